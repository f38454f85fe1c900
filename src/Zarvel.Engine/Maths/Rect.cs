/*
 * Describes an area by corner and size, with Y growing from Bottom to Top, and derives its edges,
 * tests and combinations from those four numbers. Sizes are not checked, so FromMinMax with
 * swapped corners yields negative ones.
 */
namespace Zarvel.Engine;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public readonly float Left => X;
    public readonly float Right => X + Width;
    public readonly float Bottom => Y;
    public readonly float Top => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(Right, Top);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// The left and bottom edges belong to the rectangle, the right and top do not, so a point on
    /// the shared edge of two neighbours lies in one only.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    /// <summary>
    /// Strict comparisons: rectangles that merely touch do not overlap.
    /// </summary>
    public readonly bool Overlaps(Rect other) => other.Right > X && other.X < Right && other.Top > Y && other.Y < Top;

    /// <summary>
    /// An empty rectangle still counts by its position, so a default one stretches the result to
    /// the origin.
    /// </summary>
    public readonly Rect Union(Rect other) => FromMinMax(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The rectangle with every edge moved outwards by <paramref name="margin"/>.</summary>
    public readonly Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);
}
