/*
 * Supplies the manager's room: four desks, a safe, a trophy case and an aquarium, each a
 * FurnitureKind whose Recipe builds the model for a Tier. The desks begin with Workplace, three of
 * them through SideDesk, and then place their own items at Figure.DeskHeight. The other pieces
 * derive a height or top first and stack later parts on it, so a change to such a formula moves
 * whatever stands above.
 */
namespace Zarvel.Content;

internal static partial class Furnishings
{
    /// <summary>
    /// Solid spans only the front half, from 0 to half the 1.3 depth, which leaves the worker's
    /// spot at -0.22 outside it. The other desks follow the same scheme.
    /// </summary>
    public static readonly FurnitureKind BossDesk = new(103601, nameof(BossDesk), RoomKind.Manager, Levels: 6, 1.6, 1.3)
    {
        Recipe = DrawBossDesk,
        Price = 400,
        Power = -1,
        Solid = (0, 0.65),
        Use = FurnitureUse.Work(-0.22),
    };

    public static readonly FurnitureKind SecretaryDesk = new(
        103602,
        nameof(SecretaryDesk),
        RoomKind.Manager,
        Levels: 5,
        1.15,
        1.2
    )
    {
        Recipe = DrawSecretaryDesk,
        Price = 250,
        Power = -1,
        Solid = (0, 0.6),
        Use = FurnitureUse.Work(-0.22),
    };

    public static readonly FurnitureKind DayManagerDesk = new(
        103603,
        nameof(DayManagerDesk),
        RoomKind.Manager,
        Levels: 5,
        1.15,
        1.2
    )
    {
        Recipe = DrawDayManagerDesk,
        Price = 350,
        Power = -1,
        Solid = (0, 0.6),
        Use = FurnitureUse.Work(-0.22),
    };

    public static readonly FurnitureKind NightManagerDesk = new(
        103604,
        nameof(NightManagerDesk),
        RoomKind.Manager,
        Levels: 5,
        1.15,
        1.2
    )
    {
        Recipe = DrawNightManagerDesk,
        Price = 350,
        Power = -1,
        Solid = (0, 0.6),
        Use = FurnitureUse.Work(-0.22),
    };

    public static readonly FurnitureKind Safe = new(103605, nameof(Safe), RoomKind.Manager, Levels: 6, 0.65, 0.55)
    {
        Recipe = DrawSafe,
        Price = 300,
    };

    public static readonly FurnitureKind TrophyCase = new(
        103606,
        nameof(TrophyCase),
        RoomKind.Manager,
        Levels: 5,
        1.1,
        0.4
    )
    {
        Recipe = DrawTrophyCase,
        Price = 220,
        AgainstWall = true,
    };

    public static readonly FurnitureKind Aquarium = new(103607, nameof(Aquarium), RoomKind.Manager, Levels: 6, 1.2, 0.5)
    {
        Recipe = DrawAquarium,
        Price = 500,
        Power = -1,
    };

    private static void DrawBossDesk(ModelBuilder m, Tier t)
    {
        const double Y = Figure.DeskHeight;
        // The desk is 1.35 wide at level 1 and 1.6 from level 2, when the lamp at -0.66 needs the
        // extra room.
        Workplace(m, t, width: t.Pick(1.35, 1.6));
        m.Slab(0, Y, 0.53, 0.3, 0.07, 0.04, Paint.Gold).Papers(0.4, Y, 0.18, 0.04).Mug(-0.28, Y, 0.12, Paint.Red);
        // The rug shares the else branch since it also begins at level 3. Its 1.6 by 1.28 stays
        // within the 1.6 by 1.3 footprint.
        if (t.Level <= 2)
            m.Laptop(-0.3, Y, 0.36, turn: 160);
        else
            m.Monitor(-0.36, Y, 0.42, 0.48, t.Level == 6 ? Paint.Gold : Paint.Black, turn: 160)
                .Slab(0, 0, 0, 1.6, 0.012, 1.28, t.Fabric.Darker(0.25f));
        if (t.Level >= 2)
            m.DeskLamp(-0.66, Y, 0.16, Paint.Lime).Pair(0.58, x => m.Slab(x, 0, 0.3, 0.32, Y - 0.05, 0.54, t.Frame));
        if (t.Level >= 4)
            m.Trophy(0.66, Y, 0.46, t.Level * 0.3);
        if (t.Level >= 5)
            m.Box(0, 0.3, -0.5, 0.56, 0.72, 0.08, t.Fabric, 0.04).Disc(0, 0.3, 0.56, 0.12, Paint.Yellow);
        // The points start at 1, slightly below the top of the level 5 backrest (0.3 + 0.72 =
        // 1.02), so no gap shows. The middle one is taller.
        if (t.Level >= 6)
            m.Row(3, 0.18, (x, i) => m.Cone(x, 1, -0.5, 0.08, i == 1 ? 0.3 : 0.2, Paint.Gold));
    }

