/*
 * Models the garden's decorations and puts a hidden one of each into a building. ByName ties it
 * together: its keys name the nodes, the shared models and the sprites, and its order picks the
 * spots. AddTo hangs them under the building's decorations node, Declare makes an icon from the
 * same model, and Check makes sure that the plan has enough spots. The methods below it are the
 * recipes, each built round its own origin with the ground at 0.
 */
using static Zarvel.Content.ModelBuilder;
using static Zarvel.Content.Paint;

namespace Zarvel.Content;

/// <summary>What tree-hole stories leave in the garden. Every building has them all, hidden.</summary>
internal sealed class Decorations : ContentModule, IBuildingExtra
{
    /// <summary>
    /// A decoration's place in this list is its spot in the garden. Add new ones at the end, since
    /// one put in earlier moves all that follow it.
    /// </summary>
    public static readonly OrderedDictionary<string, Action<ModelBuilder>> ByName = new()
    {
        ["picnic_table"] = PicnicTable,
        ["sunflowers"] = Sunflowers,
        ["statue"] = Statue,
        ["birdhouse"] = Birdhouse,
        ["bicycle"] = Bicycle,
        ["piano"] = Piano,
        ["library"] = Library,
        ["pond"] = Pond,
        ["rose_arch"] = RoseArch,
        ["bench"] = Bench,
        ["telescope"] = Telescope,
        ["parasol"] = Parasol,
    };

    /// <summary>
    /// The decorations node must already be under the root when this runs.
    /// </summary>
    public void AddTo(SceneObject root, BuildingPlan plan)
    {
        var garden = root.Find(TreeHoldModel.DecorationsNode)!;
        foreach (var (index, name) in ByName.Keys.Index())
        {
            var decoration = new SceneObject(name, garden) { Active = false, Position = plan.DecorationSpot(index) };
            decoration.Add(new SpriteRenderer { Model = ModelOf(name) });
            decoration.Add(new LightReciver { reciverType = LightReciverType.Static });
        }
    }

    protected internal override void Declare()
    {
        foreach (var name in ByName.Keys)
            AddSprite("TreeIconHead", Sprite.FromModel($"decoration_{name}", ModelOf(name)));
    }

    protected internal override void Check() =>
        Require(ByName.Count <= BuildingPlan.DecorationSpots, "The garden is full.");

    /// <summary>
    /// AddTo and Declare both come through here, so the garden and the icon use the same key and
    /// recipe.
    /// </summary>
    private static Model3D ModelOf(string name) => Shared($"decoration_{name}", () => ModelBuilder.Build(ByName[name]));

    private static void PicnicTable(ModelBuilder m)
    {
        m.Box(0, 0.5, 0, 1.3, 0.06, 0.6, Oak).Box(0, 0.56, 0, 0.5, 0.01, 0.62, Red, 0);
        // The same sign serves both directions: the seats lie in front and behind along z, while
        // the legs and the plates go left and right along x.
        foreach (var side in Sides)
        {
            m.Box(0, 0.27, side * 0.52, 1.3, 0.05, 0.24, Oak)
                .Box(side * 0.48, 0, 0, 0.08, 0.5, 0.4, Walnut)
                .Box(side * 0.48, 0.2, 0, 0.08, 0.07, 1.2, Walnut);
            m.Cylinder(side * 0.42, 0.56, 0, 0.13, 0.02, White).Box(side * 0.42, 0.58, 0, 0.14, 0.06, 0.14, Pine);
        }
        m.Cone(0, 0.57, 0, 0.05, 0.2, Yellow, 0.4);
    }

    private static void Sunflowers(ModelBuilder m)
    {
        m.Box(0, 0, 0, 1.4, 0.2, 0.6, Clay, 0.05).Box(0, 0.2, 0, 1.26, 0.02, 0.46, Walnut);
        foreach (var (x, height) in new[] { (-0.45, 0.9), (0, 1.3), (0.45, 1.05) })
        {
            m.Cylinder(x, 0.2, 0, 0.025, height - 0.2, Leaf)
                .Oval(x + 0.1, height / 2, 0, 0.24, 0.06, 0.12, Leaf)
                .Oval(x, height, 0.07, 0.22, 0.22, 0.1, Walnut);
            // Ten petals, pi / 5 apart. The last is at 5.65 and the next step would be 6.28, a
            // full circle; stopping at 6.2 keeps rounding from adding an eleventh on top of the
            // first.
            for (var petal = 0.0; petal < 6.2; petal += Math.PI / 5)
                m.Oval(x + 0.16 * Math.Cos(petal), height + 0.16 * Math.Sin(petal), 0.05, 0.12, 0.12, 0.04, Yellow);
        }
    }

