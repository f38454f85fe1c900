using System.Diagnostics;

namespace Zarvel.Testing;

/// <summary>Holds a headless game to the speed of the wall clock, from its first call on.</summary>
internal sealed class RealPace
{
    private readonly Stopwatch _wall = new();
    private double _played;

    /// <summary>Waits out the rest of the frame that has just ended.</summary>
    public void Keep(HeadlessHost host)
    {
        if (!_wall.IsRunning)
            _wall.Start();
        else
            _played += host.FrameSeconds;
        var ahead = _played - _wall.Elapsed.TotalSeconds;
        if (ahead > 0)
            Thread.Sleep(TimeSpan.FromSeconds(ahead));
    }
}
