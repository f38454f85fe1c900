namespace Zarvel.Testing;

/// <summary>Sends the boss to a broken room that no caretaker has taken on.</summary>
internal sealed record Repair(string RoomName) : RoomErrand(RoomName)
{
    public override bool IsWanted =>
        Markers is { fixTrans.Active: true }
        && !RoomController.IsRequestRoom(RoomName)
        && RoomController.GetFixingBrokenState(RoomName) != Emergencies.UnderRepair
        && PersonManager.GetEntityManager() is { ServiceRoomName: "" } boss
        && boss.HasFlag(EntityFlag.work)
        && !boss.HasFlag(EntityFlag.offDuty);

    public override bool Advance(GameDriver game, View? panel) => panel == null && TapMarker(game, Markers!.fixClick);
}
