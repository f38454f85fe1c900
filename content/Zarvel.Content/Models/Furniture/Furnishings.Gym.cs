namespace Zarvel.Content;

internal static partial class Furnishings
{
    public static readonly FurnitureKind Treadmill = new(103901, nameof(Treadmill), RoomKind.Gym, Levels: 6, 0.7, 1.3)
    {
        Price = 400,
        Power = -2,
        Solid = (0.4, 0.65),
        Use = FurnitureUse.Seats("jog", -0.1),
    };

    public static readonly FurnitureKind ExerciseBike = new(
        103902,
        nameof(ExerciseBike),
        RoomKind.Gym,
        Levels: 5,
        0.55,
        1
    )
    {
        Price = 320,
        Power = -1,
        Solid = (0.15, 0.5),
        Use = FurnitureUse.Seats("pedal", -0.2),
    };

    public static readonly FurnitureKind Weights = new(103903, nameof(Weights), RoomKind.Gym, Levels: 6, 1.1, 1.1)
    {
        Price = 280,
        Solid = (-0.55, -0.2),
        Use = FurnitureUse.Seats("lift", 0.18),
    };

    public static readonly FurnitureKind PunchBag = new(103904, nameof(PunchBag), RoomKind.Gym, Levels: 5, 0.75, 1.25)
    {
        Price = 240,
        Solid = (-0.625, 0.05),
        Use = FurnitureUse.Before("box", 0.36),
    };

    public static readonly FurnitureKind YogaMat = new(103905, nameof(YogaMat), RoomKind.Gym, Levels: 4, 0.8, 1.2)
    {
        Price = 160,
        Solid = default,
        Use = FurnitureUse.Seats("yoga", 0.05),
    };
}