    private static void Statue(ModelBuilder m)
    {
        var gilded = new Look(Gold, Hair.Quiff, Gold.Darker(), Gold, Gold, Wears.Tie, Yellow);
        m.Box(0, 0, 0, 0.9, 0.12, 0.9, Grey)
            .Box(0, 0.12, 0, 0.7, 0.38, 0.7, Silver)
            .Box(0, 0.22, 0.35, 0.4, 0.16, 0.02, Gold);
        // The figure stands at 0.5, the top of the two steps of 0.12 and 0.38.
        m.At(0, 0.5, 0, () => m.Include(Figure.Still(gilded)));
    }

    private static void Birdhouse(ModelBuilder m)
    {
        m.Cylinder(0, 0, 0, 0.05, 0.9, Walnut)
            .Box(0, 0.9, 0.08, 0.7, 0.05, 0.75, Oak)
            .Box(0, 0.95, 0, 0.5, 0.5, 0.45, Sky);
        // The front wall is at 0.225, so the hole is a dark disc that stands 0.01 out of it.
        m.Rod((0, 1.2, 0.2), (0, 1.2, 0.235), 0.1, Navy);
        // The opposite tilts make the two boards meet in a ridge and slope down outwards.
        foreach (var side in Sides)
            m.Box(side * 0.17, 1.46, 0, 0.5, 0.07, 0.6, Red).Turned(z: -side * 35);
        m.Oval(0.2, 1.02, 0.36, 0.22, 0.15, 0.14, Grey)
            .Ball(0.28, 1.13, 0.36, 0.06, Slate)
            .Ball(0.345, 1.12, 0.36, 0.02, Orange);
    }

    private static void Bicycle(ModelBuilder m)
    {
        // The axle height equals the radius, so the wheels touch the ground. The cream disc is
        // smaller but thicker than the dark one and shows on both sides, which leaves a tyre.
        foreach (var x in new[] { -0.42, 0.42 })
            m.Rod((x, 0.28, -0.025), (x, 0.28, 0.025), 0.28, Navy).Rod((x, 0.28, -0.03), (x, 0.28, 0.03), 0.21, Cream);
        (double, double, double)[] frame =
        [
            (-0.42, 0.28, 0.05),
            (-0.18, 0.68, 0),
            (-0.05, 0.28, 0.05),
            (0.32, 0.68, 0),
            (0.42, 0.28, 0.05),
        ];
        // Pairs each point with the next, so five points give four tubes in a zigzag. The lines
        // below pick points by index, so one put in between would shift them.
        foreach (var (from, to) in frame.Zip(frame.Skip(1)))
            m.Rod(from, to, 0.028, Red);
        m.Rod(frame[0], frame[2], 0.028, Red)
            .Rod(frame[3], (0.3, 0.85, 0), 0.025, Silver)
            .Rod((0.3, 0.85, -0.2), (0.3, 0.85, 0.2), 0.025, Silver);
        m.Oval(-0.19, 0.72, 0, 0.24, 0.08, 0.14, Walnut)
            .Box(0.48, 0.62, 0, 0.24, 0.18, 0.28, Pine)
            .Ball(0.48, 0.84, 0.05, 0.08, Pink)
            .Ball(0.5, 0.83, -0.07, 0.07, Yellow);
    }

    private static void Piano(ModelBuilder m)
    {
        m.Box(0, 0, -0.2, 1.2, 0.95, 0.36, Teal, 0.04)
            .Box(0, 0.45, 0.08, 1.2, 0.1, 0.3, Teal)
            .Box(0, 0.55, 0.1, 1.08, 0.03, 0.22, White, 0.005);
        // Leaving out -2 and 2 groups the black keys in two, three and two.
        foreach (var key in new[] { -4, -3, -1, 0, 1, 3, 4 })
            m.Box(key * 0.11, 0.58, 0.06, 0.05, 0.025, 0.13, Black, 0.005);
        m.Box(0, 0.66, -0.01, 0.34, 0.22, 0.02, Cream)
            .Cylinder(0, 0, 0.55, 0.05, 0.28, Walnut)
            .Cylinder(0, 0.28, 0.55, 0.19, 0.08, Coral, 0.03);
    }

