namespace Zarvel.FirmWare;

/// <summary>A ticker that counts passes. Its start call is counted: count N gives a start and N - 1 steps.</summary>
public sealed class FrameTickInfo : TickInfoBase
{
    private static readonly Stack<FrameTickInfo> CachePool = new(256);

    public int StartFrame { get; private set; }
    public int IntervalFrame { get; private set; }
    public int CurrentRemainingFrame { get; private set; }

    /// <summary>Call with <see cref="TimerMgr.TickListLocker"/> held.</summary>
    public static FrameTickInfo Alloc(long tickId, int startFrame, int count, int intervalFrame, bool isLock)
    {
        var tick = CachePool.TryPop(out var idle) ? idle : new FrameTickInfo();
        tick.TickId = tickId;
        tick.TotalCount = count;
        tick.StartFrame = tick.CurrentRemainingFrame = startFrame;
        tick.IntervalFrame = intervalFrame;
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
        if (--CurrentRemainingFrame > 0)
            return;

        CurrentRemainingFrame = IntervalFrame;
        CallStartOrStep();
        CurCount++;
    }
}
