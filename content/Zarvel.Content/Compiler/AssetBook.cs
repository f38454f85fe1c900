namespace Zarvel.Content;

/// <summary>Everything that goes into the package, by the path that the game asks for.</summary>
public sealed class AssetBook(Problems problems)
{
    private readonly Dictionary<string, Entry> _bundled = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Entry> _builtIn = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Entry> _shared = new(StringComparer.OrdinalIgnoreCase);

    public sealed record Entry(string Path, EngineObject Asset, Source Source);

    /// <summary>The assets that the game loads from bundles.</summary>
    public IReadOnlyDictionary<string, Entry> Bundled => _bundled;

    /// <summary>The resources that are there before any bundle, by path without extension.</summary>
    public IReadOnlyDictionary<string, Entry> BuiltIn => _builtIn;

    /// <summary>Assets without a path, stored once for all that refer to them.</summary>
    public IReadOnlyDictionary<string, Entry> Shared => _shared;

    /// <summary>Plain files, by their path in the package folder.</summary>
    public Dictionary<string, byte[]> Files { get; } = [];

    public void Add(string path, EngineObject asset, Source where) => Put(_bundled, new Entry(path, asset, where));

    public void AddBuiltIn(string path, EngineObject asset, Source where) =>
        Put(_builtIn, new Entry(Path.ChangeExtension(path, null), asset, where));

    /// <summary>False when the key is taken.</summary>
    public bool Share(string key, Asset asset, Source where) => Put(_shared, new Entry(key, asset, where));

    public Entry? Find(string path) =>
        _bundled.GetValueOrDefault(path) ?? _builtIn.GetValueOrDefault(Path.ChangeExtension(path, null));

    public string Missing(string path) => $"There is no asset '{path}'.{Spelling.Hint(path, _bundled.Keys)}";

    private bool Put(Dictionary<string, Entry> shelf, Entry entry)
    {
        if (shelf.TryAdd(entry.Path, entry))
            return true;
        problems.Add(entry.Source, $"'{entry.Path}' is already made at {shelf[entry.Path].Source}.");
        return false;
    }
}
