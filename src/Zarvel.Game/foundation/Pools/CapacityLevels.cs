namespace Zarvel.Framework;

/// <summary>The eight sizes to which pooled containers are rounded up.</summary>
internal static class CapacityLevels
{
    public static ReadOnlySpan<int> Capacities => [8, 32, 128, 256, 1024, 4096, 16384, 32768];

    public static int LevelOf(int capacity)
    {
        var found = Capacities.BinarySearch(capacity);
        return Math.Min(found >= 0 ? found : ~found, Capacities.Length - 1);
    }

    /// <summary>A request above the last level keeps its own size.</summary>
    public static int RoundUp(int capacity, out int level)
    {
        level = LevelOf(capacity);
        return Math.Max(capacity, Capacities[level]);
    }
}
