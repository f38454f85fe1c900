/*
 * Models three stages of an unfinished room from plain shapes: stored goods, a marked-out plot and
 * building works. The public methods each draw one whole stage into the given builder and share
 * the small helpers for cartons, cones and planks. Heights are fixed numbers that rest on one
 * another, so a changed part may leave another floating.
 */
namespace Zarvel.Content;

/// <summary>What stands in a room before it is built. Each is measured from the room's middle.</summary>
internal static class BuildingSite
{
    public static void StoredThings(ModelBuilder m)
    {
        // This carton is 0.8 * 0.75 = 0.6 high, which is why the third one starts at 0.6: it
        // stands on top.
        Carton(m, -2.1, 0, -1.6, 0.75, 0);
        Carton(m, -1.3, 0, -1.75, 0.6, 12);
        Carton(m, -2.05, 0.6, -1.6, 0.5, 25);
        Carton(m, 2, 0, -1.5, 0.65, -15);
        Carton(m, -2, 0, 0.9, 0.6, 8);
        m.Box(0.6, 0, -1.75, 1.4, 0.55, 0.7, Paint.White, 0.16).Box(0.6, 0, -1.95, 1.4, 0.8, 0.3, Paint.White, 0.14);
        m.Rod((-1.2, 0.14, 1.6), (0.5, 0.14, 1.8), 0.14, Paint.Coral);
    }

    public static void Plot(ModelBuilder m)
    {
        foreach (var side in ModelBuilder.Sides)
        {
            // Dashes 0.38 long at steps of 0.62 leave gaps of 0.24; the other pair of edges has
            // 0.3 at 0.48, leaving 0.18.
            for (var dash = -3; dash <= 3; dash++)
                m.Block(dash * 0.62, 0.02, side * 1.7, 0.38, 0.01, 0.08, Paint.White)
                    .Block(side * 2.2, 0.02, dash * 0.48, 0.08, 0.01, 0.3, Paint.White);
            Cone(m, side * 2.2, 1.7);
            Cone(m, side * 2.2, -1.7);
        }
        Planks(m, 0.9, -1);
    }

    public static void Works(ModelBuilder m)
    {
        // Posts stand at x = -2, -0.5 and 1, and the rods below repeat these numbers. The deck's
        // top is at 0.9 + 0.06 = 0.96, where the blue cylinder stands.
        for (var bay = -1; bay <= 1; bay++)
            m.Block(bay * 1.5 - 0.5, 0, -2.05, 0.06, 1.6, 0.06, Paint.Orange)
                .Block(bay * 1.5 - 0.5, 0, -1.5, 0.06, 1.6, 0.06, Paint.Orange);
        m.Block(-0.5, 0.9, -1.78, 3.3, 0.06, 0.6, Paint.Pine)
            .Rod((-2, 1.5, -1.5), (1, 1.5, -1.5), 0.025, Paint.Orange)
            .Rod((-2, 0.1, -1.5), (-0.5, 0.9, -1.5), 0.025, Paint.Orange)
            .Rod((1, 0.1, -1.5), (-0.5, 0.9, -1.5), 0.025, Paint.Orange)
            .Cylinder(0.3, 0.96, -1.8, 0.14, 0.24, Paint.Blue);
        Planks(m, -1.4, 0.9);
        Carton(m, 2, 0, -1.3, 0.65, 10);
        Cone(m, 2.1, 0.6);
        Cone(m, 0.2, 1.7);
        for (var stripe = 0; stripe < 5; stripe++)
            m.Block(1.1 + stripe * 0.26, 0.35, 1.7, 0.26, 0.2, 0.05, stripe % 2 == 0 ? Paint.Yellow : Paint.Navy);
        // The posts stand at the centres of the first and last stripe: 1.1 + 4 * 0.26 = 2.14.
        m.Block(1.1, 0, 1.66, 0.06, 0.55, 0.06, Paint.White).Block(2.14, 0, 1.66, 0.06, 0.55, 0.06, Paint.White);
    }

    /// <summary>
    /// Drawn at unit size and then scaled. The cream strip is 0.01 higher and 0.01 longer at each
    /// end than the box, so that their faces don't coincide.
    /// </summary>
    private static void Carton(ModelBuilder m, double x, double y, double z, double size, double turn) =>
        m.At(
            x,
            y,
            z,
            () => m.Block(0, 0, 0, 1, 0.8, 1, Paint.Pine).Block(0, 0.5, 0, 0.2, 0.31, 1.02, Paint.Cream),
            turn,
            size
        );

    private static void Cone(ModelBuilder m, double x, double z) =>
        m.Block(x, 0, z, 0.34, 0.05, 0.34, Paint.Orange)
            .Cone(x, 0, z, 0.14, 0.46, Paint.Orange, 0.2)
            .Cone(x, 0.2, z, 0.1, 0.1, Paint.White, 0.76);

    private static void Planks(ModelBuilder m, double x, double z) =>
        m.Block(x, 0, z, 1.5, 0.1, 0.6, Paint.Oak).Block(x, 0.1, z, 1.5, 0.08, 0.25, Paint.Pine).Turned(y: 12);
}
