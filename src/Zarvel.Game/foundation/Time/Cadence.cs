namespace Zarvel.Framework;

/// <summary>Counts the beats of something that happens every so many seconds, such as letters typed out.</summary>
public static class Cadence
{
    // The clocks are single floats, so a moment that falls on a beat can come out a hair before it.
    // A millisecond is far more than that rounding and far less than a frame.
    private const float Slack = 0.001f;

    /// <summary>
    /// The beats that have come <paramref name="elapsed"/> seconds after the first: none before it, then one more every
    /// <paramref name="period"/> seconds, beat k at (k - 1) x period. A period of 0 or less brings them all at once.
    /// </summary>
    public static int BeatsBy(float elapsed, float period)
    {
        if (elapsed + Slack < 0)
            return 0;
        if (period <= 0)
            return int.MaxValue;
        return 1 + (int)Math.Min((elapsed + Slack) / period, int.MaxValue - 1);
    }
}
