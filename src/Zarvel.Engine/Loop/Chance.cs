namespace Zarvel.Engine;

/// <summary>The game's one source of random numbers, which a host can seed.</summary>
public static class Chance
{
    private static Random Source => Runtime.Current.Random;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
