namespace Zarvel.FirmWare;

/// <summary>A ticker that counts real seconds. Its start call is not counted: count N gives a start and N steps.</summary>
public sealed class TimeTickInfo : TickInfoBase
{
    private static readonly Stack<TimeTickInfo> CachePool = new(256);

    public float Start { get; private set; }
    public float IntervalSecond { get; private set; }

    /// <summary>Whether the seconds that the app spent paused count too.</summary>
    public bool IsRealTime { get; private set; }
    public float CurrentRemainingTime { get; private set; }

    /// <summary>Call with <see cref="TimerMgr.TickListLocker"/> held.</summary>
    public static TimeTickInfo Alloc(long tickId, float start, int count, float interval, bool isRealTime, bool isLock)
    {
        var tick = CachePool.TryPop(out var idle) ? idle : new TimeTickInfo();
        tick.TickId = tickId;
        tick.TotalCount = count;
        tick.Start = tick.CurrentRemainingTime = start;
        tick.IntervalSecond = interval;
        tick.IsRealTime = isRealTime;
        tick.IsLock = isLock;
        return tick;
    }

    public override void Free()
    {
        base.Free();
        CachePool.Push(this);
    }

    internal override void Advance()
    {
        CurrentRemainingTime -= TimerMgr.PreFrameCoast;
        if (IsRealTime)
            CurrentRemainingTime -= TimerMgr.LossFocusSecond;
        if (CurrentRemainingTime > 0)
            return;

        // The overshoot is dropped, so a long frame never causes a burst of calls.
        CurrentRemainingTime = IntervalSecond;
        if (FristCalled)
            CurCount++;
        CallStartOrStep();
    }
}
