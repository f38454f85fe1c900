namespace Zarvel.FirmWare;

/// <summary>
/// Delayed, repeating and frame-counted callbacks. Any thread may start or steer a ticker; its callbacks run on the
/// main thread, in the one pass that leads each frame. Time tickers count real time whatever the time scale.
/// </summary>
public static partial class TimerMgr
{
    private static readonly Dictionary<long, TickInfoBase> TickerDict = [];
    private static readonly List<TickInfoBase> Tickers = [];

    // The tickers that the next pass removes, each with whether its end callback is to run.
    private static readonly OrderedDictionary<TickInfoBase, bool> WaitRemoveTicker = [];

    // Ids count up from the smallest value, which leaves 0 to mean "no ticker".
    private static long TempTickId = long.MinValue;

    // Making the app-wide adaptor is what starts the pass: see RunOn.
    static TimerMgr() => _ = GlobalAdaptor.Instance.callbackAdaptor;

    public static Lock TickListLocker { get; } = new();

    /// <summary>The running tickers, in the order of their start.</summary>
    public static IReadOnlyList<TickInfoBase> TickerList => Tickers;

    /// <summary>Calls back once, after delay seconds.</summary>
    public static TimeTickInfo StartTimeTick(float delay, Action<TickInfoBase>? callBack, bool isRealTime = false) =>
        StartTimeTick(delay, callBack, null, null, 1, 0, isRealTime);

    /// <summary>Calls start after delay seconds, then step count times at the interval, then end.</summary>
    public static TimeTickInfo StartTimeTick(
        float delay,
        Action<TickInfoBase>? onFristCallback,
        Action<TickInfoBase>? onStepCallBack,
        Action<TickInfoBase>? onEndCallBack,
        int count,
        float interval,
        bool isRealTime = false,
        bool isLock = false
    )
    {
        lock (TickListLocker)
        {
            var tick = TimeTickInfo.Alloc(++TempTickId, delay, count, interval, isRealTime, isLock);
            return StartWith(tick, onFristCallback, onStepCallBack, onEndCallBack);
        }
    }

    /// <summary>Calls back once, in the delay-th pass from now (0 means 1).</summary>
    public static FrameTickInfo StartFrameTick(int delay, Action<TickInfoBase>? callback) =>
        StartFrameTick(delay, callback, null, null, 1, 0);

    /// <summary>Calls start in the delay-th pass, then step count - 1 times at the interval, then end.</summary>
    public static FrameTickInfo StartFrameTick(
        int delay,
        Action<TickInfoBase>? onFristCallback,
        Action<TickInfoBase>? onStepCallBack,
        Action<TickInfoBase>? onEndCallBack,
        int count,
        int intervalFrame,
        bool isLock = false
    )
    {
        lock (TickListLocker)
        {
            var tick = FrameTickInfo.Alloc(++TempTickId, delay, count, intervalFrame, isLock);
            return StartWith(tick, onFristCallback, onStepCallBack, onEndCallBack);
        }
    }

    public static T StartTick<T>(T tickInfo)
        where T : TickInfoBase
    {
        lock (TickListLocker)
        {
            TickerDict.Add(tickInfo.TickId, tickInfo);
            Tickers.Add(tickInfo);
            return tickInfo;
        }
    }

    public static TickInfoBase? GetTicker(long tickId)
    {
        lock (TickListLocker)
            return TickerDict.GetValueOrDefault(tickId);
    }

    /// <summary>Marks the ticker for removal by the next pass; it still takes its turn in a pass under way.</summary>
    public static void CancelTicker(long tickId, bool runEndCallBack = false)
    {
        lock (TickListLocker)
        {
            if (GetTicker(tickId) is { IsLock: false } tick)
                WaitRemoveTicker.TryAdd(tick, runEndCallBack);
        }
    }

    public static void LockTicker(long tickId) => SetLocked(tickId, true);

    public static void UnlockTicker(long tickId) => SetLocked(tickId, false);

    public static void PauseTicker(long tickId) => SetPaused(tickId, true);

    public static void RecoverTicker(long tickId) => SetPaused(tickId, false);

    public static void PauseAllTicker() => ForEachTicker(PauseTicker);

    public static void RecoverAllTicker() => ForEachTicker(RecoverTicker);

    public static void CancelAllTicker() => ForEachTicker(id => CancelTicker(id));

    public static void SafeCall(TickInfoBase tick, Action<TickInfoBase>? action) => action?.Invoke(tick);

    private static T StartWith<T>(
        T tick,
        Action<TickInfoBase>? onStart,
        Action<TickInfoBase>? onStep,
        Action<TickInfoBase>? onEnd
    )
        where T : TickInfoBase
    {
        tick.OnStartCallBack = onStart;
        tick.OnStepCallBack = onStep;
        tick.OnEndCallBack = onEnd;
        return StartTick(tick);
    }

    private static void SetLocked(long tickId, bool locked)
    {
        lock (TickListLocker)
        {
            if (GetTicker(tickId) is { } tick)
                tick.IsLock = locked;
        }
    }

    private static void SetPaused(long tickId, bool paused)
    {
        lock (TickListLocker)
        {
            if (GetTicker(tickId) is { IsLock: false } tick)
                tick.IsPause = paused;
        }
    }

    private static void ForEachTicker(Action<long> steer)
    {
        lock (TickListLocker)
            Tickers.ForEach(tick => steer(tick.TickId));
    }
}
