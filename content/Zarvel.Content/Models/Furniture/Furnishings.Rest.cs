namespace Zarvel.Content;

internal static partial class Furnishings
{
    public static readonly FurnitureKind Sofa = new(103701, nameof(Sofa), RoomKind.Rest, Levels: 6, 1.5, 0.7)
    {
        Price = 220,
        Solid = (-0.35, -0.15),
        Use = FurnitureUse.Seats("relax", 0.05, -0.3, 0.3),
    };

    public static readonly FurnitureKind NapChair = new(103702, nameof(NapChair), RoomKind.Rest, Levels: 5, 0.8, 0.9)
    {
        Price = 260,
        Power = -1,
        Solid = (-0.45, -0.2),
        Use = FurnitureUse.Seats("doze", -0.02),
    };

    public static readonly FurnitureKind SnackMachine = new(
        103703,
        nameof(SnackMachine),
        RoomKind.Rest,
        Levels: 5,
        0.8,
        1.15
    )
    {
        Price = 300,
        Power = -2,
        AgainstWall = true,
        Solid = (-0.575, 0),
        Use = FurnitureUse.Before("drink", 0.35),
    };

    public static readonly FurnitureKind TeaTable = new(103704, nameof(TeaTable), RoomKind.Rest, Levels: 4, 0.9, 0.6)
    {
        Price = 120,
    };

    public static readonly FurnitureKind FloorLamp = new(
        103705,
        nameof(FloorLamp),
        RoomKind.Rest,
        Levels: 4,
        0.45,
        0.45
    )
    {
        Price = 90,
        Power = -1,
    };
}
