namespace Zarvel.Engine;

/// <summary>
/// A change over time. It runs from the moment it is made, reads its start value when it first moves, eases out by
/// default, and ends silently when its target is destroyed.
/// </summary>
public abstract partial class Tween : IPending, IMoving
{
    public const int Forever = -1;

    private float _delay;
    private int _laps = 1;
    private bool _inRealTime;
    private object? _target;
    private Action? _completed;

    private protected Tween() => MotionDriver.Current.Add(this);

    public bool IsPaused { get; set; }

    /// <summary>True once it has completed or been killed.</summary>
    public bool IsDone => IsKilled || IsComplete;

    internal bool IsInSequence { get; set; }
    internal float TotalSeconds => _delay + LapSeconds * (_laps == Forever ? 1 : _laps);

    private protected bool IsKilled { get; private set; }
    private protected bool IsComplete { get; set; }
    private float Elapsed { get; set; }
    private protected float LapSeconds { get; set; }
    private protected Ease Ease { get; set; } = Ease.OutQuad;
    private protected LoopKind LoopKind { get; private set; }

    private bool IsEndless => _laps == Forever && !IsInSequence;
    private bool IsTargetGone => _target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true };

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween Looped(int laps = Forever, LoopKind kind = LoopKind.Restart)
    {
        _laps = laps < 0 ? Forever : Math.Max(laps, 1);
        LoopKind = kind;
        return this;
    }

    /// <summary>Names what the tween changes, for <see cref="KillAll"/> and so that it ends with that object.</summary>
    public Tween For(object target)
    {
        _target = target;
        return this;
    }

    /// <summary>Keeps it running while the game's time stands still.</summary>
    public Tween InRealTime()
    {
        _inRealTime = true;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        _completed += callback;
        return this;
    }

    /// <summary>Stops it where it is or, with <paramref name="complete"/>, at its end, running its callback at once.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && !IsEndless)
            Seek(float.PositiveInfinity);
        IsKilled = true;
    }

    bool IMoving.Advance()
    {
        if (IsInSequence)
            return false;
        if (!IsPaused)
            Seek(Elapsed + (_inRealTime ? Clock.RealDelta : Clock.Delta));
        return !IsDone;
    }

    internal void Seek(float seconds)
    {
        IsKilled |= IsTargetGone;
        if (IsDone)
            return;

        var ends = !IsEndless && seconds >= TotalSeconds;
        Elapsed = ends ? TotalSeconds : seconds;
        if (Elapsed < _delay)
            return;

        ShowElapsed(ends);

        // A callback may have killed this tween, or made this sequence longer.
        if (!ends || IsDone || Elapsed < TotalSeconds)
            return;
        IsComplete = true;
        MotionDriver.Raise(_completed);
    }

    /// <summary>Lets a sequence play it again.</summary>
    internal virtual void Rewind() => IsComplete = false;

    private protected abstract void Show(int lap, float progress);

    private void ShowElapsed(bool ends)
    {
        var laps = LapSeconds > 0 ? (Elapsed - _delay) / LapSeconds : 0;
        var lap = ends ? Math.Max(_laps - 1, 0) : (int)laps;
        Show(lap, ends ? 1 : laps - lap);
    }
}
