/*
 * Reads assets, batches and scenes out of bundles, and answers whether they exist. An asynchronous
 * load finds the bundle in the index, takes a hold on its record, waits for it and then reads from
 * it; the caller ends that hold with ReleaseAsset. Synchronous loads bypass the records: they open
 * the bundle, read and close it again, and are refused while the bundle has a record. Prewarm
 * gives its own hold back and relies on residency to keep a newly opened bundle.
 */
namespace Zarvel.FirmWare;

public static partial class LoaderMgr
{
    // Each asynchronous load holds its bundle once, until ReleaseAsset.
    public static partial class ABundleLoader
    {
        /// <summary>Makes a batch read its assets a frame apart instead of all at once.</summary>
        public static bool AsyncAssetFromBundle { get; set; }

        public static void LoadAsync(
            string assetPath,
            Type? type,
            bool resident,
            Action<LocalCode, EngineObject?>? onLoadFinishCallBack
        ) => LoadJob<EngineObject>.Start(job => LoadAsset(job, assetPath, type, resident), onLoadFinishCallBack);

        /// <summary>Loads assets that all lie in the bundle of the first.</summary>
        public static void LoadAsync(
            string[] assetPaths,
            bool resident,
            Action<LocalCode, EngineObject?[]?>? onLoadFinishCallBack
        ) => LoadJob<EngineObject?[]>.Start(job => LoadBatch(job, assetPaths, resident), onLoadFinishCallBack);

        /// <summary>
        /// The callback gets only a code, because LoadScene hands the scene to Scenes.Load itself.
        /// </summary>
        public static void LoadSceneAsync(string sceneName, bool resident, Action<LocalCode>? onLoadFinishCallBack) =>
            LoadJob<SceneAsset>.Start(job => LoadScene(job, sceneName, resident), onLoadFinishCallBack);

        /// <summary>Opens an asset's bundle ahead of its use and keeps it.</summary>
        public static void Prewarm(string assetPath, Action<LocalCode>? onLoadFinishCallBack) =>
            LoadJob<Bundle>.Start(job => WarmUp(job, assetPath), onLoadFinishCallBack);

        /// <summary>
        /// Null can mean an unindexed path, a bundle that has a record or did not open, or a failed
        /// read. No hold is taken, so no ReleaseAsset belongs to this call.
        /// </summary>
        public static EngineObject? LoadSync(string assetPath, Type? type) =>
            FindBundleOf(assetPath) is { } bundlePath
                ? ReadSync(assetPath, bundlePath, bundle => bundle.Load(ProcessAssetName(assetPath), type))
                : null;

        /// <summary>
        /// The path only serves to find the bundle; everything in it is returned. An unindexed path
        /// gives null without the error that LoadSync logs.
        /// </summary>
        public static EngineObject[]? LoadSyncAll(string assetPath) =>
            GetAssetInBundle(assetPath, out var bundlePath)
                ? ReadSync(assetPath, bundlePath, bundle => bundle.LoadAll())
                : null;

        /// <summary>
        /// Being in the index is not enough, as the bundle's file must exist too. A path that is
        /// not indexed is checked as a file of its own, whereas the array form counts it as
        /// missing.
        /// </summary>
        public static bool AssetExists(string assetPath) =>
            GetAssetInBundle(assetPath, out var bundlePath)
                ? BundleFileExists(bundlePath)
                : ABundlePath.AssetExists(assetPath);

        /// <param name="missAssets">The bundles whose files are missing, then the paths that are not indexed.</param>
        public static bool AssetExists(string[] assetPaths, out string[] missAssets)
        {
            GetAssetInBundle(assetPaths, out var bundlePaths, out var unindexed);
            missAssets = [.. bundlePaths.Where(path => !BundleFileExists(path)), .. unindexed];
            return missAssets.Length == 0;
        }

        /// <summary>Gives back one hold on the asset's bundle.</summary>
        public static void ReleaseAsset(string assetPath)
        {
            // A path that is not indexed is taken for a bundle path, so a bundle can be released
            // by its own name. If that has no record either, nothing happens.
            var bundlePath = GetAssetInBundle(assetPath, out var indexed) ? indexed : assetPath;
            // Passing true leaves the record's residency as it is, since GetBundle combines the
            // two with a logical and; obtain is false so that looking it up adds no hold.
            var record = ABundleHolder.GetBundle(bundlePath, dontCache: true, obtain: false);
            if (record is { Loaded: false })
                ULogger.Warn(0, "bundle加载中，不可卸载:{0}", assetPath.ToLowerInvariant());
            else
                record?.Release();
        }

        private static IEnumerator<Wait> LoadAsset(LoadJob<EngineObject> job, string path, Type? type, bool resident)
        {
            // Set beforehand, so that leaving at the next step reports this code. The record's
            // code replaces it once the bundle's load has ended.
            job.Code = LocalCode.PATH_NOT_FOUND;
            if (FindBundleOf(path) is not { } bundlePath)
                yield break;

            var name = ProcessAssetName(path);
            ULogger.Dbg(0, "开始加载资源,资源路径:{0},Bundle路径:{1}", name, bundlePath);
            // This hold remains even if the bundle or the asset then fails to load, so the caller
            // still has to release it.
            var record = ABundleHolder.Hold(bundlePath, !resident);
            yield return Wait.For(record);
            job.Code = record.Code;
            if (record.Bundle is not { } bundle)
                yield break;

            var loading = bundle.LoadAsync(name, type);
            yield return Wait.For(loading);
            job.Result = loading.Result;
            if (job.Result is null)
                Fail(job, name, bundlePath);
        }

