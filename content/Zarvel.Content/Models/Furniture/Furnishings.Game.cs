/*
 * Defines the game room's furniture: static FurnitureKind fields hold the data, and Recipe points
 * each at the private method that builds its model. A recipe takes sizes and colours from the Tier
 * and adds parts behind t.Level checks. The z values in Solid and Use repeat positions that the
 * recipe writes as plain numbers, so moving a shape means checking its field as well.
 */
using static Zarvel.Content.Props;

namespace Zarvel.Content;

internal static partial class Furnishings
{
    /// <summary>
    /// Solid runs from the back edge at -0.6, half the 1.2 depth, to 0.08, the front of the control
    /// panel (centre -0.05 plus half of 0.26). The player's spot at 0.32 is clear of it.
    /// </summary>
    public static readonly FurnitureKind Arcade = new(103801, nameof(Arcade), RoomKind.Game, Levels: 6, 0.75, 1.2)
    {
        Recipe = DrawArcade,
        Price = 350,
        Power = -2,
        AgainstWall = true,
        Solid = (-0.6, 0.08),
        Use = FurnitureUse.Before("play", 0.32),
    };

    /// <summary>
    /// The spots at z 0.48 and x ±0.34 repeat the beanbag positions in DrawGameConsole; if one
    /// moves, the other has to follow.
    /// </summary>
    public static readonly FurnitureKind GameConsole = new(
        103802,
        nameof(GameConsole),
        RoomKind.Game,
        Levels: 6,
        1.4,
        1.7
    )
    {
        Recipe = DrawGameConsole,
        Price = 420,
        Power = -2,
        AgainstWall = true,
        Solid = (-0.85, -0.4),
        Use = FurnitureUse.Before("game", 0.48, -0.34, 0.34),
    };

    /// <summary>
    /// Solid covers just the speaker strip at the back, whose front is at -0.36, because the
    /// dancer's spot at 0.15 is on the mat.
    /// </summary>
    public static readonly FurnitureKind DanceMat = new(103803, nameof(DanceMat), RoomKind.Game, Levels: 5, 1, 1.2)
    {
        Recipe = DrawDanceMat,
        Price = 380,
        Power = -2,
        AgainstWall = true,
        Solid = (-0.6, -0.35),
        Use = FurnitureUse.Seats("dance", 0.15),
    };

    public static readonly FurnitureKind PoolTable = new(103804, nameof(PoolTable), RoomKind.Game, Levels: 5, 1.6, 1)
    {
        Recipe = DrawPoolTable,
        Price = 460,
    };

    public static readonly FurnitureKind Jukebox = new(103805, nameof(Jukebox), RoomKind.Game, Levels: 4, 0.7, 0.45)
    {
        Recipe = DrawJukebox,
        Price = 280,
        Power = -1,
        AgainstWall = true,
    };

    private static void DrawArcade(ModelBuilder m, Tier t)
    {
        // The top rises from 0.99 at level 1 to 1.19 at level 6; screen, sign and side strips are
        // measured from it and so keep their place on the cabinet.
        var (color, top) = (Machine(t), 0.95 + t.Level * 0.04);
        m.Box(0, 0, -0.36, 0.6, top, 0.42, Paint.Navy)
            .Pair(0.31, x => m.Box(x, 0, -0.31, 0.05, top + 0.02, 0.54, color))
            .Box(0, 0, -0.08, 0.58, 0.46, 0.2, color.Darker())
            .Box(0, 0.46, -0.05, 0.66, 0.06, 0.26, color)
            .Plate(0, 0.58, -0.15, 0.48, top - 0.72, Paint.Screen)
            .Glowing()
            .Row(t.Pick(1, 2, 3), 0.13, (x, i) => m.Plate(x, 0.63 + i % 2 * 0.1, -0.14, 0.07, 0.07, BrightColor(i * 5)))
            .Slab(-0.16, 0.52, 0, 0.02, 0.07, 0.02, Paint.Black)
            .Ball(-0.16, 0.61, 0, 0.04, Paint.Red)
            .Row(
                t.Pick(1, 2, 3),
                0.09,
                (x, i) => m.Cylinder(0.12 + x, 0.52, 0, 0.03, 0.02, BrightColor(i + 1).Lighter())
            );
        if (t.Level >= 2)
            m.Box(0, top - 0.1, -0.12, 0.58, 0.15, 0.16, Paint.Yellow).Glowing();
        if (t.Level >= 4)
            m.Plus(0, 0.26, 0.025, Paint.Yellow);
        if (t.Level >= 5)
            m.Pair(0.31, x => m.Plate(x, 0.55, -0.035, 0.03, top - 0.6, Paint.Pink).Glowing());
        if (t.Level >= 6)
            m.Trophy(0, top, -0.35, 1.5);
    }

