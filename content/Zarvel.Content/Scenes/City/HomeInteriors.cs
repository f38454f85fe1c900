/*
 * Furnishes the floors of a house into the builder that it is given, with the grade picking
 * colours and one piece of furniture. Downstairs draws the ground floor cut open; Upstairs draws
 * that floor closed, as a plain box with a door and lit windows, and puts the open bedroom on top.
 * Both use Shell for the boards and walls. The furniture methods draw around their own origin, and
 * the caller places and turns them with At.
 */
namespace Zarvel.Content;

/// <summary>The floors of a house, cut open like the office's rooms. They are centred on the origin.</summary>
internal sealed class HomeInteriors(ModelBuilder m, int grade)
{
    /// <summary>
    /// Shell's front walls leave their gap for this door with plain numbers, so they must be
    /// changed along with it.
    /// </summary>
    public const float DoorX = -0.8f;
    public const double StoreyHeight = 2.1;

    private const double Width = 7;
    private const double Depth = 5.4;

    /// <summary>
    /// The grade indexes three entries here and in the lists below, so it must be 0, 1 or 2;
    /// another value throws when a colour is first read.
    /// </summary>
    private Color Walls => new[] { Paint.Cream, Paint.Yellow.Lighter(0.55f), Paint.White }[grade];
    private Color Trim => new[] { Paint.Red, Paint.Clay, Paint.Teal }[grade];
    private Color Boards => new[] { Paint.Pine, Paint.Oak.Lighter(), Paint.Silver.Lighter(0.5f) }[grade];
    private Color Fabric => new[] { Paint.Green, Paint.Blue, Paint.Purple }[grade];

    public void Downstairs()
    {
        Shell(hasDoor: true);
        // The pieces are passed as methods, and At sets where they are drawn. In the last call
        // only the piece for the grade is run: a bed, a bookcase or a piano.
        m.At(-1.9, 0, -2.3, Kitchen)
            .At(2, 0, -0.6, Lounge)
            .At(3, 0, 2.2, () => m.PottedPlant(Trim))
            .At(
                -1.6,
                0,
                -0.6,
                () =>
                    m.Cylinder(0, 0, 0, 0.08, 0.5, Paint.Walnut)
                        .Cylinder(0, 0.5, 0, 0.5, 0.06, Paint.White)
                        .Seedling(0, 0.56, 0)
            )
            .Pair(0.8, x => m.Cylinder(x - 1.6, 0, -0.6, 0.2, 0.32, Fabric, 0.05))
            .At(-2.5, 0, 1.7, new Action[] { Bed, Bookcase, Piano }[grade], turn: 90);
    }

    public void Upstairs()
    {
        // The box ends at 2.0, 0.1 below StoreyHeight, and the bedroom's boards, which are 0.1
        // thick and lie under its floor level, fill that gap.
        m.Block(0, 0, 0, Width + 0.3, StoreyHeight - 0.1, Depth + 0.3, Walls)
            .Block(0, StoreyHeight - 0.25, 0, Width + 0.5, 0.14, Depth + 0.5, Trim)
            .Block(DoorX, 0, Depth / 2 + 0.15, 1, 1.5, 0.1, Trim)
            .Row(3, 1.7, (z, _) => m.At(Width / 2 + 0.15, 0.6, z, () => m.Pane(0.9, 0.9, isLit: true), turn: 90));
        // Uneven on purpose of fit: the door takes up -1.3 to -0.3, and the panes, 0.9 wide, end
        // at -2.05 and begin again at 0.45.
        foreach (var x in (double[])[-2.5, 0.9, 2.5])
            m.At(x, 0.6, Depth / 2 + 0.15, () => m.Pane(0.9, 0.9, isLit: true));
        m.At(0, StoreyHeight, 0, Bedroom);
    }

    private void Bedroom()
    {
        Shell(hasDoor: false);
        m.At(-1.8, 0, -1.6, Bed, scale: 1.15)
            .Box(-0.6, 0, -2.3, 0.5, 0.45, 0.5, Paint.Walnut)
            .DeskLamp(-0.6, 0.45, -2.3, Paint.Lamp)
            .Cylinder(-0.6, 0, 1, 1.2, 0.02, Fabric.Lighter(0.5f))
            .At(-2.5, 0, 1.5, Bookcase, turn: 90)
            .Block(2.3, 0, -1.2, 2.4, 0.02, 3, Paint.Sky.Lighter(0.5f))
            .Block(1.05, 0, -1.6, 0.1, 0.9, 2.2, Paint.Glass)
            .At(
                2.3,
                0,
                -2,
                () =>
                    m.Box(0, 0, 0, 1.8, 0.5, 0.9, Paint.White, 0.18)
                        .Box(0, 0.42, 0, 1.5, 0.1, 0.6, Outdoors.Water, 0.04)
                        .Ball(0.3, 0.58, 0, 0.1, Paint.Yellow)
            )
            .At(2.9, 0, 2.1, () => m.PottedPlant(Trim));
    }

