namespace Zarvel.Engine;

/// <summary>Every clock of the running game. All of them follow the host's one time source.</summary>
public static class Clock
{
    /// <summary>The length of a fixed step, in seconds.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>The most scaled time that one frame may take, in seconds.</summary>
    public const float MaxDelta = 0.25f;

    private static FrameTimer Timer => Runtime.Current.Timer;

    /// <summary>Real seconds since the start, as of this instant.</summary>
    public static float RealSeconds => (float)Timer.RealSeconds;

    /// <summary>The real duration of the last frame.</summary>
    public static float RealDelta => Timer.RealDelta;

    /// <summary>Scaled seconds since the start, as of the beginning of this frame.</summary>
    public static float Seconds => (float)Timer.Seconds;

    /// <summary>The scaled duration of the last frame; within a fixed step, <see cref="FixedDelta"/>.</summary>
    public static float Delta => Timer.InFixedStep ? FixedDelta : Timer.Delta;

    /// <summary>1 while the game runs and 0 while it is paused.</summary>
    public static float Scale
    {
        get => Timer.Scale;
        set => Timer.Scale = value;
    }

    public static int FrameCount => Timer.FrameCount;

    public static DateTime UtcNow => Timer.Source.GetUtcNow().UtcDateTime;

    /// <summary>The wall clock in <see cref="Zone"/>. Its kind is unspecified: convert it with the zone.</summary>
    public static DateTime Now => Timer.Source.GetLocalNow().DateTime;

    public static TimeZoneInfo Zone => Timer.Source.LocalTimeZone;
}
