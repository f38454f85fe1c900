namespace Zarvel.Content;

/// <summary>Writes the package: a bundle for each folder of asset paths, the index of them, and the built-in resources.</summary>
internal static class Packer
{
    private const string SharedBundle = "shared.ih";

    public static void Write(AssetBook assets, string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        var writer = new PackageWriter();
        foreach (var (path, asset, _) in assets.Shared.Values)
            writer.Add(SharedBundle, path, asset);
        foreach (var (path, asset, _) in assets.Bundled.Values)
            writer.Add(BundleOf(path), Path.GetFileName(path), asset);
        foreach (var (path, asset, _) in assets.BuiltIn.Values)
            writer.AddBuiltIn(path, asset);
        BundleIndexWriter.Write(writer, folder, assets.Bundled.Keys.ToDictionary(path => path, BundleOf));

        foreach (var (path, bytes) in assets.Files)
        {
            var file = new FileInfo(Path.Combine(folder, path));
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, bytes);
        }
    }

    // An asset is known in its bundle by its bare file name, which only a single folder keeps unique.
    private static string BundleOf(string assetPath) =>
        assetPath.LastIndexOf('/') is > 0 and var slash ? $"{assetPath[..slash].ToLowerInvariant()}.ih" : "root.ih";
}
