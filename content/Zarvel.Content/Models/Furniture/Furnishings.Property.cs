/*
 * Defines the furniture of the property room and draws it in the same way as the office pieces,
 * with level checks that replace or add shapes. StaffDesk starts from Workplace and MonitorWall
 * from Sideboard, so changes to those helpers show up here as well. Toolbox and HardHat are
 * extension methods that return the builder, which lets them sit inside a chain of shapes.
 * CleaningCart and MonitorWall have a simple first level that returns before the larger version is
 * drawn.
 */
using static Zarvel.Content.Props;

namespace Zarvel.Content;

internal static partial class Furnishings
{
    public static readonly FurnitureKind StaffDesk = new(
        103201,
        nameof(StaffDesk),
        RoomKind.Property,
        Levels: 5,
        1.15,
        1.2
    )
    {
        Recipe = DrawStaffDesk,
        Price = 150,
        Power = -1,
        Solid = (0, 0.6),
        Use = FurnitureUse.Work(-0.22),
    };

    public static readonly FurnitureKind ToolRack = new(
        103202,
        nameof(ToolRack),
        RoomKind.Property,
        Levels: 5,
        1.1,
        0.45
    )
    {
        Recipe = DrawToolRack,
        Price = 120,
        AgainstWall = true,
    };

    public static readonly FurnitureKind CleaningCart = new(
        103203,
        nameof(CleaningCart),
        RoomKind.Property,
        Levels: 4,
        0.85,
        0.5
    )
    {
        Recipe = DrawCleaningCart,
        Price = 90,
    };

    public static readonly FurnitureKind Lockers = new(103204, nameof(Lockers), RoomKind.Property, Levels: 4, 1, 0.4)
    {
        Recipe = DrawLockers,
        Price = 180,
        AgainstWall = true,
    };

    public static readonly FurnitureKind MonitorWall = new(
        103205,
        nameof(MonitorWall),
        RoomKind.Property,
        Levels: 5,
        1.2,
        0.45
    )
    {
        Recipe = DrawMonitorWall,
        Price = 320,
        Power = -2,
        AgainstWall = true,
    };

    /// <summary>
    /// The toolbox is always on the right, so papers, laptop or monitor stay left of it. From level
    /// 3 the hard hat lies behind the spot at z 0.12 that the level 5 beacon takes.
    /// </summary>
    private static void DrawStaffDesk(ModelBuilder m, Tier t)
    {
        const double Y = Figure.DeskHeight;
        Workplace(m, t);
        m.Toolbox(0.36, Y, 0.4);
        if (t.Level == 1)
            m.Papers(-0.2, Y, 0.36, 0.05);
        else if (t.Level == 2)
            m.Laptop(-0.08, Y, 0.36, turn: 180);
        else
            m.Monitor(-0.08, Y, 0.46, 0.42, Paint.Navy, turn: 180).HardHat(-0.42, Y, 0.42);
        if (t.Level >= 4)
            m.Slab(0.42, Y, 0.14, 0.07, 0.14, 0.05, Paint.Orange)
                .Slab(0.44, Y + 0.14, 0.14, 0.015, 0.1, 0.015, Paint.Black);
        if (t.Level >= 5)
            m.Beacon(-0.42, Y, 0.12, Paint.Orange);
    }

    private static ModelBuilder Toolbox(this ModelBuilder m, double x, double y, double z) =>
        m.Box(x, y, z, 0.28, 0.13, 0.16, Paint.Red).Slab(x, y + 0.13, z, 0.14, 0.035, 0.03, Paint.Silver);

    /// <summary>
    /// The coordinates give the surface the hat lies on. The dome is 0.16 high but centred only
    /// 0.04 above that surface, so its lower part sinks out of sight and the brim hides the join.
    /// </summary>
    private static ModelBuilder HardHat(this ModelBuilder m, double x, double y, double z) =>
        m.Cylinder(x, y, z + 0.01, 0.11, 0.02, Paint.Yellow).Oval(x, y + 0.04, z, 0.18, 0.16, 0.18, Paint.Yellow);

    private static void DrawToolRack(ModelBuilder m, Tier t)
    {
        const double Y = 0.45;
        // The board carries one tool more than the level: 2 at level 1 and 6 at level 5, where
        // they reach x 0.375 each way on a board 1.02 wide. Heads overlap the handles by 0.02, and
        // even positions get the wide head, odd ones the narrow.
        m.Legs(0.94, Y - 0.05, 0.32, t.Frame)
            .Box(0, Y - 0.05, 0, 1.06, 0.05, 0.44, t.Top)
            .Box(0, Y, -0.19, 1.02, 0.62, 0.04, t.Casing)
            .Toolbox(-0.3, Y, 0.06)
            .Row(
                t.Level + 1,
                0.15,
                (x, i) =>
                    m.Plate(x, Y + 0.22, -0.16, 0.035, 0.26, BrightColor(i))
                        .Slab(x, Y + 0.46, -0.15, i % 2 == 0 ? 0.12 : 0.05, 0.07, 0.04, Paint.Grey)
            );
        // The lower shelf is 0.03 thick from 0.1, so the cans stand at 0.13. Their number is the
        // level minus one, from 1 to 4.
        if (t.Level >= 2)
            m.Slab(0, 0.1, 0, 0.94, 0.03, 0.34, t.Top)
                .Row(t.Level - 1, 0.2, (x, i) => m.Cylinder(x, 0.13, 0.08, 0.07, 0.14, BrightColor(i + 2)));
        if (t.Level >= 3)
            m.HardHat(0.32, Y, 0.06);
        if (t.Level >= 5)
            m.Slab(0, Y + 0.6, -0.13, 0.9, 0.04, 0.12, Paint.Lamp).Glowing();
    }

