namespace Zarvel.Content;

internal static partial class Furnishings
{
    public static readonly FurnitureKind MeetingChairs = new(
        103301,
        nameof(MeetingChairs),
        RoomKind.Meeting,
        Levels: 6,
        1.5,
        0.5
    )
    {
        Price = 180,
        Solid = default,
        Use = FurnitureUse.Seats("discuss", 0.03, -0.4, 0.4),
    };

    public static readonly FurnitureKind MeetingTable = new(
        103302,
        nameof(MeetingTable),
        RoomKind.Meeting,
        Levels: 6,
        1.9,
        0.9
    )
    {
        Price = 260,
    };

    public static readonly FurnitureKind Board = new(103303, nameof(Board), RoomKind.Meeting, Levels: 6, 1.5, 0.35)
    {
        Price = 220,
        Power = -1,
        AgainstWall = true,
    };

    public static readonly FurnitureKind Lectern = new(103304, nameof(Lectern), RoomKind.Meeting, Levels: 4, 0.6, 0.9)
    {
        Price = 300,
        Power = -1,
        Solid = (0.05, 0.45),
        Use = FurnitureUse.Seats("present", -0.22),
    };

    public static readonly FurnitureKind Palm = new(103305, nameof(Palm), RoomKind.Meeting, Levels: 4, 0.6, 0.6)
    {
        Price = 100,
    };
}
