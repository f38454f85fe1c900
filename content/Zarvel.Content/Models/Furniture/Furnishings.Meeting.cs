/*
 * Furnishes the meeting room with chairs, a table, a board, a lectern and a palm. Each field names
 * its drawing method as Recipe, and that method builds the model from the Tier it is given. The
 * chairs work the other way round from most pieces here: their recipe reads the spots back from
 * the field, so seats and model cannot drift apart.
 */
using static Zarvel.Content.Props;

namespace Zarvel.Content;

internal static partial class Furnishings
{
    /// <summary>
    /// The first number in Seats is the shared z and the rest are x positions, so this gives two
    /// chairs at x -0.4 and 0.4. DrawMeetingChairs needs Use to be set.
    /// </summary>
    public static readonly FurnitureKind MeetingChairs = new(
        103301,
        nameof(MeetingChairs),
        RoomKind.Meeting,
        Levels: 6,
        1.5,
        0.5
    )
    {
        Recipe = DrawMeetingChairs,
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
        Recipe = DrawMeetingTable,
        Price = 260,
    };

    public static readonly FurnitureKind Board = new(103303, nameof(Board), RoomKind.Meeting, Levels: 6, 1.5, 0.35)
    {
        Recipe = DrawBoard,
        Price = 220,
        Power = -1,
        AgainstWall = true,
    };

    public static readonly FurnitureKind Lectern = new(103304, nameof(Lectern), RoomKind.Meeting, Levels: 4, 0.6, 0.9)
    {
        Recipe = DrawLectern,
        Price = 300,
        Power = -1,
        Solid = (0.05, 0.45),
        Use = FurnitureUse.Seats("present", -0.22),
    };

    public static readonly FurnitureKind Palm = new(103305, nameof(Palm), RoomKind.Meeting, Levels: 4, 0.6, 0.6)
    {
        Recipe = DrawPalm,
        Price = 100,
    };

    private static void DrawMeetingChairs(ModelBuilder m, Tier t)
    {
        // Reads the field when the recipe runs, not while it is being initialised. The ! holds
        // because the initialiser sets Use; without it this would throw. A spot's Y is depth on
        // the floor, not height.
        foreach (var spot in MeetingChairs.Use!.Spots)
            m.Chair(spot.X, spot.Y, t);
    }

    private static void DrawMeetingTable(ModelBuilder m, Tier t)
    {
        const double Y = Figure.DeskHeight;
        m.Box(0, Y - 0.06, 0, 1.86, 0.06, 0.86, t.Top, 0.03).Pair(0.4, x => m.Pair(0.27, z => m.Papers(x, Y, z)));
        if (t.Level <= 2)
            m.Legs(1.66, Y - 0.06, 0.68, t.Frame);
        else
            m.Pair(0.62, x => m.Box(x, 0, 0, 0.16, Y - 0.06, 0.56, t.Frame));
        // Multiplying x by 0.4 sets the mugs diagonally, at (0.62, 0.248) and (-0.62, -0.248).
        if (t.Level >= 2)
            m.Pair(0.62, x => m.Mug(x, Y, x * 0.4, Paint.Coral));
        if (t.Level >= 3)
            m.Laptop(-0.72, Y, 0.05, turn: 90);
        if (t.Level >= 4)
            m.Slab(0.1, Y, 0, 1.3, 0.01, 0.2, t.Fabric).Seedling(0.65, Y, 0);
        if (t.Level >= 5)
            m.Cylinder(0, Y, 0, 0.14, 0.04, t.Frame).Ball(0, Y + 0.22, 0, 0.13, Paint.Screen).Glowing();
        // The gold edge is 0.03 larger than the table top yet within the 1.9 by 0.9 footprint. The
        // ring goes round the level 5 globe: its radius of 0.21 exceeds the globe's 0.13, and only
        // then is it tilted.
        if (t.Level >= 6)
            m.Slab(0, Y - 0.09, 0, 1.89, 0.05, 0.89, Paint.Gold)
                .Cylinder(0, Y + 0.21, 0, 0.21, 0.015, Paint.Yellow)
                .Turned(z: 20);
    }

