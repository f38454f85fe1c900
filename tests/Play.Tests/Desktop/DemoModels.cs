/*
 * Builds furniture, scenery and a walking figure out of coloured boxes, cylinders, balls and a
 * cone. Each model is made once per instance, when its property is initialised, and can then be
 * shown by many renderers. Heights are measured from a floor at 0, and most boxes go through a
 * helper that takes the height of their underside. The figure is tied together by position and by
 * name: its shapes point to joints by index, while the walk clip finds the same joints by name.
 */
namespace Zarvel.Tests;

/// <summary>A few models of the game's size and kind, which need no content build.</summary>
internal sealed class DemoModels
{
    /// <summary>
    /// The walkable floor in DemoScene takes this width too. The room's shapes repeat half of each
    /// size as 2.5 and 2.25, so those numbers must change together with the constants.
    /// </summary>
    public const float RoomWidth = 5;
    public const float RoomDepth = 4.5f;

    private const string Ink = "#34405C";
    private const string Skin = "#F6C9A0";

    /// <summary>
    /// The tops lie at -0.1 and -0.005, just under the room floor's top at 0, so that no two of
    /// these surfaces share a height.
    /// </summary>
    public Model3D Street { get; } =
        Of(Box(0, -0.2f, 0, 200, 0.1f, 200, "#9BD77F"), Box(17, -0.1f, 11, 42, 0.095f, 30, "#E8DFD0"));

    public Model3D Tree { get; } =
        Of(
            Shape.Cylinder(new(0, 0.5f, 0), 0.11f, 1, Color.Hex("#8A5A3B")),
            Shape.Ball(new(0, 1.45f, 0), 0.68f, Color.Hex("#4DB665")),
            Shape.Ball(new(0.35f, 1.2f, 0.3f), 0.42f, Color.Hex("#45A85C")),
            Shape.Ball(new(-0.1f, 1.95f, 0.1f), 0.45f, Color.Hex("#66C877"))
        );

    /// <summary>
    /// The origin is a corner of the room, not its middle: the floor runs from 0 to 5 in x and from
    /// 0 to 4.5 in z. Windows stand at x = 1, 2.5 and 4. The wall's face is at z = 0.07, the white
    /// frame's at 0.10 and the blue pane's at 0.11, so each layer shows in front of the one behind
    /// it.
    /// </summary>
    public Model3D Room { get; } =
        Of([
            Box(2.5f, -0.05f, 2.25f, RoomWidth, 0.05f, RoomDepth, "#BFD4EE"),
            Box(2.5f, 0, 0, RoomWidth, 1.7f, 0.14f, "#F8E6D6"),
            Box(0, 0, 2.25f, 0.14f, 1.7f, RoomDepth, "#F8E6D6"),
            Box(2.5f, 1.7f, 0, RoomWidth + 0.2f, 0.07f, 0.2f, "#5C6888"),
            Box(0, 1.7f, 2.25f, 0.2f, 0.07f, RoomDepth + 0.2f, "#5C6888"),
            Box(RoomWidth, 0, 2.25f, 0.14f, 0.35f, RoomDepth, "#F8E6D6"),
            Box(RoomWidth, 0.35f, 2.25f, 0.2f, 0.06f, RoomDepth + 0.1f, "#5C6888"),
            .. Enumerable.Range(0, 3).Select(i => Box(1 + 1.5f * i, 0.65f, 0.08f, 1.1f, 0.85f, 0.04f, "#FFFFFF")),
            .. Enumerable.Range(0, 3).Select(i => Box(1 + 1.5f * i, 0.7f, 0.1f, 1, 0.75f, 0.02f, "#A5D8F0")),
        ]);

    public Model3D Desk { get; } =
        Of(
            Box(0, 0.48f, 0, 1.15f, 0.07f, 0.6f, "#D9A066", 0.03f),
            Box(-0.5f, 0, 0, 0.06f, 0.48f, 0.52f, "#B9814B"),
            Box(0.4f, 0, 0, 0.3f, 0.48f, 0.52f, "#B9814B", 0.02f),
            Box(0, 0.64f, -0.15f, 0.5f, 0.32f, 0.04f, Ink, 0.02f),
            Box(0, 0.67f, -0.125f, 0.44f, 0.26f, 0.01f, "#8FDCFF") with
            {
                Glows = true,
            },
            Box(0, 0.55f, 0.12f, 0.38f, 0.02f, 0.14f, "#FFFFFF"),
            Shape.Cylinder(new(0, 0.6f, -0.16f), 0.03f, 0.12f, Color.Hex(Ink)),
            Shape.Cylinder(new(-0.4f, 0.6f, 0.1f), 0.05f, 0.1f, Color.Hex("#F2685A")),
            Shape.Cylinder(new(0, 0.03f, 0.65f), 0.2f, 0.05f, Color.Hex(Ink), 0.02f),
            Shape.Cylinder(new(0, 0.15f, 0.65f), 0.03f, 0.25f, Color.Hex(Ink)),
            Box(0, 0.25f, 0.65f, 0.42f, 0.09f, 0.42f, "#3E8BEA", 0.04f),
            Box(0, 0.33f, 0.85f, 0.4f, 0.36f, 0.09f, "#3E8BEA", 0.04f)
        );

