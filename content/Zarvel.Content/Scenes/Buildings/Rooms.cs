/*
 * Holds the fixed catalogue of rooms as shared, read-only plans, each built once when the class is
 * first used. A plan takes its number, name, layout and two colours through the constructor, and
 * what it costs and needs through the initialiser. After points straight at another plan in this
 * class, so the rooms form a tree: Office2 leads to Toilet1 and Office3, and the later offices
 * carry the main line on. Static fields are set from top to bottom, so a plan must stand below the
 * one that its After names, or it would read a field not yet set.
 */
using static Zarvel.Engine.Color;

namespace Zarvel.Content;

/// <summary>Every room, in the order that the player comes by them. Saves and the game's code know their names.</summary>
internal static class Rooms
{
    /// <summary>
    /// Manager, Power and Office1 set no price, stars, building time or After, so these keep the
    /// defaults of RoomPlan.
    /// </summary>
    public static readonly RoomPlan Manager = new(
        1,
        "ManagerRoom_104",
        Layouts.Manager,
        Hex("#D9A871"),
        Hex("#F6E3C0")
    );

    /// <summary>
    /// The first argument does not follow the order of the list: Power has 4 but stands before 2
    /// and 3, and Office4 has 5 but comes after 9. Don't renumber the plans to match their places.
    /// </summary>
    public static readonly RoomPlan Power = new(4, "ShuiDianFang_103", Layouts.Power, Hex("#C4CAD6"), Hex("#F7DE8E"));

    /// <summary>
    /// The digit in an office's name runs one ahead of its Number: Office_2 is number 1, and so on
    /// down to Office_13, which is number 12.
    /// </summary>
    public static readonly RoomPlan Office1 = new(2, "Office_2", Layouts.Office, Hex("#B4CDEB"), Hex("#FBE6D8"))
    {
        Number = 1,
    };

    /// <summary>
    /// The root of the tree: it has a price but no After, and both Toilet1 and Office3 name it.
    /// </summary>
    public static readonly RoomPlan Office2 = new(3, "Office_3", Layouts.Office, Hex("#D9CBF0"), Hex("#F3E6F7"))
    {
        Number = 2,
        Price = 600,
        Stars = 1,
        BuildSeconds = 15,
    };

    /// <summary>
    /// Stars is left at its default here, unlike in the other plans that have a price. Number is
    /// unset too, as in Meeting1; the second and third of those kinds do set it.
    /// </summary>
    public static readonly RoomPlan Toilet1 = new(6, "Toilet_102", Layouts.Toilet, Hex("#C6ECEE"), Hex("#8FD6DC"))
    {
        Price = 900,
        BuildSeconds = 60,
        After = Office2,
    };

    /// <summary>
    /// The only place where the building time drops from one priced room to the next, from 60
    /// seconds to 45. Price and, where set, Stars rise all the way down the list.
    /// </summary>
    public static readonly RoomPlan Property = new(
        7,
        "PropertyCenter_100",
        Layouts.Property,
        Hex("#E4DCC8"),
        Hex("#F8C08A")
    )
    {
        Price = 1_500,
        Stars = 5,
        BuildSeconds = 45,
        After = Toilet1,
    };

    /// <summary>
    /// Follows Office2 and not the Property plan just above, so the branch through Toilet1 and
    /// Property ends without holding up the offices.
    /// </summary>
    public static readonly RoomPlan Office3 = new(8, "Office_4", Layouts.Office, Hex("#BFE6D2"), Hex("#FBF0CE"))
    {
        Number = 3,
        Price = 5_000,
        Stars = 8,
        BuildSeconds = 90,
        After = Office2,
    };

    public static readonly RoomPlan Meeting1 = new(
        9,
        "MeetingRoom_101",
        Layouts.Meeting,
        Hex("#CDE8BE"),
        Hex("#E9EDF7")
    )
    {
        Price = 9_000,
        Stars = 12,
        BuildSeconds = 120,
        After = Office3,
    };

    /// <summary>
    /// Shares its After with Meeting1: both hang on Office3, and only this one leads further, to
    /// Office5.
    /// </summary>
    public static readonly RoomPlan Office4 = new(5, "Office_5", Layouts.Office, Hex("#F7D2B0"), Hex("#D6ECF2"))
    {
        Number = 4,
        Price = 20_000,
        Stars = 16,
        BuildSeconds = 180,
        After = Office3,
    };

    public static readonly RoomPlan Office5 = new(10, "Office_6", Layouts.Office, Hex("#F6CBD3"), Hex("#FBF0E0"))
    {
        Number = 5,
        Price = 60_000,
        Stars = 26,
        BuildSeconds = 300,
        After = Office4,
    };

