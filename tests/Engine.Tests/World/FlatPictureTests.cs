using SkiaSharp;

namespace Zarvel.Tests;

public class FlatPictureTests
{
    private const int Side = 160;

    // A translucent outline with slanted and concave edges, as a room's shade is.
    private const string Shade = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 80">
          <polygon points="0,20 40,0 100,30 100,50 60,80 30,40 0,60" fill="#3A4C9C" fill-opacity="0.3"/>
        </svg>
        """;

    // Over white the shade's whole step is about 59 levels; the raster's edge is a little softer, by up to a third of
    // a pixel's cover, which cannot be seen in a shade that is itself faint.
    private const int EdgeLevels = 20;

    private const float OutlineUnits = 3.3f;

    [Theory]
    [InlineData(0.6f)] // closer than the raster's own pixels
    [InlineData(1.3f)] // about the building's usual zoom
    [InlineData(2.5f)]
    public void A_shade_painted_from_its_shapes_looks_as_its_raster_does_at_any_zoom(float cameraSize)
    {
        using var raster = Paint(cameraSize, fromShapes: false, Color.White);
        using var shapes = Paint(cameraSize, fromShapes: true, Color.White);

        // Inside, the shade leaves a third of its colour over the white; outside, nothing.
        var inside = shapes.GetPixel(Side / 2, Side / 2);
        Assert.InRange(inside.Red, 0xC0, 0xC8);
        Assert.InRange(inside.Blue, 0xDD, 0xE5);
        Assert.Equal(SKColors.White, shapes.GetPixel(1, 1));

        int largest = 0,
            edges = 0;
        for (int y = 0; y < Side; y++)
        for (int x = 0; x < Side; x++)
        {
            var (a, b) = (raster.GetPixel(x, y), shapes.GetPixel(x, y));
            int difference = new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs);
            largest = Math.Max(largest, difference);
            if (difference > 2)
                edges++;
        }
        Assert.InRange(largest, 0, EdgeLevels);
        // Only along the outline, no more than two pixels wide; but there, since the shapes' edge is the sharper, or
        // else the shade was not painted from its shapes at all.
        Assert.InRange(edges, 1, 2 * OutlineUnits * Side / (2 * cameraSize));
    }

    [Fact]
    public void A_tinted_shade_keeps_its_tint_when_it_would_be_painted_from_its_shapes()
    {
        using var tinted = Paint(1.3f, fromShapes: true, new Color(1, 0, 0));
        using var plain = Paint(1.3f, fromShapes: true, Color.White);

        var (red, white) = (tinted.GetPixel(Side / 2, Side / 2), plain.GetPixel(Side / 2, Side / 2));
        Assert.InRange(red.Red, white.Red - 3, white.Red + 3);
        Assert.InRange(red.Blue, 0, white.Blue - 40);
    }

    [Fact]
    public void Shapes_that_reach_past_their_picture_are_cut_at_its_edge_as_its_raster_is()
    {
        const string overflowing = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 80">
              <rect x="-400" y="-400" width="900" height="900" fill="#3A4C9C" fill-opacity="0.3"/>
            </svg>
            """;
        using var raster = Paint(1.3f, fromShapes: false, Color.White, overflowing);
        using var shapes = Paint(1.3f, fromShapes: true, Color.White, overflowing);

        Assert.Equal(raster.GetPixel(1, 1), shapes.GetPixel(1, 1));
        Assert.Equal(SKColors.White, shapes.GetPixel(1, 1));
        Assert.NotEqual(SKColors.White, shapes.GetPixel(Side / 2, Side / 2));
    }

    private static SKBitmap Paint(float cameraSize, bool fromShapes, Color color, string svg = Shade)
    {
        using var host = new HeadlessHost();
        var texture = new RenderTexture(Side, Side);
        new SceneObject("Camera").Add(
            new Camera
            {
                Size = cameraSize,
                ClearColor = Color.White,
                TargetTexture = texture,
            }
        );
        var sprite = Sprite.FromTexture("shade", Texture.FromSvg("shade", svg, new Vector2(100, 80)));
        sprite.PaintsShapes = fromShapes;
        new SceneObject("Shade").Add(new SpriteRenderer { Sprite = sprite, Color = color });

        host.Step();

        return SKBitmap.FromImage(texture.Image);
    }
}
