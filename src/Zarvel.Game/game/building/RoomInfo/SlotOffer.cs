namespace Zarvel.Game;

/// <summary>The next level of a slot, and what it takes. Before the first level and at the last, the two rows are one.</summary>
public sealed class SlotOffer
{
    private readonly RoomData _room;

    public SlotOffer(RoomData room, RoomSlot slot)
    {
        (_room, Slot) = (room, slot);
        var level = slot.LevelIn(room);
        IsFirst = level == 0;
        IsMax = level >= slot.TopLevel;
        Current = slot.Shown(level);
        Next = IsMax ? Current : slot.Shown(level + 1);
    }

    public RoomSlot Slot { get; }
    public SlotLevel Current { get; }
    public SlotLevel Next { get; }
    public bool IsFirst { get; }
    public bool IsMax { get; }

    public int RoomExp => IsFirst ? Next.Progress : Next.Progress - Current.Progress;

    public int PowerNeeded => Next.Power < 0 ? Math.Max(0, (IsFirst ? 0 : Current.Power) - Next.Power) : 0;

    public int StarsNeeded =>
        _room.RoomConfig!.tStarDemond is { Length: > 0 } stars
            ? stars[Math.Clamp(Next.Level - 1, 0, stars.Length - 1)]
            : 0;

    public bool IsAffordable => BagController.IsEnough(Next.CostItem, Next.CostAmount);

    /// <summary>The name of the furniture or staff that must be there first, if any is missing.</summary>
    public int? MissingCondition()
    {
        if (Table<tFurniture>.FindItemByID((uint)Current.NeededFurniture) is { } piece && !Has(piece))
            return piece.name;
        if (
            Table<tPropertyStaff>.FindItemByID((uint)Current.NeededStaff) is { } staff
            && !RoomController.HasHireStaff(_room, (uint)staff.furniture_id, (uint)staff.level)
        )
            return staff.name;
        return null;
    }

    // Staff need the piece at their own seat; furniture is content with one anywhere in the room.
    private bool Has(tFurniture piece) =>
        Slot.IsFur
            ? RoomController.HasHireFur(_room, (uint)piece.furniture_id, (uint)piece.level)
            : Slot.FurnitureIn(_room).Lvl >= piece.level;
}
