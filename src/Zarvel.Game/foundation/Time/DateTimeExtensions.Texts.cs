using System.Globalization;

namespace Zarvel.Framework;

public static partial class DateTimeExtensions
{
    private const string WebDateInGmt = "ddd, dd MMM yyyy HH':'mm':'ss 'GMT'";
    private const string WebDateWithOffset = "ddd, dd MMM yyyy HH':'mm':'ss zzz";

    /// <summary>A duration as 01:02:03, or as 01:01:02:03 from one day on. An overdue one reads 00:00:00.</summary>
    public static string FormatNum(this long second)
    {
        var left = Math.Max(second, 0);
        return left < SecondsPerDay
            ? $"{left.Hours():D2}:{left.Minutes():D2}:{left.Seconds():D2}"
            : $"{left.TotalDays():D2}:{left.Hours():D2}:{left.Minutes():D2}:{left.Seconds():D2}";
    }

    /// <summary>A duration in Chinese unit words, without the parts that are zero.</summary>
    public static string Format(this long second)
    {
        return Part(second.TotalDays(), "天")
            + Part(second.Hours(), "小时")
            + Part(second.Minutes(), "分")
            + Part(second.Seconds(), "秒");

        static string Part(long amount, string unit) => amount > 0 ? $"{amount}{unit}" : "";
    }

    /// <summary>Without a format: 06/15/2024 13:05:09, in every culture.</summary>
    public static string ToStringAsDateTime(this long seconds, string? format = null) =>
        string.IsNullOrEmpty(format)
            ? seconds.ToDateTime().ToString(CultureInfo.InvariantCulture)
            : seconds.ToDateTime().ToString(format, CultureInfo.CurrentCulture);

    public static string ToLongDateString(this long seconds) => seconds.ToDateTime().ToLongDateString();

    /// <summary>The local time of a web date; <see cref="DateTime.MinValue"/> for a text that is none.</summary>
    public static DateTime GMTtoDateTime(string? gmt)
    {
        var text = gmt?.ToUpperInvariant() ?? "";
        if (!text.Contains("GMT") && !text.Contains("+0"))
            return DateTime.TryParse(gmt, CultureInfo.CurrentCulture, out var asWritten)
                ? asWritten
                : DateTime.MinValue;

        var pattern = text.Contains("GMT") ? WebDateInGmt : WebDateWithOffset;
        return DateTimeOffset.TryParseExact(
            text,
            pattern,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal,
            out var moment
        )
            ? ToLocal(moment.UtcDateTime)
            : DateTime.MinValue;
    }
}
