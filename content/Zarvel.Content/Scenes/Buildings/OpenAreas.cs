/*
 * Describes three open areas, each pairing a build method with rectangles that match the
 * footprints of its solid pieces. A rectangle is given by its lowest x and z and then its size, so
 * whoever moves a piece must move its rectangle too. Rugs lie flat on the floor and have none.
 */
namespace Zarvel.Content;

/// <summary>The shared parts of the larger buildings.</summary>
internal static class OpenAreas
{
    /// <summary>
    /// The planter is 1.8 by 1 around (2.8, 3.4), hence the rectangle from (1.9, 2.9). LiftDoor
    /// shares its x, 0.9, with the first lift and must follow it.
    /// </summary>
    public static readonly OpenArea Lifts = new(BuildLifts, [new(0, 0, 5.6f, 1.3f), new(1.9f, 2.9f, 1.8f, 1)])
    {
        LiftDoor = new Vector2(0.9f, 1.55f),
    };

    public static readonly OpenArea Lobby = new(BuildLobby, [new(0.6f, 0, 4.4f, 1.3f), new(1.7f, 2, 2.2f, 2.2f)]);

    public static readonly OpenArea Garden = new(BuildGarden, [new(0.3f, 0.3f, 5, 4)]);

    private static void BuildLifts(ModelBuilder m, BuildingStyle style)
    {
        m.Block(1.7, 0, 0.6, 3.4, 2.1, 1.2, style.Facade).Block(1.7, 2.1, 0.6, 3.5, 0.08, 1.3, style.Trim);
        foreach (var x in new[] { 0.9, 2.5 })
        {
            m.Block(x, 0, 1.2, 1.2, 1.6, 0.06, style.Trim).Block(x, 1.7, 1.2, 0.4, 0.14, 0.06, Paint.Lamp).Glowing();
            foreach (var side in ModelBuilder.Sides)
                m.Block(x + side * 0.255, 0, 1.22, 0.49, 1.5, 0.06, Paint.Silver.Lighter());
            m.Block(x, 0, 1.75, 1.2, 0.015, 0.9, style.Runner);
        }
        // The steps climb towards smaller x: the first, at 5.45, is 0.2 high and the eighth, at
        // 3.56, is 1.6. The handrail's ends are set by hand to that slope, so they change with it.
        for (var step = 0; step < 8; step++)
        {
            var (x, height) = (5.45 - step * 0.27, 0.2 * (step + 1));
            m.Block(x, 0, 0.6, 0.27, height, 1.15, Paint.White).Block(x, height, 0.6, 0.29, 0.02, 0.7, style.Runner);
        }
        m.Rod((5.5, 0.75, 1.15), (3.45, 2.2, 1.15), 0.03, style.Trim)
            .Rod((5.5, 0, 1.15), (5.5, 0.75, 1.15), 0.03, style.Trim);
        m.Box(2.8, 0, 3.4, 1.8, 0.32, 1, style.Runner, 0.08).At(2.8, 0.25, 3.4, () => m.PottedPlant(Paint.White));
    }

    private static void BuildLobby(ModelBuilder m, BuildingStyle style)
    {
        m.Box(2.8, 0, 0.9, 3, 0.6, 0.6, Paint.White, 0.1)
            .Box(2.8, 0.6, 0.9, 3.15, 0.06, 0.7, Paint.Walnut)
            .Block(2.8, 0.22, 1.2, 2.6, 0.1, 0.03, style.Trim)
            .Box(2.2, 0.66, 0.85, 0.45, 0.3, 0.05, Paint.Navy)
            .Ball(3.6, 0.68, 1, 0.08, Paint.Gold);
        foreach (var side in ModelBuilder.Sides)
            m.At(2.8 + side * 1.95, 0, 0.9, () => m.PottedPlant(style.Trim), scale: 1.2);
        m.Cylinder(2.8, 0, 3.1, 1.5, 0.015, style.Runner).At(2.8, 0, 3.1, () => m.Fountain(style.Trim));
    }

    private static void BuildGarden(ModelBuilder m, BuildingStyle style)
    {
        m.Box(2.8, 0, 2.3, 5, 0.18, 4, Paint.White, 0.06).Block(2.8, 0, 2.3, 4.7, 0.2, 3.7, Outdoors.Grass);
        // Everything here stands at 0.2, the top of the lawn. The scale shrinks the pond's radius
        // from 2.7 to about 1.13, which fits the bed.
        m.At(3.6, 0.2, 2.7, () => m.Pond(), scale: 0.42)
            .At(1.7, 0.2, 1.9, () => m.Tree(style.Blossom), scale: 0.7)
            .At(1.3, 0.2, 3.5, () => m.Bush(Paint.Pink))
            .At(4.4, 0.2, 1, () => m.Bush(Paint.Yellow))
            .At(3, 0.2, 0.9, () => m.Bench());
    }
}
