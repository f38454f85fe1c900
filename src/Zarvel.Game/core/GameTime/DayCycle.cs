using static Zarvel.Framework.DateTimeExtensions;

namespace Zarvel.Game;

/// <summary>
/// Turns real seconds since an anchor into game time. A game day has two phases, day and night, each at its own speed.
/// </summary>
public sealed class DayCycle
{
    private const int HoursPerDay = 24;
    private const int MinutesPerHour = 60;

    private readonly Phase _first;
    private readonly Phase _second;
    private readonly long _nightSpeed;
    private readonly long _anchorMinutes;

    // Real seconds from the anchor to the end of each phase.
    private readonly long _firstEnd;
    private readonly long _secondEnd;

    /// <summary>The game clock reads <paramref name="anchorHour"/> and <paramref name="anchorMinute"/> at the anchor.</summary>
    public DayCycle(ClockSettings settings, int anchorHour, int anchorMinute)
    {
        var daySeconds = (settings.NightStart - settings.DayStart) * SecondsPerHour;
        var day = new Phase(settings.DayStart, settings.DaySpeed, daySeconds);
        var night = new Phase(settings.NightStart, settings.NightSpeed, SecondsPerDay - daySeconds);
        var anchoredByDay = settings.DayStart <= anchorHour && anchorHour < settings.NightStart;
        (_first, _second) = anchoredByDay ? (day, night) : (night, day);
        _nightSpeed = settings.NightSpeed;
        _anchorMinutes = anchorHour * MinutesPerHour + anchorMinute;

        var wholeHours = (_second.StartHour - anchorHour - 1 + HoursPerDay) % HoursPerDay;
        _firstEnd = _first.RealSeconds(
            wholeHours * SecondsPerHour + (MinutesPerHour - anchorMinute) * SecondsPerMinute
        );
        _secondEnd = _firstEnd + _second.Length;
    }

    /// <summary>Real seconds in one game day.</summary>
    public long Length => _first.Length + _second.Length;

    public (long Day, long Hour, long Minute, bool IsDeepNight) At(long realSeconds)
    {
        // Floored, so that a device clock set back before the anchor still gives a time of day.
        var time = Length == 0 ? realSeconds : (realSeconds % Length + Length) % Length;
        var day = Length == 0 ? 0 : (realSeconds - time) / Length;

        var (phase, startMinutes, start) =
            time > _secondEnd ? (_first, _first.StartHour * MinutesPerHour, _secondEnd)
            : time > _firstEnd ? (_second, _second.StartHour * MinutesPerHour, _firstEnd)
            : (_first, _anchorMinutes, 0);
        var minutes = startMinutes + phase.Speed * (time - start) / SecondsPerMinute;
        return (day, minutes / MinutesPerHour % HoursPerDay, minutes % MinutesPerHour, phase.Speed == _nightSpeed);
    }

    private readonly record struct Phase(long StartHour, long Speed, long GameSeconds)
    {
        public long Length => RealSeconds(GameSeconds);

        public long RealSeconds(long gameSeconds) => Speed == 0 ? 0 : gameSeconds / Speed;
    }
}
