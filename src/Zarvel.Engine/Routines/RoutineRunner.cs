namespace Zarvel.Engine;

/// <summary>Advances the routines once a frame, in the order in which they first waited.</summary>
internal sealed class RoutineRunner(FrameTimer timer)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Advance(timer);
        if (!routine.IsDone)
            _routines.Add(routine);
        return routine;
    }

    public void Run()
    {
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].Advance(timer);
        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
