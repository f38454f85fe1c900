/*
 * Defines the power room's machines, whose Power values are positive where office equipment has
 * negative ones. Each field points its Recipe at a Draw method that sizes the main body from the
 * tier's level, then places fittings relative to that body. Machine supplies the main colour for
 * four of the recipes, while the switchboard uses the tier's casing colour. Shapes on curved or
 * flat surfaces are made slightly larger or set slightly forward, so they stay visible; keep those
 * small margins when changing a radius or depth.
 */
using static Zarvel.Content.Props;

namespace Zarvel.Content;

internal static partial class Furnishings
{
    public static readonly FurnitureKind Generator = new(
        103104,
        nameof(Generator),
        RoomKind.Power,
        Levels: 6,
        1.3,
        0.85
    )
    {
        Recipe = DrawGenerator,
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
        Recipe = DrawSwitchboard,
        Price = 120,
        Power = 10,
        AgainstWall = true,
    };

    public static readonly FurnitureKind Battery = new(103503, nameof(Battery), RoomKind.Power, Levels: 6, 1, 0.55)
    {
        Recipe = DrawBattery,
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
        Recipe = DrawTransformer,
        Price = 400,
        Power = 18,
    };

    public static readonly FurnitureKind Boiler = new(103505, nameof(Boiler), RoomKind.Power, Levels: 6, 0.8, 0.8)
    {
        Recipe = DrawBoiler,
        Price = 160,
        Power = 8,
        AgainstWall = true,
    };

    private static void DrawGenerator(ModelBuilder m, Tier t)
    {
        var (color, radius) = (Machine(t), 0.19 + t.Level * 0.025);
        // The base plate is 0.1 thick, so an axis at radius + 0.1 rests the drum on it at any
        // size. The radius runs from 0.215 at level 1 to 0.34 at level 6.
        var (axis, half) = (radius + 0.1, t.Pick(0.3, 0.38, 0.45));
        // The plate reaches 0.18 past half at both ends. From level 3 it is 1.26 wide, which
        // nearly uses up the 1.3 footprint. The rings are short rods 0.015 wider than the drum so
        // that they stand out from it.
        m.Box(0, 0, 0, half * 2 + 0.36, 0.1, 0.76, Paint.Slate)
            .Rod((-half, axis, 0), (half + 0.1, axis, 0), radius, color)
            .Row(
                3,
                radius * 0.45,
                (y, _) => m.Slab(half + 0.1, axis + y - 0.02, 0, 0.03, 0.04, radius * 1.3, Paint.Navy)
            )
            .Row(
                t.Pick(1, 2, 3),
                0.18,
                (x, _) =>
                    m.Rod(
                        (x + 0.18, axis, 0),
                        (x + 0.23, axis, 0),
                        radius + 0.015,
                        t.Level >= 5 ? Paint.Screen : Paint.White
                    )
            )
            .Box(0.05 - half, 0.1, 0, 0.4, radius * 2 + 0.1, 0.7, color.Darker(0.12f), 0.04)
            .Plus(0.05 - half, 0.27, 0.35, Paint.White);
        // This is the top of the housing: it starts at 0.1 and is radius * 2 + 0.1 high. The
        // exhaust pipes, dial and beacon depend on it.
        var top = radius * 2 + 0.2;
        m.Row(
            t.Pick(1, 1, 2),
            0.2,
            (z, _) => m.Cylinder(0.05 - half, top, z - 0.12, 0.05, 0.12 + t.Level * 0.05, Paint.Grey)
        );
        if (t.Level >= 2)
            m.Dial(0.05 - half, top - 0.15, 0.35);
        if (t.Level >= 4)
            m.Beacon(0.05 - half, top, 0.22, Paint.Orange);
        // The drum's highest point is top - 0.1, so the white collar starting at top - 0.14 sinks
        // 0.04 into the curve and shows no gap beneath it.
        if (t.Level >= 6)
            m.Cylinder(0.22, top - 0.14, 0, 0.14, 0.1, Paint.White)
                .Ball(0.22, top + 0.1, 0, 0.18, Paint.Screen)
                .Glowing();
    }

