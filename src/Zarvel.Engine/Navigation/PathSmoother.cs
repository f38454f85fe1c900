namespace Zarvel.Engine;

/// <summary>Rounds the corners of the ways that the <see cref="PathFollower"/> on the same object walks.</summary>
public sealed class PathSmoother : Component
{
    public float MaxSegmentLength = 0.3f;
    public int Iterations = 2;

    /// <summary>How far each iteration pulls a point towards the middle of its neighbours, from 0 to 1.</summary>
    public float Strength = 0.5f;

    private readonly List<Vector2> _corners = [];

    internal void Smooth(List<Vector2> way)
    {
        if (way.Count < 3)
            return;
        Subdivide(way);
        for (var round = 0; round < Iterations; round++)
        {
            var previous = way[0];
            for (var i = 1; i < way.Count - 1; i++)
                (previous, way[i]) = (way[i], Vector2.Lerp(way[i], (previous + way[i + 1]) / 2, Strength));
        }
    }

    private void Subdivide(List<Vector2> way)
    {
        _corners.Clear();
        _corners.AddRange(way);
        way.RemoveRange(1, way.Count - 1);
        for (var i = 1; i < _corners.Count; i++)
        {
            var pieces = (int)MathF.Ceiling(Vector2.Distance(_corners[i - 1], _corners[i]) / MaxSegmentLength);
            for (var piece = 1; piece <= pieces; piece++)
                way.Add(Vector2.Lerp(_corners[i - 1], _corners[i], (float)piece / pieces));
        }
    }
}
