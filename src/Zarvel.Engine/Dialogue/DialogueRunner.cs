namespace Zarvel.Engine;

/// <summary>Plays one dialogue at a time, and gives its current node a turn every frame.</summary>
public sealed class DialogueRunner : Component
{
    private bool _paused;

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
        _paused = false;
        Tree?.Start();
    }

    /// <summary>Holds up the actions that take time, until the next <see cref="Begin"/>.</summary>
    public void Pause() => _paused = true;

    protected override void OnFrame()
    {
        if (!_paused)
            Tree?.Current?.Update();
    }
}
