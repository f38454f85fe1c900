namespace Zarvel.Framework;

/// <summary>A seedable linear congruential generator, for the choices that the data tables drive.</summary>
public static class SRandom
{
    private static ulong _randSeed = 1;

    /// <summary>How often the signed <see cref="Range(int, int)"/> has been called.</summary>
    public static int Count { get; private set; }

    public static void SetRandomSeed(uint seed) => _randSeed = seed;

    public static uint Next()
    {
        _randSeed = _randSeed * 1103515245 + 12345;
        return (uint)(_randSeed >> 16);
    }

    /// <summary>Below max; the raw output for a max of 0.</summary>
    public static uint Next(uint max) => max == 0 ? Next() : Next() % max;

    /// <inheritdoc cref="Next(uint)"/>
    public static int Next(int max) => max == 0 ? (int)Next() : (int)(Next() % (long)max);

    /// <summary>From min up to but not including max; min when the two are equal.</summary>
    public static uint Range(uint minValue, uint maxValue) => (uint)Draw(minValue, maxValue, nameof(minValue));

    /// <inheritdoc cref="Range(uint, uint)"/>
    public static int Range(int min, int max)
    {
        Count++;
        return (int)Draw(min, max, nameof(min));
    }

    private static long Draw(long min, long max, string argument)
    {
        if (max < min)
            throw new ArgumentOutOfRangeException(argument, $"'{min}' cannot be greater than {max}.");

        // An empty range takes a step too, so the sequence does not depend on the tables' numbers.
        return min + Next() % Math.Max(max - min, 1);
    }
}
