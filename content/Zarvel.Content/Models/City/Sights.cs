/*
 * Builds the sights of the map from code, one recipe to a name. Of looks the recipe up and shares
 * the finished model under a key made from that name. The recipes draw on two helpers: Storeys,
 * which puts up a windowed block with a roof and returns the builder so that more can be chained
 * on, and Spokes, which spreads parts evenly round a circle. In the calls here x and z lie on the
 * ground and y is up; blocks, cylinders and cones are placed by their base, balls by their centre.
 */
namespace Zarvel.Content;

/// <summary>The buildings of the map that can be bought or visited, by their model's name. Each fits a lot seven units square.</summary>
internal static class Sights
{
    private static readonly Dictionary<string, Action<ModelBuilder>> Recipes = new()
    {
        ["Office1"] = m => Office(m, Paint.Cream, Paint.Coral, 2),
        ["Office2"] = m => Office(m, Paint.Clay.Lighter(), Paint.Green, 3),
        ["Office3"] = m => Office(m, Paint.White, Paint.Blue, 5),
        ["Office4"] = m => Office(m, Paint.Navy.Lighter(0.15f), Paint.Gold, 7),
        ["Cottage"] = m => m.At(0, 0, -0.3, () => m.Cottage(Paint.Cream, Paint.Red), scale: 1.15),
        ["Villa"] = Villa,
        ["Manor"] = Manor,
        ["Motors"] = m => CarShop(m, Paint.Red, firstCar: 0),
        ["Showroom"] = m => CarShop(m, Paint.Purple, firstCar: 5),
        ["Market"] = m =>
            m.Row(
                2,
                3.2,
                (x, i) => m.Row(2, 3.2, (z, k) => m.At(x, 0, z, () => Stall(m, Props.BrightColor(i * 2 + k))))
            ),
        ["Windmill"] = Windmill,
        ["BigWheel"] = BigWheel,
        ["Hotel"] = Hotel,
        ["SolarFarm"] = SolarFarm,
        ["Stadium"] = Stadium,
        ["PalmHouse"] = PalmHouse,
        ["Reactor"] = Reactor,
        ["Lighthouse"] = Lighthouse,
        ["ClockTower"] = ClockTower,
        ["Rocket"] = Rocket,
    };

    /// <summary>
    /// The recipe is looked up inside the lambda, so an unknown name throws only when the model is
    /// built.
    /// </summary>
    public static Model3D Of(string name) =>
        ContentModule.Shared($"Sight{name}", () => ModelBuilder.Build(Recipes[name]));

    /// <summary>How tall a model stands.</summary>
    public static float HeightOf(Model3D model) => model.Shapes.Max(shape => shape.Position.Y + shape.Size.Y / 2);

    /// <summary>Storeys with a row of windows on the two sides that are seen.</summary>
    private static ModelBuilder Storeys(ModelBuilder m, double width, double depth, int count, Color walls, Color trim)
    {
        // The height of one storey. Callers repeat it in their own numbers: with the 0.3 of the
        // roof's edge, two storeys end at 2.9, three at 4.2 and four at 5.5, which is where Villa,
        // Manor, ClockTower and Hotel put what stands on top. A change here must be carried over
        // to them and to Office.
        const double Height = 1.3;
        m.Block(0, 0, 0, width, count * Height, depth, walls);
        for (var storey = 0; storey < count; storey++)
        {
            var y = storey * Height + 0.35;
            // As many windows as fit whole at 1.1 apart: a width of 5.6 gets five and a depth of
            // 4.6 gets four. They go on the +z and +x walls, so a building has to be placed with
            // those in view.
            m.Row((int)(width / 1.1), 1.1, (x, _) => m.At(x, y, depth / 2, () => m.Pane(0.7, 0.7)))
                .Row((int)(depth / 1.1), 1.1, (z, _) => m.At(width / 2, y, z, () => m.Pane(0.7, 0.7), turn: 90));
        }
        // The paler block is narrower but 0.02 higher than the trim, so it shows as the roof's
        // surface inside a raised-looking edge.
        return m.Box(0, count * Height, 0, width + 0.35, 0.3, depth + 0.35, trim, 0.06)
            .Block(0, count * Height, 0, width - 0.4, 0.32, depth - 0.4, trim.Lighter(0.5f));
    }

