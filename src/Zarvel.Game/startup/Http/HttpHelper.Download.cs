namespace Zarvel.FirmWare;

public static partial class HttpHelper
{
    public const int DownloadRetryCount = 3;

    private static readonly IWorkerThread WorkThread = WorkerThreadWrapper.Creat(
        keepFrameCount: 30,
        capacity: 8,
        ThreadPriority.Lowest
    );

    static HttpHelper() => GlobalAdaptor.Instance.callbackAdaptor.onRemoved += _ => WorkThread.Stop();

    /// <summary>Downloads a file and answers once it is on disk. A failed download writes nothing.</summary>
    /// <param name="size">When given, a response of any other length counts as failed.</param>
    /// <returns>A function that tells how many bytes of the current attempt have arrived.</returns>
    public static Func<int> DownloadFile(string url, string savePath, Action<LocalCode>? callback, uint? size = null)
    {
        WebTransfer? current = null;
        RoutineHost.Instance.StartRoutine(Download());
        return () => current?.DownloadedBytes ?? 0;

        IEnumerator<Wait> Download()
        {
            string? error = null;
            for (var attempt = 0; attempt < DownloadRetryCount; attempt++)
            {
                using var transfer = current = new WebTransfer(HttpMethod.Get, url);
                yield return Wait.For(
                    new TimeCheckableWebOperation(transfer, ConnectionSetting.Instance.HttpDownloadTimeout)
                );
                var bytes = transfer.Bytes;
                error =
                    transfer.Error
                    ?? (size is null || size == bytes.Length ? null : $"{bytes.Length} bytes instead of {size}");
                if (error is null)
                {
                    WorkThread.Work(() => WriteFile(savePath, bytes), callback);
                    yield break;
                }
            }
            ULogger.Error(0, "下载文件:{0}失败,错误内容:{1}", url, error);
            callback?.Invoke(LocalCode.NET_FAILED);
        }
    }

    private static LocalCode WriteFile(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, bytes);
        return LocalCode.SUCCESS;
    }

    /// <summary>Waits for a transfer however long it takes, but aborts it once nothing has arrived for too long.</summary>
    private sealed class TimeCheckableWebOperation(WebTransfer inner, float timeout) : IPending
    {
        private float preTime = Clock.RealSeconds;
        private int preProgress = inner.DownloadedBytes;

        public bool IsDone
        {
            get
            {
                if (inner.IsDone)
                    return true;
                if (inner.DownloadedBytes != preProgress)
                    (preTime, preProgress) = (Clock.RealSeconds, inner.DownloadedBytes);
                else if (Clock.RealSeconds - preTime > timeout)
                    inner.Abort();
                return false;
            }
        }
    }
}
