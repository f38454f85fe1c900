namespace Zarvel.Game;

/// <summary>A furniture slot at which somebody works.</summary>
internal sealed record Desk(RoomData Room, RoomEntity Entity, uint Category, uint Index)
{
    public bool IsTaken => Entity.HasEntityPreson(Category, Index);

    public PropertyPersonData? StaffRecord => RoomController.GetPersonDataByFurIndex(Room, Category, Index);

    /// <summary>The piece that stands in the slot, once it has been placed.</summary>
    public SceneObject? Furniture =>
        Entity.FindSlot(Category, Index) is { Children: [{ Children: [var piece, ..] }, ..] } ? piece : null;
}
