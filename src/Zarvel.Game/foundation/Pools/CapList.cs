namespace Zarvel.Framework;

/// <summary>A pooled list: take it from <see cref="CapacitiblePool{T}"/> and dispose it exactly once.</summary>
public sealed class CapList<T>(int capacity) : List<T>(realCapacity(capacity, out _)), ICapacitible, IDisposable
{
    public int capacityLevel { get; } = CapacityLevels.LevelOf(capacity);

    public static int realCapacity(int capacity, out int level) => CapacityLevels.RoundUp(capacity, out level);

    public void Dispose() => CapacitiblePool<CapList<T>>.Free(this);
}
