/*
 * Supplies the stateless vector arithmetic that the shape tests and the Fan record build on. The
 * XZ forms drop the height through Flat and then use the general length, angle or normalizing
 * code. Vectors too short to have a direction give a zero vector or an angle of 0 instead of NaN,
 * so callers need no check of their own.
 */
namespace Zarvel.Framework;

/// <summary>Distances, angles, shape tests and weighted picks. Angles are in degrees; "XZ" forms ignore y.</summary>
public static partial class MathExtensions
{
    private const float ShortestDirection = 1e-5f;
    private const float ShortestLengthProduct = 1e-15f;

    public static float Square(this float param) => param * param;

    public static float Distance(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    public static float SqrDistance(this Vector3 from, Vector3 to) => Vector3.DistanceSquared(from, to);

    public static float XZDistance(this Vector3 from, Vector3 to) => Flat(to - from).Length();

    public static float SqrXZDistance(this Vector3 from, Vector3 to) => Flat(to - from).LengthSquared();

    public static float XZAngle(this Vector3 from, Vector3 to) => Angle(Flat(from), Flat(to));

    public static Vector3 XZForward(this Vector3 start, Vector3 end) => XZForward(end - start);

    public static Vector3 XZForward(this Vector3 dir) => Normalized(Flat(dir));

    /// <summary>The point of the segment that is nearest to target.</summary>
    public static Vector2 ClosestPoint(Vector2 start, Vector2 end, Vector2 target)
    {
        var along = end - start;
        // Without this, a segment of no length would divide 0 by 0 and return NaN.
        if (along == Vector2.Zero)
            return start;

        // The clamp keeps the point between the ends: from (0, 0) to (10, 0), target (13, 4) gives
        // 130 / 100, cut to 1, hence (10, 0).
        return start + along * Math.Clamp(Vector2.Dot(along, target - start) / along.LengthSquared(), 0, 1);
    }

    /// <summary>Turns clockwise.</summary>
    public static Vector2 RotateVector2(Vector2 soure, float angle)
    {
        var (sin, cos) = SinCos(angle);
        // (0, 1) turned by 90 degrees becomes (1, 0).
        return new Vector2(soure.X * cos + soure.Y * sin, soure.Y * cos - soure.X * sin);
    }

    /// <summary>The point offsetX to the right of and offsetY ahead of somebody at origin.</summary>
    public static Vector2 WorldVector2(Vector2 origin, Vector2 foward, float offsetX, float offsetY)
    {
        var ahead = Normalized(foward);
        // The first vector is ahead turned clockwise by 90 degrees. A foward of no length leaves
        // just origin.
        return origin + new Vector2(ahead.Y, -ahead.X) * offsetX + ahead * offsetY;
    }

    /// <summary>About count points along a quadratic curve, from start up to but not including end.</summary>
    public static List<Vector3> GetBezier2Points(Vector3 start, Vector3 mid, Vector3 end, int count = 20)
    {
        // A negative count would make t fall, and the loop would not reach 1.
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        // The rounded steps can add up to just under 1 after count points, which lets one more in.
        var points = new List<Vector3>(count + 1);
        for (float t = 0; t < 1; t += 1f / count)
            points.Add(Square(1 - t) * start + 2 * t * (1 - t) * mid + Square(t) * end);
        return points;
    }

    internal static Vector2 Normalized(Vector2 vector) => Normalized(new Vector3(vector, 0)).AsVector2();

    private static Vector3 Normalized(Vector3 vector) =>
        vector.Length() > ShortestDirection ? Vector3.Normalize(vector) : Vector3.Zero;

    private static Vector3 Flat(Vector3 vector) => vector with { Y = 0 };

    private static (float Sin, float Cos) SinCos(float degrees) => MathF.SinCos(float.DegreesToRadians(degrees));

    private static float Angle(Vector2 from, Vector2 to) => Angle(new Vector3(from, 0), new Vector3(to, 0));

    /// <summary>
    /// Unsigned, from 0 to 180 degrees, so it does not tell left from right.
    /// </summary>
    private static float Angle(Vector3 from, Vector3 to)
    {
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        // Rounding can push the quotient of parallel vectors slightly past 1, where Acos returns
        // NaN; hence the clamp.
        return lengths < ShortestLengthProduct
            ? 0
            : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)));
    }
}
