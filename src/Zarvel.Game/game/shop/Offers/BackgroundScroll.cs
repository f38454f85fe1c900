/*
 * Moves a set of pictures a small step on a repeating timer. The held ticker marks it as running,
 * so a second Start adds no timer and a second Stop does nothing.
 */
namespace Zarvel.Game;

/// <summary>Keeps tiled backgrounds drifting while their view is shown.</summary>
public sealed class BackgroundScroll(View view, params IEnumerable<RawImage> images)
{
    private const float StepSeconds = 0.02f;
    /// <summary>
    /// Added per tick, which at 0.02 seconds a tick makes 0.1 a second.
    /// </summary>
    private const float Step = 0.002f;

    private TimeTickInfo? _ticker;

    public HashSet<RawImage> Images { get; } = [.. images];

    public void Start() => _ticker ??= TimerMgr.StartTimeTick(0, null, Drift, null, int.MaxValue, StepSeconds);

    public void Stop()
    {
        if (_ticker != null)
            TimerMgr.CancelTicker(_ticker.TickId);
        _ticker = null;
    }

    private void Drift(TickInfoBase tick)
    {
        // The timer keeps running while the view is hidden, but nothing moves.
        if (!view.IsShowed)
            return;
        foreach (var image in Images)
        {
            if (image.IsAlive())
                image.BgImageUpdate(Step);
        }
    }
}
