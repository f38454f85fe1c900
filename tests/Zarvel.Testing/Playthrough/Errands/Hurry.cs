/*
 * Speeds up a room under construction by tapping its marker and then confirming the offer.
 */
namespace Zarvel.Testing;

/// <summary>Finishes a construction for diamonds, when it takes only a small part of them.</summary>
internal sealed record Hurry(string RoomName) : RoomErrand(RoomName)
{
    private const int LeastSecondsSaved = 45;
    private const int DiamondsKeptForEachSpent = 8;

    private long SecondsLeft => Room.BuildTime - DateTimeExtensions.NowSeconds();

    /// <summary>
    /// Both the time saved and the price must justify it: at a cost of 5 diamonds the player must
    /// hold at least 5 * 8 = 40.
    /// </summary>
    public override bool IsWanted =>
        Room.RoomState == RoomState.Building
        && SecondsLeft > LeastSecondsSaved
        && NewRoomController.FastBuildCost(SecondsLeft) * DiamondsKeptForEachSpent <= BagController.GetDiamondNum();

    public override bool Advance(GameDriver game, View? panel) =>
        panel switch
        {
            null => TapMarker(game, Markers!.btn_building_fast),
            UIFastBuildView offer => Press(game, offer.BtnSure),
            _ => false,
        };
}
