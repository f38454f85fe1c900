/*
 * Describes the gym's equipment and builds its models. The fields carry price, footprint and the
 * spot where a figure exercises, while the Draw methods they name as Recipe turn a Tier into
 * shapes, later levels often resting on parts from earlier ones. Because several spots lie on the
 * model itself, Solid is limited to the part that stands in the way, such as the treadmill's
 * console or the weight rack.
 */
using static Zarvel.Content.Props;

namespace Zarvel.Content;

internal static partial class Furnishings
{
    /// <summary>
    /// The runner's spot at -0.1 is on the belt, so Solid covers only the front end, where the
    /// motor box reaches from 0.41 to 0.63.
    /// </summary>
    public static readonly FurnitureKind Treadmill = new(103901, nameof(Treadmill), RoomKind.Gym, Levels: 6, 0.7, 1.3)
    {
        Recipe = DrawTreadmill,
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
        Recipe = DrawExerciseBike,
        Price = 320,
        Power = -1,
        Solid = (0.15, 0.5),
        Use = FurnitureUse.Seats("pedal", -0.2),
    };

    public static readonly FurnitureKind Weights = new(103903, nameof(Weights), RoomKind.Gym, Levels: 6, 1.1, 1.1)
    {
        Recipe = DrawWeights,
        Price = 280,
        Solid = (-0.55, -0.2),
        Use = FurnitureUse.Seats("lift", 0.18),
    };

    public static readonly FurnitureKind PunchBag = new(103904, nameof(PunchBag), RoomKind.Gym, Levels: 5, 0.75, 1.25)
    {
        Recipe = DrawPunchBag,
        Price = 240,
        Solid = (-0.625, 0.05),
        Use = FurnitureUse.Before("box", 0.36),
    };

    /// <summary>
    /// Solid is written out as default, while kinds such as Safe leave it unset; check the
    /// property's own initial value before dropping the line as redundant.
    /// </summary>
    public static readonly FurnitureKind YogaMat = new(103905, nameof(YogaMat), RoomKind.Gym, Levels: 4, 0.8, 1.2)
    {
        Recipe = DrawYogaMat,
        Price = 160,
        Solid = default,
        Use = FurnitureUse.Seats("yoga", 0.05),
    };

    private static void DrawTreadmill(ModelBuilder m, Tier t)
    {
        var color = Machine(t);
        // The console is 0.06 deep at level 1 and 0.18 from level 2, when it has to carry the 0.12
        // deep display. Its top is 0.62 + 0.06 = 0.68, the height at which the display and bottle
        // start.
        m.Slab(0, 0, -0.05, 0.5, 0.035, 1.1, Paint.Black)
            .Pair(
                0.28,
                x =>
                    m.Box(x, 0, -0.05, 0.08, 0.07, 1.16, color)
                        .Rod((x, 0.05, 0.52), (x, 0.66, 0.44), 0.025, Paint.Silver)
            )
            .Box(0, 0, 0.52, 0.64, 0.14, 0.22, color, 0.04)
            .Box(0, 0.62, 0.44, 0.62, 0.06, t.Pick(0.06, 0.18), color);
        if (t.Level >= 2)
            m.Slab(0, 0.68, 0.44, 0.26, 0.01, 0.12, Paint.Screen).Glowing();
        if (t.Level >= 3)
            m.Pair(0.28, x => m.Rod((x, 0.6, 0.44), (x, 0.56, 0), 0.025, Paint.Navy));
        if (t.Level >= 4)
            m.Cylinder(0.24, 0.68, 0.44, 0.035, 0.13, Paint.Sky).Slab(0.28, 0.4, 0.2, 0.065, 0.21, 0.14, Paint.White);
        // Turned by 180 because the runner stands behind the console, at a lower z, and has to see
        // the screen.
        if (t.Level >= 5)
            m.Monitor(0, 0.64, 0.53, 0.42, Paint.Navy, turn: 180);
        if (t.Level >= 6)
            m.Pair(0.28, x => m.Slab(x, 0.07, -0.1, 0.03, 0.008, 0.95, Paint.Screen).Glowing());
    }

