/*
 * Serves the requests whose assets come from the built-in resources and not from a bundle. Each
 * asynchronous method starts a LoadJob with a routine that waits for the engine and leaves its
 * outcome in the job's Result and Code. The routines set Code only on failure. Asset paths lose
 * their extension on the way to the engine; scene names are passed on as they come. The
 * synchronous methods skip the job and return the engine's answer directly.
 */
namespace Zarvel.FirmWare;

public static partial class LoaderMgr
{
    /// <summary>Loads from the built-in resources.</summary>
    public static class ResourcesLoader
    {
        /// <summary>A built-in resource goes by its path without the extension.</summary>
        public static string ProcessAssetName(string assetPath) => Path.ChangeExtension(assetPath, null);

        public static void LoadAsync(string assetPath, Type? type, Action<LocalCode, EngineObject?>? callback) =>
            LoadJob<EngineObject>.Start(job => LoadAsset(job, assetPath, type), callback);

        public static void LoadAsync(string[] assetPaths, Action<LocalCode, EngineObject?[]?>? callback) =>
            LoadJob<EngineObject?[]>.Start(job => LoadBatch(job, assetPaths), callback);

        /// <summary>
        /// The name must already be bare; SceneLoadRequest strips folder and extension before it
        /// calls this.
        /// </summary>
        public static void LoadSceneAsync(string sceneName, Action<LocalCode>? callback) =>
            LoadJob<SceneAsset>.Start(job => LoadScene(job, sceneName), callback);

        /// <summary>
        /// A missing asset is not logged here, unlike in the asynchronous loads.
        /// </summary>
        public static EngineObject? LoadSync(string assetPath, Type? type) =>
            BuiltIn.Load(ProcessAssetName(assetPath), type);

        public static EngineObject[] LoadAll(string assetPath) => BuiltIn.LoadAll(ProcessAssetName(assetPath));

        private static IEnumerator<Wait> LoadAsset(LoadJob<EngineObject> job, string assetPath, Type? type)
        {
            // Only the last extension is cut: "UI/Logo.png" is loaded as "UI/Logo", and
            // "UI/Logo.big.png" as "UI/Logo.big".
            var loading = BuiltIn.LoadAsync(ProcessAssetName(assetPath), type);
            yield return Wait.For(loading);
            job.Result = loading.Result;
            if (job.Result is null)
            {
                LogMissing(assetPath);
                job.Code = LocalCode.INVALID_RES_NAME;
            }
        }

        private static IEnumerator<Wait> LoadBatch(LoadJob<EngineObject?[]> job, string[] assetPaths)
        {
            // The job holds the array from the start, and the loop fills that same array.
            var assets = job.Result = new EngineObject?[assetPaths.Length];
            for (var i = 0; i < assetPaths.Length; i++)
            {
                // One asset at a time: the next load starts only when this one has ended. A
                // missing asset is logged and stays null in its slot, and Code is left alone, so
                // callers must check each slot.
                var loading = BuiltIn.LoadAsync(ProcessAssetName(assetPaths[i]));
                yield return Wait.For(loading);
                assets[i] = loading.Result;
                if (assets[i] is null)
                    LogMissing(assetPaths[i]);
            }
        }

        private static IEnumerator<Wait> LoadScene(LoadJob<SceneAsset> job, string sceneName)
        {
            var start = Clock.RealSeconds;
            var loading = Scenes.LoadAsync(sceneName);
            yield return Wait.For(loading);
            if (!loading.Result)
            {
                LogMissing(sceneName);
                job.Code = LocalCode.FAILED;
                // Ends the routine here, so that the elapsed time is logged only for a scene that
                // did load.
                yield break;
            }

            var end = Clock.RealSeconds;
            ULogger.Dbg(0, "scene load elapsed time {0}s, start:{1} end:{2}", end - start, start, end);
        }

        private static void LogMissing(string assetPath) =>
            ULogger.Error(0, ">>>>asset_path = {0} load failed.", assetPath);
    }
}
