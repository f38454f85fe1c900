/*
 * Takes a scene through the queue in the same steps as an asset, but with nothing to cache and
 * only a code to answer. Load occupies the channel and starts the scene, OnFinish frees the
 * channel, and Answer pools the request before calling back. Cancel is for a request still
 * waiting, so it drops the reference and leaves the channel's count alone.
 */
namespace Zarvel.FirmWare;

public static partial class LoaderMgr
{
    /// <summary>The load of a scene, which has no deadline.</summary>
    public sealed class SceneLoadRequest : LoadRequest
    {
        private static readonly Stack<SceneLoadRequest> _cachePool = new(3);

        public string SceneName { get; set; } = "";
        public Action<LocalCode>? onLoadFinishCallback { get; set; }

        public static SceneLoadRequest Alloc(
            string sceneName,
            AssetFrom assetFrom,
            bool resident,
            Action<LocalCode>? callback
        )
        {
            // Timeout is not set here and keeps its default of NoDeadline, also on reuse.
            var request = _cachePool.TryPop(out var idle) ? idle : new SceneLoadRequest();
            request.SceneName = sceneName;
            request.AssetFrom = assetFrom;
            request.Resident = resident;
            request.onLoadFinishCallback = callback;
            return request;
        }

        public override bool Load(Priority priority, Channel channel)
        {
            if (!TryOccupy(channel))
                return false;

            // Bundles get the scene name as given, while built-in scenes go by the bare file name:
            // "Scenes/Main.unity" becomes "Main".
            if (AssetFrom == AssetFrom.Bundle)
                ABundleLoader.LoadSceneAsync(SceneName, Resident, OnFinish);
            else
                ResourcesLoader.LoadSceneAsync(Path.GetFileNameWithoutExtension(SceneName), OnFinish);
            return true;
        }

        public override void Cancel()
        {
            DropReference(SceneName);
            Answer(LocalCode.CANCELED);
        }

        public override string ToString() => $"load scene {SceneName}";

        private void OnFinish(LocalCode code)
        {
            // Must precede Answer, whose callback may queue another scene that needs this place.
            Vacate();
            Answer(code);
        }

        private void Answer(LocalCode code)
        {
            var callback = onLoadFinishCallback;
            onLoadFinishCallback = null;
            _cachePool.Push(this);
            callback?.Invoke(code);
        }
    }
}
