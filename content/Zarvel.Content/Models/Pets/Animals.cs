/*
 * Describes the twelve pets as Animal records, each with its colours and the shapes that set it
 * apart. ByName maps the prefab names to them, and Animal.Build later runs the callbacks with the
 * origin already moved to the head, body, ear or tail. The builder extensions at the end hold
 * features that several pets share, and return the builder so that they chain. Turned and Glowing
 * act on the shape just before them, so their place in a chain matters.
 */
using static Zarvel.Content.ModelBuilder;
using static Zarvel.Content.Paint;

namespace Zarvel.Content;

/// <summary>The pets, by the <c>prefab</c> of their rows.</summary>
internal static class Animals
{
    private static readonly Color Ginger = Color.Hex("#F7A94E");
    private static readonly Color Toast = Color.Hex("#E39A55");
    private static readonly Color Russet = Color.Hex("#EE6F35");
    private static readonly Color Piglet = Color.Hex("#FBBCC8");
    private static readonly Color Charcoal = Color.Hex("#4A4F66");
    private static readonly Color Lilac = Color.Hex("#B49BF0");

    /// <summary>
    /// Each read makes a new dictionary and new records. The keys also become the names of sprites,
    /// figures and clips in Pets, so renaming one renames its assets.
    /// </summary>
    public static Dictionary<string, Animal> ByName =>
        new()
        {
            ["cat"] = Cat,
            ["corgi"] = Corgi,
            ["rabbit"] = Rabbit,
            ["duck"] = Duck,
            ["hamster"] = Hamster,
            ["pig"] = Pig,
            ["penguin"] = Penguin,
            ["panda"] = Panda,
            ["fox"] = Fox,
            ["turtle"] = Turtle,
            ["owl"] = Owl,
            ["dragon"] = Dragon,
        };

    private static Animal Cat =>
        new(Ginger, White, White)
        {
            Face = m =>
            {
                m.Muzzle(White, Coral, 0.07).Oval(0, 0.14, 0.075, 0.035, 0.09, 0.14, Clay);
                foreach (var side in Sides)
                {
                    // The outer stripes are a little lower and thinner than the middle one, to
                    // follow the curve of the head.
                    m.Oval(side * 0.065, 0.135, 0.068, 0.03, 0.08, 0.13, Clay);
                    m.Rod((side * 0.12, -0.05, 0.17), (side * 0.28, -0.02, 0.15), 0.005, White);
                    m.Rod((side * 0.12, -0.07, 0.17), (side * 0.27, -0.09, 0.15), 0.005, White);
                }
            },
            Ear = (m, side) => m.PointedEar(side, 0.16, Ginger, Pink),
            Back = m => m.Necktie(Blue).Oval(0, 0.03, -0.1, 0.35, 0.27, 0.07, Clay),
            Tail = m => m.Rod((0, 0, 0), (0, 0.24, -0.12), 0.038, Ginger).Ball(0, 0.25, -0.125, 0.05, White),
        };

    /// <summary>
    /// The long muzzle ends at z 0.255, so the coral tongue at 0.22 hangs under its front part.
    /// </summary>
    private static Animal Corgi =>
        new(Toast, White, White)
        {
            Face = m =>
                m.Muzzle(White, Black, 0.17)
                    .Oval(0, 0.05, 0.105, 0.08, 0.26, 0.19, White)
                    .Oval(0, -0.125, 0.22, 0.06, 0.075, 0.035, Coral),
            Ear = (m, side) => m.PointedEar(side, 0.24, Toast, Piglet),
            Back = m => m.Oval(0, 0.08, 0.13, 0.37, 0.12, 0.32, Red).Ball(0, 0.03, 0.28, 0.035, Yellow),
            Tail = m => m.Ball(0, 0.06, -0.03, 0.07, White),
        };

    /// <summary>
    /// Both ovals of an ear need their own Turned with the same angle, or the pink would slip out
    /// of line with the white.
    /// </summary>
    private static Animal Rabbit =>
        new(White, Cream, White)
        {
            Face = m => m.Muzzle(White, Pink, 0.07).Box(0, -0.135, 0.185, 0.04, 0.04, 0.015, White, 0.005),
            Ear = (m, side) =>
                m.Oval(-side * 0.03, 0.17, 0, 0.125, 0.36, 0.07, White)
                    .Turned(z: -side * 10)
                    .Oval(-side * 0.03, 0.18, 0.02, 0.07, 0.26, 0.05, Pink)
                    .Turned(z: -side * 10),
            Back = m => m.BowTie(Teal, 0.06, 0.27),
            Tail = m => m.Ball(0, 0.03, -0.04, 0.085, White),
        };

