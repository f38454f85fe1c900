namespace Zarvel.FirmWare;

/// <summary>Tells a queue whether it may start work: not after a long frame, but it is never starved.</summary>
public sealed class FrameBudget
{
    // On a machine where every frame is long, waiting for a short one would be waiting for ever.
    private const float LongestWaitSeconds = 0.25f;

    private double _lastAllowed;

    public bool AllowsWork()
    {
        var frameWasLong = TimerMgr.PreFrameCoast > DebugSetting.Instance.frameTimeout;
        if (frameWasLong && Clock.RealSeconds - _lastAllowed < LongestWaitSeconds)
            return false;

        _lastAllowed = Clock.RealSeconds;
        return true;
    }
}
