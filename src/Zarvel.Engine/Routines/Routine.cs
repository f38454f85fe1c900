/*
 * Steps through an iterator, resuming it once the wait it last yielded is over. RoutineRunner
 * calls Advance at the start and on each run, until the steps end or throw, or the owner is
 * destroyed or changes epoch.
 */
namespace Zarvel.Engine;

/// <summary>A piece of work spread over frames. Start one with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : IPending
{
    private readonly Component _owner;
    private readonly int _epoch;
    private readonly IEnumerator<Wait> _steps;
    private int _lastFrame = -1;
    private bool _ended;
    private Wait _wait;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _epoch = owner.RoutineEpoch;
        _steps = steps;
    }

    /// <summary>Whether it has finished, failed or been stopped.</summary>
    public bool IsDone => _ended || _owner.IsDestroyed || _owner.RoutineEpoch != _epoch;

    public void Stop() => _ended = true;

    internal void Advance(FrameTimer timer)
    {
        // A routine started during the runner's pass joins the list still being walked, so the
        // frame check keeps it from advancing twice in one frame.
        if (IsDone || _lastFrame == timer.FrameCount)
            return;
        try
        {
            if (!_wait.IsOver(timer))
                return;
            _lastFrame = timer.FrameCount;
            if (_steps.MoveNext())
                _wait = _steps.Current;
            else
                _ended = true;
        }
        catch (Exception e)
        {
            _ended = true;
            Log.Exception(e, $"A routine of {_owner}");
        }
    }
}
