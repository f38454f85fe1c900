/*
 * Defines the toilet room's furniture as catalogue fields, each with a recipe that draws it for a
 * given tier. The toilet is the piece people sit on; the basin, dryer and shelf have no Use and
 * serve the room instead. FurnitureTables.WithEffect gives the toilet a visit time and the others
 * negative times that shorten it, so their level counts depend on each other through
 * FurnitureTables.Check. Recipes start from a base and add parts as the level rises, often reusing
 * the heights of parts already placed.
 */
using static Zarvel.Content.Props;

namespace Zarvel.Content;

internal static partial class Furnishings
{
    /// <summary>
    /// A visit takes 13 - level, so 7 at level 6, and this must stay above what the room's other
    /// pieces save together. Raising Levels here lowers that margin.
    /// </summary>
    public static readonly FurnitureKind Toilet = new(103401, nameof(Toilet), RoomKind.Toilet, Levels: 6, 0.95, 1.1)
    {
        Recipe = DrawToilet,
        Price = 120,
        AgainstWall = true,
        Solid = (-0.55, -0.25),
        Use = FurnitureUse.Seats("read", 0),
    };

    /// <summary>
    /// Each level saves level / 2.5: 2 at level 5 here, and 1.6 at level 4 for the dryer and for
    /// the shelf. The total of 5.2 stays below the shortest visit of 7; more levels or another
    /// helper could break the check.
    /// </summary>
    public static readonly FurnitureKind Basin = new(103402, nameof(Basin), RoomKind.Toilet, Levels: 5, 1, 0.5)
    {
        Recipe = DrawBasin,
        Price = 100,
        AgainstWall = true,
    };

    public static readonly FurnitureKind HandDryer = new(
        103403,
        nameof(HandDryer),
        RoomKind.Toilet,
        Levels: 4,
        0.45,
        0.35
    )
    {
        Recipe = DrawHandDryer,
        Price = 140,
        Power = -1,
        AgainstWall = true,
    };

    public static readonly FurnitureKind TowelShelf = new(
        103404,
        nameof(TowelShelf),
        RoomKind.Toilet,
        Levels: 4,
        0.7,
        0.35
    )
    {
        Recipe = DrawTowelShelf,
        Price = 70,
    };

    /// <summary>
    /// The cistern ends at 0.62, which is where the button and the seedling stand. The back wall
    /// added at level 3 reaches 0.05 + 0.95 = 1, and the gold cones of level 6 stand on that edge,
    /// so they rely on the wall.
    /// </summary>
    private static void DrawToilet(ModelBuilder m, Tier t)
    {
        var china = t.Level == 6 ? Paint.Yellow : Paint.White;
        var screen = t.Pick(Paint.Pine, Paint.Sky, Paint.Coral, Paint.Teal, Paint.Purple, Paint.Cream);
        m.Cone(0, 0, -0.04, 0.13, 0.25, china, tip: 1.5)
            .Cylinder(0, 0.25, -0.03, 0.21, 0.05, china, 0.02)
            .Cylinder(0, 0.295, -0.02, 0.13, 0.01, Paint.Sky)
            .Box(0, 0, -0.36, 0.4, 0.62, 0.26, china, 0.04)
            .Cylinder(0, 0.62, -0.4, 0.04, 0.015, Paint.Grey)
            .Pair(0.445, x => m.Box(x, 0, -0.3, 0.05, 0.67, 0.48, screen))
            .Rod((-0.37, 0.45, -0.22), (-0.37, 0.45, -0.1), 0.055, Paint.White);
        if (t.Level >= 2)
            m.Slab(0, 0, 0.25, 0.5, 0.015, 0.34, t.Fabric);
        if (t.Level >= 3)
            m.Slab(0, 0.05, -0.525, 0.92, 0.95, 0.04, screen.Lighter()).Seedling(0.12, 0.62, -0.4);
        if (t.Level >= 4)
            m.Pair(0.445, x => m.Slab(x, 0.66, -0.3, 0.06, 0.04, 0.5, t.Trim));
        if (t.Level >= 5)
            m.Plate(-0.22, 0.7, -0.5, 0.26, 0.2, Paint.Screen).Glowing();
        if (t.Level >= 6)
            m.Row(3, 0.12, (x, _) => m.Cone(x, 1, -0.5, 0.06, 0.15, Paint.Gold));
    }

