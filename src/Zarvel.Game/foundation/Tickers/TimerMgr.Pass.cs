namespace Zarvel.FirmWare;

public static partial class TimerMgr
{
    public const float UpdateFpsInterval = 0.5f;

    private static int _tmpFrameUpdate;
    private static float _realtimeAtPause = Clock.RealSeconds;

    /// <summary>Real seconds since the app started, as of this frame's pass.</summary>
    public static float RealtimeSinceStartup { get; private set; } = Clock.RealSeconds;

    /// <summary>The real duration of the previous frame; 0 until the first pass.</summary>
    public static float PreFrameCoast { get; private set; }
    public static float Fps { get; private set; }
    public static float LastFrameUpdateTime { get; private set; } = Clock.RealSeconds;
    public static int TotalFrameCount { get; private set; }

    /// <summary>When the app was last paused or resumed, in universal time: a change of the clocks is not time away.</summary>
    public static DateTime LossFocusDateTime { get; private set; } = MachineNow;

    // A pause is measured on the machine's clock, which goes on while the process sleeps. It is no moment that the
    // game keeps, so the game's own clock is not wanted here.
#pragma warning disable RS0030
    private static DateTime MachineNow => Clock.UtcNow;
#pragma warning restore RS0030

    /// <summary>Seconds spent paused that the real-time tickers have yet to count.</summary>
    public static float LossFocusSecond { get; private set; }

    /// <summary>The per-frame pass. A callback that throws ends it; the tickers behind go on in the next.</summary>
    public static void Updating()
    {
        MeasureFrame();
        lock (TickListLocker)
        {
            RemoveMarked();
            Walk();
        }
        LossFocusSecond = 0;
    }

    public static void OnPauseChanged(bool isPause)
    {
        if (!isPause)
        {
            // A window can run on while it counts as paused; what those passes counted is not time away.
            var counted = RealtimeSinceStartup - _realtimeAtPause;
            LossFocusSecond += (float)(MachineNow - LossFocusDateTime).TotalSeconds - counted;

            // Nor is the time away part of the next frame's duration.
            RealtimeSinceStartup = Clock.RealSeconds;
        }
        LossFocusDateTime = MachineNow;
        _realtimeAtPause = RealtimeSinceStartup;
    }

    /// <summary>Called by <see cref="GlobalAdaptor"/> on its brand-new adaptor, so these are the first entries.</summary>
    internal static void RunOn(CallbackAdaptor adaptor)
    {
        adaptor.onFrame += _ => Updating();
        adaptor.onPauseChanged += OnPauseChanged;
    }

    private static void MeasureFrame()
    {
        var now = Clock.RealSeconds;
        if (TotalFrameCount != Clock.FrameCount)
        {
            PreFrameCoast = now - RealtimeSinceStartup;
            RealtimeSinceStartup = now;
            TotalFrameCount = Clock.FrameCount;
        }

        _tmpFrameUpdate++;
        var window = now - LastFrameUpdateTime;
        if (window <= UpdateFpsInterval)
            return;

        Fps = _tmpFrameUpdate / window;
        _tmpFrameUpdate = 0;
        LastFrameUpdateTime = now;
    }

    // One at a time, each unlisted before its callback, which may throw or cancel further tickers.
    private static void RemoveMarked()
    {
        while (WaitRemoveTicker.Count > 0)
        {
            var (tick, runEndCallBack) = WaitRemoveTicker.GetAt(0);
            WaitRemoveTicker.RemoveAt(0);
            TickerDict.Remove(tick.TickId);
            Tickers.Remove(tick);
            try
            {
                if (runEndCallBack)
                    tick.End();
            }
            finally
            {
                tick.Free();
            }
        }
    }

    private static void Walk()
    {
        // Tickers started by these callbacks wait for the next pass.
        var count = Tickers.Count;
        for (var i = 0; i < count; i++)
        {
            var tick = Tickers[i];
            if (tick.IsPause)
                continue;

            if (tick.IsLock || tick.CurCount < tick.TotalCount)
            {
                tick.Advance();
                continue;
            }

            // Marked first: an end callback that throws must not block the tickers behind it for good.
            CancelTicker(tick.TickId);
            tick.End();
        }
    }
}
