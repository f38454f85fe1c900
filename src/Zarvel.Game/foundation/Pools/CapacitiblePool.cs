/*
 * Recycles containers so that repeated short uses need no new allocation. Alloc picks the level
 * for a capacity and pops an idle container or creates one; Free, which the containers call from
 * Dispose, clears it and pushes it back. The levels are static state for each T, and each is
 * guarded by a lock on itself.
 */
namespace Zarvel.Framework;

/// <summary>Free lists of one container type, one for each capacity level. Usable from any thread.</summary>
public static class CapacitiblePool<T>
    where T : class, ICapacitible
{
    private const int DefaultHighWaterLine = 256;

    private static readonly Level[] Levels = [.. CapacityLevels.Capacities.ToArray().Select(size => new Level(size))];

    public static int capacityCount => Levels.Length;

    public static int getCapacity(int level) => Levels[level].Capacity;

    public static int GetCapacityLevel(int capacity) => CapacityLevels.LevelOf(capacity);

    /// <summary>An empty container of the capacity's level; dispose it to give it back.</summary>
    public static T Alloc(int capacity)
    {
        // 100 leads to the level of 128. Requests above the largest level get that level's size,
        // and the container grows as it fills.
        var level = Levels[GetCapacityLevel(capacity)];
        lock (level)
        {
            if (level.Idle.TryPop(out var idle))
                return idle;
        }
        return level.Create();
    }

    /// <summary>
    /// The caller must own the container and let go of it: freed twice, it would be handed to two
    /// users.
    /// </summary>
    public static void Free(T tofree)
    {
        if (tofree.capacityLevel < 0)
            return;

        var level = Levels[tofree.capacityLevel];
        lock (level)
        {
            // A full level leaves the container to the garbage collector.
            if (level.Idle.Count >= level.Param.hightWaterLine)
                return;

            tofree.Clear();
            level.Idle.Push(tofree);
        }
    }

    public static void SetPoolParam(int idx, PoolParam param)
    {
        var level = Levels[idx];
        lock (level)
        {
            level.Param = param;
            // Counts idle containers only, not those in use. A lower hightWaterLine does not trim
            // the stack; it just stops later returns.
            while (level.Idle.Count < param.preAlloc)
                level.Idle.Push(level.Create());
        }
    }

    /// <summary>As <see cref="SetPoolParam"/>, on top of what the level already makes up front.</summary>
    public static void AddPoolParam(int idx, PoolParam param)
    {
        param.preAlloc += Levels[idx].Param.preAlloc;
        // The new hightWaterLine replaces the old one; only preAlloc adds up.
        SetPoolParam(idx, param);
    }

    public static void PrintPool()
    {
        foreach (var level in Levels)
            ULogger.Log(0, "{0} capacity [{1}] cache[{2}]", typeof(T), level.Capacity, level.Idle.Count);
    }

    private sealed class Level(int capacity)
    {
        public int Capacity => capacity;
        public Stack<T> Idle { get; } = new();
        public PoolParam Param { get; set; } = new(0, DefaultHighWaterLine);

        /// <summary>
        /// Passing the level's exact size makes the container report this same level, so Free finds
        /// its way back.
        /// </summary>
        public T Create() => (T)Activator.CreateInstance(typeof(T), capacity)!;
    }
}
