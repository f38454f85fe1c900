/*
 * Gathers, combines and compares upright bounds by their corners alone; nothing orders Min below
 * Max, and inverted corners count as empty.
 */
namespace Zarvel.Engine;

/// <summary>An upright rectangle kept as two corners, which is the quick form for culling.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    /// <summary>
    /// Its inverted corners make it the start for Including and Union, since the first point
    /// replaces both. Everywhere swaps them, so it must be declared after.
    /// </summary>
    public static readonly Area Nowhere = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));
    public static readonly Area Everywhere = new(Nowhere.Max, Nowhere.Min);

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Min.X >= Max.X || Min.Y >= Max.Y;

    /// <summary>The x and y that a box covers once it is transformed.</summary>
    public static Area Around(Vector3 centre, Vector3 extent, in Matrix4x4 matrix)
    {
        var middle = Vector3.Transform(centre, matrix).AsVector4().AsVector2();
        // Absolute rows add up to the farthest any corner reaches: half extents of 1, turned 45
        // degrees about z, reach about 1.41 in x.
        var reach =
            Vector4.Abs(matrix.X) * extent.X + Vector4.Abs(matrix.Y) * extent.Y + Vector4.Abs(matrix.Z) * extent.Z;
        return new Area(middle - reach.AsVector2(), middle + reach.AsVector2());
    }

    public bool Overlaps(in Area other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public bool Contains(in Area other) => Union(other) == this;

    public Area Union(in Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Area Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    /// <summary>
    /// Areas that lie apart give inverted corners, which IsEmpty reports.
    /// </summary>
    public Area Within(in Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
