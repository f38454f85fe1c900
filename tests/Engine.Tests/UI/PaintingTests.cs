/*
 * Paints small UI scenes into bitmaps and checks single pixels, whole images, memory use and
 * refusals of bad pictures. Each test builds boxes under the scene's root, calls Paint for a
 * bitmap on black, then reads colours from it. Scene coordinates count up from the bottom while
 * bitmap rows count down from the top, so lookups by scene position must flip Y. BuildView makes
 * one view of many component kinds, which the bundle test paints, saves, loads and paints again.
 */
using SkiaSharp;

namespace Zarvel.Tests;

public sealed class PaintingTests : UiScene
{
    /// <summary>
    /// Limit for all the icons of the memory test together, so with 20 icons each may keep about 52
    /// KB.
    /// </summary>
    private const long MostKeptBytes = 1024 * 1024;

    /// <summary>
    /// The red bar is painted after the blue square and covers its top 10 of 40 rows. Stretched
    /// over a 100-unit box, red therefore lies above height 75 and blue below it, which shows at
    /// once whether a picture is upside down.
    /// </summary>
    private const string RedOverBlue = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40">
          <rect width="40" height="40" fill="#00F"/><rect width="40" height="10" fill="#F00"/>
        </svg>
        """;

    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void PicturesAreUprightClippedFadedFilledAndWashed()
    {
        var sprite = Sprite.FromSvg("flag", RedOverBlue);
        var sliced = Sprite.FromSvg("frame", RedOverBlue);
        // A border of 12 takes in the 10 red rows, so slicing keeps them unstretched at the top
        // edge. Height 95 is then red but 80 already blue, where the plain picture is still red at
        // 80.
        sliced.Border = new Insets(12);
        Box("Plain", 0, 0, 100, 100).Add(new Image { Sprite = sprite });
        Box("Sliced", 100, 0, 100, 100).Add(new Image { Sprite = sliced });
        Box("Grey", 200, 0, 100, 100).Add(new Image { Sprite = sprite, Wash = Wash.Grey });
        Box("Dial", 300, 0, 100, 100).Add(new Image { Fill = FillMode.Clockwise, FillAmount = 0.25f });
        // The UV window starts halfway up and runs past the top, so the texture must repeat.
        // Height 40 reads v = 0.5 + 0.4 = 0.9, in the red bar; height 90 reads 1.4, which wraps to
        // 0.4, in the blue.
        Box("Tiles", 400, 0, 100, 100).Add(new RawImage { Texture = sprite.Texture, UvRect = new(0, 0.5f, 1, 1) });
        var window = Box("Window", 500, 0, 50, 100).Add<Clipper>().Owner.Add(new CanvasGroup { Alpha = 0.5f });
        // Twice as wide as its window, so x = 525 shows white at half strength over black (0x80),
        // and x = 575 is clipped away.
        Panel("Wide", 0, 0, 100, 100, window.Owner);

        using var picture = Paint();

        (int X, int Y, uint Color)[] expected =
        [
            (50, 80, 0xFF0000),
            (50, 20, 0x0000FF),
            (150, 95, 0xFF0000),
            (150, 80, 0x0000FF),
            (250, 80, 0x4C4C4C),
            (375, 75, 0xFFFFFF),
            (325, 75, 0),
            (375, 25, 0),
            (450, 40, 0xFF0000),
            (450, 90, 0x0000FF),
            (525, 50, 0x808080),
            (575, 50, 0),
        ];
        // The mask drops the alpha byte, so the colours compare as plain RGB.
        Assert.Equal(
            expected,
            expected.Select(spot => (spot.X, spot.Y, (uint)picture.GetPixel(spot.X, Screen.Height - spot.Y) & 0xFFFFFF))
        );
    }

    [Fact]
    public void TypedOutTextStaysInPlaceAndKeepsItsColours()
    {
        var label = Box("Text", 0, 0, 200, 100).Add(new Label { Text = "<color=#FF0000>H</color>H", FontSize = 80 });
        using var whole = Paint();
        label.VisibleCharacters = 1;
        using var begun = Paint();

        Assert.Contains(SKColors.White, whole.Pixels);
        Assert.DoesNotContain(SKColors.White, begun.Pixels);
        // IndexOf gives -1 for a missing colour, and two misses would make the next comparison
        // pass. Requiring a real index first rules that out. Pixels run row by row, so an equal
        // first index means the red letter's topmost row begins at the same place.
        Assert.InRange(Array.IndexOf(begun.Pixels, SKColors.Red), 1, int.MaxValue);
        Assert.Equal(Array.IndexOf(whole.Pixels, SKColors.Red), Array.IndexOf(begun.Pixels, SKColors.Red));
    }

    [Fact]
    public void FiguresStandEquallyFarApartWhateverRoomTheirFaceGivesEach()
    {
        // Quicksand's "4" has about twice the side bearings of its other figures.
        Box("Clock", 0, 0, 700, 200)
            .Add(
                new Label
                {
                    Text = "04441",
                    Font = new Font("Quicksand"),
                    FontSize = 120,
                    Alignment = Alignment.Left,
                }
            );
        using var picture = Paint();

        var gaps = new List<int>();
        // Blank columns since the last inked one, or -1 until the first ink, so that the left
        // margin is not counted.
        int gap = -1;
        for (int x = 0; x < picture.Width; x++)
        {
            // A column counts as inked if one pixel in it is brighter than half, which ignores the
            // faint smoothing at the edges of the figures.
            bool inked = Enumerable.Range(0, picture.Height).Any(y => picture.GetPixel(x, y).Red > 128);
            // A gap is noted when ink returns after it. Ink, blank, blank, ink takes the counter
            // through 0, 1, 2 and adds 2; the blank right margin is never added, as no ink follows
            // it.
            if (inked && gap > 0)
                gaps.Add(gap);
            gap =
                inked ? 0
                : gap < 0 ? -1
                : gap + 1;
        }

        // Five figures leave four gaps. Another count would mean figures that touch or a figure
        // broken in two, and the spread below would then compare the wrong things.
        Assert.Equal(4, gaps.Count);
        Assert.True(
            gaps.Max() - gaps.Min() <= 2,
            $"The gaps between the figures are {string.Join(", ", gaps)} pixels."
        );
    }

    [Fact]
    public void AViewLooksTheSameOutOfABundleAndAnUnchangedFrameAllocatesNothing()
    {
        var view = BuildView();
        Host.Step();
        using var built = Paint();
        var package = new PackageWriter();
        package.Add("views", "View", view);
        package.Write(App.DataFolder);
        var copy = Bundle.Open(Path.Combine(App.DataFolder, "views"))!.Load<SceneObject>("View")!.Clone(Root);
        // The original must be hidden before the second painting, or both views would be drawn and
        // the comparison would prove nothing about the copy.
        view.Active = false;
        Host.Step();
        using var copied = Paint();
        Assert.True(built.Bytes.SequenceEqual(copied.Bytes));

        // One painter serves all the measured frames, unlike Paint, which makes a new one for each
        // call and would allocate every time. Drawing into the copied bitmap is fine here, as its
        // bytes have already been compared.
        using var painter = new UiPainter();
        using var canvas = new SKCanvas(copied);
        Host.Press(copy.Rect.ScreenBounds.Center);
        // Overwritten each round, so the fifth frame alone is judged and the earlier ones may
        // allocate while caches fill.
        long allocated = 0;
        for (int frame = 0; frame < 5; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Host.Step();
            Assert.True(Input.IsPointerOverUi);
            painter.Paint(canvas, SKRect.Create(540, 960));
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void DrawnVectorArtKeepsItsDrawingButNotTheDocumentItWasReadFrom()
    {
        // As many shapes as a detailed icon has.
        var svg =
            "<svg xmlns='http://www.w3.org/2000/svg' width='64' height='64'>"
            + string.Concat(
                Enumerable
                    .Range(0, 400)
                    .Select(i => $"<rect x='{i % 64}' y='{i / 8}' width='2' height='2' fill='#{i:x6}'/>")
            )
            + "</svg>";
        // The SVG text exists before this reading, so it does not count as growth. Both readings
        // force a full collection, which leaves only what is still referenced.
        long before = GC.GetTotalMemory(forceFullCollection: true);
        var icons = Enumerable.Range(0, 20).Select(i => Texture.FromSvg($"icon{i}", svg)).ToArray();
        // Drawing must come before the second reading, since the test is about what an icon holds
        // once it has been drawn. The icons are used again further down, which keeps them
        // reachable while memory is measured.
        Assert.All(icons, icon => Assert.NotNull(icon.Rasterise(16, 16)));

        long kept = GC.GetTotalMemory(forceFullCollection: true) - before;
        Assert.True(kept < MostKeptBytes, $"{icons.Length} drawn icons keep {kept} bytes.");
        // A new size is drawn from the drawing that was kept.
        Assert.All(icons, icon => Assert.NotNull(icon.Rasterise(32, 32)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("<svg")]
    public void ABrokenPictureIsRefusedByName(string svg) =>
        Assert.Contains("coin", Assert.Throws<FormatException>(() => Sprite.FromSvg("coin", svg)).Message);

    /// <summary>
    /// Paints the scene as it stands on black with a fresh painter; the caller owns the bitmap and
    /// must dispose it.
    /// </summary>
    private static SKBitmap Paint()
    {
        using var painter = new UiPainter();
        return painter.PaintBitmap(Color.Black);
    }

    private SceneObject BuildView()
    {
        var view = Box("View", 0, 0, 400, 600);
        var shape = new RoundedShape
        {
            Radius = 20,
            FillBottom = Red,
            Lip = 6,
            Border = 2,
            Shadow = Red,
            ShadowBlur = 8,
        };
        view.Add(new Image { Shape = shape });
        view.Add(new Clipper { CornerRadius = 20 });
        var content = new SceneObject("Content", view).Rect.Stretch().Owner.Add<ColumnLayout>().Owner;
        view.Add(new ScrollArea { Content = content.Rect });

        var ball = new Model3D { Shapes = [Shape.Ball(Vector3.Zero, 1, Red)] };
        var flag = Sprite.FromSvg("flag", RedOverBlue);
        // The colour tag is left open, so the colour runs to the end of the text, and the text
        // mixes scripts.
        Item()
            .Add(
                new Label
                {
                    Text = "Rent <color=#00FF00>租金",
                    OutlineWidth = 2,
                    ShrinkToFit = true,
                }
            );
        Item().Add(new ContentFitter { FitWidth = true }).Owner.Add(new Label { Text = "Lv 2" });
        Item()
            .Add(
                new Image
                {
                    Sprite = flag,
                    Color = Color.Grey,
                    Fill = FillMode.Clockwise,
                    FillAmount = 0.6f,
                }
            );
        Item().Add(new Image { Sprite = Sprite.FromModel("ball", ball) });
        Item().Add(new Image { Model = ball });
        Item().Add(new RawImage { Texture = flag.Texture, UvRect = new(0, 0, 2, 2) });
        return view;

        // Each item starts at the same spot inside the content, whose ColumnLayout has the
        // arranging of them.
        SceneObject Item() => Box("Item", 0, 0, 90, 90, content);
    }
}
