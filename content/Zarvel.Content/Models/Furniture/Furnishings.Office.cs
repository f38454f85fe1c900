/*
 * Defines the office furniture as static FurnitureKind fields, each tying a size, price and level
 * count to a private Draw method through Recipe. A Draw method gets a ModelBuilder and a Tier,
 * adds the basic shape first, then lets checks on t.Level add extras, so higher levels mostly
 * build on lower ones. Heights such as top or height are worked out once and reused, which keeps
 * the extras resting on the body when it grows. The methods keep no state of their own; what they
 * produce goes into the builder. Workplace and Sideboard are shared with the Property furniture.
 */
using static Zarvel.Content.Props;

namespace Zarvel.Content;

internal static partial class Furnishings
{
    /// <summary>
    /// The 1.15 width equals Workplace's default width, and the 1.2 depth covers a table reaching
    /// from z 0 to 0.6 plus the chair on the negative side. Changing the table in Workplace means
    /// checking Solid and Use here and on StaffDesk too.
    /// </summary>
    public static readonly FurnitureKind Desk = new(103100, nameof(Desk), RoomKind.Office, Levels: 6, 1.15, 1.2)
    {
        Recipe = DrawDesk,
        Price = 100,
        Power = -1,
        Solid = (-0.3, 0.6),
        Use = FurnitureUse.Work(-0.22),
    };

    public static readonly FurnitureKind Plant = new(103101, nameof(Plant), RoomKind.Office, Levels: 6, 0.5, 0.5)
    {
        Recipe = DrawPlant,
        Price = 50,
    };

    public static readonly FurnitureKind Bookshelf = new(103102, nameof(Bookshelf), RoomKind.Office, Levels: 6, 1, 0.4)
    {
        Recipe = DrawBookshelf,
        Price = 120,
        AgainstWall = true,
    };

    /// <summary>
    /// With Levels at 5, the recipe has no branch for level 6. Raising the count would need new
    /// Pick values or extras, or the added level would look like level 5.
    /// </summary>
    public static readonly FurnitureKind WaterCooler = new(
        103103,
        nameof(WaterCooler),
        RoomKind.Office,
        Levels: 5,
        0.5,
        0.45
    )
    {
        Recipe = DrawWaterCooler,
        Price = 80,
        Power = -1,
    };

    /// <summary>
    /// Number 103104 is missing from this run because Generator, a Power item, holds it, so it is
    /// not free for a new office item.
    /// </summary>
    public static readonly FurnitureKind Printer = new(103105, nameof(Printer), RoomKind.Office, Levels: 6, 0.75, 0.55)
    {
        Recipe = DrawPrinter,
        Price = 200,
        Power = -2,
    };

    public static readonly FurnitureKind Cabinet = new(103106, nameof(Cabinet), RoomKind.Office, Levels: 5, 0.9, 0.45)
    {
        Recipe = DrawCabinet,
        Price = 150,
    };

    public static readonly FurnitureKind AirConditioner = new(
        103107,
        nameof(AirConditioner),
        RoomKind.Office,
        Levels: 6,
        0.55,
        0.45
    )
    {
        Recipe = DrawAirConditioner,
        Price = 300,
        Power = -2,
        AgainstWall = true,
    };

    public static readonly FurnitureKind CoffeeBar = new(
        103108,
        nameof(CoffeeBar),
        RoomKind.Office,
        Levels: 6,
        0.95,
        0.5
    )
    {
        Recipe = DrawCoffeeBar,
        Price = 380,
        Power = -1,
    };

    public static readonly FurnitureKind Server = new(103109, nameof(Server), RoomKind.Office, Levels: 6, 0.65, 0.55)
    {
        Recipe = DrawServer,
        Price = 500,
        Power = -3,
        AgainstWall = true,
    };

