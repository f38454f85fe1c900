namespace Zarvel.Game;

/// <summary>The places where employees take a break.</summary>
public enum EPlaceType
{
    Toilet = 1,
    Meeting,
    RestRoom,
    Gym,
    Entertainment,
}