    public static readonly RoomPlan Lounge = new(11, "RestRoom_105", Layouts.Rest, Hex("#E8BA82"), Hex("#FAD9C8"))
    {
        Price = 120_000,
        Stars = 32,
        BuildSeconds = 420,
        After = Office5,
    };

    public static readonly RoomPlan Office6 = new(12, "Office_7", Layouts.Office, Hex("#F4E3A6"), Hex("#DCE8F7"))
    {
        Number = 6,
        Price = 250_000,
        Stars = 40,
        BuildSeconds = 600,
        After = Office5,
    };

    public static readonly RoomPlan Toilet2 = new(13, "Toilet_202", Layouts.Toilet, Hex("#D2E4F8"), Hex("#9CC4F0"))
    {
        Number = 2,
        Price = 300_000,
        Stars = 50,
        BuildSeconds = 600,
        After = Office6,
    };

    public static readonly RoomPlan Office7 = new(14, "Office_8", Layouts.Office, Hex("#AEDDE2"), Hex("#FBE9D2"))
    {
        Number = 7,
        Price = 500_000,
        Stars = 55,
        BuildSeconds = 900,
        After = Office6,
    };

    public static readonly RoomPlan Office8 = new(15, "Office_9", Layouts.Office, Hex("#C5C9F2"), Hex("#FDF2D6"))
    {
        Number = 8,
        Price = 900_000,
        Stars = 61,
        BuildSeconds = 1200,
        After = Office7,
    };

    /// <summary>
    /// A side branch from Office7, listed after Office8 because the list is in order of price, not
    /// of After.
    /// </summary>
    public static readonly RoomPlan Gym = new(16, "Gym_106", Layouts.Gym, Hex("#EBC994"), Hex("#BFE89A"))
    {
        Price = 1_400_000,
        Stars = 68,
        BuildSeconds = 1500,
        After = Office7,
    };

    public static readonly RoomPlan Meeting2 = new(
        17,
        "MeetingRoom_201",
        Layouts.Meeting,
        Hex("#D8EBCB"),
        Hex("#F7E8D2")
    )
    {
        Number = 2,
        Price = 2_000_000,
        Stars = 75,
        BuildSeconds = 1800,
        After = Office8,
    };

    public static readonly RoomPlan Office9 = new(18, "Office_10", Layouts.Office, Hex("#F5C4B4"), Hex("#E4F2E4"))
    {
        Number = 9,
        Price = 3_000_000,
        Stars = 82,
        BuildSeconds = 2400,
        After = Office8,
    };

    public static readonly RoomPlan Toilet3 = new(19, "Toilet_302", Layouts.Toilet, Hex("#F6E0EA"), Hex("#F0B4CC"))
    {
        Number = 3,
        Price = 4_000_000,
        Stars = 92,
        BuildSeconds = 2400,
        After = Office9,
    };

    public static readonly RoomPlan Office10 = new(20, "Office_11", Layouts.Office, Hex("#D3E6A8"), Hex("#F9E6E0"))
    {
        Number = 10,
        Price = 6_000_000,
        Stars = 98,
        BuildSeconds = 3000,
        After = Office9,
    };

    public static readonly RoomPlan GameRoom = new(21, "GameRoom_107", Layouts.Game, Hex("#8B8FCB"), Hex("#C4A8F2"))
    {
        Price = 9_000_000,
        Stars = 106,
        BuildSeconds = 3600,
        After = Office10,
    };

    public static readonly RoomPlan Office11 = new(22, "Office_12", Layouts.Office, Hex("#A9C2E8"), Hex("#FBF3DC"))
    {
        Number = 11,
        Price = 14_000_000,
        Stars = 114,
        BuildSeconds = 4500,
        After = Office10,
    };

    public static readonly RoomPlan Meeting3 = new(
        23,
        "MeetingRoom_301",
        Layouts.Meeting,
        Hex("#C2E4D4"),
        Hex("#F4E2F0")
    )
    {
        Number = 3,
        Price = 20_000_000,
        Stars = 122,
        BuildSeconds = 5400,
        After = Office11,
    };

    /// <summary>
    /// The end of the main line. A further office would go below this one, with After = Office12.
    /// </summary>
    public static readonly RoomPlan Office12 = new(24, "Office_13", Layouts.Office, Hex("#EBD3A0"), Hex("#E6DDF7"))
    {
        Number = 12,
        Price = 30_000_000,
        Stars = 130,
        BuildSeconds = 7200,
        After = Office11,
    };
}
