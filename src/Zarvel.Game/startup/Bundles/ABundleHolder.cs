namespace Zarvel.FirmWare;

public static partial class LoaderMgr
{
    public static partial class ABundleLoader
    {
        /// <summary>Keeps one record for each bundle that is loaded or loading.</summary>
        public static partial class ABundleHolder
        {
            public static Dictionary<string, ABundleCache> Caches { get; } = [];

            /// <summary>The bundle's record, if it has one. A record once asked for as resident stays resident.</summary>
            public static ABundleCache? GetBundle(string bundlePath, bool dontCache, bool obtain = true)
            {
                if (!Caches.TryGetValue(bundlePath, out var record))
                    return null;

                record.DontCache &= dontCache;
                if (obtain)
                    record.Obtain();
                return record;
            }

            /// <summary>Starts loading a bundle that has no record yet, and holds it once.</summary>
            public static ABundleCache? InsertBundle(string bundlePath, bool dontCache, Bundle? bundle = null)
            {
                if (Caches.ContainsKey(bundlePath))
                {
                    ULogger.Error(0, "ABundle {0} has been holding", bundlePath);
                    return null;
                }

                var record = ABundleCache.Alloc(bundlePath, dontCache, bundle);
                record.Obtain();
                return record;
            }

            /// <summary>Unloads every bundle that is not resident, held or not.</summary>
            public static void ClearCache()
            {
                foreach (var bundlePath in Caches.Keys.ToArray())
                {
                    if (Caches.GetValueOrDefault(bundlePath) is { DontCache: true } record)
                        record.Free();
                }
            }

            internal static ABundleCache Hold(string bundlePath, bool dontCache) =>
                GetBundle(bundlePath, dontCache) ?? InsertBundle(bundlePath, dontCache)!;
        }
    }
}