    private static void DrawSecretaryDesk(ModelBuilder m, Tier t)
    {
        const double Y = Figure.DeskHeight;
        SideDesk(m, t);
        m.Box(0.38, Y, 0.2, 0.16, 0.06, 0.16, Paint.Coral).Box(0.38, Y + 0.07, 0.2, 0.22, 0.04, 0.06, Paint.Red);
        // One flower at level 2, two at level 3, three from level 4. Their centres are at least
        // 0.22 above the desk, so with a radius of 0.055 they just clear the vase's rim at 0.16.
        if (t.Level >= 2)
            m.Cone(0.42, Y, 0.47, 0.055, 0.16, Paint.Sky, tip: 0.6)
                .Row(
                    t.Pick(1, 1, 2, 3),
                    0.08,
                    (x, i) => m.Ball(0.42 + x, Y + 0.22 + i % 2 * 0.05, 0.47, 0.055, i == 1 ? Paint.Yellow : Paint.Pink)
                );
    }

    /// <summary>A desk with its screen to one side, which leaves room for what tells its owner.</summary>
    private static void SideDesk(ModelBuilder m, Tier t)
    {
        const double Y = Figure.DeskHeight;
        Workplace(m, t);
        // Laptop and monitor are turned about 180 degrees towards the worker, who sits at a lower
        // z. Both stand left of the middle, because callers put their items at x 0.2 and beyond.
        if (t.Level == 1)
            m.Laptop(-0.12, Y, 0.36, turn: 180);
        else
            m.Monitor(
                -0.15,
                Y,
                0.45,
                0.3 + t.Level * 0.05,
                t.Pick(Paint.Navy, Paint.Navy, Paint.Silver, Paint.White),
                turn: 175
            );
        if (t.Level >= 3)
            m.Papers(-0.42, Y, 0.15, t.Level * 0.02);
    }

    private static void DrawDayManagerDesk(ModelBuilder m, Tier t)
    {
        const double Y = Figure.DeskHeight;
        SideDesk(m, t);
        // Each stack is a multiple of the first: at level 3 the unit is 0.04 + 0.036 = 0.076,
        // giving 0.076, 0.152 and 0.228.
        m.Row(
                t.Pick(2, 2, 3),
                0.11,
                (x, i) => m.Cylinder(0.36 + x, Y, 0.44, 0.05, (i + 1) * (0.04 + t.Level * 0.012), Paint.Yellow)
            )
            .Mug(0.36, Y, 0.15, Paint.Orange);
    }

    private static void DrawNightManagerDesk(ModelBuilder m, Tier t)
    {
        const double Y = Figure.DeskHeight;
        SideDesk(m, t);
        var radius = 0.07 + t.Level * 0.012;
        // Adding the radius to the ball's centre keeps its lowest point at Y + 0.06, sunk 0.02
        // into the base, at any level.
        m.Cone(0.38, Y, 0.42, 0.08, 0.08, Paint.Navy, tip: 0.5)
            .Ball(0.38, Y + 0.06 + radius, 0.42, radius, Paint.Lamp)
            .Glowing()
            .Cylinder(0.42, Y, 0.14, 0.045, 0.18, Paint.Purple);
    }

