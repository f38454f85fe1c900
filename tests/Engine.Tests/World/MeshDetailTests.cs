/*
 * Checks that the chosen mesh detail keeps round outlines within half a pixel of true circles
 * without being finer than needed. SmoothDetail picks a step for a placed model, and WidestGap
 * measures real meshes at that step and at the next coarser one.
 */
namespace Zarvel.Tests;

public class MeshDetailTests
{
    /// <summary>
    /// The largest error allowed between facet and circle, in pixels.
    /// </summary>
    private const float HalfPixel = 0.5f;

    // From a finger to a head, as figures are made.
    private static readonly float[] Radii = [.. Enumerable.Range(0, 136).Select(i => 0.03f + i * 0.002f)];

    [Theory]
    [InlineData(30, 1)]
    [InlineData(40, 1)]
    [InlineData(52, 1)]
    [InlineData(66, 1)]
    [InlineData(78, 1)]
    [InlineData(78, 0.6)]
    [InlineData(104, 1)]
    [InlineData(125, 1)]
    [InlineData(156, 1)]
    [InlineData(78, 2)]
    public void A_figure_gets_the_coarsest_detail_that_keeps_its_facets_within_half_a_pixel(
        float pixelsPerUnit,
        float scale
    )
    {
        var placed = new PlacedModel(new Model3D(), Matrix4x4.CreateScale(scale) * Ground.ToView, Finish.Plain, []);
        // A model's own unit covers more pixels the larger it is scaled: 78 at scale 2 needs the
        // detail of 156 at scale 1.
        float pixelsPerOwnUnit = pixelsPerUnit * scale;

        var detail = placed.SmoothDetail(pixelsPerUnit);

        Assert.InRange(WidestGap(detail) * pixelsPerOwnUnit, 0, HalfPixel);
        // One step coarser must break the limit, or the choice was too fine. Step 0 has nothing
        // coarser to compare with.
        if (detail.Step > 0)
            Assert.InRange(WidestGap(new MeshDetail(detail.Step - 1)) * pixelsPerOwnUnit, HalfPixel, float.MaxValue);
    }

    [Fact]
    public void Beyond_the_ladder_the_nearest_end_serves()
    {
        Assert.Equal(MeshDetail.High, MeshDetail.SmoothAt(100_000));
        Assert.Equal(0, MeshDetail.SmoothAt(1).Step);
    }

    /// <summary>How far the rim of a round solid lies inside the true circle at its worst, over the radii of figures.</summary>
    private static float WidestGap(MeshDetail detail) =>
        Radii.Max(radius =>
        {
            var solid = Shape.Cylinder(Vector3.Zero, radius, 0.2f, Color.White);
            var mesh = new Model3D { Shapes = [solid] }.MeshAt(detail);
            // Keeps the points on the circle, merges those that coincide once height is dropped,
            // and sorts them by angle so that neighbours in the array are neighbours on the rim.
            var rim = mesh
                .Points.Select(Flat)
                .Where(point => MathF.Abs(point.Length() - radius) < 1e-4f)
                .DistinctBy(point => (MathF.Round(point.X, 4), MathF.Round(point.Y, 4)))
                .OrderBy(point => MathF.Atan2(point.Y, point.X))
                .ToArray();
            // A chord lies deepest inside the circle at its middle. With radius 0.3 and 12 sides
            // that is 0.3 × (1 - cos 15°) ≈ 0.010, or 0.8 of a pixel at 78 pixels a unit. The
            // remainder joins the last point to the first.
            return rim.Select((point, i) => radius - ((point + rim[(i + 1) % rim.Length]) / 2).Length()).Max();
        });

    /// <summary>
    /// Drops Y, the axis of the cylinder, and leaves its round outline.
    /// </summary>
    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
