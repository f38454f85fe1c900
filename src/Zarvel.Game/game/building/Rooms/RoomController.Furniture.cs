/*
 * Answers what furniture and staff a room has, and what they give, by joining the room's saved
 * records with the configuration tables. A slot is known by category and index, and a record at
 * level 0 is a piece not yet bought. Counts and checks read the records alone, while levels and
 * buffs go through FindLevel to a table row. Lookups through GetFurnitureData can add records to
 * the room; the other queries leave it unchanged.
 */
namespace Zarvel.Game;

public static partial class RoomController
{
    /// <summary>
    /// Reused by each FindLevel call, which overwrites both of its keys. Because it is shared,
    /// lookups must not run on several threads at once.
    /// </summary>
    private static readonly Dictionary<string, long> _tempMatchDic = [];

    /// <summary>The record of a slot, which is made at level 0 when it is first asked for.</summary>
    public static Furniture GetFurnitureData(RoomData room, uint category, uint index)
    {
        if (GetFurnitureByCategoryAndIndex(room, category, index) is { } known)
            return known;
        var piece = new Furniture { Category = category, Index = index };
        // The new record joins the room's saved list, so even a mere question can enlarge the
        // save. The caller gets that same object, and setting its level changes the room.
        room.ListFurData.Add(piece);
        return piece;
    }

    /// <summary>
    /// Adds nothing, and gives null for a slot that has no record yet.
    /// </summary>
    public static Furniture? GetFurnitureByCategoryAndIndex(RoomData room, uint category, uint index) =>
        room.ListFurData.Find(piece => piece.Category == category && piece.Index == index);

    /// <summary>How many pieces of a category the room has at that level or above.</summary>
    public static int GetFurnitureNum(string roomName, uint category, uint level) =>
        _roomModel.GetRoomData(roomName) is { } room ? CountFurniture(room, category, level) : 0;

    public static bool HasHireFur(RoomData room, uint category, uint level) =>
        CountFurniture(room, category, level) > 0;

    /// <summary>
    /// The category here is the kind of staff, not the category of their seat, so a match at any
    /// seat counts.
    /// </summary>
    public static bool HasHireStaff(RoomData room, uint category, uint level) =>
        room.ListPropertyPersonData.Exists(person => person.PersonId == category && person.Lvl >= level);

    /// <summary>
    /// Without a RoomConfig the comparison is with null and yields false, so such a room counts as
    /// short of desks.
    /// </summary>
    public static bool HasAllDeskNeed(RoomData room) =>
        CountFurniture(room, Globals.Number(Globals.DeskKind), 1) >= room.RoomConfig?.deskNeed;

    /// <summary>
    /// The list is in order of hiring, so if two records name the same seat the later hire is
    /// returned.
    /// </summary>
    public static PropertyPersonData? GetPersonDataByFurIndex(RoomData room, uint furCategory, uint furIndex) =>
        room.ListPropertyPersonData.FindLast(person =>
            person.FurCategory == furCategory && person.FurIndex == furIndex
        );

    /// <summary>Where the room panel lists the first slot of a category that is below a level; 0 without one.</summary>
    public static int GetRoomInfoViewFurListItemIndex(uint roomId, uint category, uint level)
    {
        if (_roomModel.GetRoomData(roomId) is not { RoomConfig.floor_list: { } slots } room)
            return 0;
        // In a slot entry, element 0 is the category and element 2 the index. A slot without a
        // record gets one at level 0, and so is below any level from 1 up.
        var position = Array.FindIndex(
            slots,
            slot => slot[0] == category && GetFurnitureData(room, category, (uint)slot[2]).Lvl < level
        );
        // FindIndex gives -1 when nothing matches, which becomes 0, the same answer as for a match
        // in first place.
        return Math.Max(position, 0);
    }

    public static tFurniture? GetFurConfigByCateAndLvl(long category, long level)
    {
        var row = FindLevel<tFurniture>(category, level);
        if (row == null)
            Log.Info($"{category} {level}");
        return row;
    }

    public static tPropertyStaff? GetStaffConfigByCateAndLvl(long category, long level) =>
        FindLevel<tPropertyStaff>(category, level);

    public static PlaceFurBuff GetRoomFurBuff(RoomData room)
    {
        var buff = new PlaceFurBuff();
        foreach (var piece in room.ListFurData)
        {
            // Skips unbought pieces, kinds that give no buff and levels without a row. A piece at
            // level 3 adds its level 3 row alone, not the rows of levels 1 and 2 as well.
            if (
                piece.Lvl == 0
                || !GivesBuff(piece)
                || GetFurConfigByCateAndLvl(piece.Category, piece.Lvl) is not { } row
            )
                continue;
            buff.pleasure += row.pleasure;
            buff.addexp += row.addexp;
            buff.time += row.time;
        }
        return buff;
    }

    /// <summary>The seconds that the property room's furniture takes off a repair.</summary>
    public static float GetPropertyRoomTimeReduce() =>
        _roomModel.FloorData.DicRoomData.Values.FirstOrDefault(IsPropertyRoom) is { } room
            ? GetRoomFurBuff(room).time
            : 0;

    /// <summary>
    /// A category missing from the table yields null, which matches neither role, so it gives
    /// nothing.
    /// </summary>
    private static bool GivesBuff(Furniture piece) =>
        Table<tFurnitureType>.FindItemByID(piece.Category)?.type is FurnitureRole.Condition or FurnitureRole.Property;

    /// <summary>
    /// Level 0 would also count the records of unbought slots; ask for 1 to count what is owned.
    /// </summary>
    private static int CountFurniture(RoomData room, uint category, uint level) =>
        room.ListFurData.Count(piece => piece.Category == category && piece.Lvl >= level);

    private static T? FindLevel<T>(long category, long level)
        where T : TableItem
    {
        // The column names come from tFurniture but serve for T as well, so tPropertyStaff needs
        // columns of the same names.
        _tempMatchDic[nameof(tFurniture.level)] = level;
        _tempMatchDic[nameof(tFurniture.furniture_id)] = category;
        return Table<T>.FinItemsByMatch(_tempMatchDic)?.FirstOrDefault();
    }
}