    private static void DrawSafe(ModelBuilder m, Tier t)
    {
        var (width, height) = (t.Pick(0.4, 0.48, 0.56, 0.6), 0.3 + t.Level * 0.11);
        var steel = t.Pick(Paint.Grey, Paint.Blue, Paint.Red.Darker(), Paint.Green, Paint.Navy, Paint.Gold);
        // The door is inset by 0.06 at the sides and 0.07 above and below. Hinges are centred at a
        // quarter and three quarters of the height; the -0.03 is half a hinge, as a Slab is placed
        // by its bottom.
        m.Box(0, 0, 0, width, height, 0.46, steel, 0.05)
            .Plate(0, 0.07, 0.23, width - 0.12, height - 0.14, steel.Lighter(0.45f))
            .Pair(height / 4, y => m.Slab(0.06 - width / 2, height / 2 + y - 0.03, 0.24, 0.04, 0.06, 0.03, Paint.Navy))
            .Dial(0, height * 0.6, 0.245, 0.06 + t.Level * 0.012);
        if (t.Level >= 2)
            m.Plate(0, height * 0.25, 0.25, 0.18, 0.035, Paint.Silver);
        // The white band is 0.01 wider and 0.005 higher than the green stack, so it shows around
        // it.
        if (t.Level >= 3)
            m.Box(-0.13, height, 0, 0.14, t.Level * 0.025, 0.26, Paint.Leaf)
                .Slab(-0.13, height, 0, 0.15, t.Level * 0.025 + 0.005, 0.06, Paint.White);
        // One bar at level 4, two at level 5, three at level 6. The odd count at level 6 puts a
        // bar at z 0, right under the gem.
        if (t.Level >= 4)
            m.Row(t.Level - 3, 0.12, (z, _) => m.Box(0.12, height, z, 0.2, 0.07, 0.1, Paint.Yellow));
        // Two cones meet to form the gem: the lower widens tenfold from 0.01 to 0.1 over 0.12, and
        // the upper starts there, at 0.07 + 0.12 = 0.19, with the same radius.
        if (t.Level >= 6)
            m.Cone(0.12, height + 0.07, 0, 0.01, 0.12, Paint.Screen, tip: 10)
                .Cone(0.12, height + 0.19, 0, 0.1, 0.05, Paint.Screen, tip: 0.6)
                .Glowing();
    }

    private static void DrawTrophyCase(ModelBuilder m, Tier t)
    {
        var shelves = t.Pick(1, 2, 2, 3);
        // Has to match the 0.34 used in the Shelves call, as the items on top are placed by it:
        // one shelf gives 0.43, two 0.77, three 1.11.
        var top = shelves * 0.34 + 0.09;
        // The parentheses matter, since + binds tighter than ?:. At level 5 the extra i % 2 gives
        // the three shelves 2, 3 and 2 trophies, against 2 each at level 4.
        m.Shelves(
                1.04,
                0.34,
                shelves,
                0.34,
                t,
                (y, i) => m.Row(t.Pick(1, 1, 2) + (t.Level == 5 ? i % 2 : 0), 0.3, (x, _) => m.Trophy(x, y, 0.08, 1.1))
            )
            .Trophy(0, top, 0, 0.9 + t.Level * 0.22);
        if (t.Level >= 3)
            m.Plate(-0.34, top, 0, 0.2, 0.26, Paint.Gold).Plate(-0.34, top + 0.03, 0.008, 0.15, 0.2, Paint.White);
        if (t.Level >= 5)
            m.Seedling(0.36, top, 0);
    }

    private static void DrawAquarium(ModelBuilder m, Tier t)
    {
        const double Y = 0.42;
        var (width, height) = (t.Pick(0.4, 0.65, 0.9, 1.1), 0.24 + t.Level * 0.06);
        // The cabinet is 0.08 wider than the tank, so the widest one is 1.18 and still fits the
        // 1.2 footprint. Its height Y is where the tank starts.
        Sideboard(m, t, width + 0.08, Y);
        // Glass is opaque here, so the fish and weed stand just proud of both long sides.
        m.Box(0, Y, 0, width, height, 0.34, Paint.Sky)
            .Glowing()
            .Slab(0, Y, 0, width + 0.01, 0.06, 0.35, Paint.Pine)
            .Slab(0, Y + height, 0, width - 0.06, 0.005, 0.28, Paint.Teal.Lighter())
            .Row(
                t.Pick(1, 2, 2, 3, 3, 4),
                width / (t.Pick(1, 2, 2, 3, 3, 4) + 0.6),
                (x, i) =>
                {
                    // Even fish swim at 68% of the tank's height and odd ones at 42%, so
                    // neighbours do not line up and both heights follow the tank's growth.
                    var (y, color) = (Y + height * (i % 2 == 0 ? 0.68 : 0.42), i % 2 == 0 ? Paint.Orange : Paint.Red);
                    // 0.17 is half the tank's 0.34 depth, so each fish is drawn on both long
                    // faces. Turned follows the square plate to make it a diamond-shaped tail.
                    m.Pair(
                        0.17,
                        z =>
                            m.Oval(x, y, z, 0.14, 0.09, 0.03, color)
                                .Plate(x - 0.085, y - 0.025, z, 0.05, 0.05, color)
                                .Turned(z: 45)
                    );
                }
            );
        if (t.Level >= 3)
            m.Pair(width / 2 - 0.08, x => m.Slab(x, Y + 0.06, 0, 0.04, height * 0.45, 0.355, Paint.Leaf));
        if (t.Level >= 5)
            m.Slab(0, Y + height, -0.08, width + 0.02, 0.05, 0.2, t.Frame);
    }
}
