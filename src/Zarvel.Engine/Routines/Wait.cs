namespace Zarvel.Engine;

/// <summary>What a routine waits for. Whatever it is, the routine goes on in a later frame at the earliest.</summary>
public readonly struct Wait
{
    private readonly double _untilSeconds;
    private readonly double _untilRealSeconds;
    private readonly Func<bool>? _condition;
    private readonly IPending? _pending;

    private Wait(double seconds = 0, double realSeconds = 0, Func<bool>? condition = null, IPending? pending = null)
    {
        _untilSeconds = seconds;
        _untilRealSeconds = realSeconds;
        _condition = condition;
        _pending = pending;
    }

    public static Wait Frame => default;

    /// <summary>Scaled seconds, which stand still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(seconds: Runtime.Current.Timer.Seconds + seconds);

    public static Wait RealSeconds(float seconds) => new(realSeconds: Runtime.Current.Timer.RealSeconds + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(IPending pending) => new(pending: pending);

    internal bool IsOver(FrameTimer timer) =>
        timer.Seconds >= _untilSeconds
        && (_untilRealSeconds == 0 || timer.RealSeconds >= _untilRealSeconds)
        && _pending?.IsDone != false
        && _condition?.Invoke() != false;
}