    private static void Library(ModelBuilder m)
    {
        m.Box(0, 0, 0, 0.12, 0.5, 0.12, Walnut)
            .Box(0, 0.5, -0.05, 0.9, 0.75, 0.3, Cream)
            .Box(0, 1.25, 0, 1.05, 0.08, 0.5, Green);
        Color[] covers = [Red, Blue, Yellow, Purple, Teal, Orange];
        // The shelf's number shifts the colours by two, so no book stands above one of its own
        // colour. The tallest are 0.26 and end at 0.8 below the upper shelf and at 1.16 below the
        // roof.
        foreach (var (shelf, y) in new[] { 0.5, 0.86 }.Index())
        {
            m.Box(0, y, 0.05, 0.92, 0.04, 0.44, Oak);
            for (var book = 0; book < covers.Length; book++)
                m.Box(
                    book * 0.13 - 0.33,
                    y + 0.04,
                    0.16,
                    0.11,
                    0.2 + book % 3 * 0.03,
                    0.16,
                    covers[(book + 2 * shelf) % covers.Length]
                );
        }
    }

    private static void Pond(ModelBuilder m)
    {
        m.Cylinder(0, 0, 0, 0.7, 0.06, Sky)
            .Cylinder(-0.3, 0.06, -0.25, 0.15, 0.01, Leaf)
            .Ball(-0.3, 0.11, -0.25, 0.06, Pink);
        // Twelve stones, silver and beige by turns, just past the water's edge at 0.7. The lambda
        // reads the loop's own variable, so At has to run it before the loop moves on.
        for (var turn = 0; turn < 360; turn += 30)
            m.At(0, 0, 0, () => m.Oval(0, 0.06, 0.72, 0.38, 0.2, 0.22, turn % 60 == 0 ? Silver : Beige), turn);
        // Three fish, at 20, 120 and 220 degrees.
        for (var turn = 20; turn < 300; turn += 100)
            m.At(
                0,
                0.06,
                0,
                () => m.Oval(0, 0, 0.28, 0.22, 0.07, 0.11, Orange).Oval(-0.14, 0, 0.28, 0.08, 0.04, 0.14, Coral),
                turn
            );
    }

    private static void RoseArch(ModelBuilder m)
    {
        foreach (var side in Sides)
            m.Cylinder(side * 0.6, 0, 0, 0.05, 1, White).Ball(side * 0.6, 0.15, 0, 0.22, Leaf);
        for (var step = 0; step <= 8; step++)
        {
            // SinCos returns the sine first, hence y before x. Nine steps run over half a circle
            // from (0.6, 1) by (0, 1.6) to (-0.6, 1), so both ends rest on the posts.
            var (y, x) = Math.SinCos(step * Math.PI / 8);
            m.Ball(0.6 * x, 1 + 0.6 * y, 0, 0.15, Leaf)
                .Ball(0.6 * x, 1.04 + 0.6 * y, 0.12, 0.08, step % 2 == 0 ? Red : Pink);
        }
    }

    private static void Bench(ModelBuilder m)
    {
        m.Box(0, 0.3, 0, 1.3, 0.06, 0.45, Green)
            .Box(0, 0.45, -0.22, 1.3, 0.32, 0.05, Green)
            .Box(0, 0.56, -0.19, 0.3, 0.1, 0.015, Gold);
        foreach (var side in Sides)
            m.Box(side * 0.6, 0, 0, 0.07, 0.5, 0.45, Navy);
        // Both stand on the seat, whose top is at 0.3 + 0.06 = 0.36.
        m.Cylinder(0.3, 0.36, 0.05, 0.06, 0.22, Red, 0.02).Cylinder(0.14, 0.36, 0.1, 0.045, 0.07, White);
    }

    private static void Telescope(ModelBuilder m)
    {
        for (var turn = 0; turn < 360; turn += 120)
            m.At(0, 0, 0, () => m.Rod((0, 0, 0.38), (0, 0.8, 0), 0.03, Oak), turn);
        // The three rods share one slope, 0.42 up for 0.65 along, so they form a straight tube:
        // 0.61 along from its lower end gives 0.78 + 0.39, about the 1.174 where the gold ring
        // starts. Tilting the tube means working out all of their ends again.
        m.Ball(0, 0.82, 0, 0.08, Navy)
            .Rod((-0.25, 0.78, 0), (0.4, 1.2, 0), 0.11, Blue)
            .Rod((0.36, 1.174, 0), (0.46, 1.24, 0), 0.135, Gold)
            .Rod((-0.42, 0.67, 0), (-0.25, 0.78, 0), 0.05, Gold);
    }

    private static void Parasol(ModelBuilder m)
    {
        // The pole ends at 1.5, inside the canopy, which reaches from 1.3 to 1.62.
        m.Cylinder(0, 0, 0, 0.03, 1.5, White)
            .Cone(0, 1.3, 0, 0.75, 0.32, Yellow)
            .Ball(0, 1.64, 0, 0.05, Red)
            .Cylinder(0, 0.48, 0, 0.3, 0.04, White);
        foreach (var side in Sides)
            m.Cylinder(side * 0.55, 0, 0, 0.16, 0.32, side > 0 ? Blue : Coral, 0.04);
    }
}
