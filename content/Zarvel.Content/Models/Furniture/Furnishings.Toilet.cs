namespace Zarvel.Content;

internal static partial class Furnishings
{
    public static readonly FurnitureKind Toilet = new(103401, nameof(Toilet), RoomKind.Toilet, Levels: 6, 0.95, 1.1)
    {
        Price = 120,
        AgainstWall = true,
        Solid = (-0.55, -0.25),
        Use = FurnitureUse.Seats("read", -0.1),
    };

    public static readonly FurnitureKind Basin = new(103402, nameof(Basin), RoomKind.Toilet, Levels: 5, 1, 0.5)
    {
        Price = 100,
        AgainstWall = true,
    };

    public static readonly FurnitureKind HandDryer = new(
        103403,
        nameof(HandDryer),
        RoomKind.Toilet,
        Levels: 4,
        0.45,
        0.35
    )
    {
        Price = 140,
        Power = -1,
        AgainstWall = true,
    };

    public static readonly FurnitureKind TowelShelf = new(
        103404,
        nameof(TowelShelf),
        RoomKind.Toilet,
        Levels: 4,
        0.7,
        0.35
    )
    {
        Price = 70,
    };
}
