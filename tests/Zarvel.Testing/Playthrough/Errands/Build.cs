/*
 * Builds a locked room in two moves: with no panel open it taps the room, and in the offer that
 * follows it presses build.
 */
namespace Zarvel.Testing;

internal sealed record Build(string RoomName) : RoomErrand(RoomName)
{
    public bool IsOnOffer => Room.RoomState == RoomState.Locked && Markers is { tobuildTrans.Active: true };
    public int Price => Room.RoomConfig!.unlock_require;
    /// <summary>
    /// An overdrawn supply counts as 0, so a room that needs no power still passes.
    /// </summary>
    public bool HasPower => NewRoomController.PowerNeed(Room.RoomConfig!) <= Math.Max(0, Model<FloorModel>().PowerLeft);

    public override bool IsWanted => IsOnOffer && HasPower && Cash >= Price;

    public override bool Advance(GameDriver game, View? panel) =>
        panel switch
        {
            null => TapRoom(game),
            UINewRoomView offer => Press(game, offer.BtnBuild),
            _ => false,
        };
}