    private static void DrawExerciseBike(ModelBuilder m, Tier t)
    {
        var (color, wheel) = (Machine(t), 0.13 + t.Level * 0.015);
        // The flywheel is a short, thick rod lying along x. Its centre is wheel + 0.05, so it
        // clears the floor by 0.05 however large the level makes it. The inner disc is 0.02 longer
        // and so shows on both sides.
        m.Pair(0.36, z => m.Box(0, 0, z, 0.46, 0.05, 0.08, Paint.Navy))
            .Slab(0, 0.03, 0, 0.08, 0.06, 0.74, color)
            .Rod((0, 0.05, -0.14), (0, 0.28, -0.24), 0.035, color)
            .Box(0, 0.26, -0.23, 0.24, 0.06, 0.22, Paint.Black, 0.03)
            .Rod(
                (-0.04, wheel + 0.05, 0.25),
                (0.04, wheel + 0.05, 0.25),
                wheel,
                t.Level >= 5 ? Paint.Screen : Paint.Silver
            )
            .Rod((-0.05, wheel + 0.05, 0.25), (0.05, wheel + 0.05, 0.25), wheel * 0.6, color)
            .Rod((0, 0.2, 0.25), (0, 0.64, 0.14), 0.03, color)
            .Rod((-0.22, 0.64, 0.13), (0.22, 0.64, 0.13), 0.025, Paint.Navy);
        if (t.Level >= 2)
            m.Slab(0, 0.66, 0.17, 0.1 + t.Level * 0.03, 0.025, 0.12, Paint.Screen).Turned(x: -30).Glowing();
        if (t.Level >= 3)
            m.Cylinder(0.08, 0.4, 0.2, 0.035, 0.13, Paint.Orange);
        if (t.Level >= 4)
            m.Box(0, 0.48, 0.34, 0.26, 0.13, 0.17, Paint.Pine)
                .Pair(0.06, x => m.Ball(x, 0.64, 0.34, 0.055, Paint.Pink));
    }

    private static void DrawWeights(ModelBuilder m, Tier t)
    {
        // The uprights end just above the highest shelf: 0.26 for one shelf with its top at 0.22,
        // 0.5 for two with the upper one at 0.48. At 0.95 they also frame the glass and later hold
        // the bar.
        m.Slab(0, 0, 0.17, 0.9, 0.012, 0.7, t.Fabric)
            .Pair(0.5, x => m.Slab(x, 0, -0.38, 0.05, t.Pick(0.26, 0.26, 0.5, 0.5, 0.95), 0.2, t.Frame));
        // Shelf count and weights per shelf work together: 2, 3, 2 x 2 and 2 x 3 give 2, 3, 4 and
        // then 6 dumbbells. The colour lambda captures shelf, one variable shared by the whole
        // loop, so a deferred callback would see its final value.
        for (var shelf = 0; shelf < t.Pick(1, 1, 2); shelf++)
        {
            var y = 0.18 + shelf * 0.26;
            m.Slab(0, y, -0.38, 1, 0.04, 0.26, t.Top)
                .Row(
                    t.Pick(2, 3, 2, 3),
                    0.28,
                    (x, i) =>
                        m.Slab(x, y + 0.09, -0.38, 0.03, 0.03, 0.2, Paint.Silver)
                            .Pair(
                                0.09,
                                z =>
                                    m.Rod(
                                        (x, y + 0.105, z - 0.41),
                                        (x, y + 0.105, z - 0.35),
                                        0.07,
                                        BrightColor(shelf * 3 + i)
                                    )
                            )
                );
        }
        if (t.Level >= 5)
            m.Plate(0, 0.5, -0.5, 0.98, 0.6, Paint.Glass);
        // The bar's centre at 0.97 less its radius of 0.02 gives 0.95, the top of the uprights
        // from level 5; change those heights together.
        if (t.Level >= 6)
            m.Rod((-0.55, 0.97, -0.38), (0.55, 0.97, -0.38), 0.02, Paint.Silver)
                .Pair(0.38, x => m.Rod((x - 0.04, 0.97, -0.36), (x + 0.04, 0.97, -0.36), 0.13, Paint.Gold));
    }

