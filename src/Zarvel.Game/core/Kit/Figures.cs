using System.Globalization;

namespace Zarvel.Game;

/// <summary>
/// The one place where the screens write numbers, hours, durations and clock times. Figures look the same in every
/// language, grouped by commas whatever the machine's own settings; only the words of units are the language's.
/// </summary>
public static class Figures
{
    private const uint FirstAbbreviated = 10000;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>A whole amount, with its thousands grouped: 1,692.</summary>
    public static string Amount(long amount) => amount.ToString("N0", Invariant);

    /// <summary>An amount that is won or added: +1,692.</summary>
    public static string Gain(long amount) => "+" + Amount(amount);

    /// <summary>An amount where room is short: 9,999, then 10.0K; there is no larger unit.</summary>
    public static string Short(uint amount) =>
        amount < FirstAbbreviated ? Amount(amount) : (amount / 1000f).ToString("0.0", Invariant) + "K";

    /// <summary>A count where a signed one is shown whole and an unsigned one, where room is short, shortened.</summary>
    public static string Shown(int amount) => Amount(amount);

    /// <inheritdoc cref="Short(uint)"/>
    public static string Shown(uint amount) => Short(amount);

    /// <summary>A number that may have a fraction, to two places at most: 1.5, 12, 1,040.25.</summary>
    public static string Decimal(double value) => value.ToString("#,0.##", Invariant);

    /// <summary>A number of hours with the language's unit: 4h, 4小时, 4時間.</summary>
    public static string Hours(double hours) => Decimal(hours) + LanguageUtility.ToWords(Texts.HoursUnit);

    /// <summary>The whole hours of a wait.</summary>
    public static string HoursOf(long seconds) => Hours(seconds / DateTimeExtensions.SecondsPerHour);

    /// <summary>A length of time that the screen does not count down, in whole hours and minutes: 3h 59m, 3時間59分.</summary>
    public static string HoursAndMinutes(long seconds)
    {
        var left = Math.Max(seconds, 0);
        return LanguageUtility.Format(Texts.HoursMinutes, Amount(left.TotalHours()), Amount(left.Minutes()));
    }

    /// <summary>A per cent: 15%.</summary>
    public static string Percent(double percent) => Decimal(percent) + "%";

    /// <summary>A bonus of staff or of a pet with its unit: 15%, 2h or 7.</summary>
    public static string Bonus(float value, EnumDefine.ValueProperty property) =>
        property switch
        {
            // Seven digits hide the float's error: 0.15 times 100 is 15.000001.
            EnumDefine.ValueProperty.MoneyEnhance => Percent(
                double.Parse((value * 100).ToString("G7", Invariant), Invariant)
            ),
            EnumDefine.ValueProperty.OfflineLimit => Hours(double.Parse(value.ToString("G7", Invariant), Invariant)),
            EnumDefine.ValueProperty.MoodImprove => Amount((int)value),
            _ => "",
        };

    /// <summary>The time left on a timer: 00:00:15, and 01:00:00:00 from a day on. An overdue one reads 00:00:00.</summary>
    public static string Left(long seconds) => seconds.FormatNum();

    /// <summary>A time of day on the 24-hour clock: 08:04.</summary>
    public static string Clock(long hour, long minute) => string.Create(Invariant, $"{hour:00}:{minute:00}");
}
