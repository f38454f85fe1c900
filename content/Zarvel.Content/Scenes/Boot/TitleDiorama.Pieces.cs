/*
 * Models the parts that the diorama is put together from: the block of a storey, carpets, windows,
 * furniture, people, a bus and the lattice of the crane. Each method adds shapes to the shared
 * builder m around the current origin, so the caller chooses the place, turn and scale through
 * m.At. A box is given by the middle of its base and then its width, height and depth. Where two
 * surfaces would coincide, one is made a few hundredths larger so that it shows.
 */
using static Zarvel.Content.Paint;

namespace Zarvel.Content;

// Drawn larger and plainer than the game's own furniture, to be read at a glance.
internal sealed partial class TitleDiorama
{
    private void Storey(double side, Color wall, Color trim)
    {
        const double Trim = 0.29;
        // The block has its corner at the origin and runs to side along x and z. Wall and trim add
        // up to StoreyHeight (2.01 + 0.29), so whatever stands on top starts at exactly that
        // height; the trim juts out 0.12 all round.
        m.Box(side / 2, 0, side / 2, side, StoreyHeight - Trim, side, wall);
        m.Box(side / 2, StoreyHeight - Trim, side / 2, side + 0.24, Trim, side + 0.24, trim, round: 0.07);
    }

    private void Carpet(double x, double z, double width, double depth, Color color)
    {
        const int Tiles = 4;
        var (tileX, tileZ) = (width / Tiles, depth / Tiles);
        for (var i = 0; i < Tiles; i++)
        for (var j = 0; j < Tiles; j++)
        {
            var shade = (i + j) % 2 == 0 ? color : color.Lighter();
            // Takes a corner while Box takes a middle, hence the added half tile. A carpet 4 wide
            // and 3 deep has tiles of 1 x 0.75, the first centred 0.5 and 0.375 from its corner.
            m.Box(x + (i + 0.5) * tileX, 0, z + (j + 0.5) * tileZ, tileX, 0.02, tileZ, shade, round: 0);
        }
    }

    private void Window(double width, double height)
    {
        m.Box(0, 0, 0, width, height, 0.1, Color.White).Glowing();
        // The figures leave a frame of 0.08 everywhere. At a width of 1.4 each pane is 0.58 wide
        // and spans 0.04 to 0.62 from the middle, out of 0.7. The panes sit 0.02 further forward
        // than the white box, or they would be hidden in it.
        foreach (var side in ModelBuilder.Sides)
            m.Box(side * (width / 4 - 0.02), 0.08, 0.02, width / 2 - 0.12, height - 0.16, 0.1, Sky).Glowing();
    }

    private void Chart()
    {
        m.Box(0, 0, 0, 2, 1.1, 0.1, Color.White).Glowing();
        foreach (var (i, bar) in new[] { Blue, Yellow, Red, Green }.Index())
            m.Box(-0.6 + i * 0.4, 0.14, 0.03, 0.26, 0.24 + i * 0.19, 0.1, bar);
    }

    private void Person(double x, double z, double turn, Look look) =>
        m.At(x, 0.02, z, () => m.Include(Figure.Still(look)), turn, scale: 1.3);

    private void Workplace(Color wood, Look worker)
    {
        m.Box(0, 0.56, 0, 1.55, 0.1, 0.75, wood, round: 0.04);
        m.Box(-0.62, 0, 0, 0.12, 0.58, 0.62, wood).Box(0.48, 0, 0, 0.42, 0.58, 0.62, wood);
        m.Box(-0.35, 0.66, 0.1, 0.1, 0.16, 0.1, Navy).Box(-0.35, 0.76, 0.12, 0.62, 0.4, 0.07, Slate);
        m.Ball(-0.35, 0.96, 0.13, 0.06, White).Cylinder(0.52, 0.66, 0.1, 0.09, 0.17, Red);
        // The chair's back stands behind the worker, who is placed between it and the desk.
        m.Box(0.15, 0.45, -1.05, 0.66, 0.7, 0.14, Navy, round: 0.06);
        Person(0.15, -0.72, turn: 15, worker);
    }

    private void Lounge()
    {
        m.Box(0, 0.05, 0, 2, 0.38, 0.85, Green, round: 0.12).Box(0, 0.3, -0.35, 2, 0.58, 0.28, Green, round: 0.12);
        foreach (var side in ModelBuilder.Sides)
            m.Box(side * 0.95, 0.2, 0, 0.28, 0.45, 0.88, Green, round: 0.12);
        m.Box(0.45, 0.42, -0.12, 0.42, 0.38, 0.16, Yellow, round: 0.08);
        m.Cylinder(0, 0, 1.3, 0.07, 0.36, Walnut).Cylinder(0, 0.36, 1.3, 0.48, 0.08, White, round: 0.03);
        m.Cylinder(0.1, 0.44, 1.3, 0.09, 0.15, Red);
    }

    private void Plant() =>
        m.Cylinder(0, 0, 0, 0.22, 0.36, Clay)
            .Ball(0, 0.62, 0, 0.31, Leaf)
            .Ball(0.08, 0.92, 0.03, 0.21, Leaf.Lighter(0.15f));

    private void Tree()
    {
        m.Cylinder(0.1, 0, 0, 0.75, 0.012, Lime.Darker(0.12f)).Cylinder(0, 0, 0, 0.14, 1.2, Walnut);
        m.Ball(0, 1.6, 0, 0.8, Leaf).Ball(0.15, 2.15, 0.15, 0.52, Leaf.Lighter(0.15f));
    }

    private void Bus()
    {
        m.Box(0, 0.2, 0, 3.7, 1.3, 1.3, Yellow, round: 0.2).Box(0, 1.4, 0, 3.5, 0.18, 1.15, Cream, round: 0.08);
        m.Box(0, 0.55, 0, 3.72, 0.1, 1.33, Red).Box(1.8, 0.8, 0, 0.14, 0.5, 1, Paint.Screen);
        // Each window is one box right through the bus. At 1.34 deep it stands out from the body
        // (1.3) and the red stripe (1.33), so it shows on both sides.
        for (var i = 0; i < 5; i++)
            m.Box(-1.3 + i * 0.65, 0.82, 0, 0.52, 0.45, 1.34, Paint.Screen);
        foreach (var side in ModelBuilder.Sides)
        {
            m.Rod((side * 1.1, 0.27, -0.69), (side * 1.1, 0.27, 0.69), 0.3, Black);
            m.Rod((side * 1.1, 0.27, -0.71), (side * 1.1, 0.27, 0.71), 0.14, White);
            m.Ball(1.83, 0.42, side * 0.38, 0.1, White);
        }
    }

    /// <summary>Four upright rails with a zigzag on each side.</summary>
    private void Girder(double length)
    {
        const double Half = 0.2;
        // Rounded down to whole bays, which are then stretched to fill the length: 9.3 gives 16
        // bays of about 0.58. A length under 0.55 has rails but no zigzag.
        var bays = (int)(length / 0.55);
        for (var turn = 0; turn < 360; turn += 90)
            m.At(0, 0, 0, Side, turn);

        void Side()
        {
            m.Box(Half, 0, Half, 0.11, length, 0.11, Yellow);
            for (var i = 0; i < bays; i++)
            {
                // The rods alternate in direction, so each one starts where the one before it
                // ended.
                var x = i % 2 == 0 ? Half : -Half;
                m.Rod((x, i * length / bays, Half), (-x, (i + 1) * length / bays, Half), 0.04, Yellow);
            }
        }
    }
}
