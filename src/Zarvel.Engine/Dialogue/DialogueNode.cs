namespace Zarvel.Engine;

/// <summary>One step of a dialogue. A game adds its own kinds by deriving from it.</summary>
public abstract class DialogueNode
{
    /// <summary>The outgoing connections, in order.</summary>
    public List<DialogueNode> Next { get; } = [];

    public string? Speaker { get; set; }

    protected DialogueTree Tree { get; private set; } = null!;

    internal void Enter(DialogueTree tree)
    {
        Tree = tree;
        OnExecute();
    }

    internal void Update() => OnUpdate();

    /// <summary>The dialogue has come to this node, and stays until the node continues or stops it.</summary>
    protected abstract void OnExecute();

    /// <summary>Every frame while the dialogue is at this node.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Goes on along a connection, unless the dialogue has left this node already.</summary>
    protected void Continue(int output = 0)
    {
        if (Tree.Current == this)
            Tree.Continue(output);
    }

    /// <summary>Asks the screen to show a statement.</summary>
    protected void Say(Statement statement, Action then) =>
        Dialogues.Handlers.Line?.Invoke(new LineRequest(Speaker, statement.Resolve(Tree.Blackboard), then));

    protected bool Allows(DialogueCondition? condition) => condition?.Holds(Tree.Blackboard) != false;

    /// <summary>Reports a badly made tree and stops it.</summary>
    protected void Fail(string message)
    {
        Log.Error($"Dialogue \"{Tree.Name}\": {message}");
        Tree.Stop(succeeded: false);
    }
}
