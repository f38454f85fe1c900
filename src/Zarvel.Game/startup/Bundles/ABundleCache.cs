/*
 * Loads one bundle once the bundles it depends on have ended their loads, and counts its holders.
 * Alloc puts a record in Caches and starts LoadByCoroutine; OnLoaded then stores the outcome and
 * lets waiting routines go on. Obtain and Release move the count, while Free closes the bundle,
 * releases its dependencies and returns the record to the pool. Because records are reused, no
 * reference to one may be kept after it has been freed.
 */
namespace Zarvel.FirmWare;

public static partial class LoaderMgr
{
    public static partial class ABundleLoader
    {
        public static partial class ABundleHolder
        {
            /// <summary>One bundle, loaded or loading, with its holders. A routine can wait for it.</summary>
            public sealed class ABundleCache : IPending
            {
                private static readonly Queue<ABundleCache> _pool = new(32);

                /// <summary>Null once the record has been freed.</summary>
                public string? BundlePath { get; set; }

                /// <summary>The load has ended, with a bundle or without.</summary>
                public bool Loaded { get; set; }
                public bool Failed { get; set; }
                public LocalCode Code { get; set; }
                /// <summary>
                /// Release tests for zero before it subtracts, so this unsigned count does not wrap
                /// round.
                /// </summary>
                public uint RefCount { get; set; }

                /// <summary>False for a resident bundle, which stays for the rest of the run.</summary>
                public bool DontCache { get; set; }
                /// <summary>
                /// LoadByCoroutine holds each entry once, and Free gives back just that hold. Null
                /// until that routine has taken its first step.
                /// </summary>
                public ABundleCache[]? Deps { get; set; }
                public Bundle? Bundle { get; set; }

                public bool keepWaiting => !Loaded;

                bool IPending.IsDone => Loaded;

                public static ABundleCache Alloc(string bundlePath, bool dontCache, Bundle? bundle)
                {
                    var record = _pool.TryDequeue(out var idle) ? idle : new ABundleCache();
                    record.BundlePath = bundlePath;
                    record.DontCache = dontCache;
                    record.Bundle = bundle;
                    // Registered before the load starts, so a second request for the path finds
                    // this record instead of opening the bundle again.
                    Caches[bundlePath] = record;
                    LoadJob<Bundle>.Start(job => record.LoadByCoroutine(bundlePath, job), record.OnLoaded);
                    return record;
                }

                public void Obtain()
                {
                    RefCount++;
                    if (DebugSetting.Instance.PrintAssetBundleRefenceCount)
                        ULogger.Dbg(0, "资源包引用计数+1 ---> {0} ： {1}", RefCount, BundlePath);
                }

                /// <summary>The last hold leaves the bundle open; only a release that finds none unloads it.</summary>
                public void Release()
                {
                    // After a single hold the count is 1: the first release makes it 0, and the
                    // second takes the other branch and frees the bundle. The null test there
                    // keeps a freed record from entering the pool twice.
                    if (RefCount > 0)
                    {
                        RefCount--;
                        if (DebugSetting.Instance.PrintAssetBundleRefenceCount)
                            ULogger.Dbg(0, "资源包引用计数-1 ---> {0} ： {1}", RefCount, BundlePath);
                    }
                    else if (DontCache && BundlePath is not null)
                    {
                        if (DebugSetting.Instance.PrintInstanceRefenceCount)
                            ULogger.Dbg(0, "资源包引用计数清零,将卸载资源包 ： {0}", BundlePath);
                        Free();
                    }
                }

                public void Free()
                {
                    // The path is the key in Caches, so the entry has to go before the path is
                    // cleared.
                    Caches.Remove(BundlePath!);
                    BundlePath = null;
                    Bundle?.Close();
                    foreach (var dependency in Deps ?? [])
                        dependency.Release();

                    // A Loaded left true would let routines that wait for the record's next bundle
                    // go on at once.
                    Loaded = Failed = false;
                    Code = LocalCode.SUCCESS;
                    RefCount = 0;
                    DontCache = true;
                    Deps = null;
                    Bundle = null;
                    _pool.Enqueue(this);
                }

                private IEnumerator<Wait> LoadByCoroutine(string bundlePath, LoadJob<Bundle> job)
                {
                    // The array is filled here in full, so every dependency has been held, and its
                    // load started if needed, before the first wait. A resident bundle makes its
                    // dependencies resident too.
                    Deps = [.. Mainfest!.AllDependencies(bundlePath).Select(path => Hold(path, DontCache))];
                    foreach (var dependency in Deps)
                    {
                        // Only the end of a load counts: a dependency that failed is Loaded as
                        // well and does not stop this bundle.
                        if (dependency.keepWaiting)
                            yield return Wait.For(dependency);
                    }

                    // A bundle handed to Alloc is taken as it is, and no file is opened.
                    job.Result = Bundle;
                    if (job.Result is not null)
                        yield break;

                    var location = Locate(bundlePath);
                    var opening = Bundle.OpenAsync(location);
                    yield return Wait.For(opening);
                    if (opening.Result is null)
                    {
                        LogRetry(bundlePath, location);
                        // The second and last attempt, at the path that FileLoader.ProcessPath
                        // returns. If it also yields null, OnLoaded marks the record as failed.
                        opening = Bundle.OpenAsync(FileLoader.ProcessPath(location));
                        yield return Wait.For(opening);
                    }

                    job.Result = opening.Result;
                    if (job.Result is null)
                        ULogger.Log(0, "ab加载失败:" + location);
                }

                private void OnLoaded(LocalCode code, Bundle? bundle)
                {
                    Bundle = bundle;
                    Failed = bundle is null;
                    // Without a bundle the code is FAILED, whatever the job reported. The record
                    // stays in Caches, so later holds get this code without a new attempt until it
                    // is freed.
                    Code = Failed ? LocalCode.FAILED : code;
                    Loaded = true;
                    if (Failed)
                        DamagedInstallation.Tell($"The bundle {BundlePath} could not be opened.");
                }

                private static void LogRetry(string bundlePath, string location)
                {
                    if (BundleFileExists(bundlePath))
                        ULogger.Log(0, " Bundle [{0}] Load Faild,but File Is Existed,Will re download it", location);
                    else
                        ULogger.Dbg(0, "file [{0}] not existed,will be download it", location);
                }
            }
        }
    }
}
