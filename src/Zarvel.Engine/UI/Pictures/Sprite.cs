using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>A named picture for images and sprite renderers: a texture, a rounded shape, or a snapshot of a model.</summary>
public sealed class Sprite : Asset, IHeldPicture
{
    private readonly RasterCache _rasters = new();

    [Stored]
    public Texture? Texture { get; private set; }

    [Stored]
    public RoundedShape? Shape { get; private set; }

    [Stored]
    public Model3D? Model { get; private set; }

    /// <summary>The clip whose first moment poses the model for its snapshot.</summary>
    [Stored]
    public Clip? Pose { get; private set; }

    /// <summary>The degrees by which the model is turned for its snapshot.</summary>
    [Stored]
    public float Turn { get; private set; }

    /// <summary>Its native size, in units of the screen.</summary>
    [Stored]
    public Vector2 Size { get; set; }

    /// <summary>The edges that keep their size when the sprite is stretched (nine-slice).</summary>
    [Stored]
    public Insets Border { get; set; }

    /// <summary>The point that stands on the object's position in the world, as a share of the size.</summary>
    [Stored]
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>How much of <see cref="Size"/> makes a unit of the world.</summary>
    [Stored]
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>
    /// Whether the world paints this vector art from its shapes on every frame rather than from a raster: far cheaper
    /// for a few large plain shapes, whose raster would be sampled smoothly over much of the screen.
    /// </summary>
    [Stored]
    public bool PaintsShapes { get; set; }

    int IHeldPicture.Holds { get; set; }

    /// <summary>Whether it is made to be shown in any proportions.</summary>
    public bool Stretches => Shape is not null || Border.Total != Vector2.Zero;

    public static Sprite FromSvg(string name, string svg) => FromTexture(name, Texture.FromSvg(name, svg));

    public static Sprite FromTexture(string name, Texture texture) =>
        new()
        {
            Name = name,
            Texture = texture,
            Size = texture.Size,
        };

    public static Sprite FromShape(string name, RoundedShape shape, Vector2 size) =>
        new()
        {
            Name = name,
            Shape = shape,
            Size = size,
        };

    public static Sprite FromModel(string name, Model3D model, float size = 128, Clip? pose = null, float turn = 0) =>
        new()
        {
            Name = name,
            Model = model,
            Pose = pose,
            Turn = turn,
            Size = new Vector2(size),
        };

    /// <summary>The picture at a size in pixels, made on first use and kept.</summary>
    public SKImage? Rasterise(int width, int height)
    {
        if (Texture is not null)
            return Texture.Rasterise(width, height);
        return _rasters.Find(width, height)
            ?? _rasters.Keep(
                width,
                height,
                Model is not null ? PaintModel(Model, width, height) : PaintShape(width, height)
            );
    }

    void IHeldPicture.FreePixels() => _rasters.Clear();

    internal void Draw(Brush brush, SKRect area)
    {
        float zoom = Stretches ? 1 : MathF.Max(area.Width / Size.X, area.Height / Size.Y);
        var (width, height) = RasterCache.SizeFor(Size * zoom * brush.PixelScale);
        if (Rasterise(width, height) is not { } image)
            return;
        if (Stretches)
            DrawSliced(brush, area, image);
        else if (Texture?.Tiles(image) is { } tiles)
            tiles.Draw(brush.Canvas, area, Brush.Smooth, brush.ForPicture());
        else
            brush.Canvas.DrawImage(image, area, Brush.Smooth, brush.ForPicture());
    }

    private void DrawSliced(Brush brush, SKRect area, SKImage image)
    {
        // Skia keeps the corners at their size in the raster's pixels, so the canvas is brought to that scale.
        float k = image.Width / Size.X;
        var middle = SKRectI.Round(
            new SKRect(
                Border.Left * k,
                Border.Top * k,
                image.Width - Border.Right * k,
                image.Height - Border.Bottom * k
            )
        );
        brush.Canvas.Scale(1 / k);
        brush.Canvas.DrawImageNinePatch(
            image,
            middle,
            new SKRect(area.Left * k, area.Top * k, area.Right * k, area.Bottom * k),
            SKFilterMode.Linear,
            brush.ForPicture()
        );
    }

    private SKImage PaintModel(Model3D model, int width, int height)
    {
        var pose = Pose is null ? null : new JointPose[model.Joints.Count];
        Pose?.Sample(model, 0, pose);
        return ModelPicture.Snapshot(model, width, height, Turn, pose);
    }

    private SKImage PaintShape(int width, int height) =>
        RasterCache.Paint(
            width,
            height,
            canvas =>
            {
                using var brush = new Brush { Canvas = canvas };
                canvas.Scale(width / Size.X, height / Size.Y);
                Shape?.Draw(brush, SKRect.Create(Size.X, Size.Y));
            }
        );
}
