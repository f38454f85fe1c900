namespace Zarvel.Game;

/// <summary>How far a room is built.</summary>
public enum RoomState
{
    Locked,
    Building,
    Built,
}
