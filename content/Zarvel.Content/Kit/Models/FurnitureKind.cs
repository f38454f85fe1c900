namespace Zarvel.Content;

/// <summary>
/// A kind of furniture, from which come its rows, and its templates and icons for every level and facing. A piece
/// stands on the middle of its footprint, which includes the room that its users need, with its front towards +z.
/// </summary>
/// <param name="Width">Along x.</param>
/// <param name="Depth">Along z.</param>
internal sealed record FurnitureKind(int Id, string Key, RoomKind Room, int Levels, double Width, double Depth)
{
    /// <summary>Builds the piece at a level. Each level must add or change something.</summary>
    public required Action<ModelBuilder, Tier> Recipe { get; init; }

    /// <summary>Its back (-z) belongs against a far wall, or it would hide the room.</summary>
    public bool AgainstWall { get; init; }

    /// <summary>The stretch of z, across the whole width, that nobody can walk through. Empty if it does not block.</summary>
    public (double From, double To) Solid { get; init; } = (-Depth / 2, Depth / 2);

    public FurnitureUse? Use { get; init; }

    /// <summary>The price from which the price of every level, and the rent that it adds, follow.</summary>
    public int Price { get; init; }

    /// <summary>The power that the first level supplies or, if negative, uses.</summary>
    public int Power { get; init; }

    public bool Blocks => Solid.To > Solid.From;

    public bool IsDesk => Use is { Clip: null };

    public bool HasSeats => Use is { Clip: not null };

    /// <summary>The room progress that a piece, or a member of staff, is worth at a level.</summary>
    public static int ProgressAt(int level) => 10 * level;

    /// <summary>The id of a level's <c>tFurniture</c> row.</summary>
    public int RowId(int level) => Id * 100 + level;

    public Model3D Model(int level) =>
        ContentModule.Shared($"furniture_{Key}_{level}", () => ModelBuilder.Build(m => Recipe(m, Tier.Of(level))));

    public string Icon(int level) => $"furniture_{Id}_{level}";

    public string TemplatePath(int level, Facing facing) => $"Model/furniture/{Id}_{level}_{facing}.prefab";

    /// <summary>The facings that it comes in. At a desk the figure's clips allow only two.</summary>
    public Facing[] Facings => IsDesk ? [Facing.FrontLeft, Facing.BackRight] : Enum.GetValues<Facing>();

    /// <summary>The clip that is played on its seats when it stands that way.</summary>
    public string SeatClip(Facing facing) => Use!.Facing.Within(facing).Variant(Use.Clip!);

    /// <summary>The floor (x, z) that it blocks when it stands that way, from its middle.</summary>
    public Rect BlockedArea(Facing facing)
    {
        var a = Turned(new Vector2((float)-Width / 2, (float)Solid.From), facing);
        var b = Turned(new Vector2((float)Width / 2, (float)Solid.To), facing);
        var (corner, size) = (Vector2.Min(a, b), Vector2.Abs(a - b));
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>Where its users are (x, z) when it stands that way, from its middle.</summary>
    public IEnumerable<Vector2> Spots(Facing facing) => Use?.Spots.Select(spot => Turned(spot, facing)) ?? [];

    private static Vector2 Turned(Vector2 spot, Facing facing)
    {
        var forward = facing.Forward;
        return spot.X * new Vector2(forward.Z, -forward.X) + spot.Y * new Vector2(forward.X, forward.Z);
    }
}
