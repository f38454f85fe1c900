/*
 * Carries one asset from the queue to the cache and its caller. Alloc fills a pooled request, and
 * Load answers false while the channel is full, so the request keeps its place in the queue. A
 * started load comes back through OnFinish, which frees the channel, caches the asset and answers.
 * Timeout, cancel and finish all end in Answer, which pools the object, so nothing may touch the
 * request after that.
 */
namespace Zarvel.FirmWare;

public static partial class LoaderMgr
{
    /// <summary>The load of one asset.</summary>
    public sealed class AssetLoadRequest : LoadRequest
    {
        private static readonly Stack<AssetLoadRequest> _cachePool = new(256);

        public string AssetPath { get; set; } = "";
        public Type? Type { get; set; }
        public Priority Priority { get; set; }
        public Action<LocalCode, EngineObject?>? OnLoadFinishCallback { get; set; }

        public static AssetLoadRequest Alloc(
            string assetPath,
            AssetFrom assetFrom,
            bool resident,
            Type? type,
            float timeout,
            Action<LocalCode, EngineObject?>? callback
        )
        {
            // A pooled request still holds the values of its last load. A new field must be set
            // here, or in Load as Priority is.
            var request = _cachePool.TryPop(out var idle) ? idle : new AssetLoadRequest();
            request.AssetPath = assetPath;
            request.AssetFrom = assetFrom;
            request.Resident = resident;
            request.Type = type;
            request.Timeout = timeout;
            request.OnLoadFinishCallback = callback;
            return request;
        }

        public override bool Load(Priority priority, Channel channel)
        {
            if (IsTimeout())
            {
                // No place in the channel is taken yet, so this path must not call Vacate.
                Answer(LocalCode.TIMEOUT, null);
                return true;
            }
            if (!TryOccupy(channel))
                return false;

            Priority = priority;
            if (AssetFrom == AssetFrom.Bundle)
                ABundleLoader.LoadAsync(AssetPath, Type, Resident, OnFinish);
            else
                ResourcesLoader.LoadAsync(AssetPath, Type, OnFinish);
            return true;
        }

        public override void Cancel()
        {
            DropReference(AssetPath);
            Answer(LocalCode.CANCELED, null);
        }

        public override string ToString() => $"assetname {AssetPath}";

        private void OnFinish(LocalCode code, EngineObject? asset)
        {
            Vacate();
            // Comes before the deadline check, so a late asset still goes to the cache although
            // its caller gets TIMEOUT and null.
            Cache(AssetPath, asset);
            if (IsTimeout())
                Answer(LocalCode.TIMEOUT, null);
            else
                Answer(code, asset);
        }

        private void Answer(LocalCode code, EngineObject? asset)
        {
            // Taken out before the push, because the callback may start a load that pops this very
            // object and overwrites its fields.
            var callback = OnLoadFinishCallback;
            OnLoadFinishCallback = null;
            _cachePool.Push(this);
            callback?.Invoke(code, asset);
        }
    }
}
