namespace Zarvel.Engine;

/// <summary>
/// A graph of dialogue nodes. It runs synchronously and re-entrantly: continuing enters the next node inside the call.
/// The loaded asset is shared, so run a <see cref="Copy"/>.
/// </summary>
public sealed class DialogueTree : Asset
{
    [Stored]
    public DialogueNode? First { get; set; }

    [Stored]
    public Blackboard Blackboard { get; init; } = new();

    /// <summary>The node that the dialogue is at; none unless it is running.</summary>
    public DialogueNode? Current { get; private set; }

    public bool IsRunning => Current is not null;

    /// <summary>Whether the last run came to its end rather than being broken off.</summary>
    public bool Succeeded { get; private set; }

    public DialogueTree Copy() => TreeCopier.CopyAsset(this);

    /// <summary>Every node that can be reached, each once.</summary>
    public List<DialogueNode> AllNodes()
    {
        List<DialogueNode> nodes = First is null ? [] : [First];
        for (var i = 0; i < nodes.Count; i++)
            nodes.AddRange(nodes[i].Next.Except(nodes).ToList());
        return nodes;
    }

    public void Start()
    {
        Current = null;
        Enter(First);
    }

    /// <summary>Goes on along one of the current node's connections; past the last one the dialogue ends.</summary>
    public void Continue(int output = 0)
    {
        if (Current is not null)
            Enter(Current.Next.ElementAtOrDefault(output));
    }

    /// <summary>Ends a running dialogue and tells the finished handler.</summary>
    public void Stop(bool succeeded)
    {
        if (IsRunning)
            Finish(succeeded);
    }

    /// <summary>Ends the dialogue without telling anybody. Late answers to its requests then do nothing.</summary>
    public void Abandon() => Current = null;

    private void Enter(DialogueNode? node)
    {
        if (node is null)
        {
            Finish(succeeded: true);
            return;
        }
        Current = node;
        node.Enter(this);
    }

    private void Finish(bool succeeded)
    {
        (Current, Succeeded) = (null, succeeded);
        Dialogues.Handlers.Finished?.Invoke(this);
    }
}
