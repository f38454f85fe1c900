namespace Zarvel.Desktop;

/// <summary>
/// The machine's clock, with the date and time read once a frame. A desktop gives no warning of a suspend, so one is
/// known only by the gap it leaves; the game is then paused as of the moment before the gap and resumed as of now.
/// </summary>
internal sealed class WakingTime : TimeProvider
{
    private static readonly TimeSpan ShortestSuspend = TimeSpan.FromSeconds(15);

    private long _utcTicks = System.GetUtcNow().UtcTicks;

    public override DateTimeOffset GetUtcNow() => new(Volatile.Read(ref _utcTicks), TimeSpan.Zero);

    public void Advance(Runtime runtime)
    {
        var now = System.GetUtcNow();
        bool slept = now - GetUtcNow() > ShortestSuspend;
        if (slept)
            runtime.SetPaused(true);
        Volatile.Write(ref _utcTicks, now.UtcTicks);
        if (slept)
            runtime.SetPaused(false);
    }
}
