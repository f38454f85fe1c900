using System.Globalization;
using System.Text;

namespace Zarvel.Game;

/// <summary>Numbers as the player reads them.</summary>
public static class DisaplyString
{
    private const int LargestRoman = 3999;

    private static readonly (int Value, string Letters)[] Numerals =
    [
        (1000, "M"),
        (900, "CM"),
        (500, "D"),
        (400, "CD"),
        (100, "C"),
        (90, "XC"),
        (50, "L"),
        (40, "XL"),
        (10, "X"),
        (9, "IX"),
        (5, "V"),
        (4, "IV"),
        (1, "I"),
    ];

    /// <summary>A bonus with its unit: 15%, 2H or 7.</summary>
    public static string ToDisaplyString(this float v, EnumDefine.ValueProperty p) =>
        p switch
        {
            // Seven digits hide the float's error: 0.15 times 100 is 15.000001.
            EnumDefine.ValueProperty.MoneyEnhance => FormattableString.Invariant($"{v * 100:G7}%"),
            EnumDefine.ValueProperty.OfflineLimit => FormattableString.Invariant($"{v:G7}H"),
            EnumDefine.ValueProperty.MoodImprove => ((int)v).ToString(CultureInfo.InvariantCulture),
            _ => "",
        };

    /// <summary>Null for a number that has no Roman numeral.</summary>
    public static string? ConvertToRoman(int n)
    {
        if (n is < 1 or > LargestRoman)
        {
            ULogger.Error(0, "number out of range");
            return null;
        }
        var roman = new StringBuilder();
        foreach (var (value, letters) in Numerals)
        {
            for (; n >= value; n -= value)
                roman.Append(letters);
        }
        return roman.ToString();
    }
}