    /// <summary>Heavy machines come in bolder colours than the rest of their tier.</summary>
    private static Color Machine(Tier t) =>
        t.Pick(Paint.Clay, Paint.Blue, Paint.Red, Paint.Green, Paint.Purple, Paint.Gold);

    private static void DrawSwitchboard(ModelBuilder m, Tier t)
    {
        var (doors, height) = (t.Pick(1, 2, 2, 3), 0.75 + t.Level * 0.08);
        // Three doors need the narrower step: 3 * 0.31 + 0.05 is 0.98, inside the width of 1,
        // while 0.44 would give 1.37. Two doors at 0.44 take 0.93.
        var step = t.Pick(0.44, 0.44, 0.44, 0.31);
        m.Box(0, 0, 0, doors * step + 0.05, height, 0.3, t.Casing.Darker(0.15f))
            .Row(
                doors,
                step,
                (x, i) =>
                {
                    // The plates are layered from z 0.15 to 0.17 so that each lies in front of the
                    // one before. The two navy ones form an exclamation mark on the yellow sign.
                    m.Plate(x, 0.08, 0.15, step - 0.04, height - 0.14, t.Casing)
                        .Plate(x, 0.2, 0.16, 0.2, 0.24, Paint.Yellow)
                        .Plate(x, 0.3, 0.17, 0.04, 0.11, Paint.Navy)
                        .Plate(x, 0.23, 0.17, 0.04, 0.04, Paint.Navy);
                    if (t.Level >= 5)
                        m.Plate(x, height - 0.32, 0.16, 0.22, 0.2, Paint.Screen).Glowing();
                    else
                        m.Dial(x, height - 0.2, 0.16);
                    if (t.Level >= 3)
                        m.Plate(x, 0.53, 0.16, 0.16, 0.05, BrightColor(i * 3)).Glowing();
                }
            );
        if (t.Level >= 6)
            m.Slab(0, height, 0, 1, 0.05, 0.33, Paint.Gold).Beacon(0, height + 0.05, 0, Paint.Lime);
    }

    private static void DrawBattery(ModelBuilder m, Tier t)
    {
        var (cells, height) = (t.Pick(1, 2, 3), t.Pick(0.45, 0.5, 0.55, 0.7, 0.85, 1));
        m.Box(0, 0, 0, cells * 0.31 + 0.07, 0.08, 0.48, Paint.Slate)
            .Row(
                cells,
                0.31,
                (x, _) =>
                {
                    // The pieces stack without gaps: the body ends at height - 0.06, the cream cap
                    // at height + 0.08 and the terminal at height + 0.13. The finished battery is
                    // therefore 0.13 taller than height.
                    m.Cylinder(x, 0.08, 0, 0.145, height - 0.14, Machine(t))
                        .Cylinder(x, height - 0.06, 0, 0.145, 0.14, Paint.Cream)
                        .Cylinder(x, height + 0.08, 0, 0.05, 0.05, Paint.Grey);
                    // Charge bars replace the plus sign from level 4, numbering 2, 3 and 4 up to
                    // level 6. They are centred on height / 2, and their 0.15 radius just exceeds
                    // the cell's 0.145.
                    if (t.Level >= 4)
                        m.Row(
                            t.Level - 2,
                            0.14,
                            (y, _) => m.Cylinder(x, height / 2 + y - 0.02, 0, 0.15, 0.05, Paint.Lime).Glowing()
                        );
                    else
                        m.Plus(x, height / 2, 0.145, Paint.White);
                }
            );
    }

