namespace Zarvel.FirmWare;

/// <summary>The bundle index as it is shipped: two maps, each stored as a pair of parallel arrays.</summary>
public sealed class Asset2BundleSc : Asset
{
    /// <summary>Lower-case asset paths, and the path of the bundle that holds each.</summary>
    public string[]? assets;
    public string[]? bundles;

    /// <summary>Bundle names, and the path under which each is stored.</summary>
    public string[]? bundleNames;
    public string[]? bundleHashNames;

    public Dictionary<string, string> ReadAsset() => Pair(assets, bundles);

    public Dictionary<string, string> ReadBundle() => Pair(bundleNames, bundleHashNames);

    public void Clear() => assets = bundles = bundleNames = bundleHashNames = null;

    private static Dictionary<string, string> Pair(string[]? keys, string[]? values)
    {
        if (keys is null || values is null || keys.Length != values.Length)
            throw new InvalidDataException("The bundle index is incomplete.");

        var map = new Dictionary<string, string>(keys.Length);
        for (var i = 0; i < keys.Length; i++)
            map.Add(keys[i], values[i]);
        return map;
    }
}
