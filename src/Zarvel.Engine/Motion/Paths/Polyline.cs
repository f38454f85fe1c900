/*
 * Turns a list of points into a path that can be asked for the position at a given distance. The
 * constructor optionally rounds the corners, then stores for each point the distance travelled up
 * to it; At finds the piece containing the distance and interpolates within it. At least one point
 * is needed, since Length reads the last entry.
 */
namespace Zarvel.Engine;

/// <summary>A line through one or more points, measured so that it can be travelled at an even speed.</summary>
internal sealed class Polyline
{
    private const int StepsPerCorner = 8;
    private const float CornerReach = 1.5f;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public Polyline(Vector3[] points, bool rounded)
    {
        // Two points have no corner to round.
        _points = rounded && points.Length > 2 ? [.. WithRoundedCorners(points)] : points;
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    public float Length => _distances[^1];

    public Vector3 At(float distance)
    {
        distance = Math.Max(distance, 0);
        for (var next = 1; next < _points.Length; next++)
        {
            // Pieces of zero length are skipped here too, so the division below is never by zero.
            // With distances 0, 3, 3, 7, a distance of 5 lands halfway along the last piece.
            if (distance >= _distances[next])
                continue;
            var share = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
            return Vector3.Lerp(_points[next - 1], _points[next], share);
        }
        return _points[^1];
    }

    // Cutting corners, unlike a spline through them, never swings a vehicle off its street.
    private static IEnumerable<Vector3> WithRoundedCorners(Vector3[] points)
    {
        yield return points[0];
        for (var i = 1; i < points.Length - 1; i++)
        {
            var corner = points[i];
            var entry = Towards(corner, points[i - 1]);
            var exit = Towards(corner, points[i + 1]);
            for (var step = 0; step <= StepsPerCorner; step++)
            {
                var t = (float)step / StepsPerCorner;
                // A quadratic Bézier curve from entry to exit, pulled towards the corner without
                // touching it.
                yield return Vector3.Lerp(Vector3.Lerp(entry, corner, t), Vector3.Lerp(corner, exit, t), t);
            }
        }
        yield return points[^1];
    }

    /// <summary>
    /// Never goes beyond the midpoint, so the curves of neighbouring corners cannot overlap: a
    /// neighbour 10 away gives 1.5, one 2 away gives 1.
    /// </summary>
    private static Vector3 Towards(Vector3 corner, Vector3 neighbour) =>
        Vector3.Lerp(corner, neighbour, Math.Min(0.5f, CornerReach / Vector3.Distance(corner, neighbour)));
}
