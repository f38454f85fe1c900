namespace Zarvel.Testing;

/// <summary>
/// A small package of a test's own: the five settings, loading from bundles, and whatever assets the test adds. Use it
/// inside <see cref="Fresh.Run"/>.
/// </summary>
public sealed class TestPackage
{
    private readonly PackageWriter _writer = new();
    private readonly Dictionary<string, string> _bundleOfAsset = [];

    public TestPackage()
    {
        Loading.AllBundle();
        Loading._loadSetting = AssetFrom.Resource;
        AddBuiltIn(DebugSetting.ResourcePath, Debug);
        AddBuiltIn(SystemSetting.ResourcePath, System);
        AddBuiltIn(LoadingSetting.ResourcePath, Loading);
        AddBuiltIn(PackageSetting.ResourcePath, Package);
        AddBuiltIn(ConnectionSetting.ResourcePath, Connection);
    }

    public DebugSetting Debug { get; } = new() { frameTimeout = 0.1f, UseNativeImpl = false };
    public SystemSetting System { get; } = new();
    public LoadingSetting Loading { get; } = new();
    public PackageSetting Package { get; } = new();
    public ConnectionSetting Connection { get; } = new();

    /// <summary>Adds an asset or a template, by default to a bundle of its own.</summary>
    public TestPackage Add(string assetPath, EngineObject asset, string? bundle = null)
    {
        _bundleOfAsset[assetPath] = bundle ??= assetPath.ToLowerInvariant();
        _writer.Add(bundle, Path.GetFileName(assetPath), asset);
        return this;
    }

    /// <summary>Adds a template whose root <paramref name="build"/> fills while it is dormant.</summary>
    public TestPackage AddTemplate(string assetPath, Action<SceneObject>? build = null, string? bundle = null)
    {
        using var authoring = Template.Authoring();
        var root = new SceneObject(Path.GetFileNameWithoutExtension(assetPath));
        build?.Invoke(root);
        return Add(assetPath, root, bundle);
    }

    public TestPackage AddBuiltIn(string path, EngineObject asset)
    {
        _writer.AddBuiltIn(path, asset);
        return this;
    }

    public void Write(string folder) => BundleIndexWriter.Write(_writer, folder, _bundleOfAsset);

    /// <summary>Writes the package and starts the base services on it.</summary>
    public HeadlessHost Start(HeadlessOptions? options = null)
    {
        var folder = new TempFolder();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();
        Write(folder.Path);
        return GameServices.Start((options ?? new HeadlessOptions()) with { PackageFolder = folder.Path });
    }
}
