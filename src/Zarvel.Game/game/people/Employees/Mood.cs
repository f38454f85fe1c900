namespace Zarvel.Game;

/// <summary>A mood, and the named sources that pull it towards their targets.</summary>
/// <param name="risePerSecond">The pace of a source that sets none of its own, upwards.</param>
/// <param name="fallPerSecond">The same, downwards.</param>
public sealed class Mood(float start, float risePerSecond, float fallPerSecond)
{
    /// <summary>The source that counts only while there is no other.</summary>
    public const string Standard = "standard_mood";

    private readonly Dictionary<string, (float Target, float Transfer)> _sources = [];

    public float Value { get; private set; } = start;
    public float Target { get; private set; } = start;

    /// <summary>The change in a second.</summary>
    public float Transfer { get; private set; }

    /// <summary>Adds or changes a source; a transfer of 0 stands for the usual pace towards the target.</summary>
    public void Set(string source, float target, float transfer = 0)
    {
        if (transfer == 0 && target != Value)
            transfer = target < Value ? -fallPerSecond : risePerSecond;
        _sources[source] = (target, transfer);
        Recombine();
    }

    public void Remove(string source)
    {
        if (_sources.Remove(source))
            Recombine();
    }

    /// <summary>Moves on by a second, and no lower than a floor. Sources that cancel out leave the mood as it is.</summary>
    public void Step(float floor)
    {
        if (Value == Target)
            return;
        if (Transfer != 0)
            Value = Transfer < 0 ? Math.Max(Value + Transfer, Target) : Math.Min(Value + Transfer, Target);
        Value = Math.Max(Value, floor);
        if (_sources.TryGetValue(Standard, out var standard))
            Set(Standard, standard.Target);
    }

    private void Recombine()
    {
        var (sum, lowest, highest) = (0f, float.MaxValue, float.MinValue);
        foreach (var (name, (target, transfer)) in _sources)
        {
            if (name != Standard || _sources.Count == 1)
                (sum, lowest, highest) = (sum + transfer, Math.Min(lowest, target), Math.Max(highest, target));
        }

        Transfer = sum;
        Target = sum > 0 ? highest : lowest;
    }
}
