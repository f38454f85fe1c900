namespace Zarvel.Engine;

/// <summary>A clock that moves only when told to.</summary>
public sealed class SteppedTime(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    private long _elapsedTicks;

    /// <summary>The wall clock. Setting it is the user changing the time: no real seconds pass.</summary>
    public DateTimeOffset UtcNow { get; set; } = start.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan span)
    {
        _elapsedTicks += span.Ticks;
        UtcNow += span;
    }

    public override long GetTimestamp() => _elapsedTicks;

    public override DateTimeOffset GetUtcNow() => UtcNow;
}
