namespace Zarvel.Content;

internal static partial class Furnishings
{
    public static readonly FurnitureKind StaffDesk = new(
        103201,
        nameof(StaffDesk),
        RoomKind.Property,
        Levels: 5,
        1.15,
        1.2
    )
    {
        Price = 150,
        Power = -1,
        Solid = (0, 0.6),
        Use = FurnitureUse.Work(-0.22),
    };

    public static readonly FurnitureKind ToolRack = new(
        103202,
        nameof(ToolRack),
        RoomKind.Property,
        Levels: 5,
        1.1,
        0.45
    )
    {
        Price = 120,
        AgainstWall = true,
    };

    public static readonly FurnitureKind CleaningCart = new(
        103203,
        nameof(CleaningCart),
        RoomKind.Property,
        Levels: 4,
        0.85,
        0.5
    )
    {
        Price = 90,
    };

    public static readonly FurnitureKind Lockers = new(103204, nameof(Lockers), RoomKind.Property, Levels: 4, 1, 0.4)
    {
        Price = 180,
        AgainstWall = true,
    };

    public static readonly FurnitureKind MonitorWall = new(
        103205,
        nameof(MonitorWall),
        RoomKind.Property,
        Levels: 5,
        1.2,
        0.45
    )
    {
        Price = 320,
        Power = -2,
        AgainstWall = true,
    };
}
