/*
 * Answers point and overlap questions about outlines whose last point joins back to the first,
 * hence the loops that start with j at the end. ClosestPoint and Overlap both lean on Contains,
 * and Overlap adds an edge crossing test through Parts.
 */
namespace Zarvel.Engine;

/// <summary>Geometry of closed outlines, which need not be convex.</summary>
internal static class Polygon
{
    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[j], outline[i]);
            // Each edge crossed to the right of the point flips the answer. The strict comparison
            // on both ends skips level edges, which would divide by zero, and counts a shared
            // corner once.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    public static Vector2 ClosestPoint(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        if (outline.IsEmpty || Contains(outline, point))
            return point;
        var best = outline[0];
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var edge = outline[i] - outline[j];
            // The floor keeps a repeated point from dividing zero by zero. For an edge from (0, 0)
            // to (4, 0) and the point (6, 3), this is 24 / 16 = 1.5, clamped to the end (4, 0).
            float along = Vector2.Dot(point - outline[j], edge) / MathF.Max(edge.LengthSquared(), 1e-12f);
            var candidate = outline[j] + edge * Math.Clamp(along, 0, 1);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(best, point))
                best = candidate;
        }
        return best;
    }

    public static bool Overlap(ReadOnlySpan<Vector2> first, ReadOnlySpan<Vector2> second)
    {
        if (first.IsEmpty || second.IsEmpty)
            return false;
        // Catches one outline lying wholly within the other, where no edges cross; one corner of
        // each is then enough.
        if (Contains(first, second[0]) || Contains(second, first[0]))
            return true;
        for (int i = 0, j = first.Length - 1; i < first.Length; j = i++)
        for (int k = 0, l = second.Length - 1; k < second.Length; l = k++)
            if (Parts(first[j], first[i], second[l], second[k]) && Parts(second[l], second[k], first[j], first[i]))
                return true;
        return false;
    }

    /// <summary>Whether the line through a and b has c and d on different sides.</summary>
    private static bool Parts(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Vector2.Cross(b - a, c - a) > 0 != Vector2.Cross(b - a, d - a) > 0;
}
