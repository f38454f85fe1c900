using Silk.NET.OpenGL;
using SkiaSharp;
using Zarvel.Desktop;

namespace Zarvel.Tests;

[Collection(XWindow.Collection)]
public class WindowCopyTests
{
    [Fact]
    public void The_window_shows_each_frame_whole_though_only_what_changed_is_copied()
    {
        XWindow.SkipUnlessAvailable();
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            using var window = GlWindow.Open();
            using var renderer = new FrameRenderer(window, DrawQuality.Fast);
            var scene = new DemoScene(rooms: 2);
            var sheet = OnACanvas("Sheet", new(100, 100), new(200, 300));
            sheet.Owner.Add(new Image { Shape = new RoundedShape { Fill = new Color(1, 1, 1, 0.5f) } });

            // The first frame, then a sheet of the UI that moves, a figure that walks and a pan of the world.
            Show();
            sheet.AnchoredPosition = new Vector2(400, 700);
            Show();
            scene.Walker.Owner.Position += new Vector3(0.5f, 0.3f, 0);
            Show();
            scene.Camera.Owner.Position += new Vector3(0.2f, 0, 0);
            Show();
            Show();
            // A change of quality makes the frame and the UI layer anew, at the same size.
            renderer.SetQuality(DrawQuality.Fine);
            Show();
            sheet.AnchoredPosition = new Vector2(100, 100);
            Show();
            renderer.SetQuality(DrawQuality.Fast);
            Show();
            // A photograph between the drawing and the showing.
            host.Step();
            renderer.Draw(window.Picture.Size);
            using (var photograph = renderer.Read())
            {
                renderer.Present();
                Assert.Equal(0, Differences(photograph, window));
            }
            Show();
            sheet.AnchoredPosition = new Vector2(300, 500);
            Show();

            void Show()
            {
                host.Step();
                renderer.Draw(window.Picture.Size);
                renderer.Present();
                using var frame = renderer.Read();
                Assert.Equal(0, Differences(frame, window));
            }
        });
    }

    [Fact]
    public void A_drifting_sky_shows_wherever_the_ui_over_it_stops_hiding_it()
    {
        XWindow.SkipUnlessAvailable();
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            using var window = GlWindow.Open();
            using var renderer = new FrameRenderer(window, DrawQuality.Fast);
            var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
            var skyColor = new SKColor(88, 176, 245);
            using var tile = new SKBitmap(90, 90, SKColorType.Rgba8888, SKAlphaType.Premul);
            tile.Erase(skyColor);
            using var png = tile.Encode(SKEncodedImageFormat.Png, 100);
            var sky = new SceneObject("Sky", canvas).Add(
                new RawImage
                {
                    Texture = Zarvel.Engine.Texture.FromFile("sky", png.ToArray()),
                    UvRect = new Rect(0, 0, 8, 14.2f),
                }
            );
            sky.Rect.Place(Alignment.BottomLeft, Vector2.Zero, Screen.Size);
            var card = new SceneObject("Card", canvas).Rect.Place(Alignment.BottomLeft, new(100, 300), new(400, 500));
            card.Owner.Add(new Image { Color = new Color(0.9f, 0.2f, 0.2f) });
            var veil = new SceneObject("Veil", canvas).Rect.Place(Alignment.BottomLeft, new(450, 50), new(200, 200));
            veil.Owner.Add(new Image { Color = new Color(0.9f, 0.2f, 0.2f, 0.6f) });

            // The sky drifts in every frame; the opaque card over it moves, and then goes.
            for (int frame = 0; frame < 12; frame++)
            {
                if (frame == 4)
                    card.AnchoredPosition = new Vector2(250, 600);
                if (frame == 8)
                    card.Owner.Active = false;
                sky.UvRect = sky.UvRect with { X = sky.UvRect.X - 0.013f };
                host.Step();
                renderer.Draw(window.Picture.Size);
                renderer.Present();
                using var shown = renderer.Read();
                Assert.Equal(0, Differences(shown, window));
                // Where the card stood first, and where it stood then.
                var picture = window.Picture.Size;
                var first = shown.GetPixel(picture.Width * 150 / 720, picture.Height - picture.Height * 350 / 1280);
                var then = shown.GetPixel(picture.Width * 600 / 720, picture.Height - picture.Height * 1050 / 1280);
                Assert.Equal((frame, frame >= 4, frame is < 4 or >= 8), (frame, first == skyColor, then == skyColor));
                // The sky shows through what only veils it.
                var veiled = shown.GetPixel(picture.Width * 550 / 720, picture.Height - picture.Height * 150 / 1280);
                Assert.InRange(veiled.Blue, 110, 150);
                // Nothing under an opaque sky shows, whether it lies in the layer or, once it drifts, under it.
                Assert.Equal((frame, false), (frame, renderer.DrewTheWorld));
            }
        });
    }

    [Fact]
    public void The_world_is_left_undrawn_under_a_panel_that_hides_it_and_shows_whole_once_it_does_not()
    {
        XWindow.SkipUnlessAvailable();
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            using var window = GlWindow.Open();
            using var renderer = new FrameRenderer(window, DrawQuality.Fine);
            var scene = new DemoScene(rooms: 2);
            var panel = OnACanvas("Panel", Vector2.Zero, Screen.Size);
            panel.Owner.Add(new Image { Color = new Color(0.2f, 0.5f, 0.3f) });

            // The world goes on under the panel, which then slides up and lets a strip of it show, and then goes.
            var drawn = new List<bool>();
            for (int frame = 0; frame < 8; frame++)
            {
                if (frame == 4)
                    panel.AnchoredPosition = new Vector2(0, 300);
                if (frame == 6)
                    panel.Owner.Active = false;
                scene.Walker.Owner.Position += new Vector3(0.2f, 0, 0);
                host.Step();
                renderer.Draw(window.Picture.Size);
                renderer.Present();
                drawn.Add(renderer.DrewTheWorld);
                using var shown = renderer.Read();
                Assert.Equal(0, Differences(shown, window));
                if (frame is 4 or 6)
                {
                    // What the first frame shows of the world is what a frame drawn again shows.
                    renderer.Draw(window.Picture.Size);
                    using var again = renderer.Read();
                    Assert.True(
                        again.Bytes.AsSpan().SequenceEqual(shown.Bytes),
                        $"frame {frame} showed the world as it was"
                    );
                }
            }
            Assert.Equal([false, false, false, false, true, true, true, true], drawn);
        });
    }

    // Fast is what a software renderer draws with: its still picture is smoothed a band at a time, and what moves is
    // smoothed afterwards, so the whole world is drawn by a renderer of its own that sees the same frames.
    [Theory]
    [InlineData(DrawQuality.Fine)]
    [InlineData(DrawQuality.Fast)]
    public void Around_a_panel_only_the_strips_that_show_are_drawn_and_they_show_as_the_whole_world_would(
        DrawQuality quality
    )
    {
        XWindow.SkipUnlessAvailable();
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            using var window = GlWindow.Open();
            using var renderer = new FrameRenderer(window, quality);
            // Kept apart, so that the panel stays over the other frame after frame, as it does for a player.
            using var wholly = new FrameRenderer(window, quality);
            var scene = new DemoScene(rooms: 2);
            var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
            // A veil over all of the screen, and over it a panel's face that leaves strips of the world at the left
            // and at the top, of sizes that no block divides, as a phone's does.
            new SceneObject("Veil", canvas)
                .Rect.Place(Alignment.BottomLeft, Vector2.Zero, Screen.Size)
                .Owner.Add(new Image { Color = new Color(0, 0, 0, 0.4f) });
            var face = new Vector2(100, 0);
            var panel = new SceneObject("Panel", canvas).Rect.Place(
                Alignment.BottomLeft,
                face,
                Screen.Size - new Vector2(100, 150)
            );
            panel.Owner.Add(new Image { Color = new Color(0.2f, 0.5f, 0.3f) });

            // The figure walks under the panel, clear of the strips; the panel slides down and shows it, and the world
            // pans under it.
            scene.Walker.Owner.Position += new Vector3(1, 0, 0);
            var live = new List<(int, int)>();
            for (int frame = 0; frame < 8; frame++)
            {
                if (frame == 3)
                    panel.AnchoredPosition = face = new Vector2(100, -900);
                if (frame == 5)
                    scene.Camera.Owner.Position += new Vector3(0.7f, 0.4f, 0);
                scene.Walker.Owner.Position += new Vector3(0.1f, 0, 0);
                // The panel comes back with its edge across the figure, which shows in part and is drawn.
                if (frame == 6)
                {
                    var across = scene.Camera.WorldToScreen(scene.Walker.Owner.Position);
                    panel.AnchoredPosition = face = new Vector2(
                        across.X * Screen.Size.X / window.Picture.Size.Width,
                        0
                    );
                }
                host.Step();
                renderer.Draw(window.Picture.Size);
                renderer.Present();
                using var shown = renderer.Read();
                Assert.Equal(0, Differences(shown, window));
                int drawn = renderer.LiveModelsDrawn;
                // Nothing is drawn under the panel's face, and nothing there is read back to be compared either.
                if (frame is 1 or 2)
                {
                    int area = window.Picture.Width * window.Picture.Height;
                    Assert.True(
                        renderer.PixelsReadBack < area / 2,
                        $"frame {frame}: {renderer.PixelsReadBack} of {area} pixels read back around the panel"
                    );
                }

                // The same moment drawn without the panel, all of the world in view.
                panel.Owner.Active = false;
                wholly.Draw(window.Picture.Size);
                using var whole = wholly.Read();
                live.Add((drawn, wholly.LiveModelsDrawn));
                panel.Owner.Active = true;
                var picture = window.Picture.Size;
                // The panel's pixels, counted from the top as the pictures are, with a pixel of its smoothed edges.
                int left = (int)(face.X * picture.Width / Screen.Size.X) - 1;
                int top = (int)(picture.Height - (face.Y + panel.Size.Y) * picture.Height / Screen.Size.Y) - 1;
                int differ = 0;
                for (int y = 0; y < picture.Height; y++)
                for (int x = 0; x < picture.Width; x++)
                    if ((x < left || y < top) && shown.GetPixel(x, y) != whole.GetPixel(x, y))
                        differ++;
                Assert.True(differ == 0, $"frame {frame}: {differ} pixels of the strips differ from the whole world");
            }
            // Under the panel the figure is left undrawn, and once it shows, it is drawn.
            Assert.Equal([(0, 1), (0, 1), (0, 1), (1, 1), (1, 1), (1, 1), (1, 1), (1, 1)], live);
        });
    }

    [Fact]
    public void A_page_under_a_drifting_pattern_hides_the_world_and_the_world_shows_whole_once_the_page_goes()
    {
        XWindow.SkipUnlessAvailable();
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            using var window = GlWindow.Open();
            using var renderer = new FrameRenderer(window, DrawQuality.Fast);
            _ = new DemoScene(rooms: 2);
            var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
            var page = new SceneObject("Page", canvas).Rect.Place(Alignment.BottomLeft, Vector2.Zero, Screen.Size);
            page.Owner.Add(new Image { Color = new Color(1, 0.95f, 0.9f) });
            using var tile = new SKBitmap(60, 60, SKColorType.Rgba8888, SKAlphaType.Premul);
            tile.Erase(SKColors.White);
            tile.SetPixel(30, 30, SKColors.Transparent);
            using var png = tile.Encode(SKEncodedImageFormat.Png, 100);
            var pattern = new SceneObject("Pattern", page.Owner).Add(
                new RawImage
                {
                    Texture = Zarvel.Engine.Texture.FromFile("pattern", png.ToArray()),
                    UvRect = new Rect(0, 0, 12, 21.3f),
                    Color = new Color(0.2f, 0.3f, 0.6f, 0.3f),
                }
            );
            pattern.Rect.Place(Alignment.BottomLeft, Vector2.Zero, Screen.Size);
            var popup = new SceneObject("Popup", page.Owner).Rect.Place(
                Alignment.BottomLeft,
                new(100, 300),
                new(500, 600)
            );
            popup.Owner.Add(new Image { Color = new Color(0.9f, 0.2f, 0.2f) });

            // The world shows; the page comes over it, the pattern drifts over the page and the popup over it moves;
            // the page goes, and the world, which stood still all along, shows as it is wherever the page was.
            page.Owner.Active = false;
            var drawn = new List<bool>();
            for (int frame = 0; frame < 11; frame++)
            {
                if (frame == 2)
                    page.Owner.Active = true;
                if (frame == 5)
                    popup.AnchoredPosition = new Vector2(50, 100);
                if (frame == 8)
                    page.Owner.Active = false;
                pattern.UvRect = pattern.UvRect with { X = pattern.UvRect.X - 0.013f };
                host.Step();
                renderer.Draw(window.Picture.Size);
                renderer.Present();
                drawn.Add(renderer.DrewTheWorld);
                using var shown = renderer.Read();
                Assert.Equal((frame, 0), (frame, Differences(shown, window)));
            }
            Assert.Equal([true, true, false, false, false, false, false, false, true, true, true], drawn);
        });
    }

    [Fact]
    public void What_the_world_is_drawn_with_and_its_textures_are_let_go_of_under_a_panel_that_hides_it_and_come_back_as_they_were()
    {
        XWindow.SkipUnlessAvailable();
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            using var window = GlWindow.Open();
            using var renderer = new FrameRenderer(window, DrawQuality.Fast);
            _ = new DemoScene(rooms: 2);
            var panel = OnACanvas("Panel", Vector2.Zero, Screen.Size);
            panel.Owner.Add(new Image { Color = new Color(0.2f, 0.5f, 0.3f) });
            panel.Owner.Active = false;

            // Long enough for a rough first picture to be made smooth, band by band; then the world stands still, its
            // figures in mid-stride.
            for (int frame = 0; frame < 20; frame++)
            {
                host.Step();
                Show();
            }
            using var before = renderer.Read();
            long textures = renderer.TextureBytes;

            panel.Owner.Active = true;
            for (int frame = 0; frame < 5; frame++)
                Show();
            // The still picture is kept, so that the world shows again as it was, at once; the textures of the world's
            // flat pictures go.
            var size = window.Picture.Size;
            Assert.Equal(8L * size.Width * size.Height, renderer.WorldBytes);
            Assert.True(renderer.TextureBytes < textures, $"Skia keeps {renderer.TextureBytes} of {textures} bytes.");

            panel.Owner.Active = false;
            for (int frame = 0; frame < 2; frame++)
            {
                Show();
                using var after = renderer.Read();
                Assert.True(after.Bytes.AsSpan().SequenceEqual(before.Bytes), $"frame {frame} after the panel differs");
            }

            void Show()
            {
                renderer.Draw(window.Picture.Size);
                renderer.Present();
            }
        });
    }

    [Fact]
    public void The_pictures_kept_under_a_figure_that_walks_leave_no_textures_behind()
    {
        XWindow.SkipUnlessAvailable();
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            using var window = GlWindow.Open();
            using var renderer = new FrameRenderer(window, DrawQuality.Fast);
            var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
            new SceneObject("Card", canvas)
                .Rect.Place(Alignment.BottomLeft, new(40, 300), new(640, 600))
                .Owner.Add(new Image { Color = new Color(0.9f, 0.8f, 0.6f) });
            var figure = new SceneObject("Figure", canvas).Rect.Place(
                Alignment.BottomLeft,
                new(100, 400),
                new(150, 200)
            );
            var look = figure.Owner.Add(new Image { Color = new Color(0.2f, 0.3f, 0.4f) });

            // The figure changes at each step and walks on, so that what lies under it is kept anew at each size.
            Show();
            long before = renderer.TextureBytes;
            for (int step = 0; step < 8; step++)
            {
                look.Color = new Color(step % 2 == 0 ? 0.9f : 0.2f, 0.3f, 0.4f);
                figure.AnchoredPosition += new Vector2(12, 6);
                Show();
            }
            figure.Owner.Active = false;
            Show();
            Show();
            Assert.True(
                renderer.TextureBytes <= before,
                $"Skia keeps {renderer.TextureBytes - before} bytes more than before the figure walked."
            );

            void Show()
            {
                host.Step();
                renderer.Draw(window.Picture.Size);
                renderer.Present();
            }
        });
    }

    // The window's buffer holds, after a swap, what was last shown.
    // A rectangle on a canvas of its own, placed from the screen's bottom left.
    private static UiRect OnACanvas(string name, Vector2 at, Vector2 size) =>
        new SceneObject(name, new SceneObject("Canvas").Add<Canvas>().Owner).Rect.Place(Alignment.BottomLeft, at, size);

    private static int Differences(SKBitmap frame, GlWindow window)
    {
        var picture = window.Picture;
        var shown = new byte[picture.Width * picture.Height * 4];
        var gl = window.Gl;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadBuffer(ReadBufferMode.Back);
        gl.ReadPixels(
            picture.X,
            picture.Y,
            (uint)picture.Width,
            (uint)picture.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            shown.AsSpan()
        );
        int differences = 0;
        for (int y = 0; y < picture.Height; y++)
        for (int x = 0; x < picture.Width; x++)
        {
            var drawn = frame.GetPixel(x, picture.Height - 1 - y);
            int at = (y * picture.Width + x) * 4;
            if (drawn.Red != shown[at] || drawn.Green != shown[at + 1] || drawn.Blue != shown[at + 2])
                differences++;
        }
        return differences;
    }
}
