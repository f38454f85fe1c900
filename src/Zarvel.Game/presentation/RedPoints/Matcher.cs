namespace Zarvel.Framework;

/// <summary>One condition of a red point: it holds when the last value fed to each of its pairs matched.</summary>
public sealed class Matcher
{
    public Matcher(long target, OpType opType)
        : this([(target, opType)]) { }

    public Matcher(IEnumerable<(long Target, OpType Op)>? pairs)
    {
        MatchPairs = [.. pairs ?? []];
        MatchLogs = new bool[MatchPairs.Count];
    }

    public List<(long Target, OpType Op)> MatchPairs { get; }
    public bool[] MatchLogs { get; }
    public bool Status { get; private set; }

    /// <summary>Feeds a value to one pair and answers whether the whole condition now holds.</summary>
    public bool IsMatch(long curValue, int index)
    {
        if ((uint)index >= MatchPairs.Count)
        {
            ULogger.Error(0, "匹配时指定索引超出数组界限");
            return false;
        }

        var (target, op) = MatchPairs[index];
        MatchLogs[index] = IsMatch(target, op, curValue);
        return Status = !MatchLogs.Contains(false);
    }

    public static bool IsMatch(long targetValue, OpType op, long curValue) =>
        op switch
        {
            OpType.Equal => curValue == targetValue,
            OpType.NotEqual => curValue != targetValue,
            OpType.LargerThan => curValue > targetValue,
            OpType.SmallThan => curValue < targetValue,
            OpType.LargerThanOrEqual => curValue >= targetValue,
            OpType.SmallThanOrEqual => curValue <= targetValue,
            _ => false,
        };

    public void ClearStatus()
    {
        Status = false;
        Array.Clear(MatchLogs);
    }
}
