namespace Zarvel.Game;

/// <summary>The game states through which a view stays cached.</summary>
[Flags]
public enum eCachePriority
{
    LOGIN = 1,
    Lobby = 2,
    GAME = 4,
    NORMAL = 8,
    FOREVER = int.MinValue,
}