    /// <summary>
    /// The hut and the flag start at the top of the walls, so their lowest 0.3 is sunk in the
    /// roof's edge.
    /// </summary>
    private static void Office(ModelBuilder m, Color walls, Color trim, int storeys) =>
        Storeys(m, 5.6, 4.6, storeys, walls, trim)
            .Block(0, 0, 2.35, 1.8, 1.1, 0.2, Paint.Sky)
            .Box(0, 1.1, 2.7, 2.4, 0.2, 1, trim)
            .Block(-1.2, storeys * 1.3, -0.8, 1.8, 1.1, 1.6, walls)
            .At(1.5, storeys * 1.3, 0.8, () => m.Flag(trim), scale: 0.7);

    private static void Villa(ModelBuilder m) =>
        m.At(-0.4, 0, -1.4, () => Storeys(m, 5, 3.4, 2, Paint.Yellow.Lighter(0.45f), Paint.Clay))
            .At(-1.9, 0, 1.4, () => Storeys(m, 2.3, 2.3, 1, Paint.White, Paint.Clay))
            .At(1.5, 0, 2, () => m.Pool(3, 2.2))
            .At(0.6, 2.9, -1.3, () => m.CafeTable(Paint.Coral));

    private static void Manor(ModelBuilder m) =>
        m.At(0, 0, -1.2, () => Storeys(m, 5.6, 3.4, 3, Paint.White, Paint.Teal))
            .Oval(0, 4.2, -1.2, 2.6, 2.6, 2.6, Paint.Teal)
            .Cone(0, 5.4, -1.2, 0.2, 0.8, Paint.Gold)
            .Pair(2.7, x => m.Cylinder(x, 0, 0.5, 0.75, 4.2, Paint.Cream).Cone(x, 4.2, 0.5, 1, 1.6, Paint.Teal))
            .At(0, 0, 2.2, () => m.Fountain(Paint.Gold));

    /// <summary>
    /// Shows three cars in a row of the list, two in front and the third on the roof at 2.2 + 0.45
    /// = 2.65. So firstCar can be no more than the length of Cars.All less three: 5 for eight cars.
    /// </summary>
    private static void CarShop(ModelBuilder m, Color trim, int firstCar) =>
        m.Block(0, 0, -1.6, 6, 2.2, 3, Paint.Glass)
            .Row(4, 2, (x, _) => m.Block(x, 0, -1.6, 0.15, 2.2, 3.1, Paint.White))
            .Box(0, 2.2, -1.5, 6.6, 0.45, 3.6, trim, 0.12)
            .At(0, 2.65, -1.5, () => Cars.All[firstCar + 2].Build(m), turn: 90, scale: 1.4)
            .Pair(1.5, x => m.At(x, 0, 1.8, () => Cars.All[firstCar + (x < 0 ? 0 : 1)].Build(m)));

    private static void Stall(ModelBuilder m, Color color) =>
        m.Box(0, 0, 0, 2, 0.8, 1.8, Paint.Pine)
            .Legs(1.9, 1.8, 1.7, Paint.White)
            .Row(3, 0.55, (x, i) => m.Ball(x, 0.95, 0.65, 0.22, Props.BrightColor(i + 4)))
            .Row(5, 0.48, (x, i) => m.Box(x, 1.8, 0, 0.48, 0.4, 2.1, i % 2 == 0 ? color : Paint.White, 0.1));

    /// <summary>
    /// Hands each part its two offsets from the centre and its index. The second offset serves as y
    /// for an upright wheel and as z for a ring on the ground. The odd numerator starts half a step
    /// off the axis: four parts stand at 45, 135, 225 and 315 degrees, and so on the diagonals.
    /// </summary>
    private static void Spokes(int count, double radius, Action<double, double, int> part)
    {
        for (var i = 0; i < count; i++)
            part(radius * double.SinPi((2.0 * i + 1) / count), radius * double.CosPi((2.0 * i + 1) / count), i);
    }

    private static void Windmill(ModelBuilder m)
    {
        m.Cone(0, 0, 0, 1.9, 4.4, Paint.White, 0.6)
            .Cone(0, 4.4, 0, 1.5, 1.6, Paint.Red)
            .Block(0, 0, 1.7, 0.8, 1.3, 0.4, Paint.Walnut);
        m.Rod((0, 4.2, 0), (0, 4.2, 1.95), 0.28, Paint.Walnut);
        // A sail is 2.6 long and placed by its lower end, so 2.9 is the axle's 4.2 less half a
        // sail. The turn follows the angles of Spokes, 45 + 90 * i clockwise from the top, and
        // lays each sail along its arm.
        Spokes(4, 1.7, (x, y, i) => m.Block(x, 2.9 + y, 1.8, 0.8, 2.6, 0.08, Paint.Pine).Turned(z: -45 - 90 * i));
    }

