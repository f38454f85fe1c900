/*
 * Models the bus and three cars out of boxes, and wraps a model in the scene object that the game
 * drives and people board. Saloon shapes the cars from a length and two colours, and both it and
 * Bus finish with Chassis for bumpers, wheels and lights. Build adds only the bus;
 * VisitorTimelines puts the cars into its timelines through Template.
 */
using static Zarvel.Content.ModelBuilder;

namespace Zarvel.Content;

/// <summary>The commute bus and the visitors' cars. A vehicle is built with its front towards +z.</summary>
internal sealed class Vehicles : ContentModule
{
    private static readonly Color Windows = Paint.Glass.Darker(0.25f);

    public static Model3D Limousine => Saloon(Paint.White, Paint.Gold, length: 3.5);
    public static Model3D Coupe => Saloon(Paint.Pink, Paint.White, length: 2.3);

    public static Model3D Taxi =>
        Saloon(Paint.Teal, Paint.White, 2.5, m => m.Box(0, 1.05, -0.15, 0.45, 0.15, 0.2, Paint.Lamp).Glowing());

    /// <summary>A vehicle that drives along the street, and that people board from the pavement.</summary>
    public static SceneObject Template(string name, Model3D model, float doorAhead = 0)
    {
        var vehicle = new SceneObject(name);
        vehicle.ChildAt("Node").Add(new SpriteRenderer { Model = model, Turn = Facing.FrontRight.Degrees });
        // The boarding point lies 1.2 below the vehicle's middle on the plane, moved along by
        // doorAhead to meet the door. Its child one unit up marks the way to face, back towards
        // the vehicle.
        vehicle.ChildAt("pos", new Vector2(doorAhead, -1.2f)).ChildAt("face", Vector2.UnitY);
        vehicle.Add(new LightReciver { reciverType = LightReciverType.Static });
        return vehicle;
    }

    protected internal override void Build() =>
        Add(BusController.TemplatePath, Template("Bus", ModelBuilder.Build(Bus, travels: true), doorAhead: 1.4f));

    private static void Bus(ModelBuilder m)
    {
        const double Width = 1.5;
        const double Length = 4.2;
        // The long glass block is narrower than the bus but 0.02 longer, so it shows only at the
        // front and back as windscreens. The red band is wider instead, and shows along the sides.
        m.Box(0, 0.22, 0, Width, 1.35, Length, Paint.Yellow, round: 0.14)
            .Box(0, 1.52, 0, Width - 0.1, 0.12, Length - 0.12, Paint.Cream, round: 0.06)
            .Box(0, 1.62, -0.7, 0.8, 0.12, 1.1, Paint.White, round: 0.05)
            .Block(0, 0.58, 0, Width + 0.02, 0.1, Length - 0.25, Paint.Red)
            .Block(0, 0.82, 0, Width - 0.3, 0.52, Length + 0.02, Windows)
            .Block(0, 1.38, Length / 2 - 0.04, 0.7, 0.1, 0.1, Paint.Lamp)
            .Glowing();
        // Five windows of 0.62 at steps of 0.76 leave posts of 0.14, and end at 1.83, inside the
        // half length of 2.1.
        for (var window = -2; window <= 2; window++)
            m.Block(0, 0.86, window * 0.76, Width + 0.02, 0.48, 0.62, Windows);
        Chassis(m, Width, Length, wheel: 0.3, Paint.Slate);
    }

    private static Model3D Saloon(Color body, Color trim, double length, Action<ModelBuilder>? extras = null) =>
        ModelBuilder.Build(
            m =>
            {
                const double Width = 1.25;
                // The bonnet and boot take 1.2 in all, so a length has to be well above that.
                var cabin = length - 1.2;
                m.Box(0, 0.18, 0, Width, 0.46, length, body, round: 0.14)
                    .Box(0, 0.58, -0.15, Width - 0.18, 0.42, cabin, Windows, round: 0.1)
                    .Box(0, 0.96, -0.15, Width - 0.16, 0.09, cabin - 0.04, body, round: 0.04)
                    .Block(0, 0.46, 0, Width + 0.02, 0.05, length - 0.3, trim);
                // Windows are about 0.65 long, with a pillar between neighbours. The limousine's
                // cabin of 2.3 gives 4 windows and 3 pillars, the coupe's 1.1 gives 2 and 1.
                var windows = (int)Math.Round(cabin / 0.65);
                for (var pillar = 1; pillar < windows; pillar++)
                    m.Block(0, 0.6, cabin * pillar / windows - cabin / 2 - 0.15, Width - 0.16, 0.38, 0.07, body);
                Chassis(m, Width, length, wheel: 0.23, trim);
                extras?.Invoke(m);
            },
            travels: true
        );

    private static void Chassis(ModelBuilder m, double width, double length, double wheel, Color bumper)
    {
        m.Box(0, 0.18, 0, width - 0.1, 0.13, length + 0.14, bumper, round: 0.05);
        foreach (var side in Sides)
        foreach (var end in Sides)
        {
            // The axles keep 2.4 wheel radii from the ends: for the bus, 2.1 - 0.72 puts them at
            // 1.38.
            var (x, z) = (side * width / 2, end * (length / 2 - 2.4 * wheel));
            // The axle is one radius up, so the tyre touches the ground. The hub stands 0.02
            // further out than the tyre, or it would be hidden. Lamps are pale at the front, +z,
            // and red behind.
            m.Rod((x - side * 0.16, wheel, z), (x + side * 0.04, wheel, z), wheel, Paint.Black)
                .Rod((x, wheel, z), (x + side * 0.06, wheel, z), wheel / 2, Paint.Silver)
                .Box(x - side * 0.28, 0.38, end * length / 2, 0.24, 0.13, 0.06, end > 0 ? Paint.Lamp : Paint.Red)
                .Glowing();
        }
    }
}
