using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>Looks straight at the plane from its object's point. The window shows what <see cref="Main"/> sees.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private const float ViewingDistance = 10;

    /// <summary>Half the height that is seen, in world units.</summary>
    public float Size = 5;

    public Color ClearColor = Color.Black;

    /// <summary>A bit for each layer that is seen.</summary>
    public int LayerMask = ~(1 << Layers.UI);

    private readonly List<PlacedModel> _models = [];
    private readonly List<Renderer> _flat = [];

    /// <summary>The last enabled of the running cameras tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Runtime.Current.World.Cameras.FindLast(static camera => camera.Owner.Tag == MainTag);

    /// <summary>When set, the camera draws into this texture every frame.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary><see cref="Size"/> as a lens: the degrees that the view's height spans from ten units away.</summary>
    public float FieldOfView
    {
        get => 2 * float.RadiansToDegrees(MathF.Atan(Size / ViewingDistance));
        set => Size = ViewingDistance * MathF.Tan(float.DegreesToRadians(value / 2));
    }

    /// <summary>The part of the plane that is seen.</summary>
    public Area View
    {
        get
        {
            var half = PixelSize / 2 / PixelsPerUnit;
            return new Area(Owner.Position.XY() - half, Owner.Position.XY() + half);
        }
    }

    public float PixelsPerUnit => PixelSize.Y / (2 * Size);

    private Vector2 PixelSize => TargetTexture is { } texture ? texture.Size : Screen.Size;

    public Vector2 WorldToScreen(Vector3 point) => (point - Owner.Position).XY() * PixelsPerUnit + PixelSize / 2;

    /// <summary>The point of the plane (z = 0) under a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 point) =>
        new((point - PixelSize / 2) / PixelsPerUnit + Owner.Position.XY(), 0);

    public bool Sees(Renderer renderer) => (LayerMask & 1 << renderer.Owner.Layer) != 0;

    /// <summary>Draws into <see cref="TargetTexture"/> now.</summary>
    public void Render()
    {
        if (TargetTexture is not { } texture)
            return;
        var view = View;
        _models.Clear();
        foreach (var renderer in Runtime.Current.World.Renderers)
            if (
                Sees(renderer)
                && renderer is SpriteRenderer sprite
                && sprite.TryPlace(out var placed)
                && placed.Bounds.Overlaps(view)
            )
                _models.Add(placed);

        using var models = texture.Picture.Draw(CollectionsMarshal.AsSpan(_models), view, Sunlight.Current);
        using var surface = SKSurface.Create(models.Info);
        surface.Canvas.Clear(new SKColor(ClearColor.ToArgb()));
        surface.Canvas.DrawImage(models, 0, 0, SKSamplingOptions.Default);
        PaintFlat(surface.Canvas, view, texture.Height / view.Size.Y);
        texture.Show(surface.Snapshot());
    }

    /// <summary>Paints flat pictures, particles and trails by sort order, onto a canvas in pixels that shows a view.</summary>
    public void PaintFlat(SKCanvas canvas, Area view, float pixelsPerUnit)
    {
        _flat.Clear();
        foreach (var renderer in Runtime.Current.World.Renderers)
        {
            if (!renderer.IsFlat || !Sees(renderer))
                continue;
            int place = _flat.Count;
            while (place > 0 && _flat[place - 1].SortOrder > renderer.SortOrder)
                place--;
            _flat.Insert(place, renderer);
        }

        canvas.Save();
        canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
        canvas.Translate(-view.Min.X, -view.Max.Y);
        foreach (var renderer in _flat)
            Paint(renderer, canvas);
        canvas.Restore();
    }

    protected override void OnEnabled() => Runtime.Current.World.Cameras.Add(this);

    protected override void OnDisabled() => Runtime.Current.World.Cameras.Remove(this);

    protected override void OnLateFrame() => Render();

    private static void Paint(Renderer renderer, SKCanvas canvas)
    {
        int saved = canvas.SaveCount;
        try
        {
            renderer.Paint(canvas);
        }
        catch (Exception exception)
        {
            canvas.RestoreToCount(saved);
            Log.Exception(exception, renderer.ToString());
        }
    }
}