    /// <summary>
    /// Workplace lays down chair, table and keyboard, and the rest stands on its surface at Y. The
    /// screen setups replace one another by level, while the mug, seedling and lamp add up.
    /// </summary>
    private static void DrawDesk(ModelBuilder m, Tier t)
    {
        const double Y = Figure.DeskHeight;
        Workplace(m, t);
        // Level 1 shows a tube screen that takes no casing colour, so the first entry here only
        // keeps the later ones lined up with their levels.
        var casing = t.Pick(Paint.Beige, Paint.Navy, Paint.Navy, Paint.White, Paint.Black, Paint.Gold);
        // The chair is on the negative z side, so screens are turned 180 degrees to face it. With
        // two, x is 0.2 either way and the turns are 190 and 170. With three, x is -0.35, 0 and
        // 0.35, giving turns of 155.5, 180 and 204.5, and the outer two move from z 0.5 to 0.43,
        // which curves the row around the sitter.
        if (t.Level == 1)
            m.TubeScreen(0, Y, 0.42, turn: 180).Papers(0.38, Y, 0.25);
        else if (t.Level == 2)
            m.Monitor(0, Y, 0.45, 0.44, casing, turn: 180).Papers(0.38, Y, 0.25);
        else if (t.Level <= 4)
            m.Pair(0.2, x => m.Monitor(x, Y, 0.45, 0.39, casing, turn: 180 + x * 50));
        else
            m.Row(3, 0.35, (x, _) => m.Monitor(x, Y, 0.5 - Math.Abs(x) * 0.2, 0.37, casing, turn: 180 + x * 70));
        if (t.Level >= 2)
            m.Mug(-0.32, Y, 0.12, t.Pick(Paint.Green, Paint.Green, Paint.Yellow, Paint.Coral));
        if (t.Level >= 4)
            m.Seedling(0.47, Y, 0.14);
        if (t.Level >= 6)
            m.DeskLamp(-0.48, Y, 0.12, Paint.Lamp);
    }

    /// <summary>A chair, a keyboard and the table that every desk starts from.</summary>
    private static void Workplace(ModelBuilder m, Tier t, double width = 1.15)
    {
        // The table top is 0.05 thick, so starting it at Under puts its surface exactly at
        // Figure.DeskHeight, where callers place their items.
        const double Under = Figure.DeskHeight - 0.05;
        m.Chair(0, -Figure.DeskGap, t)
            .Box(0, Under, 0.3, width - 0.03, 0.05, 0.6, t.Top)
            .Slab(0, Figure.DeskHeight, 0.12, 0.32, 0.02, 0.12, t.Pick(Paint.Cream, Paint.Silver));
        // Legs takes no position here, so At shifts it to z 0.3, the middle of the table. From
        // level 2 two side panels stand 0.08 in from the table's ends instead.
        if (t.Level == 1)
            m.At(0, 0, 0.3, () => m.Legs(width - 0.16, Under, 0.46, t.Frame));
        else
            m.Pair(width / 2 - 0.08, x => m.Slab(x, 0, 0.3, 0.05, Under, 0.52, t.Frame));
        if (t.Level >= 3)
            m.Plate(0, 0.16, 0.53, width - 0.2, Under - 0.16, t.Frame.Lighter(0.12f));
        // The strip sits at z 0.545, just in front of the panel at 0.53; at the same depth the two
        // would coincide.
        if (t.Level >= 5)
            m.Plate(0, 0.3, 0.545, width - 0.3, 0.04, t.Level == 5 ? Paint.Screen : Paint.White).Glowing();
    }