    /// <summary>
    /// Cylinders stand on their y, while balls are centred on it. The hat's blue part runs from
    /// 0.165 to 0.215, the white starts at 0.21 and the red ball sinks slightly into it, so no gap
    /// shows.
    /// </summary>
    private static Animal Duck =>
        new(Yellow.Lighter(0.15f), Lamp, Orange)
        {
            IsBird = true,
            Face = m =>
                m.Oval(0, -0.05, 0.21, 0.19, 0.06, 0.16, Orange)
                    .Cylinder(0, 0.165, 0, 0.11, 0.05, Blue)
                    .Cylinder(0, 0.21, 0, 0.135, 0.04, White, 0.02)
                    .Ball(0, 0.265, 0, 0.03, Red),
            Tail = m => m.Cone(0, -0.04, -0.05, 0.08, 0.16, Yellow).Turned(x: -55),
        };

    private static Animal Hamster =>
        new(Pine, White, Piglet)
        {
            Face = m =>
            {
                m.Muzzle(White, Pink, 0.07).Oval(0, -0.145, 0.18, 0.055, 0.1, 0.04, Walnut);
                // A cheek spans 0.025 to 0.255 from the middle, a little past the head's half
                // width of 0.23, which makes the face bulge.
                foreach (var side in Sides)
                    m.Oval(side * 0.14, -0.1, 0.07, 0.23, 0.17, 0.21, White);
            },
            Ear = (m, side) => m.RoundEar(side, Oak, Piglet),
            Back = m => m.Oval(0, 0.01, -0.05, 0.44, 0.36, 0.44, Pine),
            Tail = m => m.Ball(0, 0, -0.04, 0.035, Piglet),
        };

    /// <summary>
    /// The yellow Rod on the back is only 0.03 long with a radius of 0.08, which makes it a coin.
    /// The tail's three balls rise while they step aside and back, for a curl.
    /// </summary>
    private static Animal Pig =>
        new(Piglet, Piglet.Lighter(), Coral)
        {
            Face = m =>
            {
                m.Rod((0, -0.055, 0.15), (0, -0.055, 0.235), 0.065, Pink.Darker(0.06f));
                // The nostrils are centred on the front end of the snout, at z 0.235, so that they
                // are not buried in it.
                foreach (var side in Sides)
                    m.Oval(side * 0.025, -0.055, 0.235, 0.022, 0.038, 0.012, Walnut);
            },
            Ear = (m, side) => m.Cone(side * 0.03, -0.01, 0.04, 0.085, 0.14, Pink).Turned(x: 35, z: -side * 35),
            Back = m =>
                m.Oval(0, 0.01, -0.05, 0.42, 0.35, 0.46, Piglet)
                    .Rod((-0.015, 0.22, -0.16), (0.015, 0.22, -0.16), 0.08, Yellow),
            Tail = m =>
                m.Ball(0, 0.02, -0.04, 0.03, Pink)
                    .Ball(0.025, 0.05, -0.06, 0.026, Pink)
                    .Ball(0, 0.08, -0.06, 0.022, Pink),
        };

    /// <summary>
    /// The scarf is a flat oval round the neck, with a box for its loose end. The box starts at
    /// -0.02 and is 0.18 high, so its top meets the middle of the band at 0.16.
    /// </summary>
    private static Animal Penguin =>
        new(Slate.Darker(0.45f), White, Orange)
        {
            IsBird = true,
            Face = m => m.EyePatches(White, 0.23).Beak(Orange),
            Back = m => m.Oval(0, 0.16, 0.02, 0.42, 0.11, 0.41, Red).Box(0.09, -0.02, 0.205, 0.08, 0.18, 0.035, Red),
            Tail = m => m.Cone(0, -0.2, -0.03, 0.07, 0.13, Navy).Turned(x: -100),
        };

