using Newtonsoft.Json.Linq;

namespace Zarvel.FirmWare;

/// <summary>The files that a version leaves out of its patch, to be fetched while the game runs. Main thread only.</summary>
public static partial class OnlineAssetMgr
{
    static OnlineAssetMgr() => GlobalAdaptor.Instance.callbackAdaptor.onLateFrame += _ => StartNextDownload();

    /// <summary>Holds each version's list.</summary>
    public static string DataSaveFolder { get; } = $"{ABundlePath.PatcherFolder}/OnlineAssets";

    /// <summary>Holds the downloads in progress.</summary>
    public static string CacheFolder { get; } = $"{App.DataFolder}/OnlineAssetsCache";

    /// <summary>The files still to fetch; the next one is at the end.</summary>
    public static List<string> OrderringAssets { get; } = [];

    /// <summary>The bytes that were missing when the list was read.</summary>
    public static long TotalSize { get; private set; }

    /// <summary>The bytes still to fetch.</summary>
    public static long WaitingSize { get; private set; }

    public static int TotalAssetsCount { get; private set; }

    /// <summary>Makes a version's list the current one, fetching it unless it is stored.</summary>
    public static void InitPatchVersion(uint versionCode, Action<LocalCode> callback) =>
        AsyncHelper.Waterfall(
            [done => LoadList(versionCode, done)],
            code =>
            {
                var size = VersionHelper.SizeFormat((ulong)TotalSize);
                ULogger.Dbg(
                    0,
                    "改变边玩边下的的版本{0}执行结果:{1},下载总大小:{2}数量{3}列表:\n{4}",
                    versionCode,
                    code,
                    size,
                    OrderringAssets.Count,
                    ""
                );
                callback(code);
            }
        );

    /// <summary>Queues those files of a stored list that the installed record knows and that are not there yet.</summary>
    public static LocalCode ReadFromFile(string file)
    {
        if (VersionHelper.AssetVersionInfo is not { } installed || !File.Exists(file))
            return LocalCode.FAILED;
        var paths = JsonAnswer.Read(File.ReadAllText(file), json => ((JArray)json).ToObject<string[]>(), null);
        if (paths is null || !paths.All(PatchFiles.StaysInside))
            return LocalCode.INVALID_JSON;

        OrderringAssets.Clear();
        OrderringAssets.AddRange(
            paths.Where(path => installed.ContainsKey(path) && !ABundlePath.AssetExists(path)).Reverse()
        );
        WaitingSize = TotalSize = OrderringAssets.Sum(path => (long)SizeOf(path));
        TotalAssetsCount = OrderringAssets.Count;
        return LocalCode.SUCCESS;
    }

    private static void LoadList(uint version, Action<LocalCode> done)
    {
        var list = $"{DataSaveFolder}/{version}.json";
        if (File.Exists(list))
        {
            // A stored list that has become unreadable must not keep the game from being patched.
            PatchFiles.Try(() => ReadFromFile(list));
            done(LocalCode.SUCCESS);
            return;
        }

        var arriving = $"{DataSaveFolder}/tmp.json";
        HttpHelper.DownloadFile(
            $"{VersionHelper.DownRoot}/OnlineAssets/{version}.json",
            arriving,
            code => done(code == LocalCode.SUCCESS ? PatchFiles.Try(Keep) : Fail())
        );

        LocalCode Keep()
        {
            PatchFiles.Move(arriving, list);
            return ReadFromFile(list);
        }

        LocalCode Fail()
        {
            ULogger.Error(0, "边玩边下列表失败,下载{0}版本记录文件失败.", version);
            return LocalCode.NET_FAILED;
        }
    }

    private static uint SizeOf(string relPath) => VersionHelper.AssetVersionInfo?.GetValueOrDefault(relPath)?.size ?? 0;
}
