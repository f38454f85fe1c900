using System.Globalization;

namespace Zarvel.Game;

/// <summary>Figures for buttons, and sums on the store's price texts such as "$4.99".</summary>
public static class PriceText
{
    /// <summary>Stands for a price that the store has not told yet, or that cannot be read.</summary>
    public const string Loading = "Loading";

    public static string Grouped(long amount) => Figures.Amount(amount);

    public static string Plain(long amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>A wait in whole hours: "3h".</summary>
    public static string Hours(long seconds) => Figures.HoursOf(seconds);

    /// <summary>The whole price before so many per cent were taken off; null when there is nothing to show.</summary>
    public static string? BeforeDiscount(string price, int percent)
    {
        if (price != Loading && percent == 0)
            return null;
        return Read(price) is var (currency, amount) && percent < 100
            ? currency + Plain((long)(amount * 100 / (100 - percent)))
            : Loading;
    }

    public static string Sum(string first, string second) =>
        Read(first) is var (currency, a) && Read(second) is var (_, b)
            ? currency + (a + b).ToString("0.##", CultureInfo.InvariantCulture)
            : Loading;

    private static (string Currency, decimal Amount)? Read(string price)
    {
        var digit = price.AsSpan().IndexOfAnyInRange('0', '9');
        return digit >= 0 && decimal.TryParse(price.AsSpan(digit), CultureInfo.InvariantCulture, out var amount)
            ? (price[..digit], amount)
            : null;
    }
}
