using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>A dimming sheet of its colour, with a hole that follows another rectangle while that one is active.</summary>
public class Spotlight : Image
{
    public Spotlight() => Color = new Color(0, 0, 0, 0.6f);

    [Stored]
    public UiRect? Hole { get; set; }

    [Stored]
    public float HoleRadius { get; set; } = 24;

    /// <summary>How much wider than its rectangle the hole is on each side.</summary>
    [Stored]
    public float HoleMargin { get; set; } = 8;

    /// <summary>Whether the pointer reaches what is seen through the hole.</summary>
    [Stored]
    public bool HoleLetsPointerThrough { get; set; }

    protected internal override bool IsHit(Vector2 local) =>
        base.IsHit(local) && !(HoleLetsPointerThrough && FindHole() is { } hole && hole.Contains(local));

    protected internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(FindHole());
        look.Add(HoleRadius);
    }

    // Through its hole what is under it shows, however opaque its colour.
    internal override SKRect OpaqueWithin(Brush brush, SKRect area) =>
        FindHole() is null ? base.OpaqueWithin(brush, area) : SKRect.Empty;

    protected internal override void Draw(Brush brush, SKRect area)
    {
        if (FindHole() is { } hole)
            brush.Canvas.ClipRoundRect(
                brush.Rounded(Brush.ToSkia(hole), HoleRadius),
                SKClipOperation.Difference,
                antialias: true
            );
        base.Draw(brush, area);
    }

    private Rect? FindHole() =>
        Hole is { IsDestroyed: false, Owner.ActiveInTree: true } ? Hole.BoundsIn(Rect).Grow(HoleMargin) : null;
}
