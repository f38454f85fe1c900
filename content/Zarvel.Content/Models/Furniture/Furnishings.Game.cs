namespace Zarvel.Content;

internal static partial class Furnishings
{
    public static readonly FurnitureKind Arcade = new(103801, nameof(Arcade), RoomKind.Game, Levels: 6, 0.75, 1.2)
    {
        Price = 350,
        Power = -2,
        AgainstWall = true,
        Solid = (-0.6, 0.08),
        Use = FurnitureUse.Before("play", 0.32),
    };

    public static readonly FurnitureKind GameConsole = new(
        103802,
        nameof(GameConsole),
        RoomKind.Game,
        Levels: 6,
        1.4,
        1.7
    )
    {
        Price = 420,
        Power = -2,
        AgainstWall = true,
        Solid = (-0.85, -0.4),
        Use = FurnitureUse.Before("game", 0.48, -0.34, 0.34),
    };

    public static readonly FurnitureKind DanceMat = new(103803, nameof(DanceMat), RoomKind.Game, Levels: 5, 1, 1.2)
    {
        Price = 380,
        Power = -2,
        AgainstWall = true,
        Solid = (-0.6, -0.35),
        Use = FurnitureUse.Seats("dance", 0.15),
    };

    public static readonly FurnitureKind PoolTable = new(103804, nameof(PoolTable), RoomKind.Game, Levels: 5, 1.6, 1)
    {
        Price = 460,
    };

    public static readonly FurnitureKind Jukebox = new(103805, nameof(Jukebox), RoomKind.Game, Levels: 4, 0.7, 0.45)
    {
        Price = 280,
        Power = -1,
        AgainstWall = true,
    };
}
