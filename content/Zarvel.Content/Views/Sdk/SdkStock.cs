/*
 * Reads the store's prices and gift codes from two YAML files into one settings object and
 * registers that object as a built-in resource. Build fills it and stops with an error on a
 * missing currency, an unknown reward or a bad count. Check then compares it with the shop's
 * table, so it relies on Build having run.
 */
using Zarvel.LocalSdk;

namespace Zarvel.Content;

/// <summary>The local store's prices and the gift codes.</summary>
internal sealed class SdkStock : ContentModule
{
    private readonly SdkSettings _settings = new();

    protected internal override void Build()
    {
        var prices = Read("prices");
        _settings.Currency = prices["currency"]?.Text ?? throw prices.Error("The currency is missing.");
        // Without a "products" entry the loop does nothing, and the gaps come to light in Check.
        foreach (var (product, price) in prices["products"]?.Entries ?? [])
            _settings.Prices[product.Text] = price.Text;

        // Codes are stored in upper case, so a lookup must convert its input likewise. Two codes
        // that differ in case alone share one key, and the later one wins.
        foreach (var (code, rewards) in Read("gift-codes").Entries)
            _settings.GiftCodes[code.Text.ToUpperInvariant()] = rewards.Entries.ToDictionary(
                reward => RewardId(reward.Key),
                reward => Count(reward.Value)
            );

        AddBuiltIn(SdkSettings.ResourcePath, _settings);
    }

    /// <summary>
    /// The comparison runs from table to prices: a row without a price fails, while a price without
    /// a row passes unnoticed.
    /// </summary>
    protected internal override void Check()
    {
        foreach (var row in Rows<tShopPrice>().Where(row => !_settings.Prices.ContainsKey(row.iapId_en)))
            Fail(row, $"settings/prices.yaml has no price for '{row.iapId_en}'.");
    }

    private static Yaml Read(string name) => Yaml.Read(Path.Combine(Current.SourceFolder, "settings", $"{name}.yaml"));

    /// <summary>
    /// Expects exactly one underscore, as in "tItem_12", which becomes the table name and the id
    /// "12" to look for. "tItem_1_2" has three parts and is refused.
    /// </summary>
    private static string RewardId(Yaml reward)
    {
        var exists = reward.Text.Split('_') switch
        {
            [nameof(tItem), var id] => Rows<tItem>().Any(row => $"{row.id}" == id),
            [nameof(tDropGroup), var id] => Rows<tDropGroup>().Any(row => $"{row.id}" == id),
            _ => false,
        };
        return exists ? reward.Text : throw reward.Error($"'{reward.Text}' names no row of tItem or tDropGroup.");
    }

    /// <summary>
    /// Accepts whole numbers from 1 up, so "0", "-3" and "many" all raise the error.
    /// </summary>
    private static int Count(Yaml count) =>
        int.TryParse(count.Text, out var number) && number > 0 ? number : throw count.Error("Expected a count.");
}