    private static void BigWheel(ModelBuilder m)
    {
        const double Hub = 4.2;
        List<(double, double, double)> rim = [];
        // The points are gathered before anything is drawn because each stretch of rim needs the
        // next point too; the remainder joins the last to the first. The lowest two lie at about
        // 1.35, which leaves their cabins at 0.55, clear of the base.
        Spokes(10, 3, (x, y, _) => rim.Add((x, Hub + y, 0)));
        foreach (var (i, (x, y, z)) in rim.Index())
            m.Rod((0, Hub, 0), (x, y, z), 0.06, Paint.White)
                .Rod((x, y, z), rim[(i + 1) % rim.Count], 0.1, Paint.Coral)
                .Box(x, y - 0.8, 0.2, 0.8, 0.75, 0.8, Props.BrightColor(i), 0.2);
        m.Box(0, 0, 0, 5, 0.25, 3, Paint.Cream)
            .Ball(0, Hub, 0.3, 0.5, Paint.Gold)
            .Pair(1.7, x => m.Pair(1.1, z => m.Rod((x, 0, z), (0, Hub, z / 3), 0.14, Paint.Blue)));
    }

    private static void Hotel(ModelBuilder m) =>
        Storeys(m, 5.8, 3.6, 4, Paint.Pink, Paint.White)
            .At(0, 5.5, 0, () => Storeys(m, 3.4, 2.4, 1, Paint.Pink, Paint.Gold))
            .Box(0, 1.1, 2.5, 2.2, 0.3, 1.5, Paint.Red, 0.1)
            .Block(0, 0, 2.6, 1.2, 0.05, 1.6, Paint.Red);

    /// <summary>
    /// A panel's radius of 0.98 stays under half of the 2.1 spacing, so neighbours do not touch.
    /// The blue disc is thicker than the yellow one and so shows through it, leaving a yellow rim.
    /// </summary>
    private static void SolarFarm(ModelBuilder m) =>
        m.Row(
            3,
            2.1,
            (x, _) =>
                m.Row(
                    3,
                    2.1,
                    (z, _) =>
                        m.Cylinder(x, 0, z, 0.12, 1.2, Paint.Leaf)
                            .At(
                                x,
                                1.2,
                                z,
                                () =>
                                    m.Cylinder(0, 0, 0, 0.98, 0.1, Paint.Yellow)
                                        .Cylinder(0, 0, 0, 0.72, 0.14, Paint.Blue),
                                tilt: 28
                            )
                )
        );

    private static void Stadium(ModelBuilder m)
    {
        // Each disc is 0.01 higher than the last, so the smaller ones show: a white ring between
        // 0.6 and 0.7.
        m.Cylinder(0, 0, 0, 2.7, 0.7, Paint.Leaf)
            .Cylinder(0, 0, 0, 0.7, 0.71, Paint.White)
            .Cylinder(0, 0, 0, 0.6, 0.72, Paint.Leaf);
        // Sixteen turns of 22.5 degrees close the circle, and an even count keeps red and blue
        // alternating where it meets. At the outer edge, 3.35 from the centre, a sixteenth is 1.33
        // wide, so stands of 1.35 leave no gap.
        for (var i = 0; i < 16; i++)
        {
            var seats = i % 2 == 0 ? Paint.Red : Paint.Blue;
            m.At(
                0,
                0,
                0,
                () =>
                    m.Block(0, 0, 3.1, 1.35, 1.6, 0.5, Paint.White)
                        .Block(0, 0, 2.55, 1.1, 1.15, 0.6, seats)
                        .Block(0, 1.6, 3.1, 1.38, 0.12, 0.6, seats),
                turn: i * 22.5
            );
        }
        // A radius of 4 would pass the lot's half of 3.5 on an axis, but on the diagonals the
        // masts stand at 2.83.
        Spokes(
            4,
            4,
            (x, z, _) => m.Cylinder(x, 0, z, 0.07, 3.2, Paint.Grey).Ball(x, 3.3, z, 0.3, Paint.Lamp).Glowing()
        );
    }

