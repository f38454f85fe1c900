namespace Zarvel.Engine;

/// <summary>Lets the player pick an answer, and goes on along the connection of the same index.</summary>
public class ChoiceNode : DialogueNode
{
    public List<Answer> Answers { get; } = [];

    /// <summary>Whether the chosen answer is said as a line before the dialogue goes on.</summary>
    public bool SaySelection { get; set; }

    protected override void OnExecute()
    {
        if (Next.Count == 0)
        {
            Fail("A choice leads nowhere.");
            return;
        }

        var options = Answers
            .Index()
            .Where(answer => Allows(answer.Item.Condition))
            .Select(answer => (answer.Item.Statement.Resolve(Tree.Blackboard), answer.Index))
            .ToList();
        if (options.Count == 0)
            Tree.Stop(succeeded: false);
        else
            Dialogues.Handlers.Choice?.Invoke(new(Speaker, options, OnOptionSelected));
    }

    private void OnOptionSelected(int index)
    {
        if (Tree.Current != this)
            return;
        if (SaySelection)
            Say(Answers[index].Statement, () => Continue(index));
        else
            Continue(index);
    }

    /// <summary>It is offered only while its condition, if any, holds.</summary>
    public record Answer(Statement Statement, DialogueCondition? Condition = null);
}
