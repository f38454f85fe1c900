/*
 * Loads a group of assets as one unit: one turn in the queue, one place in the channel and one
 * answer. Load either times out, waits for a free place or hands all the paths to the bundle or
 * built-in loader. OnFinish then caches the assets one by one, frees the place and answers. Each
 * path holds its own reference, so Cancel gives back as many as there are paths.
 */
namespace Zarvel.FirmWare;

public static partial class LoaderMgr
{
    /// <summary>The load of several assets that are answered together.</summary>
    public sealed class BatchLoadRequest : LoadRequest
    {
        private static readonly Stack<BatchLoadRequest> _cachePool = new(256);

        public string[] AssetPaths { get; set; } = [];
        public Action<LocalCode, EngineObject?[]?>? OnLoadFinishCallback { get; set; }

        public static BatchLoadRequest Alloc(
            string[] assetPaths,
            AssetFrom assetFrom,
            bool resident,
            float timeout,
            Action<LocalCode, EngineObject?[]?>? callback
        )
        {
            var request = _cachePool.TryPop(out var idle) ? idle : new BatchLoadRequest();
            // The caller's array is kept, not copied. It must stay unchanged until the answer,
            // since OnFinish and Cancel read the paths from it.
            request.AssetPaths = assetPaths;
            request.AssetFrom = assetFrom;
            request.Resident = resident;
            request.Timeout = timeout;
            request.OnLoadFinishCallback = callback;
            return request;
        }

        public override bool Load(Priority priority, Channel channel)
        {
            if (IsTimeout())
                Answer(LocalCode.TIMEOUT, null);
            else if (!TryOccupy(channel))
                return false;
            else if (AssetFrom == AssetFrom.Bundle)
                ABundleLoader.LoadAsync(AssetPaths, Resident, OnFinish);
            else
                ResourcesLoader.LoadAsync(AssetPaths, OnFinish);
            return true;
        }

        public override void Cancel()
        {
            foreach (var path in AssetPaths)
                DropReference(path);
            Answer(LocalCode.CANCELED, null);
        }

        public override string ToString() => $"batch load asset count {AssetPaths.Length}";

        private void OnFinish(LocalCode code, EngineObject?[]? assets)
        {
            // Results pair with paths by index. When assets is null the comparison is false, so
            // the loop is skipped.
            for (var i = 0; i < assets?.Length; i++)
                Cache(AssetPaths[i], assets[i]);
            Vacate();

            // Read once, so that code and assets agree. The deadline itself counts as late: with a
            // deadline of 12, a finish at 12 answers TIMEOUT and null.
            var isLate = IsTimeout();
            Answer(isLate ? LocalCode.TIMEOUT : code, isLate ? null : assets);
        }

        private void Answer(LocalCode code, EngineObject?[]? assets)
        {
            // The request may be reused inside the callback, so its callback is detached before it
            // is pooled.
            var callback = OnLoadFinishCallback;
            OnLoadFinishCallback = null;
            _cachePool.Push(this);
            callback?.Invoke(code, assets);
        }
    }
}
