namespace Zarvel.FirmWare;

/// <summary>The names on which the content build and the loader agree. Bundle paths are relative to the bundle root.</summary>
public static class BundleIndexFiles
{
    public const string ManifestBundle = "AssetBundles.ih";
    public const string Manifest = "AssetBundleManifest";

    public const string LookupBundle = "a2b/asset2bundle.ih";
    public const string Lookup = "asset2bundle.asset";
    public const string AssetMapBson = "asset2bundle.bytes";
    public const string BundleMapBson = "abName2HashName.bytes";

    /// <summary>A bundle name, not a path: the index says where it is stored.</summary>
    public const string ShaderBundleName = "shader/shadercollection";
    public const string ShaderMapBson = "shadermap.bytes";
}
