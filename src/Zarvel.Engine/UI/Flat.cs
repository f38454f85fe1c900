/*
 * Flattens 3D placements to 2D, takes points back through them and finds upright bounds.
 */
namespace Zarvel.Engine;

/// <summary>Placement as it is seen from the front, with depth left out.</summary>
internal static class Flat
{
    public static Matrix3x2 Of(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>
    /// False when the placement has no inverse, as with a zero scale; local is then zero.
    /// </summary>
    public static bool TryUndo(in Matrix3x2 placement, Vector2 point, out Vector2 local)
    {
        bool possible = Matrix3x2.Invert(placement, out var inverse);
        local = possible ? Vector2.Transform(point, inverse) : default;
        return possible;
    }

    public static Rect Enclose(Rect rect, in Matrix3x2 m)
    {
        // A 4 by 2 rectangle turned 90 degrees gives 2 by 4.
        var size =
            Vector2.Abs(new Vector2(m.M11, m.M12) * rect.Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * rect.Height);
        var min = Vector2.Transform(rect.Center, m) - size / 2;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }
}
