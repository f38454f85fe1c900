namespace Zarvel.Framework;

/// <summary>A pooled map: take it from <see cref="CapacitiblePool{T}"/> and dispose it exactly once.</summary>
public sealed class CapDictionary<K, V>(int capacity, IEqualityComparer<K>? comparer)
    : Dictionary<K, V>(realCapacity(capacity, out _), comparer),
        ICapacitible,
        IDisposable
    where K : notnull
{
    public CapDictionary(int capacity)
        : this(capacity, null) { }

    public int capacityLevel { get; } = CapacityLevels.LevelOf(capacity);

    public static int realCapacity(int capacity, out int level) => CapacityLevels.RoundUp(capacity, out level);

    public void Dispose() => CapacitiblePool<CapDictionary<K, V>>.Free(this);
}
