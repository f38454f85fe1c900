using System.Globalization;

namespace Zarvel.FirmWare;

/// <summary>
/// Keeps the downloadable files at the version that the patch server names as the latest. Files gather in a cache
/// folder beside a record of progress, so that an interrupted patch is resumed, and are installed together at the end.
/// </summary>
public static partial class VersionHelper
{
    private static Dictionary<string, PatchAssetInfo>? _installedAssets;

    public static uint CurVersionNumber { get; private set; }
    public static uint LatestVersionNumber { get; private set; }
    public static string CurVersionName { get; private set; } = "";

    /// <summary>Where the check server says that records and files are.</summary>
    public static string DownRoot { get; private set; } = "";

    /// <summary>The findings of the last check.</summary>
    public static VersionBrief Brief { get; private set; } = new();

    public static uint PkgVersionCode => NativeMgr.Current.GetAppVersion();

    /// <summary>The files of the installed record: null when there is no record, empty when it cannot be read.</summary>
    public static Dictionary<string, PatchAssetInfo>? AssetVersionInfo =>
        _installedAssets ??= File.Exists(CurrentFile) ? VersionInfo.Read(CurrentFile)?.assets ?? [] : null;

    private static string CurrentFile => $"{ABundlePath.PatcherFolder}/version/current.json";
    private static string LatestFile => $"{ABundlePath.PatcherFolder}/version/latest.json";
    private static string PatchingFile => $"{ABundlePath.PatcherFolder}/version/patching.json";

    public static void Initial() => CurVersionName = PackageSetting.Instance.CurrentVersionName;

    public static string SizeFormat(ulong bytes) => bytes.ToSizeString(CultureInfo.InvariantCulture);
}
