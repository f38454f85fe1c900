/*
 * Loads templates asynchronously and keeps clones of them for reuse, so InitPool must have
 * finished for a path before Allocate can serve it. Callers ask by asset path, which leads to an
 * id and then to the Pool holding the free instances. Recycle needs no path, because the
 * PoolObject marker on the instance carries the id. Free ends a pool and gives its template back
 * to the loader.
 */
namespace Zarvel.Framework;

/// <summary>Ready-made instances of templates, a pool for each path. Pooled templates need distinct names.</summary>
public static partial class SceneObjectPool
{
    /// <summary>
    /// Keyed by the hash of the template's name, not of its path, so two templates of one name
    /// would share an entry.
    /// </summary>
    private static readonly DoubleMap<int, Pool> ID2Pool = new();
    private static readonly DoubleMap<string, int> Path2ID = new();

    private static SceneObject PoolRoot => field ??= new SceneObject("#SceneObjectPool", UINode.PoolRoot);

    public static void InitPool(
        string assetPath,
        int size,
        AssetFrom assetFrom,
        LoaderMgr.Priority priority,
        LoaderMgr.Channel channel,
        SceneObjectPoolInflationType inflationType,
        Action<LocalCode>? callback = null
    ) =>
        LoaderMgr.LoadAsync<SceneObject>(
            assetPath,
            assetFrom,
            channel,
            priority,
            true,
            (code, template) =>
            {
                // A failed load registers nothing, but the callback still receives its code.
                if (template != null)
                {
                    // The constructor fills the pool at once: size 5 makes 10 instances under
                    // Double, but 1 under Increment, whatever the size.
                    var pool = new Pool(template, size, inflationType);
                    Path2ID[assetPath] = pool.Id;
                    ID2Pool[pool.Id] = pool;
                }
                callback?.Invoke(code);
            }
        );

    /// <summary>
    /// Gives each path its own pool, with the full size applied to each rather than shared out.
    /// </summary>
    public static void InitPool(
        string[] assetPaths,
        int size,
        AssetFrom assetFrom,
        LoaderMgr.Priority priority,
        LoaderMgr.Channel channel,
        SceneObjectPoolInflationType inflationType,
        Action<LocalCode>? callback = null
    ) =>
        AsyncHelper.Parallel(
            AsyncTasks.ForEach(
                assetPaths,
                (path, done) => InitPool(path, size, assetFrom, priority, channel, inflationType, done)
            ),
            callback
        );

    public static bool PoolIsInit(string assetPath) => PoolOf(assetPath) != null;

    /// <summary>A free instance, still under the hidden root: the caller re-parents and shows it.</summary>
    public static SceneObject? Allocate(string assetPath)
    {
        if (PoolOf(assetPath) is { } pool)
            return pool.Allocate().Owner;
        ULogger.Error(0, "pool is not Initial for assetPath {0}", assetPath);
        return null;
    }

    public static void Recycle(SceneObject instance)
    {
        // An instance that outlives its pool still has a marker, but while its id finds no pool it
        // is destroyed below instead of kept.
        if (instance.Get<PoolObject>() is { } marker && ID2Pool.TryGetValue(marker.poolId, out var pool))
        {
            pool.Recycle(marker);
            return;
        }
        ULogger.Error(0, "{0} is not instance form Sceneobjectpool,please check!", instance);
        instance.Destroy();
    }

    /// <summary>Destroys a pool with its free instances and releases its template.</summary>
    public static void Free(string assetPath)
    {
        if (PoolOf(assetPath) is not { } pool)
            return;
        // The free clones go before the template's reference is released, and both map entries go
        // too, so PoolIsInit turns false.
        pool.Free();
        Path2ID.RemoveByKey(assetPath);
        ID2Pool.RemoveByKey(pool.Id);
        LoaderMgr.ReleaseAsset(assetPath);
    }

    public static void PrintPoolUsageStatistics()
    {
        using var text = CapacitiblePool<StringBuilderHolder>.Alloc(1024);
        foreach (var (id, pool) in ID2Pool)
            text.AppendLine(
                $"SceneObjectPool: {id}  TotalObjects: {pool.TotalObjects}  ObjectsInUse: {pool.ObjectsInUse}   "
            );
        ULogger.Log(0, text.ToString());
    }

    /// <summary>
    /// Null unless both lookups succeed.
    /// </summary>
    internal static Pool? PoolOf(string assetPath) =>
        Path2ID.TryGetValue(assetPath, out var id) && ID2Pool.TryGetValue(id, out var pool) ? pool : null;

    /// <summary>Marks an instance as belonging to a pool.</summary>
    public sealed class PoolObject : Component
    {
        public int poolId;
        public bool isPooled;
    }
}
