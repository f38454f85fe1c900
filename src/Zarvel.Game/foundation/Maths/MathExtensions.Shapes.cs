/*
 * Tests whether a point lies in a shape or a disc touches it, from the arguments alone. The fan
 * tests combine the disc test, Faces for direction and, for a disc, the distance to the two edges.
 * A radius of 0 turns a disc test into a point test. Angles come unsigned, so one comparison
 * covers both sides of a direction.
 */
namespace Zarvel.Framework;

public static partial class MathExtensions
{
    /// <summary>
    /// Compared with squared distances, so a point within about 0.01 of the segment is on it.
    /// </summary>
    private const float OnLineSquared = 0.0001f;

    public static bool PointInXZRound(Vector3 center, float radius, Vector3 target) =>
        XZDistance(center, target) <= radius;

    /// <summary>A strip that ends length ahead of startPt and has no end behind it.</summary>
    public static bool PointInXZLineBox(Vector3 startPt, Vector3 lineDir, float width, float length, Vector3 target)
    {
        var distance = XZDistance(startPt, target);
        var (sin, cos) = SinCos(XZAngle(lineDir, target - startPt));
        // Behind startPt the cosine is negative, so the length check passes there: with width 2
        // and length 10, a target 50 behind and 0.5 aside gives -50 <= 10 and 0.5 <= 1.
        return distance * cos <= length && distance * sin <= width / 2;
    }

    /// <summary>A rectangle ahead of startPt; lineDir has length 1.</summary>
    public static bool PointInRect(Vector3 startPt, Vector3 lineDir, float width, float length, Vector3 target)
    {
        var offset = target - startPt;
        var ahead = Vector3.Dot(lineDir, offset);
        // The far edge is inside; the start edge and both sides are not.
        return ahead > 0 && ahead <= length && MathF.Abs(lineDir.Z * offset.X - lineDir.X * offset.Z) < width / 2;
    }

    /// <summary>Here fanAngle reaches to either side of forward, unlike the angle of a <see cref="Fan"/>.</summary>
    public static bool PointInXZFan(Vector3 center, Vector3 forward, float radius, float fanAngle, Vector3 target) =>
        PointInXZRound(center, radius, target) && Angle(forward, target - center) <= fanAngle;

    public static bool PointInCircle(Circle range, Vector2 point) => OverlapWithCircle(range, new Circle(point, 0));

    /// <summary>Strictly inside the ellipse with the half axes x and y; a circle when y is not given.</summary>
    public static bool PointInCircle(Vector2 point, Vector2 centerPoint, float x, float y = -1)
    {
        var offset = centerPoint - point;
        // An x of 0 divides to infinity or NaN, neither of which is below 1, so nothing is inside.
        return Square(offset.X) / Square(x) + Square(offset.Y) / Square(y > 0 ? y : x) < 1;
    }

    public static bool OverlapWithCircle(Circle range, Circle target) =>
        Vector2.DistanceSquared(range.Center, target.Center) <= Square(range.Radius + target.Radius);

    public static bool PointInLine(Line range, Vector2 point) => SqrDistanceTo(range, point) <= OnLineSquared;

    public static bool OverlapWithLine(Line range, Circle target) =>
        SqrDistanceTo(range, target.Center) <= Square(target.Radius);

    public static bool PointInFan(Fan range, Vector2 point) =>
        PointInCircle(new Circle(range.Center, range.Radius), point) && Faces(range, point);

    public static bool OverlapWithFan(Fan range, Circle target)
    {
        if (!OverlapWithCircle(new Circle(range.Center, range.Radius), target))
            return false;

        var (first, second) = range.GetEdges();
        // A disc centred outside the opening can touch the sector only across a straight edge.
        return Faces(range, target.Center) || OverlapWithLine(first, target) || OverlapWithLine(second, target);
    }

    public static bool PointInSquare(Square range, Vector2 point) => OverlapWithSquare(range, new Circle(point, 0));

    public static bool OverlapWithSquare(Square range, Circle target)
    {
        var offset = target.Center - range.Center;
        var (sin, cos) = SinCos(Angle(range.Forward, offset));
        var reach = new Vector2(sin, MathF.Abs(cos)) * offset.Length();
        // What is left is the gap to the rectangle, 0 on an axis where the centre is within. With
        // Length 4, Width 2 and a centre 3 across and 2 along, the gap is (1, 1): radius 1.5
        // touches, radius 1 does not.
        var beyond = Vector2.Max(reach - new Vector2(range.Length, range.Width) / 2, Vector2.Zero);
        return beyond.LengthSquared() <= Square(target.Radius);
    }

    /// <summary>
    /// Ignores distance, which callers check themselves. A point on the fan's centre counts, as its
    /// angle is 0.
    /// </summary>
    private static bool Faces(Fan fan, Vector2 point) => Angle(fan.Forward, point - fan.Center) <= fan.Angle / 2;

    private static float SqrDistanceTo(Line line, Vector2 point) =>
        Vector2.DistanceSquared(point, ClosestPoint(line.Start, line.End, point));
}
