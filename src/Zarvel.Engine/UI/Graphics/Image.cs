using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>Shows the first that it has of a live model, a sprite and a shape, or else a plain rectangle of its colour.</summary>
public partial class Image : Graphic
{
    [Stored]
    public Sprite? Sprite { get; set; }

    [Stored]
    public RoundedShape? Shape { get; set; }

    /// <summary>Fits the sprite into the rectangle instead of stretching it. Shapes and nine-slice sprites always stretch.</summary>
    [Stored]
    public bool PreserveAspect { get; set; }

    /// <summary>Shows nothing, rather than a plain rectangle, while there is no picture: for icons that are set later.</summary>
    [Stored]
    public bool HideWhenEmpty { get; set; }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        Rect.AnchorMax = Rect.AnchorMin;
        Rect.SizeDelta = Sprite.Size;
    }

    public override float PreferredSize(UiAxis axis) =>
        Sprite is { Stretches: false } ? Sprite.Size[(int)axis] : base.PreferredSize(axis);

    protected internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Sprite);
        if (Sprite is not null)
        {
            look.Add(Sprite.Size);
            // Insets has no hash of its own, and the one that it would get is slow and makes garbage.
            var border = Sprite.Border;
            look.Add(new Vector4(border.Left, border.Top, border.Right, border.Bottom));
            Sprite.Shape?.AddLook(ref look);
        }
        Shape?.AddLook(ref look);
        look.Add(PreserveAspect);
        look.Add(HideWhenEmpty);
        look.Add(Fill);
        look.Add(FillAmount);
        AddModelLook(ref look);
    }

    // A plain rectangle or shape of an opaque colour, such as a panel's face, hides what is under it but for its rounded
    // corners; a sprite's raster, a model and a partial fill are not looked into.
    internal override SKRect OpaqueWithin(Brush brush, SKRect area)
    {
        if (Model is not null || Sprite is not null || Fill != FillMode.None && FillAmount < 1 || !brush.IsOpaque)
            return SKRect.Empty;
        if (Shape is null)
            return HideWhenEmpty ? SKRect.Empty : area;
        return Shape.OpaqueWithin(area);
    }

    protected internal override void Draw(Brush brush, SKRect area)
    {
        var shape =
            Model is not null ? null
            : Sprite is null ? Shape
            : Sprite.Shape;
        if (PreserveAspect && Model is null && Sprite is { Stretches: false })
            area = area.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y));
        if (area.Width <= 0 || area.Height <= 0 || !ApplyFill(brush.Canvas, ref area, shape))
            return;

        if (Model is not null)
            DrawModel(brush, area, Model);
        else if (shape is not null)
            shape.Draw(brush, area, Sink);
        else if (Sprite is not null)
            Sprite.Draw(brush, area);
        else if (!HideWhenEmpty)
            brush.Canvas.DrawRect(area, brush.Tinted(Color.White));
    }
}
