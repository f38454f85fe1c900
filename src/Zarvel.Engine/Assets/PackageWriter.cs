namespace Zarvel.Engine;

/// <summary>
/// Gathers assets and writes them as bundles and built-in resources. A reference to another added asset is written as
/// its address and makes a dependency; anything else that an asset refers to is written inside it.
/// </summary>
public sealed class PackageWriter
{
    private readonly Dictionary<string, Dictionary<string, EngineObject>> _bundles = [];
    private readonly Dictionary<EngineObject, AssetAddress> _addresses = [];

    // The first reference that made each dependency, so that a refused one can be traced to its assets.
    private readonly Dictionary<(string From, string To), string> _firstUse = [];

    /// <param name="bundle">The bundle's path under the bundle folder, which is also its name.</param>
    /// <param name="assetName">Unique within the bundle. An asset without a name of its own takes it, less the extension.</param>
    /// <param name="asset">An asset, or the root of a template.</param>
    public void Add(string bundle, string assetName, EngineObject asset)
    {
        if (!_bundles.TryGetValue(bundle, out var assets))
            _bundles[bundle] = assets = new(StringComparer.OrdinalIgnoreCase);
        if (!assets.TryAdd(assetName, asset))
            throw new InvalidOperationException($"The bundle {bundle} already has an asset \"{assetName}\".");
        if (asset.Name == "")
            asset.Name = Path.GetFileNameWithoutExtension(assetName);
        _addresses.TryAdd(asset, new AssetAddress(bundle, assetName));
    }

    /// <summary>Adds a built-in resource under a path without extension. It carries copies of the bundled assets it uses.</summary>
    public void AddBuiltIn(string path, EngineObject asset) => Add(BuiltIn.FileName, path, asset);

    /// <summary>Writes the built-in resources into the package folder and the bundles into a folder below it.</summary>
    /// <returns>The manifest of the bundles, for the caller to ship with a second writer.</returns>
    public BundleManifest Write(string packageFolder, string bundleFolder = "")
    {
        var dependencies = _bundles.Keys.ToDictionary(name => name, _ => new SortedSet<string>(StringComparer.Ordinal));
        foreach (var (name, assets) in _bundles)
        {
            var entries = assets.Select(asset => Encode(name, asset.Key, asset.Value, dependencies[name]));
            var folder = name == BuiltIn.FileName ? packageFolder : Path.Combine(packageFolder, bundleFolder);
            BundleFile.Write(Path.Combine(folder, name), name, [.. entries]);
        }
        dependencies.Remove(BuiltIn.FileName);
        return BundleManifest.Resolve(dependencies, (from, to) => _firstUse[(from, to)]);
    }

    private BundleEntry Encode(string bundle, string name, EngineObject asset, SortedSet<string> dependencies)
    {
        try
        {
            return new BundleEntry(name, asset is SceneAsset, AssetWriter.Write(asset, AddressOf));
        }
        catch (NotSupportedException e)
        {
            throw new InvalidOperationException($"\"{name}\" cannot be stored: {e.Message}", e);
        }

        AssetAddress? AddressOf(EngineObject other)
        {
            if (!_addresses.TryGetValue(other, out var address))
                return null;
            if (address.Bundle == bundle || address.Bundle == BuiltIn.FileName)
                return address;
            if (bundle == BuiltIn.FileName)
                return null;
            if (dependencies.Add(address.Bundle))
                _firstUse.TryAdd((bundle, address.Bundle), $"\"{name}\" uses \"{address.Asset}\"");
            return address;
        }
    }
}
