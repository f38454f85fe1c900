namespace Zarvel.Engine;

/// <summary>A question that decides whether a branch or an answer is available.</summary>
public abstract class DialogueCondition
{
    public abstract bool Holds(Blackboard blackboard);
}