    private static void DrawGameConsole(ModelBuilder m, Tier t)
    {
        const double Y = 0.3;
        m.Box(0, 0, -0.63, 1.1, Y, 0.4, t.Frame)
            .Plate(0, 0.08, -0.43, 0.9, 0.14, Paint.Navy)
            .Slab(0.2, 0.09, -0.42, 0.26, 0.07, 0.04, Paint.White)
            .Pair(0.34, x => m.Beanbag(x, 0.48, x < 0 ? t.Fabric : Paint.Coral, turn: 180));
        // Level 1 gets a tube screen and leaves early; without the return the flat screen would be
        // drawn into it. At moves the origin onto the cabinet, which is why the set is drawn at 0,
        // 0, 0.
        if (t.Level == 1)
        {
            m.At(0, Y, -0.63, () => m.TubeScreen(0, 0, 0), scale: 1.4);
            return;
        }

        var (width, height) = (0.4 + t.Level * 0.13, 0.3 + t.Level * 0.07);
        // The picture's parts sit at -0.674, a little in front of the screen at -0.68, so that
        // they are not lost in its surface.
        m.Box(0, Y, -0.7, width, height + 0.06, 0.05, Paint.Black)
            .Plate(0, Y + 0.05, -0.68, width - 0.06, height - 0.03, Paint.Screen)
            .Glowing()
            .Plate(0, Y + 0.05, -0.674, width - 0.06, 0.1, Paint.Lime)
            .Plate(-0.1, Y + 0.15, -0.674, 0.08, 0.1, Paint.Red)
            .Disc(0.16, Y + height - 0.1, -0.674, 0.05, Paint.Yellow);
        if (t.Level >= 3)
            m.Slab(0, 0, 0.15, 1.36, 0.012, 1.1, t.Fabric.Lighter(0.55f));
        if (t.Level >= 4)
            m.Pair(
                0.63,
                x =>
                    m.Box(x, 0, -0.58, 0.14, 0.15 * t.Level, 0.2, Paint.Navy)
                        .Disc(x, 0.15 * t.Level - 0.12, -0.48, 0.05, t.Trim)
            );
        if (t.Level >= 6)
            m.Cone(0, 0, -0.05, 0.07, 0.16, Paint.Red, tip: 1.4).Ball(0, 0.17, -0.05, 0.09, Paint.Lamp);
    }

    private static void DrawDanceMat(ModelBuilder m, Tier t)
    {
        // Pitch and tile size divide by the same count, so the grid fits the 0.92 mat at either
        // size: two tiles have a pitch of 0.43 and a width of 0.39, leaving a 0.04 gap.
        var (tiles, height) = (t.Pick(2, 3), 0.3 + t.Level * 0.14);
        // The factor 3 in i * 3 + j gives the tiles of a three-wide grid the distinct indexes 0 to
        // 8; a wider grid would need a larger factor.
        m.Slab(0, 0, 0.14, 0.92, 0.015, 0.9, Paint.Navy)
            .Row(
                tiles,
                0.86 / tiles,
                (x, i) =>
                    m.Row(
                        tiles,
                        0.86 / tiles,
                        (z, j) =>
                            m.Slab(
                                    x,
                                    0.015,
                                    z + 0.14,
                                    0.78 / tiles,
                                    0.008,
                                    0.78 / tiles,
                                    BrightColor(i * 3 + j).Lighter()
                                )
                                .Glowing()
                    )
            )
            .Row(
                t.Pick(1, 2),
                0.7,
                (x, _) =>
                    m.Box(x, 0, -0.47, 0.26, height, 0.22, t.Level >= 4 ? t.Frame : Paint.Slate)
                        .Row(t.Pick(1, 2, 3), 0.2, (y, _) => m.Disc(x, height / 2 + y, -0.36, 0.08, Paint.Black))
            );
        // Fills the gap between the speakers, which stand at ±0.35 and are 0.26 wide. The term i *
        // 2 % 3 yields 0, 2, 1, hence bars 0.14, 0.3 and 0.22 high.
        if (t.Level >= 4)
            m.Slab(0, 0.4, -0.47, 0.44, 0.4, 0.06, Paint.Navy)
                .Row(
                    3,
                    0.12,
                    (x, i) =>
                        m.Plate(x, 0.45, -0.44, 0.09, 0.14 + i * 2 % 3 * 0.08, BrightColor(i + 3).Lighter()).Glowing()
                );
        // The mast starts at 0.8, the top of the level 4 panel, so it relies on that step having
        // run.
        if (t.Level >= 5)
            m.Slab(0, 0.8, -0.47, 0.03, 0.4, 0.03, Paint.Grey).Ball(0, 1.3, -0.47, 0.15, Paint.Yellow).Glowing();
    }

