/*
 * Forces breakdowns and contract times for testing; the regular emergency check then reports a
 * room broken here like any other.
 */
namespace Zarvel.Game;

// The tester console's commands. They change the records in memory only.
public sealed partial class FloorModel
{
    private IEnumerable<RoomData> SoundRooms =>
        Rooms.Where(room => room is { RoomState: RoomState.Built, BrokenId: 0 });

    public void GMBroken()
    {
        var room = SoundRooms.FirstOrDefault(room =>
            room.RoomConfig!.room_category is RoomCategory.Office or RoomCategory.Toilet or RoomCategory.Meeting
        );
        // When no room matches, the right-hand side is not evaluated, so IsOffice gets no null.
        room?.BrokenId = RoomController.IsOffice(room) ? Emergencies.OfficeFault : Emergencies.WornOut;
    }

    /// <summary>
    /// Breaks an office without touching the power totals.
    /// </summary>
    public void GMPowerLack() => SoundRooms.FirstOrDefault(RoomController.IsOffice)?.BrokenId = Emergencies.Overheat;

    public void GMContractFull()
    {
        foreach (var room in Rooms)
            TenantOf(room)?.ContractTime = DateTimeExtensions.NowSeconds();
    }
}
