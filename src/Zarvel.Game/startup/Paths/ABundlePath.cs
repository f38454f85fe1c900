namespace Zarvel.Base;

/// <summary>
/// Where the app's files live. A file can exist twice, packaged and patched, and the patched copy wins. Paths use
/// forward slashes. Main thread only.
/// </summary>
public static class ABundlePath
{
    public const string PlatformString = "Desktop";

    /// <summary>The folder of all bundles, relative to the package and to the patch folder.</summary>
    public const string BundleRelativeRoot = PlatformString + "/AssetBundles";

    private static readonly HashSet<string> AllFilesInPatcher = [];
    private static bool PatcherFilesScanFinished;

    static ABundlePath()
    {
        StreammingFolder = Normalise(App.PackageFolder);
        StreamingFolderNameInPlatform = Path.GetFileName(StreammingFolder);
        PatcherFolder = $"{Normalise(App.DataFolder)}/patcher";
        PatcherCacheFolder = $"{Normalise(App.DataFolder)}/patcherCache";
        AllFilesInPkg = FilesUnder(StreammingFolder).ToHashSet();
    }

    /// <summary>The installed package, which on the desktop is a folder.</summary>
    public static string StreammingFolder { get; }

    public static string StreamingFolderNameInPlatform { get; }

    /// <summary>Installed patch files.</summary>
    public static string PatcherFolder { get; }

    /// <summary>Patch files that are still being downloaded.</summary>
    public static string PatcherCacheFolder { get; }

    public static IReadOnlySet<string> AllFilesInPkg { get; }

    /// <summary>The location to read: the patched copy if there is one, else the packaged one, existing or not.</summary>
    public static string GetAbsoluteUrl(string relPath, string relParent = "")
    {
        var path = Join(relParent, relPath);
        var isPatched = AllFilesInPatcher.Contains(path) || (!PatcherFilesScanFinished && DiscoverPatch(path));
        return $"{(isPatched ? PatcherFolder : StreammingFolder)}/{path}";
    }

    public static bool AssetExists(string relPath, string relParent = "")
    {
        var path = Join(relParent, relPath);
        return AllFilesInPkg.Contains(path) || AllFilesInPatcher.Contains(path) || DiscoverPatch(path);
    }

    /// <summary>Lists the patch folder, a file a frame, so that resolving a path no longer touches the disk.</summary>
    public static IEnumerator<Wait> ScanPatcherFiles()
    {
        if (PatcherFilesScanFinished)
            yield break;

        foreach (var path in FilesUnder(PatcherFolder))
        {
            AllFilesInPatcher.Add(path);
            yield return Wait.Frame;
        }

        PatcherFilesScanFinished = true;
    }

    /// <summary>Drops what is known of the patch folder, after files have come or gone.</summary>
    public static void ForgetPatches()
    {
        AllFilesInPatcher.Clear();
        PatcherFilesScanFinished = false;
    }

    /// <summary>Bundles start at the first byte of their files.</summary>
    public static ulong GetBundleOffset(string bundleName) => 0;

    private static bool DiscoverPatch(string path)
    {
        if (!File.Exists($"{PatcherFolder}/{path}"))
            return false;

        AllFilesInPatcher.Add(path);
        return true;
    }

    private static IEnumerable<string> FilesUnder(string folder) =>
        Directory.Exists(folder)
            ? Directory
                .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Select(file => Normalise(Path.GetRelativePath(folder, file)))
            : [];

    private static string Join(string parent, string path) => string.IsNullOrEmpty(parent) ? path : $"{parent}/{path}";

    private static string Normalise(string path) => path.Replace('\\', '/').TrimEnd('/');
}
