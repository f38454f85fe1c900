using static SDL.SDL3;

namespace Zarvel.Desktop;

/// <summary>Holds the loop to a frame rate.</summary>
internal sealed class FramePacer
{
    private const int DefaultRate = 60;

    private ulong _due;

    /// <summary>The machine's clock, in nanoseconds.</summary>
    public ulong Now => SDL_GetTicksNS();

    /// <summary>Sleeps until the next frame is due. Time lost to a slow frame is not made up for.</summary>
    public void Wait(int framesPerSecond)
    {
        ulong now = Now;
        _due = Math.Max(now, _due + (ulong)(1e9 / (framesPerSecond > 0 ? framesPerSecond : DefaultRate)));
        SDL_DelayNS(_due - now);
    }
}
