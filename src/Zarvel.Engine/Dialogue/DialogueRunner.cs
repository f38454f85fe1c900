namespace Zarvel.Engine;

/// <summary>Plays one dialogue at a time, and gives its current node a turn every frame.</summary>
public sealed class DialogueRunner : Component
{
    /// <summary>The dialogue to play. Replacing it abandons the one before.</summary>
    public DialogueTree? Tree
    {
        get;
        set
        {
            field?.Abandon();
            field = value;
        }
    }

    public void Begin()
    {
        Tree?.Start();
    }

    protected override void OnFrame() => Tree?.Current?.Update();
}
