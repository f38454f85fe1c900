/*
 * Builds plants and street furniture from a few simple solids each, and holds the ground colours
 * that the scenes share. Every method adds its pieces to the builder it is called on and returns
 * that builder, so callers place a whole object with At and may scale or turn it there. Blocks,
 * cylinders and cones are measured from their underside, but balls and ovals from their middle.
 * Where two surfaces would coincide, one is made about a hundredth larger, since faces in the same
 * plane flicker.
 */
namespace Zarvel.Content;

/// <summary>Plants and street furniture. Each stands on the origin with its front towards +z.</summary>
internal static class Outdoors
{
    public static readonly Color Grass = Color.Hex("#9AD67E");
    public static readonly Color Asphalt = Color.Hex("#666D84");
    public static readonly Color Water = Color.Hex("#72C8EE");

    extension(ModelBuilder m)
    {
        // The trunk ends at 1.2, inside the main ball, which reaches down to 0.95, so no gap
        // shows. The smaller balls differ slightly in shade to keep their outlines apart.
        public ModelBuilder Tree(Color leaves) =>
            m.Cylinder(0, 0, 0, 0.12, 1.2, Paint.Walnut)
                .Ball(0, 1.7, 0, 0.75, leaves)
                .Ball(0.42, 1.42, -0.2, 0.5, leaves.Darker(0.06f))
                .Ball(-0.25, 1.4, 0.42, 0.5, leaves.Darker(0.04f))
                .Ball(0.08, 2.2, 0.1, 0.48, leaves.Lighter(0.14f));

        public ModelBuilder Fir() =>
            m.Cylinder(0, 0, 0, 0.11, 0.6, Paint.Walnut)
                .Cone(0, 0.5, 0, 0.8, 1.2, Paint.Green.Darker(0.1f), 0.3)
                .Cone(0, 1.25, 0, 0.6, 1.4, Paint.Green);

        public ModelBuilder Bush(Color flowers) =>
            m.Oval(0, 0.2, 0, 0.8, 0.6, 0.65, Paint.Leaf)
                .Block(0.16, 0.4, 0.14, 0.11, 0.09, 0.11, flowers)
                .Block(-0.18, 0.42, 0.06, 0.11, 0.09, 0.11, flowers)
                .Block(0.04, 0.45, -0.1, 0.11, 0.09, 0.11, flowers);

        public ModelBuilder PottedPlant(Color pot) =>
            m.Cone(0, 0, 0, 0.14, 0.3, pot, 1.35)
                .Oval(0, 0.55, 0, 0.46, 0.56, 0.46, Paint.Leaf)
                .Ball(0.05, 0.82, 0.04, 0.15, Paint.Leaf.Lighter(0.15f));

        // The backrest is at negative z, so whoever sits here looks towards +z.
        public ModelBuilder Bench() =>
            m.Block(-0.5, 0, 0, 0.07, 0.26, 0.36, Paint.Slate)
                .Block(0.5, 0, 0, 0.07, 0.26, 0.36, Paint.Slate)
                .Block(0, 0.26, 0, 1.3, 0.06, 0.42, Paint.Oak)
                .Block(0, 0.36, -0.2, 1.3, 0.24, 0.05, Paint.Oak);

        // Glowing comes right after the ball so that it lights the lamp and not the navy cap,
        // which is added later.
        public ModelBuilder StreetLamp() =>
            m.Cone(0, 0, 0, 0.12, 0.35, Paint.Navy, 0.5)
                .Cylinder(0, 0, 0, 0.04, 2, Paint.Navy)
                .Ball(0, 2.12, 0, 0.19, Paint.Lamp)
                .Glowing()
                .Cone(0, 2.24, 0, 0.17, 0.14, Paint.Navy);

        // Each basin is a white cylinder with a narrower one of water that stands 0.01 higher, so
        // the water shows inside a white rim.
        public ModelBuilder Fountain(Color ornament) =>
            m.Cylinder(0, 0, 0, 1.05, 0.28, Paint.White, 0.04)
                .Cylinder(0, 0, 0, 0.9, 0.29, Water)
                .Cone(0, 0.28, 0, 0.12, 0.45, Paint.White, 1.6)
                .Cylinder(0, 0.7, 0, 0.48, 0.1, Paint.White, 0.03)
                .Cylinder(0, 0.7, 0, 0.39, 0.11, Water)
                .Cone(0, 0.8, 0, 0.1, 0.25, ornament, 0.5)
                .Ball(0, 1.15, 0, 0.15, ornament);

