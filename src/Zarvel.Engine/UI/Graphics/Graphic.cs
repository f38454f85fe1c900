using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>Something that is drawn in its object's rectangle and that the pointer can hit. An object has at most one.</summary>
public abstract class Graphic : Component
{
    [Stored]
    public Color Color { get; set; } = Color.White;

    [Stored]
    public Wash Wash { get; set; }

    /// <summary>Whether the pointer hits it, however clear it is. On for all but labels.</summary>
    [Stored]
    public bool CatchesPointer { get; set; } = true;

    /// <summary>A glow or rays: it lights what is behind it and hides no words, so it may spill over its neighbours.</summary>
    [Stored]
    public bool Glows { get; set; }

    /// <summary>How far beyond the rectangle the pointer still hits, for things smaller than a fingertip.</summary>
    [Stored]
    public float HitMargin { get; set; }

    /// <summary>How far it, and all under it, is shown pushed down. A shape's lip gives way by as much.</summary>
    public float Sink { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public UiRect Rect => Owner.Rect;

    public Canvas? Canvas => Canvas.Of(Owner);

    /// <summary>The size that layouts and fitters give it when they are free to.</summary>
    public virtual float PreferredSize(UiAxis axis) => Rect.Size[(int)axis];

    /// <summary>Whether a point of the object's own space is on the graphic.</summary>
    protected internal virtual bool IsHit(Vector2 local) => Rect.Bounds.Grow(HitMargin).Contains(local);

    protected internal abstract void Draw(Brush brush, SKRect area);

    /// <summary>
    /// The part of an area that <see cref="Draw"/> surely paints wholly opaque, so that nothing under it shows there, in
    /// the same space; empty when that cannot be told cheaply.
    /// </summary>
    internal virtual SKRect OpaqueWithin(Brush brush, SKRect area) => SKRect.Empty;

    /// <summary>
    /// Adds all that <see cref="Draw"/> reads to a fingerprint, so that a UI whose fingerprint stays the same need not be
    /// painted again. A graphic with state of its own adds that too.
    /// </summary>
    protected internal virtual void AddLook(ref HashCode look)
    {
        look.Add(Color);
        look.Add(Wash);
        look.Add(Rect.Bounds);
        look.Add(Sink);
    }
}
