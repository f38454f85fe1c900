using System.Globalization;

namespace Zarvel.Game;

/// <summary>Amounts over time, with their units in the player's language.</summary>
public static class RateText
{
    /// <summary>An amount for each 30-second round of rent, its unit in smaller letters.</summary>
    public static string PerTick(string amount, int unitSize) =>
        $"{amount}/<size={unitSize.ToString(CultureInfo.InvariantCulture)}>{LanguageUtility.ToWords(Texts.UnitPerTick)}";

    public static string PerSecond(string amount) => amount + LanguageUtility.ToWords(Texts.UnitPerSecond);

    /// <summary>A length of time, to a tenth of a second.</summary>
    public static string Seconds(float seconds) =>
        LanguageUtility.Format(Texts.UnitSeconds, seconds.ToString("0.#", CultureInfo.InvariantCulture));
}
