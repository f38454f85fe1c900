namespace Zarvel.Content;

internal static partial class Furnishings
{
    public static readonly FurnitureKind Desk = new(103104, nameof(Desk), RoomKind.Office, Levels: 6, 1.15, 1.2)
    {
        Price = 100,
        Power = -1,
        Solid = (0, 0.6),
        Use = FurnitureUse.Work(-0.22),
    };

    public static readonly FurnitureKind Plant = new(103101, nameof(Plant), RoomKind.Office, Levels: 6, 0.5, 0.5)
    {
        Price = 50,
    };

    public static readonly FurnitureKind Bookshelf = new(103102, nameof(Bookshelf), RoomKind.Office, Levels: 6, 1, 0.4)
    {
        Price = 120,
        AgainstWall = true,
    };

    public static readonly FurnitureKind WaterCooler = new(
        103103,
        nameof(WaterCooler),
        RoomKind.Office,
        Levels: 5,
        0.5,
        0.45
    )
    {
        Price = 80,
        Power = -1,
    };

    public static readonly FurnitureKind Printer = new(103105, nameof(Printer), RoomKind.Office, Levels: 6, 0.75, 0.55)
    {
        Price = 200,
        Power = -2,
    };

    public static readonly FurnitureKind Cabinet = new(103106, nameof(Cabinet), RoomKind.Office, Levels: 5, 0.9, 0.45)
    {
        Price = 150,
    };

    public static readonly FurnitureKind AirConditioner = new(
        103107,
        nameof(AirConditioner),
        RoomKind.Office,
        Levels: 6,
        0.55,
        0.45
    )
    {
        Price = 300,
        Power = -2,
        AgainstWall = true,
    };

    public static readonly FurnitureKind CoffeeBar = new(
        103108,
        nameof(CoffeeBar),
        RoomKind.Office,
        Levels: 6,
        0.95,
        0.5
    )
    {
        Price = 380,
        Power = -1,
    };

    public static readonly FurnitureKind Server = new(103109, nameof(Server), RoomKind.Office, Levels: 6, 0.65, 0.55)
    {
        Price = 500,
        Power = -3,
        AgainstWall = true,
    };
}
