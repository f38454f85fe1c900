namespace Zarvel.Content;

/// <summary>
/// Turns the YAML files of one folder of "dialogues" into dialogue trees. A file maps names to dialogues, and a dialogue
/// is a list of steps, or a map that has such a list under "steps". A subclass says what node a step becomes.
/// </summary>
internal abstract class DialogueCompiler(string folder) : ContentModule
{
    private int _texts;

    /// <summary>The name of the dialogue being compiled.</summary>
    protected string Dialogue { get; private set; } = "";

    /// <summary>The number of the step being compiled, from 1, in the order in which they are written.</summary>
    protected int StepNumber { get; private set; }

    protected internal override void Declare()
    {
        foreach (var (_, file) in YamlFiles($"dialogues/{folder}"))
        {
            foreach (var (name, dialogue) in file.Entries)
                Current.Problems.Guard(() => Compile(name.Text, dialogue));
        }
    }

    /// <summary>The path that the game loads a dialogue by.</summary>
    protected abstract string PathOf(string name);

    protected abstract DialogueNode NodeOf(Yaml step);

    /// <summary>A list of steps for each of the node's connections. All of them go on with whatever follows the step.</summary>
    protected virtual IEnumerable<Yaml> BranchesOf(Yaml step) => [];

    /// <summary>The place to fill the blackboard, or to add the rows that go with the dialogue.</summary>
    protected virtual void OnCompiled(DialogueTree tree, Yaml dialogue) { }

    /// <summary>The id of words that are written in place, in five languages, or named by their key.</summary>
    protected uint Words(Yaml words) =>
        words.IsList || words.IsMap
            ? Current.Texts.Add($"{folder}_{Dialogue}_{++_texts}", words)
            : Current.Texts.FindId(words.Text) ?? throw words.Error(Current.Texts.Missing(words.Text));

    private void Compile(string name, Yaml dialogue)
    {
        (Dialogue, StepNumber, _texts) = (name, 0, 0);
        var tree = new DialogueTree { Name = name, First = Chain(dialogue["steps"] ?? dialogue).First };
        OnCompiled(tree, dialogue);
        Current.Assets.Add(PathOf(name), tree, dialogue.Source);
    }

    private (DialogueNode First, List<DialogueNode> Ends) Chain(Yaml steps)
    {
        DialogueNode? first = null;
        List<DialogueNode> ends = [];
        foreach (var step in steps.Items)
        {
            StepNumber++;
            var node = NodeOf(step);
            first ??= node;
            ends.ForEach(end => end.Next.Add(node));

            var branches = BranchesOf(step).Select(Chain).ToList();
            node.Next.AddRange(branches.Select(branch => branch.First));
            ends = branches.Count == 0 ? [node] : [.. branches.SelectMany(branch => branch.Ends)];
        }
        return (first ?? throw steps.Error("A dialogue or a branch needs at least one step."), ends);
    }
}