    /// <summary>
    /// Y is the height of the counter, shared by the support below and the bowls, taps and seedling
    /// above. Wall parts are layered 0.01 apart in depth, panel, frame, then glass, so that none
    /// lies in the same plane as another.
    /// </summary>
    private static void DrawBasin(ModelBuilder m, Tier t)
    {
        const double Y = 0.46;
        var bowls = t.Pick(1, 1, 2);
        m.Plate(0, 0, -0.24, t.Pick(0.5, 0.96), 1, t.Fabric.Lighter(0.6f));
        if (t.Level == 1)
            m.Cone(0, 0, -0.02, 0.12, Y, Paint.White, tip: 0.7);
        else
            Sideboard(m, t, 0.96, Y);
        m.Row(
            bowls,
            0.46,
            (x, _) =>
                m.Cone(x, Y, 0.02, 0.12, 0.09, Paint.White, tip: 1.5)
                    .Cylinder(x, Y + 0.085, 0.02, 0.145, 0.01, Paint.Sky)
                    .Slab(x, Y, -0.17, 0.035, 0.19, 0.035, Paint.Grey)
                    .Slab(x, Y + 0.16, -0.11, 0.035, 0.035, 0.13, Paint.Grey)
        );
        // From level 4 each bowl has its own round mirror, 0.23 to either side, half the 0.46
        // between bowls. Below that one mirror serves all, its glass 0.03 inside the frame on each
        // edge: 0.36 - 0.3 = 0.06 across.
        if (t.Level >= 4)
            m.Pair(
                0.23,
                x =>
                    m.Disc(x, 0.95, -0.22, 0.21, t.Level >= 5 ? Paint.Lamp : t.Frame)
                        .Disc(x, 0.95, -0.21, 0.175, Paint.Glass)
            );
        else
            m.Plate(0, 0.7, -0.23, t.Pick(0.36, 0.55, 0.9), 0.44, t.Frame)
                .Plate(0, 0.73, -0.22, t.Pick(0.3, 0.49, 0.84), 0.38, Paint.Glass);
        if (t.Level >= 5)
            m.Seedling(0, Y, -0.12);
    }

    /// <summary>
    /// The casing starts at 0.55, and its height of 0.34 brings the top to 0.89, where the seedling
    /// of level 4 stands. The green light at depth 0.07 lies on the casing's front, -0.03 + 0.2 /
    /// 2.
    /// </summary>
    private static void DrawHandDryer(ModelBuilder m, Tier t)
    {
        m.Slab(0, 0, -0.14, 0.36, 0.95, 0.05, t.Frame)
            .Box(0, 0.55, -0.03, 0.32, t.Pick(0.26, 0.26, 0.34), 0.2, t.Casing, t.Pick(0.02, 0.07))
            .Cone(0, 0, 0.03, 0.1, 0.24, t.Fabric, tip: 1.25);
        if (t.Level == 1)
            m.Plate(0, 0.42, 0.02, 0.18, 0.14, Paint.White);
        else
            m.Cylinder(0, 0.49, 0, 0.05, 0.07, Paint.Grey).Disc(0, 0.68, 0.07, 0.04, Paint.Lime).Glowing();
        if (t.Level >= 3)
            m.Box(0, 0.34, 0, 0.32, 0.07, 0.26, t.Casing).Slab(0, 0.41, 0, 0.24, 0.01, 0.18, Paint.Screen).Glowing();
        if (t.Level >= 4)
            m.Seedling(0, 0.89, -0.03);
    }

    private static void DrawTowelShelf(ModelBuilder m, Tier t)
    {
        var shelves = t.Pick(1, 2, 3);
        // A towel's axis is one radius, 0.075, above y, so that it rests there. Rolls are 0.15
        // thick and 0.17 apart, which leaves a gap of 0.02. Adding shelf to i shifts the colours
        // by one from shelf to shelf.
        m.Shelves(
            0.66,
            0.3,
            shelves,
            0.26,
            t,
            (y, shelf) =>
                m.Row(
                    3,
                    0.17,
                    (x, i) =>
                        m.Rod(
                            (x, y + 0.075, -0.1),
                            (x, y + 0.075, 0.14),
                            0.075,
                            shelf == 0 ? Paint.White : BrightColor(shelf + i).Lighter(0.4f)
                        )
                )
        );
        // Repeats the spacing of 0.26 passed to Shelves, so change both together. It gives 0.35
        // for one shelf and 0.87 for three, and the things on top stand at this height.
        var top = shelves * 0.26 + 0.09;
        m.Cylinder(-0.18, top, 0, 0.065, 0.11, Paint.White);
        if (t.Level >= 3)
            m.Seedling(0.18, top, 0);
        if (t.Level >= 4)
            m.Mug(0, top, 0.04, Paint.Pink).Oval(0, top + 0.11, 0.04, 0.035, 0.07, 0.035, Paint.Yellow).Glowing();
    }
}
