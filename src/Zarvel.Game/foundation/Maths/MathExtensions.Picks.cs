using System.Security.Cryptography;

namespace Zarvel.Framework;

public static partial class MathExtensions
{
    /// <summary>A seed that differs from run to run.</summary>
    public static int GetRandomSeed() => BitConverter.ToInt32(RandomNumberGenerator.GetBytes(sizeof(int)));

    public static bool ProbabilityBoolean(int truePercentage = 50) => Below(100) < truePercentage;

    /// <summary>An index, each as likely as its entry is large; 0 when all entries are 0.</summary>
    public static int ProbabilityRandomRumber(IReadOnlyList<int> rate)
    {
        var draw = Below(rate.Sum());
        for (var i = 0; i < rate.Count; i++)
        {
            draw -= rate[i];
            if (draw < 0)
                return i;
        }
        return 0;
    }

    /// <summary>count distinct indices, favouring the heavy ones; null when there are too few weights.</summary>
    public static int[]? ProbabilityRandomListWithWeight(uint[]? weights, int count)
    {
        if (weights is null || weights.Length == 0 || weights.Length < count)
        {
            ULogger.Error(0, "ProbabilityRandomListWithWeight Args Is Invaild");
            return null;
        }
        if (count == 1 && weights.Length == 1)
            return [0];

        var total = (int)weights.Sum(weight => weight);
        using var ranked = CapacitiblePool<CapList<(int Index, long Key)>>.Alloc(weights.Length);
        for (var i = 0; i < weights.Length; i++)
            ranked.Add((i, weights[i] + Below(total)));
        ranked.Sort((first, second) => second.Key.CompareTo(first.Key));
        return [.. ranked.Take(count).Select(entry => entry.Index)];
    }

    private static int Below(int bound)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(bound);
        return bound == 0 ? 0 : Chance.Range(0, bound);
    }
}
