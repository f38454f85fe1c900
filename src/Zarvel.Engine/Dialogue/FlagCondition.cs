namespace Zarvel.Engine;

/// <summary>Holds while a blackboard flag has the expected value.</summary>
public sealed class FlagCondition(string flag, bool expected = true) : DialogueCondition
{
    public string Flag { get; } = flag;

    public bool Expected { get; } = expected;

    public override bool Holds(Blackboard blackboard) => blackboard.Get<bool>(Flag) == Expected;
}
