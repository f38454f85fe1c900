namespace Zarvel.Engine;

/// <summary>Says one line and goes on when the screen is done with it.</summary>
public abstract class LineNode : DialogueNode
{
    protected abstract Statement Line { get; }

    protected override void OnExecute() => Say(Line, () => Continue());
}