    private static void DrawTransformer(ModelBuilder m, Tier t)
    {
        var (top, coils) = (0.34 + t.Level * 0.05, t.Pick(1, 2, 2, 3));
        var reach = t.Pick(0.2, 0.2, 0.3, 0.3, 0.42);
        // The silver fins are 0.66 deep against the tank's 0.5, so they stick out 0.08 at front
        // and back. Five of them at 0.12 apart still fit the tank's width.
        m.Slab(0, 0, 0, 0.84, 0.06, 0.72, Paint.Slate)
            .Box(0, 0.06, 0, 0.72, top - 0.06, 0.5, Machine(t), 0.04)
            .Row(t.Pick(3, 4, 5), 0.12, (x, _) => m.Slab(x, 0.12, 0, 0.04, top - 0.2, 0.66, Paint.Silver))
            .Row(
                coils,
                0.24,
                (x, _) =>
                {
                    // The white rings are spread around the middle of the rod, with spacing tied
                    // to reach. At level 1 they start 0.075 and 0.125 above the tank; a longer rod
                    // spreads them further.
                    m.Cylinder(x, top, 0, 0.035, reach, Paint.Clay)
                        .Row(
                            t.Pick(2, 2, 3),
                            reach / 4,
                            (y, _) => m.Cylinder(x, top + reach / 2 + y, 0, 0.08, 0.03, Paint.White)
                        );
                    if (t.Level >= 5)
                        m.Ball(x, top + reach + 0.06, 0, 0.085, Paint.Screen).Glowing();
                }
            );
        // The bar's middle is at top + reach + 0.06, the same height as the balls, and its 0.5
        // length links the outer coils at 0.24 on either side.
        if (t.Level >= 6)
            m.Slab(0, top + reach + 0.045, 0, 0.5, 0.03, 0.03, Paint.Lamp).Glowing().Beacon(0.28, top, 0.17, Paint.Red);
    }

    private static void DrawBoiler(ModelBuilder m, Tier t)
    {
        var (radius, height) = (t.Pick(0.22, 0.26, 0.3), 0.5 + t.Level * 0.11);
        // The tank really ends at height + 0.06, because it starts at 0.06, so the flue starting
        // at height is rooted inside it. The orange fire is set 0.01 in front of its larger navy
        // surround, which leaves a dark rim.
        m.Cylinder(0, 0, 0, radius + 0.03, 0.08, Paint.Slate)
            .Cylinder(0, 0.06, 0, radius, height, Machine(t).Lighter(0.15f), 0.1)
            .Cylinder(0, height, 0, 0.06, 0.25, Paint.Grey)
            .Dial(0, height - 0.16, radius)
            .Disc(0, 0.26, radius - 0.01, 0.11, Paint.Navy)
            .Disc(0, 0.26, radius, 0.075, Paint.Orange)
            .Glowing();
        if (t.Level >= 2)
            m.Row(
                t.Pick(1, 1, 1, 2),
                0.1,
                (y, _) => m.Cylinder(0, height * 0.56 + y, 0, radius + 0.012, 0.04, Paint.White)
            );
        // The upright pipe at x 0.35 clears the tank, whose radius is 0.3 from this level on. The
        // crosspiece starts inside the tank, and its upper side is level with the pipe's end at
        // height - 0.1.
        if (t.Level >= 3)
            m.Cylinder(0.35, 0, 0, 0.04, height - 0.1, Paint.Silver)
                .Rod((0.2, height - 0.14, 0), (0.39, height - 0.14, 0), 0.04, Paint.Silver)
                .Disc(0.35, 0.4, 0.06, 0.07, Paint.Yellow);
        if (t.Level >= 5)
            m.Cylinder(-0.27, 0, 0.27, 0.11, 0.5, Paint.Sky, 0.05);
        // The flue ends at height + 0.25, so the first puff of steam just touches its mouth and
        // the second drifts up and sideways.
        if (t.Level >= 6)
            m.Ball(0, height + 0.32, 0, 0.08, Paint.White).Ball(0.08, height + 0.45, 0, 0.11, Paint.White);
    }
}
