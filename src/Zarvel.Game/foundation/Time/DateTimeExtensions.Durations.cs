/*
 * Splits a count of whole seconds into units by integer division and shifts it by units of fixed
 * length, with no time zone involved. The Total methods count a unit over the whole span, while
 * Hours, Minutes and Seconds keep only what the next larger unit leaves over: 90061 is 1 day, 1
 * hour, 1 minute and 1 second.
 */
namespace Zarvel.Framework;

public static partial class DateTimeExtensions
{
    public static long TotalDays(this long seconds) => seconds / SecondsPerDay;

    public static long TotalHours(this long seconds) => seconds / SecondsPerHour;

    public static long TotalMinutes(this long seconds) => seconds / SecondsPerMinute;

    /// <summary>In months of 30 days.</summary>
    public static long TotalMonth(this long seconds) => seconds.TotalDays() / DaysPerMonth;

    public static int Hours(this long seconds) => (int)(seconds % SecondsPerDay / SecondsPerHour);

    public static int Minutes(this long seconds) => (int)(seconds % SecondsPerHour / SecondsPerMinute);

    public static int Seconds(this long seconds) => (int)(seconds % SecondsPerMinute);

    /// <summary>
    /// The days widen to long before the product, since the seconds of 24856 days no longer fit an
    /// int.
    /// </summary>
    public static long AddDays(this long seconds, int days) => seconds + (long)days * SecondsPerDay;

    public static long AddHours(this long seconds, int hours) => seconds + (long)hours * SecondsPerHour;

    public static long AddMinutes(this long seconds, int minutes) => seconds + (long)minutes * SecondsPerMinute;

    public static int WeekDay(this long value) => (int)(value % DaysPerWeek);
}
