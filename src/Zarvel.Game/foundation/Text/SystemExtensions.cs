using System.Globalization;

namespace Zarvel.Framework;

/// <summary>
/// Small operations on numbers, texts, bytes and collections. Numbers made for the player follow the current
/// culture; whatever is read back as data does not.
/// </summary>
public static partial class SystemExtensions
{
    private const uint FirstAbbreviated = 10_000;
    private const int BytesPerStep = 1024;

    private static readonly string[] SizeUnits = ["KB", "MB", "GB", "TB"];

    /// <summary>1,234,567.</summary>
    public static string ToDisplayString(this int num) => $"{num:n0}";

    /// <summary>9999, then 10.0K; there is no larger unit.</summary>
    public static string ToDisplayString(this uint num) => num < FirstAbbreviated ? $"{num}" : $"{num / 1000f:0.0}K";

    /// <summary>1023B, 1.50KB and so on up to TB.</summary>
    public static string ToSizeString(this ulong size, CultureInfo? culture = null)
    {
        if (size < BytesPerStep)
            return $"{size}B";

        var unit = 0;
        var amount = (double)size / BytesPerStep;
        for (; amount >= BytesPerStep && unit < SizeUnits.Length - 1; unit++)
            amount /= BytesPerStep;
        return amount.ToString("f2", culture) + SizeUnits[unit];
    }

    public static string ToSizeString(this uint size) => ToSizeString((ulong)size);

    /// <summary>The whole part, with group separators.</summary>
    public static string FormatDot<T>(this T value)
        where T : INumber<T> => value.ToString("N2", CultureInfo.CurrentCulture)[..^3];

    /// <summary>Ignores commas; 0 for a text that is no number.</summary>
    public static int ToInt32(this string? intStr) =>
        int.TryParse(intStr?.Replace(",", ""), CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>The number that the text's digits spell: a1b2c3 gives 123.</summary>
    public static long ExtractInt(this string str) =>
        long.Parse(string.Concat(str.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture);

    /// <summary>Reads "(x, y)".</summary>
    public static Vector2 ToVector2(this string s)
    {
        var pieces = s.Replace("(", "").Replace(")", "").Split(',');
        return new Vector2(
            float.Parse(pieces[0], CultureInfo.InvariantCulture),
            float.Parse(pieces[1], CultureInfo.InvariantCulture)
        );
    }

    /// <summary>#RRGGBBAA.</summary>
    public static string ColorToHex(this Color color) => ULogger.ColorToHex(color);

    /// <summary>Reads #RRGGBB or #RRGGBBAA; anything else is logged and gives white.</summary>
    public static Color HexToColor(this string hex)
    {
        var digits = hex.Replace("#", "");
        if (digits.Length == 6)
            digits += "FF";
        try
        {
            var bytes = Convert.FromHexString(digits.AsSpan(0, 8));
            return new ByteColor(bytes[0], bytes[1], bytes[2], bytes[3]).ToColor();
        }
        catch (Exception exception) when (exception is FormatException or ArgumentOutOfRangeException)
        {
            ULogger.Error(0, "{0} HexToColor Faild,Exception:{1}", digits, exception);
            return Color.White;
        }
    }
}
