namespace Zarvel.Game;

/// <summary>The states that the game as a whole can be in.</summary>
public enum StateCode
{
    Initial,
    Login,
    Lobby,
    GameWorld,
}
