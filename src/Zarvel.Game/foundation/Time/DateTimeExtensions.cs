namespace Zarvel.Framework;

/// <summary>
/// Wall-clock time. The game keeps every moment as whole Unix seconds and every duration as whole seconds; calendar
/// parts and day boundaries are those of the player's time zone.
/// </summary>
public static partial class DateTimeExtensions
{
    public const int SecondsPerMinute = 60;
    public const int SecondsPerHour = 3600;
    public const int SecondsPerDay = 86400;
    private const int DaysPerWeek = 7;
    private const int DaysPerMonth = 30;

    // The moment the game's clock was last set from, and the real seconds of the run at that moment.
    private static Runtime? _heldIn;
    private static long _heldSeconds;
    private static double _heldAtRealSeconds;

    /// <summary>
    /// Now, in Unix seconds, as the game counts it: the machine's clock, except that it never reads earlier than a
    /// moment it has already read, or than the moment the save was last seen. While the machine's clock is behind,
    /// the game's goes on from there at the pace of real time, so a clock put back neither stretches a timer nor
    /// counts the same time away twice; once the machine's clock is ahead again, the game follows it.
    /// </summary>
    public static long NowSeconds()
    {
        // The one place that reads the machine's clock for the game.
#pragma warning disable RS0030
        var machine = SinceEpoch(Clock.UtcNow);
#pragma warning restore RS0030
        if (!Runtime.IsRunning)
            return machine;
        var real = Clock.RealSeconds;
        if (!ReferenceEquals(_heldIn, Runtime.Current))
            HoldFrom(machine, real);
        var held = _heldSeconds + (long)Math.Floor(real - _heldAtRealSeconds);
        if (machine < held)
            return held;
        HoldFrom(machine, real);
        return machine;
    }

    /// <summary>The wall clock as the game counts it (<see cref="NowSeconds"/>), in the player's zone.</summary>
    public static DateTime LocalNow() => NowSeconds().ToDateTime();

    /// <summary>Keeps the game's clock from reading earlier than <paramref name="seconds"/>, a moment the save has seen.</summary>
    public static void HoldNoEarlierThan(long seconds)
    {
        if (Runtime.IsRunning && seconds > NowSeconds())
            HoldFrom(seconds, Clock.RealSeconds);
    }

    private static void HoldFrom(long seconds, double realSeconds) =>
        (_heldIn, _heldSeconds, _heldAtRealSeconds) = (Runtime.Current, seconds, realSeconds);

    /// <summary>The moment at which the local clock shows that date and time.</summary>
    public static long GetTimeStamp(int year, int month, int day, int hour = 0, int minute = 0, int second = 0) =>
        FromLocal(new DateTime(year, month, day, hour, minute, second));

    /// <summary>The moment at which the local clock, in the present zone, showed this reading.</summary>
    public static long ToTimeStamp(this DateTime local) => FromLocal(local);

    /// <summary>What the local clock shows at that moment.</summary>
    public static DateTime ToDateTime(this long self) => ToLocal(DateTime.UnixEpoch.AddSeconds(self));

    public static int Year(this long seconds) => seconds.ToDateTime().Year;

    public static int Month(this long seconds) => seconds.ToDateTime().Month;

    public static int Day(this long seconds) => seconds.ToDateTime().Day;

    public static int Hour(this long seconds) => seconds.ToDateTime().Hour;

    public static int Minute(this long seconds) => seconds.ToDateTime().Minute;

    public static int Second(this long seconds) => seconds.ToDateTime().Second;

    /// <summary>0 is Sunday.</summary>
    public static int DayOfWeek(this long seconds) => (int)seconds.ToDateTime().DayOfWeek;

    public static int DayOfYear(this long seconds) => seconds.ToDateTime().DayOfYear;

    public static int SecondsOfDay(this long seconds) => (int)seconds.ToDateTime().TimeOfDay.TotalSeconds;

    /// <summary>The moment at which that local day began.</summary>
    public static long SecondsOfDate(this long seconds) => FromLocal(seconds.ToDateTime().Date);

    /// <summary>The local day's number, counted from 1 January 1970.</summary>
    public static int DaysOfDate(this long seconds) => (seconds.ToDateTime().Date - DateTime.UnixEpoch).Days;

    public static long HourOfDate(this long seconds) => seconds.SecondsOfDate() / SecondsPerHour;

    /// <summary>Seconds from the given moment to the midnight that ends the real today.</summary>
    public static long RemainSecondsOfDay(this long now) => FromLocal(NowSeconds().ToDateTime().Date.AddDays(1)) - now;

    /// <summary>Calendar days from one moment's day to another's, both counted; never negative.</summary>
    public static int GapDays(this long from, long to) => Math.Max(0, to.DaysOfDate() - from.DaysOfDate() + 1);

    public static long AddYears(this long seconds, int years) => FromLocal(seconds.ToDateTime().AddYears(years));

    public static long AddMonths(this long seconds, int months) => FromLocal(seconds.ToDateTime().AddMonths(months));

    /// <summary>Whole days on to the next such weekday; 0 and 7 both mean Sunday.</summary>
    public static long NextOfWeekDay(this long now, int weekday, bool includeToday) =>
        now.AddDays(DaysBetweenWeekdays(now.DayOfWeek(), weekday, includeToday));

    /// <summary>Whole days back to the last such weekday; 0 and 7 both mean Sunday.</summary>
    public static long LastOfWeekDay(this long now, int weekday, bool includeToday) =>
        now.AddDays(-DaysBetweenWeekdays(weekday, now.DayOfWeek(), includeToday));

    private static int DaysBetweenWeekdays(int from, int to, bool includeToday)
    {
        var days = (to - from + DaysPerWeek) % DaysPerWeek;
        return days == 0 && !includeToday ? DaysPerWeek : days;
    }

    private static long SinceEpoch(DateTime utc) => (utc - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    private static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, Clock.Zone);

    // By offset, since a conversion throws on the hour that daylight saving skips, which is midnight in some zones.
    private static long FromLocal(DateTime local) =>
        SinceEpoch(local - Clock.Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)));
}