    private static void DrawBoard(ModelBuilder m, Tier t)
    {
        var (width, height) = (t.Pick(0.65, 1.1, 1.3, 1.42), t.Pick(0.6, 0.65, 0.7, 0.75, 0.85));
        var face = t.Pick(Paint.White, Paint.White, Paint.Green.Darker(0.4f), Paint.White, Paint.Black);
        // From level 3 the chart moves 0.2 to the left to make room for the disc at 0.42. Its bars
        // grow by 0.05 + 0.012 per level: at level 6 the fifth is 0.12 + 4 * 0.122 = 0.608 high
        // and ends at 1.208, below the board's top at 1.35.
        m.Pair(
                width / 2 - 0.1,
                x => m.Slab(x, 0, -0.04, 0.05, 0.6, 0.05, t.Frame).Slab(x, 0, 0, 0.06, 0.04, 0.32, t.Frame)
            )
            .Box(0, 0.5, 0, width, height, 0.05, t.Frame)
            .Plate(0, 0.54, 0.02, width - 0.08, height - 0.08, face)
            .Row(
                t.Pick(3, 4, 5),
                0.14,
                (x, i) =>
                    m.Plate(x - t.Pick(0, 0, 0.2), 0.6, 0.03, 0.1, 0.12 + i * (0.05 + t.Level * 0.012), BrightColor(i))
                        .Glowing()
            );
        // The board starts at 0.5, so height + 0.27 keeps the disc 0.23 below its top at any size.
        // The beacons use height + 0.5, the top itself.
        if (t.Level >= 3)
            m.Disc(0.42, height + 0.27, 0.03, 0.13, Paint.Yellow)
                .Plate(0.465, height + 0.27, 0.04, 0.09, 0.09, Paint.Coral);
        if (t.Level >= 4)
            m.Row(2, 0.08, (y, _) => m.Plate(0.42, 0.68 + y, 0.03, 0.28, 0.035, Paint.Sky));
        if (t.Level >= 6)
            m.Pair(0.5, x => m.Beacon(x, height + 0.5, 0, Paint.Lamp));
    }

    private static void DrawLectern(ModelBuilder m, Tier t)
    {
        // At groups the top and its papers under one origin, so both tilt by the same 15 degrees
        // and the papers stay flat on it.
        m.Box(0, 0, 0.25, 0.44, 0.05, 0.34, t.Frame)
            .Box(0, 0.05, 0.25, t.Pick(0.1, 0.26, 0.4), 0.5, t.Pick(0.1, 0.22), t.Frame)
            .At(0, 0.54, 0.25, () => m.Box(0, 0, 0, 0.52, 0.04, 0.34, t.Top).Papers(0, 0.04, 0), tilt: -15);
        if (t.Level >= 2)
            m.Rod((0.18, 0.6, 0.34), (0.12, 0.78, 0.22), 0.01, Paint.Black).Ball(0.12, 0.78, 0.22, 0.035, Paint.Navy);
        if (t.Level >= 3)
            m.Disc(0, 0.36, 0.36, 0.1, Paint.Gold);
        if (t.Level >= 4)
            m.Slab(0, 0, 0, 0.6, 0.015, 0.88, Paint.Red)
                .Row(3, 0.14, (x, i) => m.Ball(x, 0.11, 0.39, 0.065, i == 1 ? Paint.White : Paint.Pink));
    }

    private static void DrawPalm(ModelBuilder m, Tier t)
    {
        var (crown, fronds) = (0.3 + t.Level * 0.22, 4 + t.Level);
        // The trunk ends at 0.28 + crown - 0.26, which is 0.02 above the crown, so the fronds meet
        // it without a gap. Row's offset is an angle in degrees here: level 1 has five fronds 72
        // apart. The 360.0 avoids integer division, which would leave seven fronds 51 apart and
        // the circle open.
        m.Box(0, 0, 0, 0.34, 0.28, 0.34, t.Pick(Paint.Clay, Paint.White, Paint.Navy, Paint.Gold), 0.04)
            .Slab(0, 0.275, 0, 0.26, 0.01, 0.26, Paint.Walnut)
            .Cone(0, 0.28, 0, 0.05, crown - 0.26, Paint.Oak, tip: 0.6)
            .Row(
                fronds,
                360.0 / fronds,
                (turn, i) =>
                    m.At(
                        0,
                        crown,
                        0,
                        () => m.Oval(0, 0.02, 0.18, 0.15, 0.05, 0.4, i % 2 == 0 ? Paint.Leaf : Paint.Green),
                        turn,
                        tilt: i % 2 == 0 ? -25 : 12
                    )
            );
        // Using x in both coordinates places the nuts off centre, at (0.08, -0.01) and (-0.02,
        // 0.09), just under the crown.
        if (t.Level >= 4)
            m.Pair(0.05, x => m.Ball(x + 0.03, crown - 0.08, 0.04 - x, 0.055, Paint.Walnut));
    }
}
