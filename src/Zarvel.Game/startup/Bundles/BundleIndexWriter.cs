namespace Zarvel.FirmWare;

/// <summary>Writes a package together with the bundle index that the loader reads.</summary>
public static class BundleIndexWriter
{
    /// <summary>Adds the shader bundle to <paramref name="package"/>, then writes all of it and its index.</summary>
    /// <param name="bundleOfAsset">The path of the bundle that holds each asset, by asset path.</param>
    public static void Write(PackageWriter package, string folder, IReadOnlyDictionary<string, string> bundleOfAsset)
    {
        // The engine has every shader built in, so the map starts empty; a patch can fill it.
        package.Add(BundleIndexFiles.ShaderBundleName, BundleIndexFiles.ShaderMapBson, Bson([]));
        var manifest = package.Write(folder, ABundlePath.BundleRelativeRoot);

        var lookup = new Asset2BundleSc
        {
            assets = [.. bundleOfAsset.Keys.Select(path => path.ToLowerInvariant())],
            bundles = [.. bundleOfAsset.Values],
            bundleNames = [.. manifest.Bundles],
            bundleHashNames = [.. manifest.Bundles],
        };
        var index = new PackageWriter();
        index.Add(BundleIndexFiles.ManifestBundle, BundleIndexFiles.Manifest, manifest);
        index.Add(BundleIndexFiles.LookupBundle, BundleIndexFiles.Lookup, lookup);
        index.Add(BundleIndexFiles.LookupBundle, BundleIndexFiles.AssetMapBson, Bson(lookup.ReadAsset()));
        index.Add(BundleIndexFiles.LookupBundle, BundleIndexFiles.BundleMapBson, Bson(lookup.ReadBundle()));
        index.Write(folder, ABundlePath.BundleRelativeRoot);
    }

    private static TextAsset Bson(Dictionary<string, string> map) => new() { Bytes = BsonDocument.Write(map) };
}
