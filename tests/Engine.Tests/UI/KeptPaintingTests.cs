using SkiaSharp;

namespace Zarvel.Tests;

public sealed class KeptPaintingTests : UiScene
{
    private const int Width = 360;
    private const int Height = 640;

    private static readonly SKRect Viewport = SKRect.Create(Width, Height);

    [Fact]
    public void APictureRepaintedOnlyWhereTheUiChangedMatchesOnePaintedWhole()
    {
        var shape = new RoundedShape
        {
            Radius = 24,
            Shadow = new Color(0, 0, 0, 0.5f),
            ShadowBlur = 8,
        };
        var card = Box("Card", 40, 700, 400, 300).Add(new Image { Shape = shape }).Owner;
        var title = Box("Title", 20, 200, 360, 80, card).Add(new Label { Text = "Rent", OutlineWidth = 2 });
        var bar = Box("Bar", 20, 40, 360, 40, card).Add(new Image { Fill = FillMode.FromLeft, FillAmount = 0.5f });
        var badge = Panel("Badge", 380, 960, 80, 80);
        badge.Get<Image>()!.Color = new Color(1, 0, 0);
        var window = Box("Window", 100, 100, 300, 200).Add<Clipper>().Owner;
        var inside = Panel("Inside", 0, 0, 200, 200, window);
        var group = window.Add(new CanvasGroup { Alpha = 1 });

        using var kept = new UiPainter();
        using var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        Host.Step();
        Assert.True(kept.Gather(Viewport));
        kept.PaintChanges(canvas);

        (string Change, Action Make)[] changes =
        [
            ("nothing", () => { }),
            ("a label moves", () => title.Rect.AnchoredPosition += new Vector2(30, -10)),
            ("its text changes", () => title.Text = "Rent 租金"),
            ("an image is recoloured", () => badge.Get<Image>()!.Color = new Color(0, 0, 1)),
            ("a bar fills", () => bar.FillAmount = 0.8f),
            ("a shape that is shared changes", () => shape.Fill = new Color(0.2f, 0.8f, 0.3f)),
            ("a panel hides", () => badge.Active = false),
            (
                "and shows again where it overlaps another",
                () =>
                {
                    badge.Active = true;
                    badge.Rect.AnchoredPosition = new Vector2(300, 900);
                }
            ),
            ("the one behind comes to the front", () => card.SiblingIndex = Root.Children.Count - 1),
            ("what is clipped scrolls", () => inside.Rect.AnchoredPosition += new Vector2(150, 0)),
            ("a group fades", () => group.Alpha = 0.5f),
        ];
        foreach (var (change, make) in changes)
        {
            make();
            Host.Step();
            bool changed = kept.Gather(Viewport);
            kept.PaintChanges(canvas);
            using var whole = PaintWhole();

            Assert.True(changed == (change != "nothing"), change);
            Assert.True(picture.Bytes.SequenceEqual(whole.Bytes), $"After '{change}' the kept picture differs.");
        }
    }

    [Fact]
    public void ASmallChangeRepaintsASmallArea()
    {
        Panel("Sheet", 0, 0, 720, 1280);
        for (int i = 0; i < 10; i++)
            Box($"Row {i}", 20, 100 + 100 * i, 680, 80).Add(new Label { Text = $"Row {i}" });
        var counter = Box("Counter", 20, 1180, 200, 60).Add(new Label { Text = "1" });
        using var painter = new UiPainter();
        Host.Step();
        painter.Gather(Viewport);

        counter.Text = "2";
        Host.Step();
        Assert.True(painter.Gather(Viewport));

        int pixels = 0;
        foreach (var rect in painter.Changed.Rects)
            pixels += rect.Width * rect.Height;
        // The counter's own rectangle is a thirtieth of the screen; the sheet under it must be repainted there too.
        Assert.InRange(pixels, 1, Width * Height / 20);
    }

    private static SKBitmap PaintWhole()
    {
        using var painter = new UiPainter();
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        painter.Paint(canvas, Viewport);
        return bitmap;
    }
}
