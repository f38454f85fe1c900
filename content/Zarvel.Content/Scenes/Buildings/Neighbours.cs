/*
 * Adds small buildings to a model builder out of solid blocks, each method returning the same
 * builder so that calls can be chained. Shop and Tower start from FlatRoofed, while Cottage and
 * Shop hang their windows with Pane, which At moves and turns to the right wall. A block is placed
 * by its middle in x and z and by its underside in y. Turned and Glowing act on the piece added
 * just before them, so they must stay next to it.
 */
namespace Zarvel.Content;

/// <summary>The buildings around ours. Each stands on the origin, within six units square.</summary>
internal static class Neighbours
{
    private const double StoreyHeight = 1.7;

    extension(ModelBuilder m)
    {
        public ModelBuilder Cottage(Color walls, Color roof)
        {
            // The gable is a box on its edge, of which the upper half shows.
            m.Block(0, 0, 0, 4.4, 2, 3.4, walls).Block(0, 0.8, 0, 4.38, 2.4, 2.4, walls).Turned(x: 45);
            foreach (var side in ModelBuilder.Sides)
            {
                // Each slab is centred at z 0.98 and tilted 45 degrees, so its upper edge just
                // passes z 0 and meets the other one at the ridge.
                m.Block(0, 2.75, side * 0.98, 4.9, 0.14, 2.85, roof).Turned(x: side * 45);
                m.At(side * 1.35, 0.75, 1.7, () => m.Pane(0.8, 0.8, isLit: side > 0));
                m.At(2.2, 0.75, side * 0.75, () => m.Pane(0.7, 0.8, isLit: side > 0), turn: 90);
            }
            return m.Block(-1.2, 3, -0.3, 0.5, 1.2, 0.5, Paint.Clay)
                .Block(0, 0, 1.7, 0.75, 1.4, 0.1, roof.Darker())
                .Block(0, -0.05, 2.6, 0.9, 0.05, 1.8, Paint.Cream)
                .At(1.4, 0, 2.3, () => m.Bush(Paint.Pink))
                .At(-1.4, 0, 2.3, () => m.Bush(Paint.Yellow));
        }

        /// <summary>Flats over a shop with a striped awning.</summary>
        public ModelBuilder Shop(Color walls, Color awning, int storeys)
        {
            var height = storeys * StoreyHeight + 0.5;
            m.FlatRoofed(5.2, 4.4, height, walls).At(-0.7, 0.3, 2.2, () => m.Pane(2.8, 1, isLit: true));
            m.Block(1.7, 0, 2.2, 0.8, 1.35, 0.1, awning.Darker());
            for (var stripe = 0; stripe < 8; stripe++)
                m.Block(-2.1 + stripe * 0.6, 1.55, 2.6, 0.6, 0.06, 1, stripe % 2 == 0 ? awning : Paint.White)
                    .Turned(x: 22);
            for (var storey = 0; storey < storeys; storey++)
            for (var bay = -1; bay <= 1; bay++)
            {
                // The three bays give three consecutive sums, so one bay on each storey is lit.
                // With two storeys that is bay 1 on the ground floor and bay -1 above.
                var (y, isLit) = (storey * StoreyHeight + 0.65, (storey * 2 + bay + storeys) % 3 == 0);
                m.At(2.6, y, bay * 1.3, () => m.Pane(0.75, 0.9, !isLit && bay != 0), turn: 90);
                // Downstairs the shop window and the door take up the front.
                if (storey > 0)
                    m.At(bay * 1.6, y, 2.2, () => m.Pane(0.9, 0.9, isLit));
            }
            return m;
        }

        public ModelBuilder Tower(Color walls, int storeys)
        {
            var height = storeys * StoreyHeight + 0.4;
            m.FlatRoofed(5.4, 5.4, height, walls);
            for (var storey = 0; storey < storeys; storey++)
            {
                // The remainder picks one of four columns, at -1.8, -0.6, 0.6 and 1.8. With five
                // storeys, even storeys light -0.6 and odd ones 0.6.
                var (y, litBay) = (storey * StoreyHeight + 0.5, (storey * storey + storeys) % 4 * 1.2 - 1.8);
                m.Block(0, y, 0, 4.8, 1.05, 5.46, Paint.Sky).Block(0, y, 0, 5.46, 1.05, 4.8, Paint.Sky);
                m.Block(litBay, y, 2.73, 1.2, 1.05, 0.02, Paint.Lamp).Glowing();
                m.Block(2.73, y, -litBay, 0.02, 1.05, 1.2, Paint.Lamp).Glowing();
            }
            // The bars stand between the four columns and reach 2.77 from the middle, just beyond
            // the lit panes at 2.74, which would otherwise cover them.
            for (var mullion = -1; mullion <= 1; mullion++)
                m.Block(mullion * 1.2, 0, 0, 0.1, height - 0.1, 5.54, walls)
                    .Block(0, 0, mullion * 1.2, 5.54, height - 0.1, 0.1, walls);
            return m;
        }

        /// <summary>A window, by the middle of its sill on the face of a wall.</summary>
        public ModelBuilder Pane(double width, double height, bool isLit = false)
        {
            // The depths grow from frame to glass to glazing bar, so each shows in front of the
            // last. The glass is added last because Glowing must light it alone.
            m.Block(0, -0.06, 0, width + 0.12, height + 0.12, 0.05, Paint.White)
                .Block(0, 0, 0, 0.04, height, 0.09, Paint.White)
                .Block(0, 0, 0, width, height, 0.07, isLit ? Paint.Lamp : Paint.Glass);
            return isLit ? m.Glowing() : m;
        }

        private ModelBuilder FlatRoofed(double width, double depth, double height, Color walls) =>
            m.Block(0, -0.06, 0, width + 1.6, 0.05, depth + 2, Paint.Beige.Lighter(0.4f))
                .Block(0, 0, 0, width, height, depth, walls)
                .Block(0, height, 0, width + 0.25, 0.2, depth + 0.25, Paint.White)
                .Block(0, height, 0, width - 0.3, 0.22, depth - 0.3, walls.Darker(0.25f))
                .Block(-1, height, -0.7, 1.5, 0.9, 1.3, walls.Lighter())
                .Block(1.2, height, 0.8, 0.8, 0.6, 0.8, Paint.Silver)
                .Cylinder(1.2, height, 0.8, 0.3, 0.63, Paint.Slate);
    }
}
