namespace Zarvel.Engine;

/// <summary>
/// An open file of assets, whose names match in any case. An asset is read on first use, and the bundles that it
/// refers to must be open by then.
/// </summary>
public sealed class Bundle
{
    private static readonly Lazy<HttpClient> Http = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(30) });

    private readonly Dictionary<string, BundleEntry> _entries = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<BundleEntry, EngineObject> _loaded = [];
    private readonly Dictionary<BundleEntry, WeakReference<EngineObject>> _letGo = [];

    // The file it was opened from, which gives an asset's bytes again should it be let go and collected; none for a
    // bundle fetched from an address, which keeps them.
    private readonly string? _file;

    // An asset larger than this, in a bundle opened from a file, is read again from the file when it is first used, so
    // that one the game does not ask for, such as a sound not yet played, does not keep its bytes in memory for as long
    // as the bundle is open. Smaller ones keep theirs: opening the file for each of a scene's many would slow its load.
    private const int KeptBytes = 64 * 1024;

    private Bundle(string name, List<BundleEntry> entries, string? file)
    {
        (Name, _file) = (name, file);
        foreach (var entry in entries)
        {
            if (file is not null && entry.Length > KeptBytes)
                entry.Data = null;
            _entries[entry.Name] = entry;
        }
        Runtime.Current.Bundles.Add(this);
    }

    /// <summary>The bytes that it keeps of assets not yet read.</summary>
    internal long UnreadBytes => _entries.Values.Sum(entry => (long)(entry.Data?.Length ?? 0));

    /// <summary>The name it was written under, whatever its file is called now.</summary>
    public string Name { get; }

    public IReadOnlyCollection<string> AssetNames => _entries.Keys;

    /// <summary>Opens a file or an address. None when it is missing or damaged.</summary>
    public static Bundle? Open(string pathOrUrl) => Opened(pathOrUrl, Read(pathOrUrl));

    /// <summary>
    /// As <see cref="Open"/>, in a later frame. The file is read and checked on a worker from the moment it is asked
    /// for, which on a large bundle is most of the work; the frame that finishes the load waits for what is left of it.
    /// </summary>
    public static Loading<Bundle> OpenAsync(string pathOrUrl)
    {
        var reading = Task.Run(() => Read(pathOrUrl));
        return Runtime.Current.Loads.Enqueue(() => Opened(pathOrUrl, reading.GetAwaiter().GetResult()));
    }

    /// <summary>Leaves to the garbage collector every loaded asset that only its bundle still refers to.</summary>
    public static void UnloadUnusedAssets()
    {
        foreach (var bundle in Runtime.Current.Bundles.All)
        {
            foreach (var (entry, asset) in bundle._loaded)
                bundle._letGo[entry] = new WeakReference<EngineObject>(asset);
            bundle._loaded.Clear();
        }
    }

    /// <summary>The named asset; none when it is missing, unreadable or not of <paramref name="type"/>.</summary>
    public EngineObject? Load(string name, Type? type = null)
    {
        if (!_entries.TryGetValue(name, out var entry))
            return null;
        var asset = _loaded.GetValueOrDefault(entry) ?? TakeBack(entry) ?? Read(entry);
        return type is null || type.IsInstanceOfType(asset) ? asset : null;
    }

    public T? Load<T>(string name)
        where T : EngineObject => (T?)Load(name, typeof(T));

    public Loading<EngineObject> LoadAsync(string name, Type? type = null) =>
        Runtime.Current.Loads.Enqueue(() => Load(name, type));

    public EngineObject[] LoadAll() => [.. _entries.Keys.Select(name => Load(name)).OfType<EngineObject>()];

    /// <summary>Lets go of the file. Assets already loaded live on for as long as something uses them.</summary>
    public void Close()
    {
        Runtime.Current.Bundles.Remove(this);
        _entries.Clear();
        _letGo.Clear();
        _loaded.Clear();
    }

    internal SceneAsset? FindScene(string shortName) =>
        _entries.Values.FirstOrDefault(entry => entry.IsScene && Scenes.ShortName(entry.Name) == shortName) is { } scene
            ? Load<SceneAsset>(scene.Name)
            : null;

    // What a file holds, or why it cannot be read; it touches nothing of the engine's, so any thread may read.
    private static (string Name, List<BundleEntry> Entries, Exception? Error) Read(string pathOrUrl)
    {
        try
        {
            var (name, entries) = BundleFile.Read(Fetch(pathOrUrl));
            return (name, entries, null);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return ("", [], e);
        }
    }

    private static Bundle? Opened(string pathOrUrl, (string Name, List<BundleEntry> Entries, Exception? Error) read)
    {
        try
        {
            return read.Error is null ? new Bundle(read.Name, read.Entries, LocalFile(pathOrUrl)) : Unread(read.Error);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return Unread(e);
        }

        Bundle? Unread(Exception e)
        {
            if (e is not (FileNotFoundException or DirectoryNotFoundException))
                Log.Warn($"The bundle {pathOrUrl} cannot be read: {e.Message}");
            return null;
        }
    }

    private static byte[] Fetch(string pathOrUrl)
    {
        if (!pathOrUrl.Contains("://"))
            return File.ReadAllBytes(pathOrUrl);
        var address = new Uri(pathOrUrl);
        return address.IsFile
            ? File.ReadAllBytes(address.LocalPath)
            : Http.Value.GetByteArrayAsync(address).GetAwaiter().GetResult();
    }

    private static string? LocalFile(string pathOrUrl)
    {
        if (!pathOrUrl.Contains("://"))
            return Path.GetFullPath(pathOrUrl);
        var address = new Uri(pathOrUrl);
        return address.IsFile ? address.LocalPath : null;
    }

    private EngineObject? TakeBack(BundleEntry entry) =>
        _letGo.Remove(entry, out var weak) && weak.TryGetTarget(out var asset) ? _loaded[entry] = asset : null;

    private EngineObject? Read(BundleEntry entry)
    {
        try
        {
            var data =
                entry.Data
                ?? (_file is null ? null : BundleFile.ReadAgain(_file, entry))
                ?? throw new InvalidDataException("Its file no longer holds it.");
            // Known before its members are read, so that assets may refer to each other.
            var asset = AssetReader.Read(data, Resolve, root => _loaded[entry] = root);
            // What was read holds all of it; the bytes would only wait, in memory, for a second reading.
            if (_file is not null)
                entry.Data = null;
            return asset;
        }
        catch (Exception e)
        {
            _loaded.Remove(entry);
            Log.Exception(e, $"\"{entry.Name}\" in the bundle {Name} cannot be read");
            return null;
        }
    }

    private EngineObject Resolve(AssetAddress address) =>
        (address.Bundle == Name ? this : Runtime.Current.Bundles.Find(address.Bundle))?.Load(address.Asset)
        ?? throw new InvalidDataException($"It needs \"{address.Asset}\" from the bundle {address.Bundle}.");
}