    /// <summary>
    /// Level 1 is a cactus and returns early; later levels share a trunk with a leafy crown, and
    /// fruit from level 4.
    /// </summary>
    private static void DrawPlant(ModelBuilder m, Tier t)
    {
        var pot = t.Pick(Paint.Clay, Paint.White, Paint.Red, Paint.Teal, Paint.Navy, Paint.Gold);
        var rim = t.Pick(0.2, 0.24, 0.28);
        // The pot is exactly rim high, so soil and trunk can start at rim. The band ends at rim +
        // 0.01 and the soil at rim + 0.015, which leaves the soil showing by 0.005.
        m.Cone(0, 0, 0, 0.12, rim, pot, tip: 1.4)
            .Cylinder(0, rim - 0.04, 0, 0.185, 0.05, pot.Lighter(0.15f))
            .Cylinder(0, rim, 0, 0.15, 0.015, Paint.Walnut);
        if (t.Level == 1)
        {
            m.Oval(0, 0.38, 0, 0.17, 0.42, 0.17, Paint.Leaf)
                .Oval(0.09, 0.42, -0.07, 0.09, 0.18, 0.09, Paint.Leaf)
                .Ball(0, 0.6, 0, 0.04, Paint.Pink);
            return;
        }

        // The leading 0 belongs to level 1, which has already returned; used here it would give
        // the trunk a negative length. At level 2 the trunk is 0.42 - 0.24 = 0.18 long.
        var crown = t.Pick(0, 0.42, 0.6, 0.68, 0.74, 0.8);
        var leaf = t.Pick(Paint.Leaf, Paint.Leaf, Paint.Green, Paint.Leaf, Paint.Pink, Paint.Leaf);
        m.Cylinder(0, rim, 0, 0.03, crown - rim, Paint.Oak)
            .Ball(0, crown + 0.14, 0, 0.12 + t.Level * 0.025, leaf.Lighter(0.12f))
            .Ball(0.11, crown, -0.06, 0.15, leaf)
            .Ball(-0.08, crown + 0.02, 0.1, 0.15, leaf);
        if (t.Level >= 4)
        {
            var fruit = t.Pick(leaf, leaf, leaf, Paint.Orange, Paint.White, Paint.Yellow);
            // Offsets are measured from the crown's centre, and the 1.15 pushes the fruit sideways
            // so that it shows outside the leaves. Its radius grows from 0.048 at level 4 to 0.062
            // at level 6.
            foreach (
                var (x, y, z) in new[]
                {
                    (0.2, 0.24, 0.05),
                    (0.02, 0.27, 0.18),
                    (0.15, 0.08, 0.16),
                    (-0.15, 0.28, -0.1),
                }
            )
                m.Ball(x * 1.15, crown + y, z * 1.15, 0.02 + t.Level * 0.007, fruit);
        }
    }

    private static void DrawBookshelf(ModelBuilder m, Tier t)
    {
        var shelves = t.Pick(2, 3, 3, 4);
        // This must agree with the height Shelves builds from the same count and 0.3 spacing,
        // since the ornaments stand on it: 2 shelves give 0.69 and 4 give 1.29.
        var top = shelves * 0.3 + 0.09;
        m.Shelves(
            0.96,
            0.34,
            shelves,
            0.3,
            t,
            (y, i) => m.Books(i % 2 == 0 ? -0.06 : 0.06, y, 0.05, t.Pick(2, 3, 4, 4, 5), i * 3, step: 0.145)
        );
        if (t.Level >= 3)
            m.Seedling(-0.3, top, 0);
        if (t.Level >= 5)
            m.Cone(0.28, top, 0, 0.06, 0.07, Paint.Gold, tip: 0.3).Ball(0.28, top + 0.16, 0, 0.11, Paint.Sky);
        if (t.Level >= 6)
            m.Trophy(0, top, 0, 1.3);
    }

