namespace Zarvel.FirmWare;

// The queue, which starts at most one download a frame.
public static partial class OnlineAssetMgr
{
    private const long BytesPerKilobyte = 1024;

    private static readonly Queue<ForestallReq> ForestallQueue = [];
    private static readonly List<Func<int>> singleDownloadSizes = [];
    private static int parlDown;
    private static uint batchDownLoadingSize;

    /// <summary>Raised with the path of the first priority request that arrives while the queue is stopped.</summary>
    public static event Action<string>? OnAssetFault;

    public static bool IsRunning { get; private set; }

    /// <summary>Whether priority requests are served even while the queue is stopped.</summary>
    public static bool SilentDownWhileFault { get; set; } = true;

    public static int DownloadedAssetsCount { get; private set; }

    /// <summary>The bytes that the running downloads of the list have received.</summary>
    public static int BatchDownLoadedSize => singleDownloadSizes.Sum(progress => progress());

    public static void Start()
    {
        IsRunning = true;
        ULogger.Log(0, "边玩边下启动,调用者:{0}", Environment.StackTrace);
    }

    /// <summary>Takes no further files from the list; running downloads finish.</summary>
    public static void Stop()
    {
        IsRunning = false;
        ULogger.Log(0, "边玩边下停止,调用者:{0}", Environment.StackTrace);
    }

    /// <summary>Asks for a bundle ahead of the list.</summary>
    public static ForestallReq Forestall(string assetPath)
    {
        var request = new ForestallReq($"{ABundlePath.BundleRelativeRoot}/{assetPath}");
        ForestallQueue.Enqueue(request);
        if (!IsRunning && SilentDownWhileFault && ForestallQueue.Count == 1)
            OnAssetFault?.Invoke(request.relPath);
        ULogger.Dbg(0, "边玩边下插入优先下载资源:{0}", request.relPath);
        return request;
    }

    /// <summary>Fetches one file into the patch folder, and answers with a code and whether it was there already.</summary>
    /// <returns>The download's progress, or null when the answer was given at once.</returns>
    public static Func<int>? Download(string relPath, Action<LocalCode, bool> callback)
    {
        ULogger.Dbg(0, "边玩边下 --->开始下载 :{0}", relPath);
        var destination = $"{ABundlePath.PatcherFolder}/{relPath}";
        if (File.Exists(destination))
        {
            ULogger.Log(0, "边玩边下资源下载完成:{0}", relPath);
            callback(LocalCode.SUCCESS, true);
            return null;
        }
        if (VersionHelper.AssetVersionInfo?.GetValueOrDefault(relPath) is not { } entry)
        {
            ULogger.Error(0, "边玩边下列表出现没有记录的下载资源:{0}", relPath);
            callback(LocalCode.INVALID_RES_NAME, false);
            return null;
        }
        return PatchFiles.Download(relPath, entry, CacheFolder, code => Report(code.Then(Install)));

        LocalCode Install()
        {
            PatchFiles.Move($"{CacheFolder}/{relPath}", destination);
            ABundlePath.ForgetPatches();
            ULogger.Dbg(0, "边玩边下 ---> 完成下载:{0}", relPath);
            return LocalCode.SUCCESS;
        }

        void Report(LocalCode code)
        {
            if (code != LocalCode.SUCCESS)
                ULogger.Error(0, "边玩边下 ---> 下载失败:{0}", relPath);
            callback(code, false);
        }
    }

    private static void StartNextDownload()
    {
        var limits = ConnectionSetting.Instance;
        if (
            parlDown >= limits.onlineMaxParlDown
            || batchDownLoadingSize > limits.onlineParlDownThreshold * BytesPerKilobyte
        )
            return;

        if ((SilentDownWhileFault || IsRunning) && ForestallQueue.TryDequeue(out var request))
            DownloadCounted(request.relPath, request.CallBack);
        else if (IsRunning && OrderringAssets.Count > 0)
            DownloadNextListed();
    }

    private static void DownloadNextListed()
    {
        var path = OrderringAssets[^1];
        OrderringAssets.RemoveAt(OrderringAssets.Count - 1);
        var size = SizeOf(path);
        batchDownLoadingSize += size;

        Func<int>? progress = null;
        progress = DownloadCounted(
            path,
            code =>
            {
                singleDownloadSizes.Remove(progress!);
                batchDownLoadingSize -= size;
                if (code == LocalCode.SUCCESS)
                    DownloadedAssetsCount++;
                else
                    OrderringAssets.Add(path);
            }
        );
        if (progress is not null)
            singleDownloadSizes.Add(progress);
    }

    private static Func<int>? DownloadCounted(string relPath, Action<LocalCode> done)
    {
        parlDown++;
        return Download(
            relPath,
            (code, existed) =>
            {
                parlDown--;
                if (code == LocalCode.SUCCESS && !existed)
                    WaitingSize -= SizeOf(relPath);
                done(code);
            }
        );
    }

    /// <summary>A priority request, which a routine can wait for.</summary>
    public sealed class ForestallReq(string path) : IPending
    {
        public string relPath => path;
        public bool finish { get; private set; }
        public LocalCode code { get; private set; }

        bool IPending.IsDone => finish;

        public void CallBack(LocalCode result) => (code, finish) = (result, true);
    }
}