        private static IEnumerator<Wait> LoadBatch(LoadJob<EngineObject?[]> job, string[] paths, bool resident)
        {
            job.Code = LocalCode.PATH_NOT_FOUND;
            // The first path alone decides the bundle, so the array must not be empty.
            if (FindBundleOf(paths[0]) is not { } bundlePath)
                yield break;

            // The callback gets this same array, filled in place. If the bundle fails, its entries
            // are all null; if a single asset is not found, only its entry is null and the code
            // stays that of the bundle.
            var assets = job.Result = new EngineObject?[paths.Length];
            // One hold covers the whole batch: three paths raise the count by 1, not 3, and need
            // one ReleaseAsset.
            var record = ABundleHolder.Hold(bundlePath, !resident);
            yield return Wait.For(record);
            job.Code = record.Code;
            if (record.Bundle is not { } bundle)
                yield break;

            for (var i = 0; i < paths.Length; i++)
            {
                // The switch is read for each asset, so with it on, three assets take three waits
                // of a frame.
                if (AsyncAssetFromBundle)
                    yield return Wait.Frame;
                assets[i] = bundle.Load(ProcessAssetName(paths[i]));
            }
        }

        private static IEnumerator<Wait> LoadScene(LoadJob<SceneAsset> job, string sceneName, bool resident)
        {
            job.Code = LocalCode.PATH_NOT_FOUND;
            if (FindBundleOf(sceneName) is not { } bundlePath)
                yield break;

            var start = Clock.RealSeconds;
            var record = ABundleHolder.Hold(bundlePath, !resident);
            yield return Wait.For(record);
            job.Code = record.Code;
            if (record.Bundle is not { } bundle)
                yield break;

            ULogger.Dbg(0, "scene assetbundle load {0}:{1}-{2}", Clock.RealSeconds - start, start, Clock.RealSeconds);
            // Restarted so that the second measurement leaves out the time spent on opening the
            // bundle.
            start = Clock.RealSeconds;
            Log.Info($"加载场景{start}");
            var loading = bundle.LoadAsync(ProcessAssetName(sceneName), typeof(SceneAsset));
            yield return Wait.For(loading);
            if (loading.Result is not SceneAsset scene)
            {
                Fail(job, sceneName, bundlePath);
                yield break;
            }

            Scenes.Load(scene);
            Log.Info($"加载场景完成{Clock.RealSeconds}");
            ULogger.Dbg(0, "scene load {0}:{1}-{2}", Clock.RealSeconds - start, start, Clock.RealSeconds);
        }

        private static IEnumerator<Wait> WarmUp(LoadJob<Bundle> job, string assetPath)
        {
            job.Code = LocalCode.PATH_NOT_FOUND;
            if (FindBundleOf(assetPath) is not { } bundlePath)
                yield break;

            // A bundle that is already open keeps its standing; one opened for this becomes resident.
            var record = ABundleHolder.Hold(bundlePath, dontCache: ABundleHolder.Caches.ContainsKey(bundlePath));
            yield return Wait.For(record);
            job.Code = record.Code;
            // Undoes the hold above: a count of 1 went to 2 and is 1 again, and a new record goes
            // back to 0. As the count is above zero here, this does not unload the bundle.
            record.Release();
        }

        private static T? ReadSync<T>(string assetPath, string bundlePath, Func<Bundle, T?> read)
            where T : class
        {
            // A record blocks the read whether its bundle is still loading or already open; the
            // caller has to use LoadAsync instead.
            if (ABundleHolder.Caches.ContainsKey(bundlePath))
            {
                const string Format = "asset {0} in bundle {1} Cant load it sync! please use async to load";
                ULogger.Error(0, Format, assetPath, bundlePath);
                return null;
            }

            var bundle = Bundle.Open(Locate(bundlePath));
            try
            {
                return bundle is null ? null : read(bundle);
            }
            finally
            {
                // Runs after the read and also when it throws, so the bundle does not stay open
                // without a record to close it.
                bundle?.Close();
            }
        }

        private static string? FindBundleOf(string assetPath)
        {
            if (GetAssetInBundle(assetPath, out var bundlePath))
                return bundlePath;

            ULogger.Error(0, "asset2bundle中没有记录路径:{0}", assetPath.ToLowerInvariant());
            return null;
        }

        private static void Fail<T>(LoadJob<T> job, string name, string bundlePath)
            where T : class
        {
            DamagedInstallation.Tell(string.Format("加载资源失败,资源路径:{0},Bundle路径:{1}", name, bundlePath));
            // The bundle itself did open, so job.Code holds the record's code until this replaces
            // it.
            job.Code = LocalCode.FAILED;
        }
    }
}
