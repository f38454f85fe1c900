/*
 * Turns a few measures into a car model, worked out from the ground up. The wheel sets the height
 * of the sill, Waist lifts the bonnet above it, and the cabin or the open seats start from the
 * bonnet. Parked and Driving pass the same Build to ModelBuilder and differ only in the travels
 * flag. Their shared keys are made from Name, so two designs must not have the same one.
 */
namespace Zarvel.Content;

/// <summary>The measures of a car, which faces +z.</summary>
/// <param name="Cabin">The length of the cabin; 0 leaves the car open.</param>
internal sealed record CarDesign(string Name, Color Body, double Length, double Cabin)
{
    private const double Width = 1.2;

    /// <summary>
    /// When null, the roof and the cabin's pillars take the colour of the body.
    /// </summary>
    public Color? Roof { get; init; }
    public double Wheel { get; init; } = 0.24;
    public double Waist { get; init; } = 0.42;
    public double Headroom { get; init; } = 0.42;

    /// <summary>What sets it apart; given the height of the bonnet.</summary>
    public Action<ModelBuilder, double>? Extras { get; init; }

    public Model3D Parked => ContentModule.Shared($"Parked{Name}", () => ModelBuilder.Build(Build));

    public Model3D Driving => ContentModule.Shared($"Driving{Name}", () => ModelBuilder.Build(Build, travels: true));

    public void Build(ModelBuilder m)
    {
        // The defaults put the sill at 0.24 * 0.7 = 0.168 and the bonnet at 0.588.
        var (sill, nose) = (Wheel * 0.7, Length / 2);
        var bonnet = sill + Waist;
        m.Box(0, sill, 0, Width, Waist, Length, Body, 0.15)
            .Pair(nose - 0.03, z => m.Box(0, sill, z, Width - 0.1, 0.11, 0.16, Paint.Silver, 0.04))
            .Plate(0, sill + 0.14, nose, 0.4, 0.1, Paint.Navy)
            .Pair(0.38, x => m.Ball(x, bonnet - 0.15, nose - 0.06, 0.1, Paint.Lamp).Glowing())
            .Pair(0.38, x => m.Ball(x, bonnet - 0.15, 0.05 - nose, 0.08, Paint.Red).Glowing())
            .Pair(nose - Wheel - 0.2, z => Axle(m, z));
        if (Cabin > 0)
            Hardtop(m, bonnet);
        else
            Seats(m, bonnet);
        Extras?.Invoke(m, bonnet);
    }

    private void Axle(ModelBuilder m, double z) =>
        m.Rod((-0.64, Wheel, z), (0.64, Wheel, z), Wheel, Paint.Black)
            .Rod((-0.65, Wheel, z), (0.65, Wheel, z), Wheel * 0.52, Paint.Silver);

    /// <summary>
    /// The cast rounds down: a cabin of 1.6 gets two rows of pillars, 1 gets one, and less than 0.7
    /// gets none.
    /// </summary>
    private void Hardtop(ModelBuilder m, double y) =>
        m.Box(0, y - 0.1, -0.14, Width - 0.16, Headroom + 0.1, Cabin, Paint.Glass, 0.1)
            .Box(0, y + Headroom - 0.08, -0.14, Width - 0.1, 0.13, Cabin + 0.04, Roof ?? Body, 0.06)
            .Row(
                (int)(Cabin / 0.7),
                0.65,
                (z, _) => m.Block(0, y, z - 0.14, Width - 0.14, Headroom, 0.08, Roof ?? Body)
            );

    private static void Seats(ModelBuilder m, double y) =>
        m.Box(0, y - 0.04, -0.2, 0.95, 0.06, 1.1, Paint.Walnut)
            .Pair(0.24, x => m.Box(x, y, -0.5, 0.4, 0.28, 0.16, Paint.Cream, 0.06))
            .Box(0, y - 0.03, 0.38, 1, 0.34, 0.05, Paint.Glass)
            .Turned(x: -25);
}