        // It starts 0.05 below the ground, which leaves a bank 0.02 high, the water at 0.04 and
        // the leaves at 0.06, each visible above the one before.
        public ModelBuilder Pond() =>
            m.Cylinder(0, -0.05, 0, 2.7, 0.07, Paint.Cream)
                .Cylinder(0, -0.05, 0, 2.45, 0.09, Water)
                .Cylinder(-1, 0, 0.9, 0.3, 0.06, Paint.Leaf)
                .Cylinder(-0.4, 0, 1.5, 0.22, 0.06, Paint.Leaf)
                .Oval(0.7, 0.14, -0.2, 0.5, 0.3, 0.34, Paint.White)
                .Ball(0.9, 0.36, -0.2, 0.12, Paint.White)
                .Block(1.04, 0.32, -0.2, 0.12, 0.05, 0.08, Paint.Orange);

        // The parasol's radius of 0.95 covers the stools, which reach 0.88 from the pole, and its
        // cone hides the pole's top.
        public ModelBuilder CafeTable(Color parasol) =>
            m.Cylinder(0, 0, 0, 0.03, 1.5, Paint.White)
                .Cylinder(0, 0.48, 0, 0.42, 0.05, Paint.White)
                .Cylinder(0.7, 0, 0, 0.18, 0.3, Paint.Oak)
                .Cylinder(0, 0, 0.7, 0.18, 0.3, Paint.Oak)
                .Cone(0, 1.4, 0, 0.95, 0.4, parasol);

        // The round sign is a very short rod laid along z, with its white plate just in front of
        // it. The lit poster likewise stands slightly ahead of the glass.
        public ModelBuilder BusShelter() =>
            m.Block(0, 0.25, -0.35, 2.2, 1.15, 0.04, Paint.Glass)
                .Block(-1.12, 0, -0.35, 0.08, 1.5, 0.08, Paint.Slate)
                .Block(1.12, 0, -0.35, 0.08, 1.5, 0.08, Paint.Slate)
                .Box(0, 1.5, -0.1, 2.5, 0.1, 0.8, Paint.Yellow, 0.04)
                .Block(0.7, 0.4, -0.32, 0.55, 0.85, 0.04, Paint.Lamp)
                .Glowing()
                .At(-0.35, 0, 0, () => m.Bench())
                .Cylinder(1.5, 0, 0.3, 0.03, 1.5, Paint.Slate)
                .Rod((1.5, 1.6, 0.27), (1.5, 1.6, 0.34), 0.24, Paint.Blue)
                .Block(1.5, 1.52, 0.35, 0.26, 0.16, 0.02, Paint.White);

        /// <summary>Stairs that go down towards -z, under a canopy.</summary>
        public ModelBuilder UndergroundEntrance()
        {
            // Nothing here goes below the ground: the steps are flat strips that darken from 0.1
            // to 0.9 towards the back wall, which makes them look like a descent. A sixth step
            // would ask for a shade beyond 1.
            for (var step = 0; step < 5; step++)
                m.Block(0, 0, 0.9 - step * 0.42, 1.4, 0.015, 0.42, Paint.Silver.Darker(0.2f * step + 0.1f));
            foreach (var side in ModelBuilder.Sides)
                m.Block(side * 0.76, 0, 0, 0.12, 0.5, 2.2, Paint.White)
                    .Block(side * 0.76, 0.5, 0, 0.16, 0.05, 2.24, Paint.Green)
                    .Cylinder(side * 0.76, 0, 1.05, 0.05, 1.6, Paint.Green);
            return m.Block(0, 0, -1.05, 1.6, 0.5, 0.12, Paint.White)
                .Box(0, 1.5, 1.05, 1.75, 0.34, 0.12, Paint.Green, 0.04)
                .Block(0, 1.61, 1.11, 1.1, 0.12, 0.02, Paint.Lamp)
                .Glowing();
        }

        // The cloth begins at x 0.025, inside the pole's radius of 0.035, so the two touch.
        public ModelBuilder Flag(Color color) =>
            m.Cylinder(0, 0, 0, 0.035, 3, Paint.Silver)
                .Ball(0, 3.03, 0, 0.07, Paint.Gold)
                .Block(0.45, 2.35, 0, 0.85, 0.55, 0.03, color);
    }
}
