namespace Zarvel.Desktop;

/// <summary>
/// How often the window's loop turns, and which turns draw. While the player is at it, the game runs and is drawn at
/// its own rate. While they only watch, it still runs at that rate, so that input is answered at once, and is drawn at
/// a rate at which people still walk smoothly. Behind another window it runs and is drawn seldom, and minimised it runs
/// without drawing.
/// </summary>
internal sealed class LoopPace
{
    // Half of the usual rate: a software renderer then costs half as much, and walking still looks like walking.
    public const int WatchedDrawRate = 30;

    // The building goes on earning, in frames that are still short enough to lose no game time.
    private const int BackgroundFrameRate = 10;
    public const int BackgroundDrawRate = 2;
    private const int MinimisedFrameRate = 5;

    // After anything happens to the window, the player is taken to be at it for this long.
    private const ulong PlayingNanoseconds = 2_000_000_000;

    private const int DefaultRate = 60;

    private ulong _lastActivity;
    private int _framesToSkip;

    /// <summary>The rate at which the loop turns now.</summary>
    public int FrameRate { get; private set; }

    /// <summary>Whether the loop turns slower than the game's own rate, and should wake for an event.</summary>
    public bool IsSlow { get; private set; }

    /// <summary>Sets the pace of this turn of the loop, and answers whether it draws.</summary>
    /// <param name="targetRate">The game's own frame rate.</param>
    /// <param name="active">Whether anything happened to the window since the last turn.</param>
    /// <param name="now">The machine's clock, in nanoseconds.</param>
    public bool Turn(WindowState window, int targetRate, bool active, ulong now)
    {
        if (targetRate <= 0)
            targetRate = DefaultRate;
        if (active)
            _lastActivity = now;
        bool playing = now - _lastActivity < PlayingNanoseconds;
        int drawRate;
        (FrameRate, drawRate) = window switch
        {
            WindowState.Minimised => (MinimisedFrameRate, 0),
            _ when playing && window != WindowState.Covered => (targetRate, targetRate),
            WindowState.Focused => (targetRate, Math.Min(WatchedDrawRate, targetRate)),
            _ => (Math.Min(BackgroundFrameRate, targetRate), Math.Min(BackgroundDrawRate, targetRate)),
        };
        IsSlow = FrameRate < targetRate;
        if (drawRate == 0)
            return false;
        // Coming from a slower pace, the next frame is drawn at once.
        _framesToSkip = Math.Min(_framesToSkip, FrameRate / drawRate - 1);
        if (_framesToSkip-- > 0)
            return false;
        _framesToSkip = FrameRate / drawRate - 1;
        return true;
    }
}