    /// <summary>
    /// Panel, taps and bottle are measured from height, so they move up together as the body grows.
    /// </summary>
    private static void DrawWaterCooler(ModelBuilder m, Tier t)
    {
        var height = t.Pick(0.42, 0.6, 0.66);
        m.Box(0, 0, 0, 0.36, height, 0.36, t.Casing, 0.04)
            .Plate(0, height - 0.28, 0.175, 0.24, 0.2, Paint.Navy)
            .Slab(-0.05, height - 0.15, 0.19, 0.04, 0.05, 0.05, Paint.Sky)
            .Cylinder(0, height, 0, 0.06, 0.05, Paint.Blue)
            .Cylinder(
                0,
                height + 0.04,
                0,
                0.15,
                t.Pick(0.22, 0.3, 0.34, 0.4),
                t.Pick(Paint.Sky, Paint.Sky, Paint.Sky, Paint.Lime, Paint.Pink),
                0.06
            );
        if (t.Level >= 2)
            m.Slab(0.05, height - 0.15, 0.19, 0.04, 0.05, 0.05, Paint.Red);
        // The band's radius of 0.155 is slightly more than the bottle's 0.15, otherwise it would
        // vanish inside it.
        if (t.Level >= 3)
            m.Cylinder(0.21, 0.34, 0.05, 0.04, 0.26, Paint.White)
                .Cylinder(0, height + 0.18, 0, 0.155, 0.04, Paint.White);
        // From level 4 the bottle ends at height + 0.44, so the ball's centre at height + 0.47
        // leaves it sunk a little into the top. A change in bottle length needs a matching change
        // here.
        if (t.Level >= 4)
            m.Ball(0, height + 0.47, 0, 0.06, Paint.Yellow);
        if (t.Level >= 5)
            m.Plate(0, 0.12, 0.175, 0.24, 0.14, Paint.Screen).Glowing();
    }

    private static void DrawPrinter(ModelBuilder m, Tier t)
    {
        var height = t.Pick(0.16, 0.22, 0.28, 0.32);
        // Both stands, the legged table up to level 2 and the drawer unit after it, end at 0.4, so
        // the printer body starts there whatever the level.
        var top = 0.4 + height;
        if (t.Level <= 2)
            m.Legs(0.52, 0.36, 0.38, t.Frame).Box(0, 0.36, 0, 0.66, 0.04, 0.5, t.Top);
        else
            m.Box(0, 0, 0, 0.58, 0.4, 0.48, t.Casing.Darker(0.15f))
                .Row(2, 0.17, (y, _) => m.Plate(0, 0.14 + y, 0.24, 0.48, 0.13, t.Casing.Lighter()));
        // Turned follows the last slab directly because it is meant for that sheet of paper alone;
        // a shape inserted between them would be tilted instead.
        m.Box(0, 0.4, 0, 0.54, height, 0.42, t.Casing, 0.035)
            .Plate(0, 0.45, 0.205, 0.36, 0.05, Paint.Navy)
            .Slab(0, 0.45, 0.24, 0.24, 0.015, 0.14, Paint.White)
            .Slab(0, top - 0.02, -0.17, 0.24, 0.18, 0.015, Paint.White)
            .Turned(x: -15);
        if (t.Level >= 2)
            m.Slab(0, top, 0, 0.46, 0.035, 0.28, t.Level == 6 ? Paint.Gold : Paint.Navy);
        if (t.Level >= 4)
            m.Slab(0.14, top, 0.19, 0.2, 0.03, 0.12, Paint.Screen).Turned(x: 30).Glowing();
        if (t.Level >= 5)
            m.Row(3, 0.13, (y, i) => m.Slab(0.32, 0.45 + y, 0, 0.12, 0.025, 0.3, BrightColor(i)).Turned(z: 15));
        if (t.Level >= 6)
            m.Beacon(-0.18, top + 0.03, 0.06, Paint.Lime);
    }