    private void Shell(bool hasDoor)
    {
        const double Tall = 1.9;
        const double Low = 0.35;
        // Half the wall's thickness of 0.15 is added, so the inner faces stand flush with the edge
        // of the floor, at 3.5 and 2.7.
        var (x, z) = (Width / 2 + 0.075, Depth / 2 + 0.075);
        m.Row(10, Width / 10, (at, i) => m.Block(at, -0.1, 0, Width / 10, 0.1, Depth, Boards.Darker(i % 2 * 0.04f)));
        // The back and left walls are tall and the right and front ones low, so that one can look
        // into the room. The back wall is 0.3 longer than the floor to close the corners.
        Wall(0, -z, Width + 0.3, 0.15, Tall);
        Wall(-x, 0, 0.15, Depth, Tall);
        Wall(x, 0, 0.15, Depth, Low);
        // The two front pieces span -3.65 to -1.45 and -0.15 to 3.65. The gap of 1.3 between them
        // is centred on DoorX, and a floor without a door fills it with a third piece.
        Wall(-2.55, z, 2.2, 0.15, Low);
        Wall(1.75, z, 3.8, 0.15, Low);
        if (!hasDoor)
            Wall(DoorX, z, 1.3, 0.15, Low);
        m.Row(3, 2.2, (at, _) => m.At(at, 0.9, -Depth / 2, () => m.Pane(1.1, 0.75)))
            .At(-Width / 2, 0.8, -0.6, () => m.Pane(1.4, 0.85), turn: 90);
    }

    /// <summary>
    /// The trim lies on top of the wall and juts out 0.02 on each side, so a wall stands 0.06
    /// higher than the height asked for.
    /// </summary>
    private void Wall(double x, double z, double width, double depth, double height) =>
        m.Block(x, 0, z, width, height, depth, Walls).Block(x, height, z, width + 0.04, 0.06, depth + 0.04, Trim);

    private void Kitchen() =>
        m.Box(0.35, 0, 0, 2.2, 0.6, 0.7, Trim.Lighter(0.3f))
            .Box(0.35, 0.6, 0, 2.25, 0.06, 0.75, Paint.White)
            .Block(0, 0.66, 0, 0.55, 0.01, 0.4, Paint.Sky)
            .Cylinder(0.95, 0.66, 0, 0.17, 0.2, Paint.Red, 0.04)
            .Box(-1.15, 0, 0, 0.72, 1.45, 0.7, Paint.Silver, 0.08)
            .Plate(-0.92, 0.6, 0.36, 0.05, 0.4, Paint.Slate);

    private void Lounge() =>
        m.Box(0, 0, 0, 2.5, 0.02, 3, Fabric.Lighter(0.6f))
            .Box(0, 0, -1.5, 2, 0.35, 0.8, Fabric, 0.1)
            .Box(0, 0, -1.85, 2, 0.75, 0.25, Fabric, 0.1)
            .Pair(
                1,
                x =>
                    m.Box(x, 0, -1.55, 0.25, 0.52, 0.85, Fabric.Darker(0.1f), 0.1)
                        .Box(x / 2, 0.35, -1.62, 0.38, 0.32, 0.15, Paint.Yellow, 0.06)
            )
            .Box(0, 0, -0.1, 1.1, 0.3, 0.6, Paint.Walnut, 0.05)
            .Mug(0.2, 0.3, -0.1, Paint.White)
            .Papers(-0.2, 0.3, -0.1);

    private void Bed() =>
        m.Box(0, 0, 0, 1.3, 0.36, 1.8, Paint.White, 0.08)
            .Box(0, 0, -0.9, 1.4, 0.8, 0.12, Paint.Walnut, 0.05)
            .Box(0, 0.14, 0.28, 1.36, 0.28, 1.28, Trim.Lighter(), 0.08)
            .Pair(0.3, x => m.Box(x, 0.36, -0.6, 0.5, 0.12, 0.34, Paint.Cream, 0.05));

    private void Bookcase()
    {
        m.Block(0, 0, -0.9, 1.6, 1.4, 0.16, Paint.Walnut);
        // Shelves are 0.34 apart and 0.05 thick, so the books start 0.05 above each shelf's base.
        for (var shelf = 0; shelf < 4; shelf++)
            m.Block(0, shelf * 0.34, -0.75, 1.6, 0.05, 0.36, Paint.Oak).Books(0, shelf * 0.34 + 0.05, -0.72, 10, shelf);
    }

    private void Piano() =>
        m.Legs(1, 0.45, 1, Paint.Gold)
            .Box(0, 0.45, -0.1, 1.3, 0.28, 1.3, Paint.Black, 0.1)
            .Block(0, 0.5, 0.62, 1.15, 0.08, 0.22, Paint.White)
            .Trophy(0.3, 0.73, -0.3, 2);
}