    /// <summary>
    /// The cone is turned upside down about its centre, which lies at half its height of 0.32, so
    /// the pot still stands on the floor.
    /// </summary>
    public Model3D Plant { get; } =
        Of(
            Shape.Cone(new(0, 0.16f, 0), 0.2f, 0.32f, Color.Hex("#E88B5A"), tip: 0.7f) with
            {
                Euler = new(180, 0, 0),
            },
            Shape.Ball(new(0, 0.55f, 0), 0.27f, Color.Hex("#4DB665")),
            Shape.Ball(new(0.1f, 0.8f, 0), 0.17f, Color.Hex("#66C877"))
        );

    public Model3D Sofa { get; } =
        Of(
            Box(0, 0.04f, 0, 1.5f, 0.3f, 0.7f, "#3FC380", 0.09f),
            Box(0, 0.2f, -0.27f, 1.5f, 0.5f, 0.2f, "#36B073", 0.09f),
            Box(-0.7f, 0.1f, 0, 0.2f, 0.4f, 0.72f, "#36B073", 0.09f),
            Box(0.7f, 0.1f, 0, 0.2f, 0.4f, 0.72f, "#36B073", 0.09f)
        );

    /// <summary>
    /// The order of the joints matters: Side is given their indices, 0 and 1 for the legs, 2 and 3
    /// for the arms. Each joint sits near the top of its limb, so that the limb swings from the hip
    /// or the shoulder.
    /// </summary>
    public Model3D Person { get; } =
        new()
        {
            Travels = true,
            Joints =
            [
                new("LegLeft", new(0.09f, 0.36f, 0)),
                new("LegRight", new(-0.09f, 0.36f, 0)),
                new("ArmLeft", new(0.24f, 0.7f, 0)),
                new("ArmRight", new(-0.24f, 0.7f, 0)),
            ],
            Shapes =
            [
                Box(0, 0.33f, 0, 0.38f, 0.45f, 0.26f, "#F2685A", 0.09f),
                Box(0, 0.76f, 0, 0.42f, 0.4f, 0.4f, Skin, 0.16f),
                Box(0, 0.97f, -0.03f, 0.46f, 0.25f, 0.44f, "#6B4226", 0.12f),
                .. Side(1, leg: 0, arm: 2),
                .. Side(-1, leg: 1, arm: 3),
            ],
        };

    /// <summary>
    /// The joint names must match those of Person. Each arm starts opposite to the leg on its own
    /// side, and every wave lasts as long as the loop, 0.7, so the stride repeats without a jump.
    /// </summary>
    public Clip Walk { get; } =
        Clip.Loop("walk", 0.7f)
            .Joint("LegLeft", Engine.Channel.TurnX, Curve.Wave(-35, 35, 0.7f))
            .Joint("LegRight", Engine.Channel.TurnX, Curve.Wave(35, -35, 0.7f))
            .Joint("ArmLeft", Engine.Channel.TurnX, Curve.Wave(30, -30, 0.7f))
            .Joint("ArmRight", Engine.Channel.TurnX, Curve.Wave(-30, 30, 0.7f));

    /// <summary>
    /// Makes one half of the figure; a side of 1 or -1 mirrors it by turning the sign of x alone.
    /// The last ball, an eye, is given no joint, so it does not swing with a limb.
    /// </summary>
    private static Shape[] Side(float side, int leg, int arm) =>
        [
            Box(0.09f * side, 0.05f, 0, 0.14f, 0.33f, 0.15f, Ink, 0.03f) with
            {
                Joint = leg,
            },
            Box(0.09f * side, 0, 0.03f, 0.15f, 0.07f, 0.22f, "#22283A", 0.03f) with
            {
                Joint = leg,
            },
            Box(0.24f * side, 0.44f, 0, 0.11f, 0.3f, 0.12f, "#F2685A", 0.05f) with
            {
                Joint = arm,
            },
            Shape.Ball(new(0.24f * side, 0.41f, 0), 0.06f, Color.Hex(Skin)) with
            {
                Joint = arm,
            },
            Shape.Ball(new(0.08f * side, 0.92f, 0.19f), 0.028f, Color.Hex("#22283A")),
        ];

    private static Model3D Of(params List<Shape> shapes) => new() { Shapes = shapes };

    /// <summary>
    /// Turns the underside's height into the centre that Shape.Box takes, so that parts can be
    /// stacked by adding heights. The desk top, with bottom 0.48 and height 0.07, gets its centre
    /// at 0.515 and ends at 0.55, where the next box begins.
    /// </summary>
    private static Shape Box(
        float x,
        float bottom,
        float z,
        float width,
        float height,
        float depth,
        string color,
        float rounding = 0
    ) => Shape.Box(new(x, bottom + height / 2, z), new(width, height, depth), Color.Hex(color), rounding);
}
