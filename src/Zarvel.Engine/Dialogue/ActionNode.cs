namespace Zarvel.Engine;

/// <summary>Does something that may take time, and goes on when it has ended well.</summary>
public abstract class ActionNode : DialogueNode
{
    private bool _executing;
    private bool? _outcome;
    private float _began;

    /// <summary>The scaled seconds since the action began.</summary>
    protected float Elapsed => Clock.Seconds - _began;

    protected abstract void OnAction();

    /// <summary>Success continues the dialogue and failure stops it, though not before <see cref="OnAction"/> has returned.</summary>
    protected void EndAction(bool success)
    {
        _outcome = success;
        if (_executing || Tree.Current != this)
            return;
        if (success)
            Continue();
        else
            Tree.Stop(succeeded: false);
    }

    protected sealed override void OnExecute()
    {
        (_executing, _outcome, _began) = (true, null, Clock.Seconds);
        OnAction();
        _executing = false;
        if (_outcome is { } outcome)
            EndAction(outcome);
        else if (Tree.Current == this)
            OnUpdate();
    }
}
