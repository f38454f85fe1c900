namespace Zarvel.Engine;

/// <summary>Drives its object along a <see cref="WaypointPath"/>. Disabling it holds it where it is.</summary>
public sealed class WaypointMover : MovingComponent
{
    public WaypointPath? Path;

    /// <summary>The average speed, in world units a second.</summary>
    public float Speed = 5;
    public Ease Ease = Ease.InOutSine;

    private Polyline? _line;
    private float _progress;

    /// <summary>Raised standing on the last waypoint. Assign to replace the listeners, or add to them.</summary>
    public Action? ReachedEnd { get; set; }

    public bool IsMoving => _line is not null;

    /// <summary>Jumps to the path's first waypoint and sets off.</summary>
    public void StartMove()
    {
        if (Path is not { Count: > 0 } path)
        {
            Log.Error($"{Owner.Path} has no waypoints to move along.");
            return;
        }

        _line = new Polyline([.. path.Points.Select(path.Owner.ToWorld)], rounded: true);
        _progress = 0;
        Owner.Position = path[0];
    }

    /// <summary>Stops where it is, without raising <see cref="ReachedEnd"/>.</summary>
    public void Stop() => _line = null;

    protected override void Advance(float seconds)
    {
        if (_line is not { } line)
            return;

        _progress = line.Length > 0 ? _progress + seconds * Speed / line.Length : 1;
        Owner.Position = line.At(Ease.At(_progress) * line.Length);
        if (_progress < 1)
            return;
        Stop();
        MotionDriver.Raise(ReachedEnd);
    }
}
