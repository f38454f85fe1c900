namespace Zarvel.Game;

/// <summary>The rules and state of one system for one player. Its save records are in the player's data.</summary>
public abstract class Model
{
    protected Model(GamePlayer player)
    {
        this.player = player;
        RegisterProcessors();
    }

    public GamePlayer player { get; }

    /// <summary>Runs before the subclass's own constructor.</summary>
    public virtual void RegisterProcessors() { }

    public virtual void Cleanup() { }
}
