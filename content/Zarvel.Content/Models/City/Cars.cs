/*
 * Makes the pictures, badges and templates of the cars from one list, and checks the tCar rows
 * against them. Declare adds two sprites and a badge for each design, Build adds a template around
 * its Driving model and one object for the car on show, and Check looks up the sprites that the
 * rows name. Sprite names and template paths come from CarDesign.Name, so after a renaming the
 * rows must follow.
 */
namespace Zarvel.Content;

/// <summary>The cars that the boss can buy: their pictures, badges and templates.</summary>
internal sealed class Cars : ContentModule
{
    /// <summary>
    /// The order counts: a car's place sets the petals of its badge, and Sights picks the cars of
    /// its shops by index. Heights in Extras start from the bonnet; with the default headroom the
    /// roof ends at y + 0.47, so a load at y + 0.46 sits just in it.
    /// </summary>
    public static readonly CarDesign[] All =
    [
        new("Bean", Paint.Lime, 1.75, 1) { Roof = Paint.White, Headroom = 0.5 },
        new("Picnic", Paint.Orange, 2.3, 1.6)
        {
            Roof = Paint.Cream,
            Extras = (m, y) =>
                m.Box(0, y + 0.46, -0.2, 0.6, 0.22, 0.8, Paint.Oak, 0.05)
                    .Block(0, y + 0.46, -0.2, 0.62, 0.23, 0.1, Paint.Red),
        },
        new("Breeze", Paint.Teal, 2.3, 0),
        new("Boulder", Paint.Green, 2.3, 1.4)
        {
            Roof = Paint.Navy,
            Wheel = 0.34,
            Waist = 0.55,
            Extras = (m, y) =>
                m.Row(3, 0.3, (x, _) => m.Ball(x, y + 0.53, 0.45, 0.09, Paint.Lamp).Glowing())
                    .Cylinder(0, y + 0.46, -0.3, 0.3, 0.16, Paint.Black, 0.05),
        },
        new("Baron", Paint.Purple, 2.6, 1.1)
        {
            Roof = Paint.Cream,
            Extras = (m, y) =>
                m.Box(0, y - 0.3, 1.28, 0.42, 0.38, 0.1, Paint.Gold).Ball(0, y + 0.14, 1.24, 0.07, Paint.Gold),
        },
        new("Dart", Paint.Red, 2.5, 0.95)
        {
            Waist = 0.32,
            Headroom = 0.28,
            Extras = (m, y) =>
                Spoiler(m, y, Paint.Black).Pair(0.12, x => m.Block(x, y, 0.74, 0.12, 0.01, 0.76, Paint.White)),
        },
        new("Noodle", Paint.White, 3.3, 2.2)
        {
            Roof = Paint.Black,
            Extras = (m, y) => m.Block(0, y - 0.18, 0, 1.22, 0.04, 3, Paint.Gold),
        },
        new("Moonbeam", Paint.Gold, 2.6, 0)
        {
            Waist = 0.34,
            Extras = (m, y) =>
                Spoiler(m, y, Paint.Navy)
                    .Oval(0, y, -0.1, 1.05, 0.8, 1.5, Paint.Screen)
                    .Block(0, y - 0.2, 0, 1.23, 0.05, 1, Paint.Screen)
                    .Glowing(),
        },
    ];

    protected internal override void Declare()
    {
        foreach (var (index, car) in All.Index())
        {
            AddSprite("Scene_vehicle", Sprite.FromModel($"car_{car.Name}", car.Driving));
            AddSprite("Scene_vehicle", Sprite.FromModel($"car_{car.Name}_parked", car.Parked));
            // The first car gets two petals and the eighth nine.
            AddSprite("CarLogo", $"badge_{car.Name}", Badge(car.Body, spokes: index + 2));
        }
    }

    protected internal override void Build()
    {
        foreach (var car in All)
            Add($"Model/vehicle/car_{car.Name}.prefab", Vehicles.Template($"car_{car.Name}", car.Driving));

        var onShow = new SceneObject("BossCar_001").Covering(new Rect(-1.5f, -2, 2.3f, 3.5f));
        onShow.ChildAt("Node").Add<SpriteRenderer>();
        Add(PropertyVisitController.CarTemplatePath, onShow);
    }

    protected internal override void Check()
    {
        foreach (var car in Rows<tCar>())
        {
            RequireSprite(car, car.pfbName, "Scene_vehicle");
            RequireSprite(car, car.pfbDirection, "Scene_vehicle");
            RequireSprite(car, car.logo, "CarLogo");
        }
    }

    /// <summary>
    /// The distance to the back is fixed, not taken from the car: the wing is centred at z = -1.1,
    /// which suits a length of about 2.5, whose tail is at -1.25.
    /// </summary>
    private static ModelBuilder Spoiler(ModelBuilder m, double y, Color color) =>
        m.Pair(0.35, x => m.Block(x, y, -1.08, 0.06, 0.2, 0.1, color)).Box(0, y + 0.2, -1.1, 1.25, 0.05, 0.3, color);

    /// <summary>A flower of as many petals as the car is grand.</summary>
    private static string Badge(Color color, int spokes)
    {
        // Multiplying before the whole-number division keeps the petals spread: with seven, the
        // second turns 360 / 7 = 51 degrees, while i / spokes would be 0 for each of them.
        var petals = Enumerable
            .Range(0, spokes)
            .Select(i => $"""<ellipse cx="48" cy="32" rx="6" ry="14" transform="rotate({360 * i / spokes} 48 48)"/>""");
        // The mask drops the alpha byte, which leaves the six digits of an SVG colour.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96">
            <circle cx="48" cy="48" r="42" fill="#273149" stroke="#CBD0DC" stroke-width="7"/>
            <g fill="#{color.ToArgb() & 0xFFFFFF:X6}">{string.Concat(petals)}</g></svg>
            """;
    }
}