    private static void DrawPunchBag(ModelBuilder m, Tier t)
    {
        var color = t.Pick(Paint.Oak, Paint.Blue, Paint.Red, Paint.Yellow, Paint.Purple);
        // Level 1 is a separate free-standing model. The return keeps the hanging bag and its
        // frame from being added to it.
        if (t.Level == 1)
        {
            m.Cone(0, 0, -0.12, 0.2, 0.1, Paint.Slate, tip: 0.5)
                .Cylinder(0, 0, -0.12, 0.02, 0.6, Paint.Silver)
                .Oval(0, 0.7, -0.12, 0.26, 0.32, 0.26, Paint.Red);
            return;
        }

        m.Box(0, 0, -0.4, 0.6, 0.06, 0.4, Paint.Slate)
            .Slab(0, 0, -0.52, 0.07, 1.3, 0.07, Paint.Grey)
            .Slab(0, 1.26, -0.32, 0.06, 0.06, 0.48, Paint.Grey)
            .Slab(0, 1, -0.14, 0.02, 0.28, 0.02, Paint.Navy)
            .Cylinder(0, 0.36, -0.14, 0.11 + t.Level * 0.018, 0.68, color, 0.07);
        // The bands use the bag's own radius formula plus 0.006, so they stay visible as the bag
        // grows; both formulas must change alike.
        if (t.Level >= 3)
            m.Pair(0.18, y => m.Cylinder(0, 0.67 + y, -0.14, 0.116 + t.Level * 0.018, 0.05, Paint.White));
        if (t.Level >= 4)
            m.Slab(0, 0, 0.2, 0.72, 0.012, 0.8, Paint.Teal)
                .Pair(0.2, x => m.Oval(x, 0.12, -0.36, 0.14, 0.13, 0.18, Paint.Red));
        if (t.Level >= 5)
            m.Box(0, 1.3, -0.5, 0.4, 0.2, 0.06, Paint.Navy).Plate(0, 1.34, -0.47, 0.32, 0.12, Paint.Lime).Glowing();
    }

    private static void DrawYogaMat(ModelBuilder m, Tier t)
    {
        var color = t.Pick(Paint.Lime, Paint.Sky, Paint.Pink, Paint.Purple);
        // Ball and rod positions are centres: the rolled end lies on the floor because its y
        // equals its radius of 0.06, as does the ball below with 0.19.
        m.Slab(0, 0, 0.05, 0.56, 0.02, 1.04, color)
            .Rod((-0.28, 0.06, 0.54), (0.28, 0.06, 0.54), 0.06, color.Darker(0.1f))
            .Cylinder(0.34, 0, 0.2, 0.04, 0.15, Paint.Teal);
        if (t.Level >= 2)
            m.Ball(-0.2, 0.19, -0.42, 0.19, Paint.Coral);
        if (t.Level >= 3)
            m.Cylinder(0, 0.02, 0.05, 0.2, 0.004, Paint.White).Box(0.24, 0, -0.46, 0.24, 0.12, 0.18, Paint.Pine);
        // The seedling stands at 0.12, the top of the box added at level 3. Row is used along z
        // here and puts the mugs at -0.1, 0.15 and 0.4.
        if (t.Level >= 4)
            m.Seedling(0.24, 0.12, -0.46).Row(3, 0.25, (z, _) => m.Mug(-0.35, 0, z + 0.15, Paint.Lamp).Glowing());
    }
}