    private static Animal Panda =>
        new(White, White, Charcoal)
        {
            Limbs = Charcoal,
            Face = m =>
            {
                m.Muzzle(White, Black, 0.09).Rod((-0.16, -0.14, 0.2), (0.2, -0.1, 0.2), 0.014, Leaf);
                // The leaf overlaps the end of the stalk at (0.2, -0.1), so the two look joined.
                m.Oval(0.23, -0.07, 0.2, 0.11, 0.045, 0.02, Lime).Turned(z: 40);
                // The patches lie behind the eyes that Animal adds: before turning, a patch
                // reaches z 0.187 and an eye 0.201. Moving them forward would cover the eyes.
                foreach (var side in Sides)
                    m.Oval(side * 0.1, 0.012, 0.152, 0.115, 0.14, 0.07, Slate).Turned(y: side * 22, z: side * 22);
            },
            Ear = (m, side) => m.RoundEar(side, Charcoal, Charcoal),
            Back = m => m.Oval(0, 0.01, 0.07, 0.38, 0.32, 0.2, Charcoal),
            Tail = m => m.Ball(0, 0.02, -0.03, 0.055, Charcoal),
        };

    /// <summary>
    /// The tail is wrapped in At so that one tilt swings both ovals about the root together. The
    /// white one reaches 0.4 and the russet one 0.36, which leaves the tip white.
    /// </summary>
    private static Animal Fox =>
        new(Russet, White, Walnut)
        {
            Face = m =>
            {
                m.Muzzle(White, Black, 0.18);
                // These cheeks are wider than the head, and the tilt is mirrored by side to make a
                // pointed ruff.
                foreach (var side in Sides)
                    m.Oval(side * 0.125, -0.085, 0.07, 0.27, 0.14, 0.2, White).Turned(z: side * 14);
            },
            Ear = (m, side) => m.PointedEar(side, 0.22, Russet.Darker(0.25f), Cream),
            Tail = m =>
                m.At(
                    0,
                    0,
                    0,
                    () => m.Oval(0, 0.17, 0, 0.2, 0.38, 0.2, Russet).Oval(0, 0.3, 0, 0.15, 0.2, 0.15, White),
                    tilt: -38
                ),
        };

    private static Animal Turtle =>
        new(Lime, Lamp, Lime)
        {
            Face = m =>
                m.Oval(0, -0.065, 0.18, 0.06, 0.025, 0.02, Green.Darker())
                    .Ball(0.06, 0.2, 0, 0.035, Yellow)
                    .Oval(0.06, 0.19, 0, 0.16, 0.035, 0.16, White),
            Back = m =>
            {
                // The flat, wider oval is the rim of the shell, and the taller one its dome.
                m.Oval(0, -0.03, -0.1, 0.56, 0.09, 0.6, Pine).Oval(0, 0.04, -0.1, 0.5, 0.34, 0.54, Green);
                // Six plates stand 60 degrees apart, at 0 to 300; 360 would repeat the first. The
                // turn goes to At as an argument, so each plate is drawn 0.17 ahead of the middle
                // and then carried round.
                for (var turn = 0; turn < 360; turn += 60)
                    m.At(0, 0.125, -0.1, () => m.Oval(0, 0, 0.17, 0.14, 0.1, 0.14, Leaf).Turned(x: 35), turn);
            },
            Tail = m => m.Cone(0, -0.14, -0.17, 0.04, 0.11, Lime).Turned(x: -90),
        };

    /// <summary>
    /// The hat's square board is turned by 45 degrees, so a corner points sideways and reaches
    /// about 0.18. The yellow tassel starts on that corner at 0.16 and hangs down past the edge.
    /// </summary>
    private static Animal Owl =>
        new(Oak.Darker(0.15f), Cream, Yellow)
        {
            IsBird = true,
            Limbs = Walnut,
            Face = m =>
                m.EyePatches(Cream, 0.21)
                    .Beak(Gold)
                    .Cylinder(0, 0.16, 0, 0.1, 0.06, Navy)
                    .Box(0, 0.22, 0, 0.26, 0.02, 0.26, Navy, 0.005)
                    .Turned(y: 45)
                    .Rod((0.16, 0.23, 0.02), (0.18, 0.13, 0.06), 0.014, Yellow),
            Ear = (m, side) => m.Cone(side * 0.06, -0.04, 0, 0.055, 0.13, Walnut).Turned(z: -side * 45),
            Back = m => m.BowTie(Green, 0.12, 0.2),
            Tail = m => m.Oval(0, -0.12, -0.05, 0.16, 0.05, 0.18, Walnut),
        };

