/*
 * Extends ModelBuilder with parts put together from its basic solids, from repeated rows up to a
 * whole chair. Each method adds to the builder's model in its current frame and returns the
 * builder, so calls chain and parts nest. Parts that can be turned or scaled as a whole are built
 * inside At, around an origin of their own. Order matters in a chain: Glowing and Turned change
 * just the solid added last, so they must directly follow the one they are meant for.
 */
namespace Zarvel.Content;

/// <summary>Small things and parts that many models are made of. Each stands on the point given, with its front to +z.</summary>
internal static class Props
{
    /// <summary>
    /// BrightColor wraps around this list, so index 7 is Red again; a negative index throws. The
    /// order decides which colours stand next to each other in Books.
    /// </summary>
    private static readonly Color[] Bright =
    [
        Paint.Red,
        Paint.Yellow,
        Paint.Blue,
        Paint.Green,
        Paint.Coral,
        Paint.Purple,
        Paint.Orange,
    ];

    /// <summary>One of a round of cheerful colours.</summary>
    public static Color BrightColor(int index) => Bright[index % Bright.Length];

    extension(ModelBuilder m)
    {
        /// <summary>Builds a part so many times, a step apart around 0. The part gets its offset and its index.</summary>
        public ModelBuilder Row(int count, double step, Action<double, int> part)
        {
            // Centres the row on 0: four parts 0.13 apart get -0.195, -0.065, 0.065 and 0.195, and
            // a single part gets 0. Dividing by 2.0 keeps the half steps that an even count needs.
            // A count of 0 builds nothing.
            for (var i = 0; i < count; i++)
                part((i - (count - 1) / 2.0) * step, i);
            return m;
        }

        /// <summary>Builds a part on both sides, this far from the middle.</summary>
        public ModelBuilder Pair(double offset, Action<double> part) => m.Row(2, offset * 2, (x, _) => part(x));

        /// <summary>A box with sharp edges, which is the cheapest solid.</summary>
        public ModelBuilder Slab(
            double x,
            double y,
            double z,
            double width,
            double height,
            double depth,
            Color color
        ) => m.Box(x, y, z, width, height, depth, color, round: 0);

        /// <summary>A thin plate on an upright face: a door, a label, a screen.</summary>
        public ModelBuilder Plate(double x, double y, double z, double width, double height, Color color) =>
            m.Slab(x, y, z, width, height, 0.02, color);

        /// <summary>A round plate on an upright face, given by its centre.</summary>
        public ModelBuilder Disc(double x, double y, double z, double radius, Color color) =>
            m.Rod((x, y, z - 0.012), (x, y, z + 0.012), radius, color);

        // The layers end at z + 0.012, 0.020 and 0.028, so each shows in front of the one before.
        // Only the needle is turned; its offset from the centre brings its lower end back near the
        // middle of the dial.
        public ModelBuilder Dial(double x, double y, double z, double radius = 0.08) =>
            m.Disc(x, y, z, radius, Paint.Navy)
                .Disc(x, y, z + 0.008, radius * 0.78, Paint.White)
                .Plate(x + radius * 0.2, y - radius * 0.15, z + 0.018, 0.016, radius * 0.7, Paint.Red)
                .Turned(z: -35);

        /// <summary>A plus sign on an upright face, given by its centre.</summary>
        public ModelBuilder Plus(double x, double y, double z, Color color) =>
            m.Plate(x, y - 0.07, z, 0.04, 0.14, color).Plate(x, y - 0.02, z, 0.14, 0.04, color);

        // Width and depth are measured between the middles of the legs, so the outer edges lie
        // 0.03 further out on each side.
        public ModelBuilder Legs(double width, double height, double depth, Color color) =>
            m.Pair(width / 2, x => m.Pair(depth / 2, z => m.Slab(x, 0, z, 0.06, height, 0.06, color)));

        /// <summary>An open case with shelves. What stands on each is built with the shelf's height and index.</summary>
        public ModelBuilder Shelves(
            double width,
            double depth,
            int count,
            double pitch,
            Tier tier,
            Action<double, int> contents
        )
        {
            // Every shelf takes one pitch, and the rest makes up for the raised bottom shelf.
            // Three shelves at a pitch of 0.4 give 1.24, with the top board resting on that.
            var height = count * pitch + 0.04;
            // The sides end flush with the width, and the back reaches 0.02 into each of them so
            // that no gap shows.
            m.Plate(0, 0, 0.02 - depth / 2, width - 0.06, height, tier.Frame.Darker(0.15f))
                .Pair(width / 2 - 0.025, x => m.Slab(x, 0, 0, 0.05, height, depth, tier.Frame))
                .Box(0, height, 0, width + 0.03, 0.05, depth + 0.03, tier.Top);
            for (var i = 0; i < count; i++)
            {
                // Fits exactly between the two sides, which are 0.05 thick each.
                m.Slab(0, i * pitch + 0.02, 0, width - 0.1, 0.04, depth - 0.02, tier.Top);
                // The height passed is the shelf's upper face: 0.02 below it plus its thickness of
                // 0.04. Contents have pitch - 0.04 of room before they touch the next shelf.
                contents(i * pitch + 0.06, i);
            }
            return m;
        }

