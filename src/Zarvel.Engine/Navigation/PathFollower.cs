namespace Zarvel.Engine;

/// <summary>
/// Walks its object to a destination over the current <see cref="NavGraph"/>. It always arrives: also inside a
/// blocker, off the graph, or from far outside it. Distances and speeds are measured on the ground.
/// </summary>
public sealed class PathFollower : Component
{
    // Any slower, and the feet would be seen to slide.
    private const float SlowestShare = 0.7f;
    private const float MinSpeed = 0.05f;

    public float Speed = 2;

    /// <summary>The last stretch of this length counts as having arrived.</summary>
    public float ArrivalDistance = 0.02f;

    /// <summary>The walker eases off over the last stretch of this length.</summary>
    public float SlowDownDistance;

    private readonly List<Vector2> _way = [];
    private int _next;
    private float _distanceLeft;
    private Vector2 _ground;
    private Vector3 _leftAt;
    private (NavGraph? Graph, int Version) _plannedOn;

    public Vector3 Destination { get; private set; }

    public bool IsMoving { get; private set; }

    /// <summary>Whether the last walk ended at its destination rather than being stopped.</summary>
    public bool HasArrived { get; private set; }

    private static (NavGraph?, int) GraphNow => (NavGraph.Current, NavGraph.Current?.Version ?? 0);

    public void WalkTo(Vector3 destination)
    {
        Destination = destination;
        (IsMoving, HasArrived) = (true, false);
        Plan();
    }

    public void Stop() => IsMoving = false;

    protected override void OnFrame()
    {
        if (!IsMoving)
            return;

        // Furniture has come or gone, or somebody has put the walker elsewhere.
        if (_plannedOn != GraphNow || Owner.Position != _leftAt)
            Plan();

        var share =
            _distanceLeft < SlowDownDistance ? float.Lerp(SlowestShare, 1, _distanceLeft / SlowDownDistance) : 1;
        Advance(Math.Max(Speed, MinSpeed) * share * Clock.Delta);
        HasArrived = _next == _way.Count || _distanceLeft <= ArrivalDistance;
        IsMoving = !HasArrived;
        Owner.Position = HasArrived ? Destination : NavGraph.ToPlane(_ground).WithZ(_leftAt.Z);
        _leftAt = Owner.Position;
    }

    private void Plan()
    {
        _leftAt = Owner.Position;
        var (from, to) = (NavGraph.ToGround(_leftAt.XY()), NavGraph.ToGround(Destination.XY()));
        if (NavGraph.Current is { } graph)
            graph.FindWay(from, to, _way);
        else
            GoStraight(from, to);
        Owner.Get<PathSmoother>()?.Smooth(_way);

        (_plannedOn, _ground, _next, _distanceLeft) = (GraphNow, _way[0], 1, 0);
        for (var i = 1; i < _way.Count; i++)
            _distanceLeft += Vector2.Distance(_way[i - 1], _way[i]);
    }

    private void GoStraight(Vector2 from, Vector2 to)
    {
        _way.Clear();
        if (Vector2.Distance(from, to) <= NavGraph.Reach)
            _way.Add(from);
        _way.Add(to);
    }

    private void Advance(float distance)
    {
        _distanceLeft -= distance;
        for (; _next < _way.Count; _next++)
        {
            var toNext = Vector2.Distance(_ground, _way[_next]);
            if (toNext > distance)
            {
                _ground = Vector2.Lerp(_ground, _way[_next], distance / toNext);
                return;
            }
            distance -= toNext;
            _ground = _way[_next];
        }
    }
}