    /// <summary>
    /// It is not a bird, so it walks on four legs. Its wings belong to Back and move with the body,
    /// not with the arm joints.
    /// </summary>
    private static Animal Dragon =>
        new(Lilac, Lamp, Purple)
        {
            Face = m => m.Muzzle(Lilac.Lighter(0.35f), Purple, 0.15).Cone(0, 0.17, 0, 0.04, 0.08, Teal),
            Ear = (m, side) => m.Cone(0, 0, 0, 0.05, 0.17, Yellow, 0.2).Turned(x: -12, z: -side * 20),
            Back = m =>
            {
                // The spikes get smaller and lower towards the tail.
                m.Cone(0, 0.13, -0.1, 0.05, 0.11, Teal).Cone(0, 0.09, -0.19, 0.045, 0.1, Teal);
                foreach (var side in Sides)
                    m.Oval(side * 0.25, 0.2, -0.08, 0.3, 0.17, 0.035, Teal).Turned(y: side * 20, z: side * 40);
            },
            Tail = m =>
                m.Cone(0, -0.12, -0.12, 0.08, 0.3, Lilac, 0.2)
                    .Turned(x: -72)
                    .Ball(0, 0.09, -0.27, 0.05, Orange)
                    .Glowing(),
        };

    extension(ModelBuilder m)
    {
        // The nose follows the length, 0.005 short of the muzzle's front, so half of it and a
        // little less stands out. With a length of 0.07 it is centred at 0.2, and with 0.17 at
        // 0.25.
        private ModelBuilder Muzzle(Color color, Color nose, double length) =>
            m.Oval(0, -0.07, 0.17, 0.17, 0.115, length, color)
                .Oval(0, -0.04, 0.165 + length / 2, 0.052, 0.036, 0.036, nose);

        // A cone points up until it is turned. 90 degrees about x would lay it level towards the
        // front, and the other 10 dip the tip.
        private ModelBuilder Beak(Color color) => m.Cone(0, -0.09, 0.225, 0.045, 0.09, color).Turned(x: 100);

        // Each patch is 0.21 wide but only 0.08 off centre, so the two overlap by 0.05 and read as
        // one mask. They reach z 0.19, just behind the front of the eyes.
        private ModelBuilder EyePatches(Color color, double height) =>
            m.Oval(-0.08, -0.005, 0.11, 0.21, height, 0.16, color).Oval(0.08, -0.005, 0.11, 0.21, height, 0.16, color);

        // The inside is three quarters as high and set 0.032 forward, so the outside shows as a
        // border: an ear of 0.16 has an inside of 0.12. Both lean by the same 20 degrees.
        private ModelBuilder PointedEar(int side, double height, Color outside, Color inside) =>
            m.Cone(side * 0.015, -0.01, 0, 0.085, height, outside, 0.12)
                .Turned(z: -side * 20)
                .Cone(side * 0.012, 0.005, 0.032, 0.055, height * 0.75, inside, 0.1)
                .Turned(x: -6, z: -side * 20);

        // The inside reaches z 0.05 and the outside 0.04, so the inner colour shows only from the
        // front.
        private ModelBuilder RoundEar(int side, Color outside, Color inside) =>
            m.Oval(side * 0.02, 0.04, 0, 0.15, 0.15, 0.08, outside)
                .Oval(side * 0.02, 0.045, 0.025, 0.09, 0.09, 0.05, inside);

        private ModelBuilder Necktie(Color color) =>
            m.Ball(0, 0.055, 0.24, 0.028, color).Oval(0, -0.025, 0.24, 0.065, 0.15, 0.03, color);

        // The height and depth come from the caller because bodies differ: the rabbit's chest
        // needs z 0.27, the upright owl's 0.2. The knot sits 0.02 ahead of the loops.
        private ModelBuilder BowTie(Color color, double y, double z) =>
            m.Ball(-0.045, y, z, 0.04, color)
                .Ball(0.045, y, z, 0.04, color)
                .Ball(0, y, z + 0.02, 0.024, color.Darker());
    }
}
