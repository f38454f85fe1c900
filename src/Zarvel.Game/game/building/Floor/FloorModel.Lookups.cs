namespace Zarvel.Game;

// Where the "go" button of a task leads. A lookup that finds no room says so in a toast, and answers 0.
public sealed partial class FloorModel
{
    public const uint GeneratorKind = 103104;
    private const uint PowerRoomId = 102104;

    /// <summary>A room with a slot of that kind which is still below the level.</summary>
    public uint GetRoomIdByFurId(uint furId, uint lv)
    {
        if (furId == GeneratorKind && FindRoom(PowerRoomId) is { } powerRoom && HasSlotBelow(powerRoom, furId, lv))
            return PowerRoomId;
        return IdOrToast(Rooms.FirstOrDefault(room => HasSlotBelow(room, furId, lv)));
    }

    /// <summary>The room, if it has that many slots of the kind.</summary>
    public uint FindFurInRoom(uint roomid, int count, uint furId) =>
        IdOrToast(FindRoom(roomid) is { } room && SlotsOf(room, furId).Count() >= count ? room : null);

    /// <summary>The property room, if it has that many seats.</summary>
    public uint GetRoomIdByStaff(int count) =>
        IdOrToast(
            FindRoom(RoomNames.Property) is { RoomConfig.propertystaff_list: { } seats } room && seats.Length >= count
                ? room
                : null
        );

    /// <summary>The first seat for that staff which is empty or below the level; failing that, the first room.</summary>
    public TaskJump FindStaffInRoom(uint roomid, uint staffId, uint lv)
    {
        if (FindRoom(roomid) is { RoomConfig: { floor_list: { } slots, propertystaff_list: { } seats } type } room)
        {
            for (var i = 0; i < seats.Length; i++)
            {
                var desk = slots[type.propertystaff_seat[i]];
                var person = RoomController.GetPersonDataByFurIndex(room, (uint)desk[0], (uint)desk[2]);
                if (person == null ? seats[i][0] == staffId : person.PersonId == staffId && person.Lvl < lv)
                    return new TaskJump((int)roomid, slots.Length + i, person?.Lvl ?? 0);
            }
        }
        return new TaskJump((int)Rooms[0].RoomConfig!.id, 0, 0);
    }

    private static IEnumerable<int[]> SlotsOf(RoomData room, uint kind) =>
        (room.RoomConfig!.floor_list ?? []).Where(slot => slot[0] == kind);

    private static bool HasSlotBelow(RoomData room, uint kind, uint level) =>
        SlotsOf(room, kind).Any(slot => RoomController.GetFurnitureData(room, kind, (uint)slot[2]).Lvl < level);

    private static uint IdOrToast(RoomData? room)
    {
        if (room == null)
            Tips.ShowTips(Texts.RoomNotFound);
        return room?.RoomConfig!.id ?? 0;
    }
}
