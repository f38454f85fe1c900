namespace Zarvel.Content;

/// <summary>A place for a piece of furniture: the middle of its footprint, from the room's far corner.</summary>
/// <param name="Level">The level that it has from the start; 0 when it must be bought.</param>
internal sealed record Slot(FurnitureKind Kind, double X, double Z, Facing Facing = Facing.FrontLeft, int Level = 0)
{
    /// <summary>The line of the layout that placed it, where a fault of the place is reported.</summary>
    public Source Where { get; } = Source.Caller();

    public Vector2 Centre => new((float)X, (float)Z);

    /// <summary>The floor that it blocks.</summary>
    public Rect Blocked => Kind.BlockedArea(Facing).Moved(Centre);

    /// <summary>Where its users are.</summary>
    public IEnumerable<Vector2> Spots => Kind.Spots(Facing).Select(spot => spot + Centre);

    /// <summary>With its back to the far wall on the right.</summary>
    public static Slot OnRightWall(FurnitureKind kind, double x, int level = 0) =>
        new(kind, x, kind.Depth / 2 + 0.04, Facing.FrontLeft, level);

    /// <summary>With its back to the far wall on the left.</summary>
    public static Slot OnLeftWall(FurnitureKind kind, double z, int level = 0) =>
        new(kind, kind.Depth / 2 + 0.04, z, Facing.FrontRight, level);
}