        // The screen stands 0.0045 proud of the casing, or it would be hidden inside. It comes
        // last so that it alone glows.
        public ModelBuilder Monitor(double x, double y, double z, double width, Color casing, double turn = 0) =>
            m.At(
                x,
                y,
                z,
                () =>
                    m.Slab(0, 0, -0.02, 0.08, 0.12, 0.04, Paint.Grey)
                        .Slab(0, 0.07, 0, width, 0.26, 0.035, casing)
                        .Plate(0, 0.09, 0.012, width - 0.04, 0.22, Paint.Screen)
                        .Glowing(),
                turn
            );

        // Casing, bezel and screen end at 0.13, 0.135 and 0.14, so each stays visible in front of
        // the last.
        public ModelBuilder TubeScreen(double x, double y, double z, double turn = 0) =>
            m.At(
                x,
                y,
                z,
                () =>
                    m.Box(0, 0, 0, 0.32, 0.28, 0.26, Paint.Beige, 0.04)
                        .Plate(0, 0.05, 0.125, 0.25, 0.19, Paint.Slate)
                        .Plate(0, 0.07, 0.13, 0.21, 0.15, Paint.Screen)
                        .Glowing(),
                turn
            );

        // The lid stands upright on the back edge of the base, with the screen just in front of
        // it.
        public ModelBuilder Laptop(double x, double y, double z, double turn = 0) =>
            m.At(
                x,
                y,
                z,
                () =>
                    m.Slab(0, 0, 0, 0.3, 0.02, 0.2, Paint.Silver)
                        .Plate(0, 0, -0.1, 0.3, 0.2, Paint.Silver)
                        .Plate(0, 0.03, -0.094, 0.26, 0.15, Paint.Screen)
                        .Glowing(),
                turn
            );

        public ModelBuilder Mug(double x, double y, double z, Color color) => m.Cylinder(x, y, z, 0.04, 0.08, color);

        // Turned about the vertical through its own centre, so the stack stays flat on y.
        public ModelBuilder Papers(double x, double y, double z, double height = 0.015) =>
            m.Slab(x, y, z, 0.16, height, 0.2, Paint.White).Turned(y: 12);

        // The step includes a gap of 0.015, so it must be larger than that. Heights repeat every
        // three books: from firstColor 0 they are 0.17, 0.23 and 0.20.
        public ModelBuilder Books(double x, double y, double z, int count, int firstColor = 0, double step = 0.13) =>
            m.Row(
                count,
                step,
                (dx, i) =>
                    m.Slab(
                        x + dx,
                        y,
                        z,
                        step - 0.015,
                        0.17 + (i * 2 + firstColor) % 3 * 0.03,
                        0.2,
                        BrightColor(firstColor + i)
                    )
            );

        // The ball reaches 0.02 down into the pot, so the plant doesn't float.
        public ModelBuilder Seedling(double x, double y, double z) =>
            m.Cone(x, y, z, 0.045, 0.08, Paint.Clay, tip: 1.3).Ball(x, y + 0.14, z, 0.08, Paint.Leaf);

        // The shade starts 0.02 below the top of the stand to join it, and alone glows.
        public ModelBuilder DeskLamp(double x, double y, double z, Color shade) =>
            m.Cone(x, y, z, 0.05, 0.22, Paint.Gold, tip: 0.2).Cone(x, y + 0.2, z, 0.1, 0.11, shade, tip: 0.5).Glowing();

        // Scaling through At shrinks the offsets along with the sizes, so the overlapping pieces
        // stay joined.
        public ModelBuilder Trophy(double x, double y, double z, double scale = 1) =>
            m.At(
                x,
                y,
                z,
                () =>
                    m.Slab(0, 0, 0, 0.1, 0.04, 0.1, Paint.Navy)
                        .Cone(0, 0.04, 0, 0.04, 0.06, Paint.Gold, tip: 0.3)
                        .Cone(0, 0.09, 0, 0.03, 0.11, Paint.Yellow, tip: 2.6),
                scale: scale
            );

        // The ball sinks into the base, which leaves a dome showing.
        public ModelBuilder Beacon(double x, double y, double z, Color color) =>
            m.Cylinder(x, y, z, 0.06, 0.04, Paint.Slate).Ball(x, y + 0.07, z, 0.055, color).Glowing();

        /// <summary>A swivel chair under a person whose origin is the point given. It grows with its level.</summary>
        public ModelBuilder Chair(double x, double z, Tier tier) =>
            m.At(
                x,
                0,
                z,
                () =>
                {
                    // Half the backrest's depth of 0.08 is added to the gap, which puts its front
                    // face exactly at -Figure.BackGap.
                    const double Back = -Figure.BackGap - 0.04;
                    // Five entries, so level 6 keeps the 0.5 of level 5.
                    var height = tier.Pick(0.26, 0.32, 0.42, 0.42, 0.5);
                    m.Cone(0, 0, 0, 0.17, 0.07, Paint.Navy, tip: 0.3)
                        .Slab(0, 0.05, 0, 0.05, 0.2, 0.05, Paint.Grey)
                        .Box(0, Figure.SeatHeight - 0.08, -0.02, 0.4, 0.08, 0.38, tier.Fabric, 0.035)
                        .Box(0, Figure.SeatHeight, Back, 0.38, height, 0.08, tier.Fabric, 0.04);
                    // Extras add up: level 6 has these armrests as well as the cap on the
                    // backrest.
                    if (tier.Level >= 4)
                        m.Pair(0.235, side => m.Slab(side, 0.26, -0.05, 0.04, 0.16, 0.26, tier.Frame));
                    if (tier.Level >= 6)
                        m.Slab(0, Figure.SeatHeight + height - 0.02, Back, 0.3, 0.06, 0.1, tier.Frame);
                }
            );
    }
}
