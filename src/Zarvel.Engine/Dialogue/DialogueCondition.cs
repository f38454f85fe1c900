namespace Zarvel.Engine;

/// <summary>A question that decides whether a branch or an answer is available.</summary>
public abstract class DialogueCondition
{
    public abstract bool Holds(Blackboard blackboard);
}

/// <summary>Holds while a blackboard flag has the expected value.</summary>
public sealed class FlagCondition(string flag, bool expected = true) : DialogueCondition
{
    public string Flag { get; } = flag;

    public bool Expected { get; } = expected;

    public override bool Holds(Blackboard blackboard) => blackboard.Get<bool>(Flag) == Expected;
}
