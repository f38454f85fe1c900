namespace Zarvel.Engine;

/// <summary>Goes on along its first connection when the condition holds, otherwise along its second.</summary>
public sealed class ConditionNode(DialogueCondition condition) : DialogueNode
{
    public DialogueCondition Condition { get; } = condition;

    protected override void OnExecute() => Continue(Allows(Condition) ? 0 : 1);
}