    private static void DrawCleaningCart(ModelBuilder m, Tier t)
    {
        // The bucket stands on the floor at level 1 and on the cart's deck after that. The 0.14 is
        // the deck's 0.09 plus its 0.05 thickness, so the two must change together.
        var y = t.Pick(0, 0.14);
        m.Cone(0.2, y, 0, 0.12, 0.22, t.Pick(Paint.Grey, Paint.Yellow), tip: 1.3)
            .Cylinder(0.2, y + 0.21, 0, 0.135, 0.015, Paint.Sky)
            .Rod((0.2, y + 0.1, 0), (0.3, y + 0.85, -0.08), 0.016, Paint.Oak);
        if (t.Level == 1)
        {
            // The angle takes its sign from z: at 0.06 and -0.06 the boards tilt -16.8 and 16.8
            // degrees, opposite ways, to make a folding floor sign.
            m.Pair(0.06, z => m.Plate(-0.18, 0, z, 0.24, 0.4, Paint.Yellow).Turned(x: -z * 280));
            return;
        }

        // The bin rises 0.38 from the deck to 0.52, which is where the bottles and the white box
        // start. The wheels are rods of radius 0.06 centred at 0.06, so they just touch the floor.
        m.Box(0, 0.09, 0, 0.8, 0.05, 0.42, t.Fabric)
            .Box(-0.2, y, 0, 0.36, 0.38, 0.38, t.Fabric, 0.04)
            .Pair(0.3, x => m.Rod((x, 0.06, -0.22), (x, 0.06, 0.22), 0.06, Paint.Navy))
            .Row(
                t.Level - 1,
                0.1,
                (x, i) =>
                    m.Cylinder(x - 0.2, 0.52, 0.08, 0.04, 0.15, BrightColor(i + 3))
                        .Slab(x - 0.2, 0.67, 0.09, 0.03, 0.04, 0.06, Paint.White)
            );
        if (t.Level >= 3)
            m.Box(-0.2, 0.52, -0.09, 0.26, 0.1, 0.14, Paint.White)
                .Rod((0.05, y, -0.15), (0.05, 0.75, -0.15), 0.014, Paint.Silver)
                .Oval(0.05, 0.82, -0.15, 0.12, 0.24, 0.12, Paint.Pink);
        if (t.Level >= 4)
            m.Plate(-0.2, 0.26, 0.19, 0.26, 0.16, Paint.Navy)
                .Pair(0.06, x => m.Disc(x - 0.2, 0.34, 0.2, 0.03, Paint.Screen).Glowing());
    }

    private static void DrawLockers(ModelBuilder m, Tier t)
    {
        var color = t.Pick(Paint.Grey, Paint.Blue, Paint.Red, Paint.Teal);
        var (count, height) = (t.Pick(2, 3), t.Pick(0.95, 1.05, 1.15));
        // At level 4 the doors take separate bright colours, while the body keeps the darkened
        // teal. Three doors give a width of 0.96, within the footprint of 1.
        m.Box(0, 0, 0, count * 0.32, height, 0.36, color.Darker())
            .Row(
                count,
                0.31,
                (x, i) =>
                    m.Plate(x, 0.06, 0.18, 0.27, height - 0.12, t.Level >= 4 ? BrightColor(i + 1) : color)
                        .Plate(x, height - 0.24, 0.19, 0.16, 0.07, Paint.White)
                        .Plate(x + 0.08, 0.45, 0.195, 0.03, 0.12, Paint.Silver)
            );
        if (t.Level >= 3)
            m.HardHat(-0.25, height, 0);
        if (t.Level >= 4)
            m.Toolbox(0.2, height, 0);
    }

    private static void DrawMonitorWall(ModelBuilder m, Tier t)
    {
        const double Y = 0.45;
        Sideboard(m, t, 1.15, Y);
        if (t.Level == 1)
        {
            m.TubeScreen(0, Y, 0);
            return;
        }

        // The first entries belong to level 1, which has returned with its tube screen. Level 4
        // has 3 columns by 2 rows and level 5 has 3 by 3.
        var (columns, rows) = (t.Pick(1, 2, 3), t.Pick(1, 1, 1, 2, 3));
        m.Box(0, Y, -0.12, columns * 0.36 + 0.05, rows * 0.26 + 0.12, 0.06, Paint.Navy)
            .Row(t.Level, 0.12, (x, i) => m.Slab(x, Y, 0.12, 0.07, 0.025, 0.07, BrightColor(i)));
        Color[] pictures = [Paint.Screen, Paint.Lime, Paint.Sky, Paint.Lamp];
        // Moving two pictures along per row keeps stacked screens different: the rows start at 0,
        // 2 and 0 again, so the third repeats the first. The lambda reads the loop variable row,
        // so it counts on Row calling it before the loop moves on.
        for (var row = 0; row < rows; row++)
            m.Row(
                columns,
                0.36,
                (x, i) => m.Plate(x, Y + 0.09 + row * 0.26, -0.09, 0.32, 0.22, pictures[(i + row * 2) % 4]).Glowing()
            );
    }
}
