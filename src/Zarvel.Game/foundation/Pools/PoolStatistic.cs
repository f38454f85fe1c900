namespace Zarvel.Framework;

/// <summary>Prints the pools that a developer has put under watch.</summary>
public static class PoolStatistic
{
    /// <summary>Closed pool types, such as <c>ObjectPool&lt;Foo&gt;</c>.</summary>
    public static HashSet<Type> poolTypes { get; } = [];

    public static void PrintStatistic()
    {
        foreach (var pool in poolTypes)
            pool.GetMethod(nameof(ObjectPool<>.PrintPool), Type.EmptyTypes)?.Invoke(null, null);
    }
}
