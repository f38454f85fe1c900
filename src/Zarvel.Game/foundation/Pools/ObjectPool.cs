/*
 * Keeps freed instances of T on one stack per type, so Alloc hands out the most recently freed one
 * and makes a new one only when the stack is empty. Init decides whether Alloc and Free take the
 * lock, so call it before threads share the pool. Free does not look for duplicates: an object
 * freed twice would go to two callers.
 */
namespace Zarvel.Framework;

/// <summary>A free list for one class of plain records. It resets nothing: the caller does.</summary>
public static class ObjectPool<T>
    where T : class, new()
{
    private static readonly Stack<T> freeCache = new(64);
    private static PoolParam? allocParam;
    private static bool threaded;

    public static void Init(PoolParam? param, bool threadSafe)
    {
        threaded = threadSafe;
        if (param is null)
            return;

        allocParam = param;
        while (freeCache.Count < param.preAlloc)
            freeCache.Push(new T());
    }

    public static T Alloc()
    {
        if (!threaded)
            return Take();

        lock (freeCache)
            return Take();
    }

    public static void Free(T? obj)
    {
        if (obj is null)
            return;

        if (!threaded)
        {
            Keep(obj);
            return;
        }
        lock (freeCache)
            Keep(obj);
    }

    public static void ClearCache()
    {
        lock (freeCache)
            freeCache.Clear();
    }

    public static void PrintPool() => ULogger.Log(0, "{0} cache[{1}]", typeof(T), freeCache.Count);

    private static T Take() => freeCache.TryPop(out var idle) ? idle : new T();

    private static void Keep(T obj)
    {
        // With a limit of 2, a third idle object is dropped for the garbage collector; without a
        // PoolParam the stack has no limit.
        if (allocParam is null || freeCache.Count < allocParam.hightWaterLine)
            freeCache.Push(obj);
    }
}
