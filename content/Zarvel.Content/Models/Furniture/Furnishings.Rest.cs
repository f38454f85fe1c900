/*
 * Defines the rest room's furniture: each public static field holds one kind's id, footprint,
 * level count, price and use, and names a private Draw method as its Recipe. Furnishings.All finds
 * such fields by reflection and sorts them by id, so a new public field joins the catalogue
 * without further registration. A recipe receives a ModelBuilder and a Tier, builds the basic
 * shapes, then adds or swaps parts by checks on t.Level. FurnitureTemplates.Check rejects a level
 * whose shapes equal those of the level before, so each level up to Levels must change some shape.
 * It also limits the number of solids in a model.
 */
using static Zarvel.Content.Props;

namespace Zarvel.Content;

internal static partial class Furnishings
{
    /// <summary>
    /// The seat numbers repeat the cushions in DrawSofa: depth 0.05, and -0.3 and 0.3 to the sides.
    /// Move the two together, or people sit beside the cushions. Solid starts at minus half the
    /// depth, 0.7 / 2 = 0.35, and ends behind the seats.
    /// </summary>
    public static readonly FurnitureKind Sofa = new(103701, nameof(Sofa), RoomKind.Rest, Levels: 6, 1.5, 0.7)
    {
        Recipe = DrawSofa,
        Price = 220,
        Solid = (-0.35, -0.15),
        Use = FurnitureUse.Seats("relax", 0.05, -0.3, 0.3),
    };

    /// <summary>
    /// LevelRow multiplies a Power that is not positive by the level, so this chair goes from -1 at
    /// level 1 to -5 at level 5. The seat's -0.02 is the depth at which DrawNapChair centres the
    /// seat box.
    /// </summary>
    public static readonly FurnitureKind NapChair = new(103702, nameof(NapChair), RoomKind.Rest, Levels: 5, 0.8, 0.9)
    {
        Recipe = DrawNapChair,
        Price = 260,
        Power = -1,
        Solid = (-0.45, -0.2),
        Use = FurnitureUse.Seats("doze", -0.02),
    };

    /// <summary>
    /// Solid runs from the back edge, 1.15 / 2 = 0.575, to the middle of the footprint, which
    /// leaves the spot at 0.35 outside it for the person who drinks.
    /// </summary>
    public static readonly FurnitureKind SnackMachine = new(
        103703,
        nameof(SnackMachine),
        RoomKind.Rest,
        Levels: 5,
        0.8,
        1.15
    )
    {
        Recipe = DrawSnackMachine,
        Price = 300,
        Power = -2,
        AgainstWall = true,
        Solid = (-0.575, 0),
        Use = FurnitureUse.Before("drink", 0.35),
    };

    /// <summary>
    /// With no Use, TypeOf makes this a Condition of the room rather than something a person
    /// occupies.
    /// </summary>
    public static readonly FurnitureKind TeaTable = new(103704, nameof(TeaTable), RoomKind.Rest, Levels: 4, 0.9, 0.6)
    {
        Recipe = DrawTeaTable,
        Price = 120,
    };

    /// <summary>
    /// Price is a base that Cost multiplies by level: 90 * 0.38 = 34.2 at level 1 and 90 * 60.8 =
    /// 5472 at level 4, before Formula.Nice adjusts them.
    /// </summary>
    public static readonly FurnitureKind FloorLamp = new(
        103705,
        nameof(FloorLamp),
        RoomKind.Rest,
        Levels: 4,
        0.45,
        0.45
    )
    {
        Recipe = DrawFloorLamp,
        Price = 90,
        Power = -1,
    };