    private static void PalmHouse(ModelBuilder m)
    {
        m.Cylinder(0, 0, 0, 2.7, 2.4, Paint.Glass)
            .Ball(0, 2.4, 0, 2.4, Paint.Teal.Lighter(0.55f))
            .Cylinder(0, 2.3, 0, 2.8, 0.18, Paint.White);
        // The dome ends at 2.4 + 2.4 = 4.8, so the spike starts slightly inside it.
        m.Cone(0, 4.7, 0, 0.4, 0.9, Paint.Gold);
        Spokes(14, 2.7, (x, z, _) => m.Cylinder(x, 0, z, 0.09, 2.4, Paint.White));
        Spokes(4, 3.7, (x, z, _) => m.At(x, 0, z, () => m.Tree(Paint.Lime), scale: 0.8));
    }

    private static void Reactor(ModelBuilder m)
    {
        m.Cone(0, 0, 0, 3.2, 1.2, Paint.White, 0.8)
            .Cone(0, 1.2, 0, 1.6, 1, Paint.Slate, 0.5)
            .Ball(0, 3.9, 0, 1.6, Paint.Yellow)
            .Glowing();
        Spokes(
            6,
            2.3,
            (x, z, _) => m.Cone(x, 1.2, z, 0.3, 2.4, Paint.Blue, 0.4).Ball(x, 3.7, z, 0.28, Paint.Screen).Glowing()
        );
    }

    private static void Lighthouse(ModelBuilder m)
    {
        m.At(0, 0, 0, () => m.Pond(), scale: 1.2).Cylinder(0, 0, 0, 1.7, 0.4, Paint.Grey);
        // Each band starts 0.1 narrower and 1 higher. The 0.92 narrows the first from 1.3 to
        // 1.196, almost the 1.2 at which the next begins, so the wall looks straight. Five bands
        // end at 5.4, where the gallery goes.
        for (var band = 0; band < 5; band++)
            m.Cone(0, 0.4 + band, 0, 1.3 - band * 0.1, 1, band % 2 == 0 ? Paint.Red : Paint.White, 0.92);
        // Glowing has to stay right behind the lamp, before the red roof is added.
        m.Cylinder(0, 5.4, 0, 1.2, 0.15, Paint.Navy)
            .Cylinder(0, 5.5, 0, 0.65, 1, Paint.Lamp)
            .Glowing()
            .Cone(0, 6.5, 0, 1, 0.8, Paint.Red);
    }

    /// <summary>
    /// Row hands out angles here, not places. They are 90 degrees apart, and the 45 brings a pair
    /// that is even about 0 to 0 and 90, the two walls that also have windows.
    /// </summary>
    private static void ClockTower(ModelBuilder m) =>
        Storeys(m, 2.3, 2.3, 3, Paint.Clay, Paint.Cream)
            .Block(0, 4.2, 0, 2.5, 2.2, 2.5, Paint.Cream)
            .Cone(0, 6.4, 0, 1.9, 2, Paint.Green)
            .Row(
                2,
                90,
                (turn, _) => m.At(0, 0, 0, () => m.At(0, 5.3, 1.25, () => m.Dial(0, 0, 0), scale: 11), turn: turn + 45)
            );

    private static void Rocket(ModelBuilder m)
    {
        m.Cylinder(0, 0, 0, 3, 0.4, Paint.Slate)
            .Cylinder(0, 1, 0, 1.1, 4.6, Paint.White)
            .Cone(0, 5.6, 0, 1.1, 2.2, Paint.Red)
            .Ball(0.55, 4.4, 0.55, 0.55, Paint.Sky);
        // The boosters stand on the pad's top at 0.4 and are 1.7 tall, so their tips start at 2.1.
        Spokes(
            4,
            1.3,
            (x, z, _) => m.Cylinder(x, 0.4, z, 0.45, 1.7, Paint.Red).Cone(x, 2.1, z, 0.45, 0.9, Paint.White)
        );
    }

    /// <summary>
    /// Width and depth must be more than 0.4, or no water is left inside the rim. The float's hole
    /// is a disc of water colour, 0.01 taller than the ring round it.
    /// </summary>
    public static ModelBuilder Pool(this ModelBuilder m, double width, double depth) =>
        m.Box(0, 0, 0, width, 0.14, depth, Paint.White, 0.05)
            .Block(0, 0, 0, width - 0.4, 0.15, depth - 0.4, Outdoors.Water)
            .Cylinder(0.4, 0.1, 0.1, 0.32, 0.13, Paint.Coral, 0.05)
            .Cylinder(0.4, 0.1, 0.1, 0.15, 0.14, Outdoors.Water);
}