    private static void DrawCabinet(ModelBuilder m, Tier t)
    {
        var (columns, drawers) = (t.Pick(1, 2), t.Pick(2, 2, 3, 3, 4));
        // Each drawer takes 0.23: a 0.19 front and a 0.04 gap. Two drawers give a top at 0.56,
        // four give 1.02, and the last front still ends below the cabinet's lid.
        var top = drawers * 0.23 + 0.1;
        m.Box(0, 0, 0, columns * 0.42, top - 0.04, 0.4, t.Frame)
            .Box(0, top - 0.04, 0, columns * 0.42 + 0.03, 0.04, 0.43, t.Top);
        for (var i = 0; i < drawers; i++)
        {
            var y = 0.05 + i * 0.23;
            m.Row(
                columns,
                0.4,
                (x, _) => m.Plate(x, y, 0.2, 0.35, 0.19, t.Top).Plate(x, y + 0.11, 0.215, 0.12, 0.03, t.Fabric)
            );
        }
        m.Papers(columns * 0.12 - 0.08, top, 0, 0.06);
        // These extras sit far to the sides and depend on the second column, which is there from
        // level 2; on a single 0.42 wide column they would hang over the edge.
        if (t.Level >= 3)
            m.Books(-0.22, top, 0, t.Level - 1, step: 0.08);
        if (t.Level >= 4)
            m.Seedling(0.34, top, 0.1);
    }

    private static void DrawAirConditioner(ModelBuilder m, Tier t)
    {
        // Level 1 is a standing fan, a separate shape that returns early. Its two blades are a Row
        // over angles rather than positions: a step of 90 gives -45 and 45, which makes a cross.
        if (t.Level == 1)
        {
            m.Cone(0, 0, 0, 0.16, 0.06, Paint.Slate, tip: 0.4)
                .Cylinder(0, 0, -0.03, 0.02, 0.7, Paint.Grey)
                .Disc(0, 0.72, 0, 0.21, Paint.Silver)
                .Row(2, 90, (angle, _) => m.Oval(0, 0.72, 0.02, 0.37, 0.11, 0.03, Paint.Teal).Turned(z: angle))
                .Ball(0, 0.72, 0.02, 0.045, Paint.White);
            return;
        }

        var height = 0.5 + t.Level * 0.14;
        m.Box(0, 0, 0, 0.48, height, 0.36, t.Casing, t.Level >= 4 ? 0.08 : 0.03)
            .Plate(0, height - 0.34, 0.18, 0.32, 0.24, Paint.Navy)
            .Row(3, 0.07, (y, _) => m.Plate(0, height - 0.235 + y, 0.19, 0.32, 0.03, Paint.Sky));
        if (t.Level >= 3)
            m.Plate(0, height - 0.47, 0.18, 0.16, 0.08, Paint.Lime).Glowing();
        if (t.Level >= 4)
            m.Row(3, 0.1, (x, i) => m.Slab(x, height - 0.23, 0.26, 0.025, 0.01, 0.16, BrightColor(i)).Turned(x: -15));
        // The glowing disc is drawn first and a smaller one is set 0.01 in front of it, leaving a
        // lit ring 0.04 wide. Glowing comes before the second Disc so that the centre stays dark.
        if (t.Level >= 5)
            m.Disc(0, 0.36, 0.18, 0.15, Paint.Screen).Glowing().Disc(0, 0.36, 0.19, 0.11, t.Frame);
        if (t.Level >= 6)
            m.Box(0, height - 0.02, 0, 0.42, 0.06, 0.3, Paint.Gold).Slab(0, 0, 0, 0.5, 0.08, 0.38, Paint.Gold);
    }

