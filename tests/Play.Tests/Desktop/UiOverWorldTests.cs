/*
 * Lays a half-transparent white sheet over a world of one plain colour and checks chosen points in
 * three photographs: after the first drawing, after a step in which nothing changed, and after the
 * sheet has moved. The host must step before each capture, so that the photograph shows the
 * scene's latest state. Points are given in the game's screen units, and At turns them into pixels
 * of the smaller or larger photograph.
 */
using SkiaSharp;
using Zarvel.Desktop;

namespace Zarvel.Tests;

[Collection(XWindow.Collection)]
public class UiOverWorldTests
{
    /// <summary>
    /// In bytes this is (32, 64, 96), the colour expected wherever the sheet does not stand.
    /// </summary>
    private static readonly Color World = Color.Hex("#204060");

    [Fact]
    public void The_ui_is_laid_over_the_world_where_it_stands_and_nowhere_else()
    {
        XWindow.SkipUnlessAvailable();
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            using var photographer = new Photographer(360, 640, DrawQuality.Fast);
            new SceneObject("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0, -10) }.Add(
                new Camera { Size = 8, ClearColor = World }
            );
            var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
            // Covers 100 to 300 across and 100 to 400 up: (200, 250) is its middle, (50, 250) lies
            // to its left and (200, 450) above it.
            var sheet = new SceneObject("Sheet", canvas).Rect.Place(Alignment.BottomLeft, new(100, 100), new(200, 300));
            sheet.Owner.Add(new Image { Shape = new RoundedShape { Fill = new Color(1, 1, 1, 0.5f) } });
            host.Step();

            // Half white over the world, as Skia would lay one premultiplied picture over another.
            (int Red, int Green, int Blue) over = (144, 160, 176);
            using (var first = photographer.Capture())
            {
                // Half of 255 and half of 32 make 143.5, hence the expected red of 144; green and
                // blue follow in the same way.
                AssertNear(over, At(first, 200, 250));
                AssertNear((32, 64, 96), At(first, 50, 250));
                AssertNear((32, 64, 96), At(first, 200, 450));
            }
            // Nothing changed: the kept layer is laid again, once.
            host.Step();
            using (var again = photographer.Capture())
                AssertNear(over, At(again, 200, 250));

            // Where the sheet stood, the world shows again.
            sheet.AnchoredPosition = new Vector2(400, 700);
            host.Step();
            using var moved = photographer.Capture();
            AssertNear((32, 64, 96), At(moved, 200, 250));
            // The sheet now spans 400 to 600 across and 700 to 1000 up, and this is its middle.
            AssertNear(over, At(moved, 500, 850));
        });
    }

    // A point of the game's screen, in the photograph's pixels.
    private static SKColor At(SKBitmap picture, float x, float y) =>
        picture.GetPixel(
            (int)(x * picture.Width / Screen.Width),
            picture.Height - 1 - (int)(y * picture.Height / Screen.Height)
        );

    /// <summary>
    /// Allows 2 either way in each colour channel, enough for halves such as 143.5 to round up or
    /// down; alpha is not compared.
    /// </summary>
    private static void AssertNear((int Red, int Green, int Blue) expected, SKColor actual)
    {
        Assert.InRange(actual.Red, expected.Red - 2, expected.Red + 2);
        Assert.InRange(actual.Green, expected.Green - 2, expected.Green + 2);
        Assert.InRange(actual.Blue, expected.Blue - 2, expected.Blue + 2);
    }
}