    /// <summary>
    /// Builds from the frame upwards, with later parts placed by the heights of earlier ones, so a
    /// change to the base or back moves what must rest on it.
    /// </summary>
    private static void DrawSofa(ModelBuilder m, Tier t)
    {
        var cloth = t.Pick(Paint.Oak, Paint.Blue, Paint.Green, t.Fabric);
        // The two cushions are 0.59 wide at 0.3 either side, which leaves a seam of 0.01 between
        // them. Only the back grows with the level: its top is at 0.2 + 0.28 + 0.045 = 0.525 at
        // level 1.
        m.Box(0, 0.06, 0, 1.3, 0.15, 0.6, cloth.Darker(0.12f))
            .Legs(1.16, 0.06, 0.46, Paint.Walnut)
            .Pair(
                0.3,
                x => m.Box(x, 0.19, 0.05, 0.59, 0.11, 0.5, t.Level == 1 ? Paint.Pine : cloth.Lighter(0.12f), 0.045)
            )
            .Box(0, 0.2, -0.24, 1.3, 0.28 + t.Level * 0.045, 0.17, cloth, t.Pick(0.02, 0.07));
        // The outer faces of the arms lie at 0.66 + 0.08 = 0.74, just within half the footprint's
        // width of 1.5.
        if (t.Level >= 2)
            m.Pair(0.66, x => m.Box(x, 0.06, 0, 0.16, 0.38, 0.64, cloth, 0.07));
        // Level 3 gets one cushion, whose index 0 makes it cream. Level 4 gets three, and index 1
        // makes the middle one coral.
        if (t.Level >= 3)
            m.Row(
                t.Pick(1, 1, 1, 3),
                0.5,
                (x, i) => m.Box(x, 0.3, -0.11, 0.2, 0.2, 0.09, i == 1 ? Paint.Coral : Paint.Cream, 0.04).Turned(x: -15)
            );
        if (t.Level >= 5)
            m.Pair(0.66, x => m.Box(x, 0.43, 0, 0.17, 0.03, 0.5, t.Trim));
        // At level 6 the back's top is at 0.2 + 0.28 + 6 * 0.045 = 0.75, so the gold rail at 0.73
        // sinks 0.02 into it and shows no gap.
        if (t.Level >= 6)
            m.Box(0, 0.73, -0.24, 1.2, 0.07, 0.18, Paint.Gold, 0.03).Ball(0, 0.83, -0.24, 0.08, Paint.Gold);
    }

    private static void DrawNapChair(ModelBuilder m, Tier t)
    {
        // Level 1 is a beanbag alone. The return keeps the armchair's parts, which suit level 2
        // and up, from being built over it.
        if (t.Level == 1)
        {
            m.Beanbag(0, -0.02, Paint.Orange, turn: 0);
            return;
        }

        m.Box(0, 0.02, -0.02, 0.5, 0.28, 0.5, t.Fabric.Lighter(0.15f), 0.06)
            .Box(0, 0.15, -0.3, 0.56, 0.42 + t.Level * 0.07, 0.16, t.Fabric, 0.07)
            .Turned(x: -8)
            .Pair(0.31, x => m.Box(x, 0, -0.05, 0.15, 0.44, 0.58, t.Fabric, 0.07));
        if (t.Level >= 3)
            m.Box(0, 0, 0.34, 0.4, 0.13, 0.2, t.Fabric, 0.05);
        // The mug stands on an arm: 0.31 is the arm's centre and 0.44 its top.
        if (t.Level >= 4)
            m.Box(0, 0.62, -0.23, 0.36, 0.16, 0.08, Paint.White, 0.04).Mug(0.31, 0.44, 0.12, Paint.Coral);
        // The lit ovals sit on the outer faces of the arms, at 0.31 + 0.15 / 2 = 0.385.
        if (t.Level >= 5)
            m.Pair(0.385, x => m.Oval(x, 0.26, -0.05, 0.04, 0.26, 0.42, Paint.Screen).Glowing());
    }

    /// <summary>
    /// The shapes are given around the origin, and At places and turns them as a group, so position
    /// and turn need no arithmetic here.
    /// </summary>
    private static ModelBuilder Beanbag(this ModelBuilder m, double x, double z, Color color, double turn) =>
        m.At(
            x,
            0,
            z,
            () =>
                m.Cylinder(0, 0, -0.04, 0.3, 0.26, color, 0.1)
                    .Cylinder(0, 0.24, 0.02, 0.2, 0.06, color.Lighter(0.4f), 0.03)
                    .Box(0, 0.12, -0.25, 0.48, 0.38, 0.2, color, 0.09),
            turn
        );

