using static SDL.SDL3;

namespace Zarvel.Desktop;

/// <summary>Holds the loop to a frame rate.</summary>
internal sealed unsafe class FramePacer
{
    private const int DefaultRate = 60;
    private const ulong NanosecondsPerMillisecond = 1_000_000;

    private ulong _due;

    /// <summary>The machine's clock, in nanoseconds.</summary>
    public ulong Now => SDL_GetTicksNS();

    /// <summary>
    /// Sleeps until the next frame is due. Time lost to a slow frame is not made up for. With
    /// <paramref name="wakeOnEvent"/>, an event for the window ends the sleep at once, so that a slow pace does not
    /// hold back the answer to a click.
    /// </summary>
    public void Wait(int framesPerSecond, bool wakeOnEvent = false)
    {
        ulong now = Now;
        _due = Math.Max(now, _due + (ulong)(1e9 / (framesPerSecond > 0 ? framesPerSecond : DefaultRate)));
        if (wakeOnEvent && _due > now)
        {
            // The event stays in the queue for the next turn's pump.
            if (SDL_WaitEventTimeout(null, (int)((_due - now) / NanosecondsPerMillisecond)))
            {
                _due = Now;
                return;
            }
            now = Math.Min(Now, _due);
        }
        SDL_DelayNS(_due - now);
    }
}
