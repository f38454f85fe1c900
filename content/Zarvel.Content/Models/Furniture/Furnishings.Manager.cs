namespace Zarvel.Content;

internal static partial class Furnishings
{
    public static readonly FurnitureKind BossDesk = new(103601, nameof(BossDesk), RoomKind.Manager, Levels: 6, 1.6, 1.3)
    {
        Price = 400,
        Power = -1,
        Solid = (0, 0.65),
        Use = FurnitureUse.Work(-0.22),
    };

    public static readonly FurnitureKind SecretaryDesk = new(
        103602,
        nameof(SecretaryDesk),
        RoomKind.Manager,
        Levels: 5,
        1.15,
        1.2
    )
    {
        Price = 250,
        Power = -1,
        Solid = (0, 0.6),
        Use = FurnitureUse.Work(-0.22),
    };

    public static readonly FurnitureKind DayManagerDesk = new(
        103603,
        nameof(DayManagerDesk),
        RoomKind.Manager,
        Levels: 5,
        1.15,
        1.2
    )
    {
        Price = 350,
        Power = -1,
        Solid = (0, 0.6),
        Use = FurnitureUse.Work(-0.22),
    };

    public static readonly FurnitureKind NightManagerDesk = new(
        103604,
        nameof(NightManagerDesk),
        RoomKind.Manager,
        Levels: 5,
        1.15,
        1.2
    )
    {
        Price = 350,
        Power = -1,
        Solid = (0, 0.6),
        Use = FurnitureUse.Work(-0.22),
    };

    public static readonly FurnitureKind Safe = new(103605, nameof(Safe), RoomKind.Manager, Levels: 6, 0.65, 0.55)
    {
        Price = 300,
    };

    public static readonly FurnitureKind TrophyCase = new(
        103606,
        nameof(TrophyCase),
        RoomKind.Manager,
        Levels: 5,
        1.1,
        0.4
    )
    {
        Price = 220,
        AgainstWall = true,
    };

    public static readonly FurnitureKind Aquarium = new(103607, nameof(Aquarium), RoomKind.Manager, Levels: 6, 1.2, 0.5)
    {
        Price = 500,
        Power = -1,
    };
}
