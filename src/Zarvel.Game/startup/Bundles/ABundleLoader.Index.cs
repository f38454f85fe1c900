/*
 * Maps asset paths to the bundles that hold them and keeps the manifest of bundle dependencies,
 * both read from index bundles. TryInit reads them asynchronously, while CheckInit reads them on
 * the spot when a lookup finds Mainfest still null. Mainfest therefore also marks the index as
 * read, which is why TryInit clears it when either half fails. ClearInit drops the index, and the
 * next lookup of a single asset reads it again.
 */
namespace Zarvel.FirmWare;

public static partial class LoaderMgr
{
    /// <summary>Finds the bundle that holds an asset, keeps bundles open while they are held, and reads from them.</summary>
    public static partial class ABundleLoader
    {
        /// <summary>
        /// Lookups lower the case of the path they are given, so the keys must be in lower case to
        /// be found.
        /// </summary>
        private static Dictionary<string, string> _asset2bundle = [];
        private static Dictionary<string, string> _aBName2HashName = [];

        /// <summary>Every bundle's dependencies; null while the index has not been read.</summary>
        public static BundleManifest? Mainfest { get; set; }

        /// <summary>Reads the manifest and the lookup side by side, and calls back whatever became of them.</summary>
        public static void TryInit(Action? onFinish)
        {
            ULogger.Dbg(0, "启动时间:{0} a2b初始化开始", TimerMgr.RealtimeSinceStartup);
            // Goes from 2 to 1 when the first half ends and to 0 when the second does; only then
            // is onFinish called, whichever half was slower.
            var unfinished = 2;
            var isUnreadable = false;
            LoadJob<BundleManifest>.Start(ReadManifest, OnHalfFinished);
            LoadJob<Asset2BundleSc>.Start(ReadLookup, OnHalfFinished);

            void OnHalfFinished(LocalCode code)
            {
                // Remembers a failure of the half that ends first, since the decision about
                // Mainfest waits for both.
                isUnreadable |= code != LocalCode.SUCCESS;
                if (--unfinished > 0)
                    return;

                // Left unread, the index is taken from its BSON form at the first lookup.
                if (isUnreadable)
                    Mainfest = null;
                ULogger.Dbg(0, "启动时间:{0} a2b初始化完成", TimerMgr.RealtimeSinceStartup);
                onFinish?.Invoke();
            }
        }

        /// <summary>Reads the index at once, from its BSON form, unless it has been read.</summary>
        public static void CheckInit()
        {
            if (Mainfest is not null)
                return;

            var location = Locate(BundleIndexFiles.ManifestBundle);
            ULogger.Dbg(0, "mainfestURL的AssetBundle路径:{0}", location);
            // There is nothing to fall back on here, so an index bundle that does not open throws,
            // where ReadManifest and ReadLookup log it and end.
            var manifestBundle =
                Bundle.Open(location)
                ?? throw new InvalidOperationException(
                    $"Main AssetBundles加载失败,File.Exists:{File.Exists(location)}"
                        + " 确认当前运行平台是否与buildrequest的bundle构建平台是否相同"
                );
            Mainfest = manifestBundle.Load<BundleManifest>(BundleIndexFiles.Manifest);
            manifestBundle.Close();

            var lookup =
                Bundle.Open(Locate(BundleIndexFiles.LookupBundle))
                ?? throw new InvalidDataException($"{BundleIndexFiles.LookupBundle} cannot be opened.");
            try
            {
                // Here the maps come from BSON text assets, not from the Asset2BundleSc object
                // that ReadLookup uses. The bundle is closed even if one of them cannot be read.
                _asset2bundle = ReadMap(lookup, BundleIndexFiles.AssetMapBson);
                _aBName2HashName = ReadMap(lookup, BundleIndexFiles.BundleMapBson);
            }
            finally
            {
                lookup.Close();
            }
        }

        public static void ClearInit()
        {
            // Resident bundles survive this, with their records and counts; only the others are
            // closed.
            ClearBundleCache();
            Mainfest = null;
            _asset2bundle.Clear();
            ShaderMap = null;
            ShaderBundle?.Close();
            ShaderBundle = null;
            ULogger.Dbg(0, "ABundleLoader已执行ClearInit");
        }