    private static void DrawPoolTable(ModelBuilder m, Tier t)
    {
        const double Y = 0.46;
        var rail = t.Pick(Paint.Oak, Paint.White, Paint.Walnut, Paint.Cream, Paint.Navy);
        // The body starts at Y minus its own thickness, so its top stays at Y; change both Pick
        // lists together. Ball centres are one radius above the cloth, and (i * 2 % 5 - 2) runs
        // -2, 0, 2, -1, 1 and then repeats, which scatters them the same way on each draw.
        m.Legs(1.24, Y - 0.1, 0.66, t.Frame)
            .Box(0, Y - t.Pick(0.1, 0.16, 0.22), 0, 1.52, t.Pick(0.1, 0.16, 0.22), 0.92, rail, 0.04)
            .Slab(0, Y, 0, 1.34, 0.006, 0.74, t.Pick(Paint.Leaf, Paint.Blue, Paint.Green, Paint.Coral, Paint.Purple))
            .Row(3, 0.65, (x, _) => m.Pair(0.35, z => m.Cylinder(x, Y, z, 0.05, 0.012, Paint.Black)))
            .Ball(-0.35, Y + 0.04, 0.05, 0.04, Paint.White)
            .Row(t.Level + 1, 0.09, (x, i) => m.Ball(0.25 + x, Y + 0.04, (i * 2 % 5 - 2) * 0.09, 0.04, BrightColor(i)))
            .Rod((-0.7, Y + 0.02, -0.28), (0.1, Y + 0.02, -0.2), 0.014, Paint.Pine);
        if (t.Level >= 5)
            m.Slab(0, Y - 0.15, 0, 1.53, 0.03, 0.93, Paint.Screen).Glowing();
    }

    private static void DrawJukebox(ModelBuilder m, Tier t)
    {
        var (color, shoulder) = (t.Pick(Paint.Oak, Paint.Blue, Paint.Red, Paint.Teal), 0.35 + t.Level * 0.1);
        // A lying rod with a radius of half the slab's width rounds off the top. It ends at 0.179,
        // just inside the slab's face at 0.18, so the two fronts do not coincide.
        m.Slab(0, 0, 0, 0.6, shoulder, 0.36, color)
            .Rod((0, shoulder, -0.179), (0, shoulder, 0.179), 0.3, color)
            .Disc(0, shoulder, 0.18, 0.23, Paint.Lamp)
            .Glowing()
            .Disc(0, shoulder + 0.02, 0.19, 0.14, Paint.Black)
            .Disc(0, shoulder + 0.02, 0.2, 0.05, Paint.Coral)
            .Plate(0, 0.06, 0.2, 0.34, shoulder - 0.24, Paint.Navy);
        if (t.Level >= 2)
            m.Row(4, 0.08, (x, i) => m.Plate(x, shoulder - 0.2, 0.215, 0.06, 0.05, BrightColor(i)));
        if (t.Level >= 3)
            m.Pair(0.26, x => m.Cylinder(x, 0, 0.18, 0.05, shoulder, Paint.Yellow).Glowing());
        // Row's offset serves as an angle in radians: five steps of 0.65 run from -1.3 to 1.3,
        // with 0 at the top. The factor 0.29 keeps the lamps just inside the rounded rim of radius
        // 0.3.
        if (t.Level >= 4)
            m.Row(
                5,
                0.65,
                (angle, i) =>
                    m.Ball(
                            Math.Sin(angle) * 0.29,
                            shoulder + Math.Cos(angle) * 0.29,
                            0.17,
                            0.05,
                            BrightColor(i + 4).Lighter()
                        )
                        .Glowing()
            );
    }
}
