namespace Zarvel.LocalSdk;

/// <summary>What the store charges and which gift codes exist.</summary>
public sealed class SdkSettings : Asset
{
    public const string ResourcePath = "LocalSdk/Settings";

    public string Currency = "";

    /// <summary>From product id to the price as it is shown.</summary>
    public Dictionary<string, string> Prices = [];

    /// <summary>From a code, in capitals, to its rewards and their counts.</summary>
    public Dictionary<string, Dictionary<string, int>> GiftCodes = [];
}
