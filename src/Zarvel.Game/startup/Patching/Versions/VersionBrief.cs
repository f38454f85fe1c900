namespace Zarvel.FirmWare;

/// <summary>What one check for a patch found, and how far its download has come.</summary>
public sealed class VersionBrief
{
    public uint CurVersion;
    public string CurVersionName = "";
    public uint LatestVersion;
    public string LatestVersionName = "";
    public bool Force;

    /// <summary>The files still to download.</summary>
    public Dictionary<string, PatchAssetInfo> PatchingDiff = [];

    /// <summary>The record of the patch in progress, or the installed one when there is nothing to do.</summary>
    public VersionInfo? PatchingInfo;

    /// <summary>Whether a launcher file changes.</summary>
    public bool Restart;

    /// <summary>The bytes to download.</summary>
    public uint PatcherSize;

    public string ExpandField = "";

    /// <summary>The progress of each running download.</summary>
    public readonly List<Func<int>> singleDownloadSizes = [];

    private int _finishedBytes;

    /// <summary>The bytes that have arrived, those of running downloads included.</summary>
    public int DownSize => _finishedBytes + singleDownloadSizes.Sum(progress => progress());

    public void FinishDown(int bytes) => _finishedBytes += bytes;
}