    private static void DrawCoffeeBar(ModelBuilder m, Tier t)
    {
        const double Y = 0.52;
        Sideboard(m, t, 0.9, Y);
        // The mug count follows the level but stops at 3, which fills x from 0.14 to 0.34 and
        // keeps clear of the machine on the left.
        m.Row(Math.Min(t.Level, 3), 0.1, (x, i) => m.Mug(0.24 + x, Y, 0.13, BrightColor(i + 1)));
        if (t.Level == 1)
        {
            m.Cone(-0.15, Y, 0, 0.11, 0.18, Paint.Red, tip: 0.65)
                .Ball(-0.15, Y + 0.19, 0, 0.03, Paint.Black)
                .Rod((-0.1, Y + 0.08, 0), (0.01, Y + 0.17, 0), 0.02, Paint.Red);
            return;
        }

        // The first entries stand for level 1, which has returned with its kettle, so the zero
        // width is never drawn.
        var (width, body) = (
            t.Pick(0, 0.22, 0.32, 0.44),
            t.Pick(Paint.Navy, Paint.Navy, Paint.Red, Paint.Coral, Paint.Silver, Paint.Gold)
        );
        // The upper box shares its back with the lower one but reaches 0.16 further forward. The
        // black spouts end at Y + 0.22, right at its underside, with the mugs below them.
        m.Box(-0.18, Y, -0.1, width, 0.3, 0.16, body)
            .Box(-0.18, Y + 0.22, -0.02, width + 0.02, 0.12, 0.32, body, 0.035)
            .Row(
                t.Pick(1, 1, 1, 2),
                0.18,
                (x, _) =>
                    m.Mug(x - 0.18, Y, 0.06, Paint.White).Slab(x - 0.18, Y + 0.16, 0.06, 0.06, 0.06, 0.06, Paint.Black)
            );
        if (t.Level >= 4)
            m.Slab(0.15, Y, -0.1, 0.11, 0.18, 0.12, Paint.Navy)
                .Cone(0.15, Y + 0.18, -0.1, 0.04, 0.13, Paint.Walnut, tip: 2);
        if (t.Level >= 5)
            m.Cylinder(0.34, Y, -0.08, 0.09, 0.12, Paint.Pink, 0.02).Ball(0.34, Y + 0.14, -0.08, 0.03, Paint.Red);
        if (t.Level >= 6)
            m.Ball(-0.18, Y + 0.36, -0.03, 0.12, Paint.Yellow).Ball(-0.18, Y + 0.5, -0.03, 0.035, Paint.Gold);
    }

    /// <summary>A low cupboard with two doors.</summary>
    private static void Sideboard(ModelBuilder m, Tier t, double width, double height) =>
        m.Slab(0, 0, 0, width - 0.04, height - 0.04, 0.42, t.Frame)
            .Box(0, height - 0.05, 0, width, 0.05, 0.48, t.Top)
            .Pair(width / 4 - 0.02, x => m.Plate(x, 0.06, 0.21, width / 2 - 0.08, height - 0.16, t.Frame.Lighter(0.2f)))
            .Pair(0.06, x => m.Plate(x, height / 2 - 0.03, 0.225, 0.025, 0.1, t.Trim));

    private static void DrawServer(ModelBuilder m, Tier t)
    {
        // Level 1 has 2 units and level 6 has 7, so the rack grows from 0.44 to 1.24 high.
        var units = t.Level + 1;
        var top = units * 0.16 + 0.12;
        m.Box(
            0,
            0,
            0,
            t.Pick(0.4, 0.56),
            top,
            0.48,
            t.Pick(Paint.Beige, Paint.Silver, Paint.Slate, Paint.Teal, Paint.Navy, Paint.Gold),
            0.03
        );
        // Units repeat every 0.16 with a 0.13 front. The light strip switches between x -0.07 and
        // 0.07 on alternate units, and every third one, starting at the bottom, is lime.
        for (var i = 0; i < units; i++)
            m.Plate(0, 0.07 + i * 0.16, 0.24, t.Pick(0.32, 0.46), 0.13, Paint.Black)
                .Plate(i % 2 * 0.14 - 0.07, 0.12 + i * 0.16, 0.25, 0.12, 0.035, i % 3 == 0 ? Paint.Lime : Paint.Screen)
                .Glowing();
        if (t.Level >= 3)
            m.Slab(0, top, 0, 0.3, 0.05, 0.18, Paint.White)
                .Pair(0.11, x => m.Rod((x, top, -0.06), (x * 1.5, top + 0.24, -0.06), 0.012, Paint.Navy));
        // The strips sit at 0.28, half of the 0.56 width the rack has from level 2, so half of
        // their thickness shows at the sides.
        if (t.Level >= 5)
            m.Pair(0.28, x => m.Slab(x, 0.1, 0, 0.02, top - 0.2, 0.1, Paint.Screen).Glowing());
    }
}
