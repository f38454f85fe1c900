namespace Zarvel.Engine;

/// <summary>Goes on along a connection drawn by weight.</summary>
public class ChanceNode : DialogueNode
{
    /// <summary>One for each connection.</summary>
    public List<Option> Options { get; } = [];

    protected override void OnExecute()
    {
        if (Draw() is >= 0 and var output)
            Continue(output);
        else
            Tree.Stop(succeeded: false);
    }

    /// <summary>The index of one of the options whose condition holds; -1 when there is none.</summary>
    protected int Draw()
    {
        var eligible = Options.Index().Where(option => Allows(option.Item.Condition)).ToList();
        var left = Chance.Range(0, eligible.Sum(option => option.Item.Weight));
        foreach (var (index, option) in eligible)
        {
            left -= option.Weight;
            if (left <= 0 || index == eligible[^1].Index)
                return index;
        }
        return -1;
    }

    public sealed record Option(float Weight, DialogueCondition? Condition = null);
}