    /// <summary>
    /// The cabinet's height drives the window, shelves, awning and sign, so they follow when it
    /// changes. The front face is at -0.3 + 0.52 / 2 = -0.04, and the details sit on it or slightly
    /// ahead of it.
    /// </summary>
    private static void DrawSnackMachine(ModelBuilder m, Tier t)
    {
        // The spacing of shelves is (height - 0.44) / shelves: 0.5 / 2 = 0.25 at level 1 and 0.86
        // / 4 = 0.215 at level 5. Both leave room for goods 0.13 high. Adding shelves without
        // height would make them overlap.
        var (height, shelves) = (0.85 + t.Level * 0.09, t.Pick(2, 2, 3, 3, 4));
        m.Box(
                0,
                0,
                -0.3,
                0.74,
                height,
                0.52,
                t.Pick(Paint.Beige, Paint.Blue, Paint.Red, Paint.Teal, Paint.Purple),
                0.04
            )
            .Plate(-0.09, 0.32, -0.04, 0.46, height - 0.42, Paint.Lamp)
            .Glowing()
            .Plate(-0.09, 0.1, -0.04, 0.4, 0.13, Paint.Navy)
            .Plate(0.25, 0.45, -0.04, 0.12, 0.3, Paint.Navy)
            .Row(
                shelves,
                (height - 0.44) / shelves,
                (y, shelf) =>
                    m.Row(
                        t.Pick(2, 3),
                        0.14,
                        (x, i) =>
                            m.Slab(
                                x - 0.09,
                                height / 2 + 0.04 + y,
                                -0.025,
                                0.09,
                                0.13,
                                0.03,
                                BrightColor(shelf * 3 + i)
                            )
                    )
            );
        if (t.Level >= 3)
            m.Plate(0.25, 0.64, -0.03, 0.09, 0.08, Paint.Lime).Glowing();
        if (t.Level >= 4)
            m.Row(
                5,
                0.15,
                (x, i) =>
                    m.Slab(x, height - 0.05, 0, 0.15, 0.025, 0.2, i % 2 == 0 ? Paint.Coral : Paint.White).Turned(x: 25)
            );
        if (t.Level >= 5)
            m.Disc(0, height + 0.16, -0.25, 0.18, Paint.Pink).Disc(0, height + 0.16, -0.24, 0.06, Paint.Walnut);
    }

    /// <summary>
    /// Y is the table's upper surface: the legs end at Y - 0.05 and the top is 0.05 thick. Whatever
    /// stands on the table is placed from Y, so changing it moves the whole setting.
    /// </summary>
    private static void DrawTeaTable(ModelBuilder m, Tier t)
    {
        const double Y = 0.3;
        m.Legs(0.64, Y - 0.05, 0.36, t.Frame)
            .Box(0, Y - 0.05, 0, 0.82, 0.05, 0.52, t.Top)
            .Pair(0.12, z => m.Mug(0.28, Y, z, Paint.Coral));
        if (t.Level >= 2)
            m.Ball(0.08, Y + 0.08, 0, 0.09, Paint.Teal)
                .Rod((0.12, Y + 0.07, 0), (0.21, Y + 0.15, 0), 0.018, Paint.Teal)
                .Ball(0.08, Y + 0.18, 0, 0.025, Paint.White);
        if (t.Level >= 3)
            m.Cylinder(-0.22, Y, 0, 0.15, 0.02, Paint.White).Cylinder(-0.22, Y + 0.02, 0, 0.12, 0.08, Paint.Pink, 0.02);
        // The upper cake tier starts at Y + 0.1, where the lower one ends: 0.02 for the plate and
        // 0.08 for the cake.
        if (t.Level >= 4)
            m.Cylinder(-0.22, Y + 0.1, 0, 0.08, 0.08, Paint.White, 0.02)
                .Ball(-0.22, Y + 0.2, 0, 0.03, Paint.Red)
                .Slab(0, 0, 0, 0.9, 0.012, 0.6, Paint.Yellow);
    }

    private static void DrawFloorLamp(ModelBuilder m, Tier t)
    {
        var height = 0.7 + t.Level * 0.08;
        m.Cone(0, 0, 0, 0.16, 0.06, t.Frame, tip: 0.4).Cylinder(0, 0, 0, 0.02, height, t.Frame);
        // Levels 1 and 2 have a cone shade that widens from 0.14 to 0.2. From level 3 a ball
        // replaces it, and a small table is added whose top, 0.42 + 0.03 = 0.45, carries the mug.
        if (t.Level <= 2)
            m.Cone(0, height - 0.05, 0, t.Pick(0.14, 0.2), t.Pick(0.16, 0.26), Paint.Lamp, tip: 0.6).Glowing();
        else
            m.Ball(0, height + 0.08, 0, 0.16, Paint.Lamp)
                .Glowing()
                .Cylinder(0, 0.42, 0, 0.19, 0.03, t.Top)
                .Mug(0.1, 0.45, 0.06, Paint.Teal);
        // Passing -x as the depth sets the two arms on a diagonal, so neither hides straight
        // behind the pole. The sign of x also picks the ball's colour.
        if (t.Level >= 4)
            m.Pair(
                0.14,
                x =>
                    m.Rod((0, height - 0.35, 0), (x, height - 0.2, -x), 0.012, t.Frame)
                        .Ball(x, height - 0.16, -x, 0.09, x > 0 ? Paint.Pink : Paint.Sky)
                        .Glowing()
            );
    }
}
