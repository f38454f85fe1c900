using SkiaSharp;
using Zarvel.Desktop;

namespace Zarvel.Tests;

[Collection(XWindow.Collection)]
public class LargePictureTests
{
    private const int Width = 2000;
    private const int Height = 2600;

    [Fact]
    public void A_large_picture_sends_the_card_only_what_is_in_view_and_shows_no_seams()
    {
        XWindow.SkipUnlessAvailable();
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            using var photographer = new Photographer(Screen.Width, Screen.Height, DrawQuality.Fast);
            new SceneObject("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0, -10) }.Add(
                new Camera { Size = 8, ClearColor = Color.Black }
            );
            var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
            host.Step();
            photographer.Capture().Dispose();
            long frame = photographer.TextureBytes;
            // Small enough to fit one texture of the graphics card, as the city map does, and so drawn in pieces only
            // by our own rule; its top right corner in view, the seams between its pieces falling between pixels.
            var map = new SceneObject("Map", canvas).Rect.Place(
                Alignment.BottomLeft,
                new(-1500.5f, -1900.25f),
                new(Width, Height)
            );
            map.Owner.Add(new Image { Sprite = Sprite.FromTexture("map", Gradient()) });
            host.Step();
            using var shot = photographer.Capture();

            Assert.InRange(photographer.TextureBytes - frame, 1, Width * Height * 4L / 3);
            // Across the column and the row where pieces meet, the colours run on as in the picture.
            for (int x = 32; x < 40; x++)
                AssertSmooth(shot, (x - 1, 400), (x, 400), (x + 1, 400));
            for (int y = 185; y < 191; y++)
                AssertSmooth(shot, (200, y - 1), (200, y), (200, y + 1));
        });
    }

    // Steep across the seam in view between two columns of pieces, and across the one between two rows, so that a
    // piece that sampled only its own pixels would show a step there.
    private static Texture Gradient()
    {
        var rgba = new byte[Width * Height * 4];
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
        {
            int at = (y * Width + x) * 4;
            (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = (
                (byte)Math.Clamp(128 + (x - 1536) * 20, 0, 255),
                (byte)Math.Clamp(128 + (y - 512) * 20, 0, 255),
                128,
                255
            );
        }
        return Texture.FromPixels("map", Width, Height, rgba);
    }

    private static void AssertSmooth(SKBitmap shot, (int X, int Y) before, (int X, int Y) at, (int X, int Y) after)
    {
        var (a, b, c) = (Pixel(shot, before), Pixel(shot, at), Pixel(shot, after));
        Assert.True(
            Near(a.Red, b.Red, c.Red) && Near(a.Green, b.Green, c.Green) && Near(a.Blue, b.Blue, c.Blue),
            $"{b} at {at} between {a} and {c}"
        );

        static bool Near(int a, int b, int c) => Math.Abs(2 * b - a - c) <= 4;
    }

    // A point of the screen, y up, in the photograph's rows from the top.
    private static SKColor Pixel(SKBitmap shot, (int X, int Y) at) => shot.GetPixel(at.X, shot.Height - 1 - at.Y);
}