        public static void ClearBundleCache() => ABundleHolder.ClearCache();

        /// <summary>
        /// When the answer is false, bundlePath is null in spite of its type, so callers must test
        /// the answer first.
        /// </summary>
        public static bool GetAssetInBundle(string relAssetPath, out string bundlePath)
        {
            CheckInit();
            return _asset2bundle.TryGetValue(relAssetPath.ToLowerInvariant(), out bundlePath!);
        }

        /// <summary>
        /// Sorts the paths into sets, so duplicates collapse: of three paths, two in one bundle and
        /// one unknown, it makes one bundle path and one missing asset. Missing assets are given
        /// back in lower case. It works on the index already in memory and does not call CheckInit.
        /// </summary>
        public static void GetAssetInBundle(
            IEnumerable<string> relAssetPaths,
            out HashSet<string> bundlePaths,
            out HashSet<string> missBundleAssets
        )
        {
            bundlePaths = [];
            missBundleAssets = [];
            foreach (var key in relAssetPaths.Select(path => path.ToLowerInvariant()))
            {
                if (_asset2bundle.TryGetValue(key, out var bundlePath))
                    bundlePaths.Add(bundlePath);
                else
                    missBundleAssets.Add(key);
            }
        }

        /// <summary>An asset's name inside its bundle: its file name.</summary>
        public static string ProcessAssetName(string assetPath) => Path.GetFileName(assetPath);

        private static IEnumerator<Wait> ReadManifest(LoadJob<BundleManifest> job)
        {
            var opening = Bundle.OpenAsync(Locate(BundleIndexFiles.ManifestBundle));
            yield return Wait.For(opening);
            // Ending here leaves Mainfest as it was; if that is null, the next CheckInit reads the
            // index itself.
            if (opening.Result is not { } bundle)
            {
                ULogger.Log(0, "ab依赖文件加载失败，如果所有资源的加载方式都有resource，则无视");
                yield break;
            }

            Mainfest = bundle.Load<BundleManifest>(BundleIndexFiles.Manifest);
            ULogger.Log(0, "ab依赖文件加载成功");
            bundle.Close();
        }

        private static IEnumerator<Wait> ReadLookup(LoadJob<Asset2BundleSc> job)
        {
            var opening = Bundle.OpenAsync(Locate(BundleIndexFiles.LookupBundle));
            yield return Wait.For(opening);
            if (opening.Result is not { } bundle)
            {
                ULogger.Log(0, "asset2bundle文件加载失败，如果所有资源的加载方式都有resource，则无视");
                yield break;
            }

            try
            {
                // Both maps are replaced only after the lookup object has been loaded, so a
                // missing one leaves the earlier maps in place.
                var lookup =
                    bundle.Load<Asset2BundleSc>(BundleIndexFiles.Lookup)
                    ?? throw new InvalidDataException($"{BundleIndexFiles.Lookup} cannot be read.");
                _asset2bundle = lookup.ReadAsset();
                _aBName2HashName = lookup.ReadBundle();
            }
            finally
            {
                bundle.Close();
            }
        }

        /// <summary>
        /// A missing text asset and one without bytes end alike, in an exception that names the
        /// asset.
        /// </summary>
        private static Dictionary<string, string> ReadMap(Bundle bundle, string name) =>
            BsonDocument.Read<Dictionary<string, string>>(
                bundle.Load<TextAsset>(name)?.Bytes ?? throw new InvalidDataException($"{name} cannot be read.")
            );

        /// <summary>
        /// Index bundles and ordinary bundles are found under the same root, and BundleFileExists
        /// checks that root too.
        /// </summary>
        private static string Locate(string bundlePath) =>
            ABundlePath.GetAbsoluteUrl(bundlePath, ABundlePath.BundleRelativeRoot);

        private static bool BundleFileExists(string bundlePath) =>
            ABundlePath.AssetExists(bundlePath, ABundlePath.BundleRelativeRoot);
    }
}
