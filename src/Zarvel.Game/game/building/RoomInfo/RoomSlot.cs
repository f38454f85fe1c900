namespace Zarvel.Game;

/// <summary>Something in a room that is bought level by level: a piece of furniture, or the staff on a seat.</summary>
/// <param name="CategoryId">The kind of furniture or of staff.</param>
/// <param name="FurCategory">The kind of the piece, or of the piece that the seat belongs to.</param>
/// <param name="FurIndex">Which of the room's pieces of that kind.</param>
public readonly record struct RoomSlot(bool IsFur, uint CategoryId, uint FurCategory, uint FurIndex)
{
    /// <summary>The picture that stands for it until it is bought, if it has one of its own.</summary>
    public string LockIcon =>
        IsFur
            ? Table<tFurnitureType>.Get(CategoryId).object_lock
            : Table<tPropertyStaffType>.Get(CategoryId).object_lock;

    public int TopLevel =>
        (
            IsFur
                ? Table<tFurniture>.FinItemsByMatch(nameof(tFurniture.furniture_id), CategoryId)?.Length
                : Table<tPropertyStaff>.FinItemsByMatch(nameof(tPropertyStaff.furniture_id), CategoryId)?.Length
        ) ?? 0;

    /// <summary>A room's furniture, then its seats. The manager room's staff come from the shop, and are not listed.</summary>
    public static IEnumerable<RoomSlot> AllOf(tRoomType type)
    {
        var pieces = type.floor_list ?? [];
        foreach (var piece in pieces)
            yield return new RoomSlot(true, (uint)piece[0], (uint)piece[0], (uint)piece[2]);
        if (type.room_category == RoomCategory.Manager)
            yield break;
        foreach (var (staff, seat) in (type.propertystaff_list ?? []).Zip(type.propertystaff_seat))
            yield return new RoomSlot(false, (uint)staff[0], (uint)pieces[seat][0], (uint)seat);
    }

    public Furniture FurnitureIn(RoomData room) => RoomController.GetFurnitureData(room, FurCategory, FurIndex);

    /// <summary>0 until it is bought.</summary>
    public int LevelIn(RoomData room) =>
        (int)(
            IsFur
                ? FurnitureIn(room).Lvl
                : RoomController.GetPersonDataByFurIndex(room, FurCategory, FurIndex)?.Lvl ?? 0
        );

    /// <summary>The row that stands for a level; that of level 1 for a slot not yet bought.</summary>
    public SlotLevel Shown(int level) =>
        IsFur
            ? SlotLevel.Of(RoomController.GetFurConfigByCateAndLvl(CategoryId, Math.Max(level, 1))!)
            : SlotLevel.Of(RoomController.GetStaffConfigByCateAndLvl(CategoryId, Math.Max(level, 1))!);
}
