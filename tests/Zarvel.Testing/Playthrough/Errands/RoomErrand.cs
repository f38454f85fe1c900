/*
 * Gives room errands their room data, the markers over the room and the taps on both.
 */
namespace Zarvel.Testing;

/// <summary>An errand in one room of the building.</summary>
internal abstract record RoomErrand(string RoomName) : Errand
{
    public RoomData Room => Saved.FloorData.DicRoomData[RoomName];
    protected override string Subject => RoomName;
    /// <summary>
    /// Null until the room's entity is ready, so callers must check it before using a marker.
    /// </summary>
    protected RoomEntity? Markers => RoomController.GetRoomEntity(RoomName) is { IsReady: true } ready ? ready : null;

    protected bool TapRoom(GameDriver game) => Do(() => game.TapRoom(RoomName));

    protected bool TapMarker(GameDriver game, Component marker)
    {
        game.LookAt(RoomName);
        return Press(game, marker);
    }
}
