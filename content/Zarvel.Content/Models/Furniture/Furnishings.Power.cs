namespace Zarvel.Content;

internal static partial class Furnishings
{
    public static readonly FurnitureKind Generator = new(
        103501,
        nameof(Generator),
        RoomKind.Power,
        Levels: 6,
        1.3,
        0.85
    )
    {
        Price = 200,
        Power = 20,
    };

    public static readonly FurnitureKind Switchboard = new(
        103502,
        nameof(Switchboard),
        RoomKind.Power,
        Levels: 6,
        1,
        0.35
    )
    {
        Price = 120,
        Power = 10,
        AgainstWall = true,
    };

    public static readonly FurnitureKind Battery = new(103503, nameof(Battery), RoomKind.Power, Levels: 6, 1, 0.55)
    {
        Price = 260,
        Power = 14,
    };

    public static readonly FurnitureKind Transformer = new(
        103504,
        nameof(Transformer),
        RoomKind.Power,
        Levels: 6,
        0.9,
        0.8
    )
    {
        Price = 400,
        Power = 18,
    };

    public static readonly FurnitureKind Boiler = new(103505, nameof(Boiler), RoomKind.Power, Levels: 6, 0.8, 0.8)
    {
        Price = 160,
        Power = 8,
        AgainstWall = true,
    };
}
