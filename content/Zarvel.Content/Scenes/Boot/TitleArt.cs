/*
 * Draws pictures with SkiaSharp and returns them as PNG bytes. Paint opens a surface, scales it so
 * that the drawing code can work in screen units, runs that code and encodes the result; Diorama
 * instead encodes a snapshot of a 3D model. Text goes through Lettering, which turns it into an
 * outline, so letters and plain shapes are both drawn by Fill. As there is no depth, the order of
 * the Fill calls decides what covers what.
 */
using SkiaSharp;

namespace Zarvel.Content;

/// <summary>Paints the splash and the loading page's pictures, as the bytes of PNG files.</summary>
internal static class TitleArt
{
    /// <summary>Pixels to a unit of the screen, in the pictures that must stay sharp in a large window.</summary>
    public const float Density = 1.5f;

    /// <summary>
    /// In screen units, which Paint multiplies by the density: the logo becomes 930 x 600 pixels.
    /// </summary>
    public static readonly Vector2 LogoSize = new(620, 400);
    public static readonly Vector2 DioramaSize = new(700, 680);
    public static readonly Vector2 NoticeSize = new(660, 48);
    public static readonly Vector2 BarSize = new(500, 28);
    public const int SkyTileSize = 720;
    public const string SkyColor = "#58B0F5";

    private static readonly SKColor Sky = SKColor.Parse(SkyColor);
    private static readonly SKColor Navy = new(Palette.Navy.ToArgb());
    private static readonly SKColor Gold = new(Palette.Gold.ToArgb());
    private static readonly SKColor Coral = new(Palette.Coral.ToArgb());

    public static byte[] Splash() =>
        Paint(
            new Vector2(720, 1280),
            density: 1,
            canvas =>
            {
                canvas.Clear(Sky);
                canvas.Translate(360, 440);
                Wordmark(canvas);
            }
        );

    /// <summary>The wordmark over a ribbon with a line in the player's language.</summary>
    public static byte[] Logo(string line, string fontFamily) =>
        Paint(
            LogoSize,
            Density,
            canvas =>
            {
                canvas.Translate(LogoSize.X / 2, 0);
                // The ribbon goes first so that the wordmark lies over it. It spans y = 316 to 372
                // and its shadow ends at 378, inside the 400 units of the picture.
                Ribbon(canvas, Lettering(line, fontFamily, 32, new SKPoint(0, 344), maxWidth: 440));
                Wordmark(canvas);
            }
        );

    public static byte[] Notice(string text, string fontFamily) =>
        Paint(
            NoticeSize,
            Density,
            canvas =>
            {
                var middle = new SKPoint(NoticeSize.X / 2, NoticeSize.Y / 2);
                Fill(canvas, Lettering(text, fontFamily, 24, middle, NoticeSize.X - 8), Navy);
            }
        );

    public static byte[] Diorama()
    {
        var pixels = DioramaSize * Density;
        using var image = ModelPicture.Snapshot(TitleDiorama.Build(), (int)pixels.X, (int)pixels.Y);
        return Encode(image);
    }

    /// <summary>Sky with clouds, which repeats without a seam.</summary>
    public static byte[] SkyTile() =>
        Paint(
            new Vector2(SkyTileSize),
            density: 1,
            canvas =>
            {
                // The tile has no seam because each cloud stays clear of the edges. A cloud
                // reaches 100 to either side, 66 up and 32 down, times its scale; the last one
                // covers about x 50 to 290 and y 571 to 688 of 720. One that crossed an edge would
                // be cut off there.
                canvas.Clear(Sky);
                (float X, float Y, float Scale)[] clouds =
                [
                    (110, 110, 0.8f),
                    (560, 215, 1.1f),
                    (250, 400, 0.6f),
                    (620, 520, 0.7f),
                    (170, 650, 1.2f),
                ];
                foreach (var (x, y, scale) in clouds)
                    Cloud(canvas, x, y, scale);
            }
        );

    public static byte[] BarFill() =>
        Paint(
            BarSize,
            Density,
            canvas =>
            {
                Fill(canvas, Pill(SKRect.Create(BarSize.X, BarSize.Y)), SKColor.Parse("#F5A623"));
                // Five units shorter than the orange pill beneath, which is left showing as a
                // darker lower edge.
                Fill(canvas, Pill(SKRect.Create(BarSize.X, BarSize.Y - 5)), Gold);
                Fill(canvas, Pill(SKRect.Create(12, 4, BarSize.X - 24, 6)), SKColors.White.WithAlpha(130));
            }
        );

    public static byte[] AgeBadge() =>
        Paint(
            new Vector2(80),
            Density,
            canvas =>
            {
                // The disc covers 6 to 74, and the swell of 5 takes the white ring to 1 and 79,
                // just inside the 80-unit picture.
                Fill(canvas, Pill(SKRect.Create(6, 6, 68, 68)), SKColors.White, swell: 5);
                Fill(canvas, Pill(SKRect.Create(6, 6, 68, 68)), Palette.Green.ToArgb());
                Fill(canvas, Lettering("8+", GameFonts.Latin, 38, new SKPoint(40, 40)), SKColors.White, swell: 1);
            }
        );

    /// <summary>Two words stacked like storeys, with "by" pinned between them; 310 high, centred on x = 0.</summary>
    private static void Wordmark(SKCanvas canvas)
    {
        const float Weight = 4.5f;
        const float Outline = 13;
        const int Depth = 12;
        var upper = Lettering("FLOOR", GameFonts.Latin, 140, new SKPoint(0, 88));
        var lower = Lettering("FLOOR", GameFonts.Latin, 140, new SKPoint(49, 222));
        var badge = Pill(SKRect.Create(-290, 180, 84, 84));

        // A backing, so that no sky shows through the letters.
        Fill(canvas, Pill(SKRect.Create(-220, 60, 440, 70)), Navy);
        Fill(canvas, Pill(SKRect.Create(-230, 120, 440, 90)), Navy);
        Fill(canvas, Pill(SKRect.Create(-230, 190, 490, 70)), Navy);
        // The navy outlines of all three shapes are laid down before any face, since the outline
        // of one would otherwise cover the face of its neighbour.
        foreach (var shape in (SKPath[])[upper, lower, badge])
        {
            // Copies at drops of 0, 3, 6, 9 and 12 run together into one solid edge. Letters are
            // thickened by Weight and the badge is not, so adding Weight for letters alone leaves
            // the same border of 13 round each face.
            for (var drop = 0; drop <= Depth; drop += Depth / 4)
                Fill(canvas, shape, Navy, Outline + (shape == badge ? 0 : Weight), drop);
        }

        Raised(upper, SKColors.White, SKColor.Parse("#FFF3DD"), SKColor.Parse("#B9C8E6"), Weight);
        Raised(lower, SKColor.Parse("#FFE27A"), Gold, SKColor.Parse("#E58E1A"), Weight);
        Raised(badge, SKColor.Parse("#FF8B7B"), Coral, SKColor.Parse("#C4483C"), 0);
        Fill(canvas, Lettering("by", GameFonts.Latin, 48, new SKPoint(-248, 223)), SKColors.White, swell: 1.5f);

        void Raised(SKPath shape, SKColor top, SKColor bottom, SKColor side, float swell)
        {
            // The side colour is stacked at drops of 2 to 8, and the face then covers the top of
            // it. The navy beneath goes down to 12, so a dark rim remains.
            for (var drop = 2; drop <= 8; drop += 2)
                Fill(canvas, shape, side, swell, drop);
            // The gradient runs over the bounds of the unswollen shape; Clamp carries its end
            // colours on into the part that the swell adds. With a shader set, the white passed to
            // Fill gives nothing but its full opacity.
            var (from, to) = (new SKPoint(0, shape.Bounds.Top), new SKPoint(0, shape.Bounds.Bottom));
            using var shade = SKShader.CreateLinearGradient(from, to, [top, bottom], SKShaderTileMode.Clamp);
            Fill(canvas, shape, SKColors.White, swell, shader: shade);
        }
    }

    private static void Ribbon(SKCanvas canvas, SKPath line)
    {
        // Leaves 32 units on each side of the text. A line at the limit of 440 gives a band of
        // about 504, which fits the logo's 620. The band is centred on x = 0, so the line must be
        // too.
        var width = line.TightBounds.Width + 64;
        var band = Pill(SKRect.Create(-width / 2, line.TightBounds.MidY - 28, width, 56));
        Fill(canvas, band, Palette.DarkSand.ToArgb(), drop: 6);
        Fill(canvas, band, Palette.Cream.ToArgb());
        Fill(canvas, line, Navy, swell: 0.3f);
    }

    private static void Cloud(SKCanvas canvas, float x, float y, float scale)
    {
        var tint = SKColor.Parse("#8FCBF9");
        // Save and Restore keep this cloud's move and scale from adding up with those of the next.
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        Fill(canvas, Pill(SKRect.Create(-100, -22, 200, 54)), tint);
        Fill(canvas, Pill(SKRect.Create(-62, -66, 88, 88)), tint);
        Fill(canvas, Pill(SKRect.Create(4, -46, 64, 64)), tint);
        canvas.Restore();
    }

    /// <summary>The outlines of a line of text, centred on a point and shrunk if it would be too wide.</summary>
    private static SKPath Lettering(string text, string family, float size, SKPoint centre, float maxWidth = 1000)
    {
        // A missing family stops the build here, so that no picture is made in some other
        // typeface.
        using var typeface =
            SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)
            ?? throw new ContentException(Source.Caller(), $"The font \"{family}\" is not installed.");
        using var font = new SKFont(typeface, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        // Shrinks and never enlarges: a text 600 wide with a limit of 440 goes from size 32 to
        // about 23.5. An empty text measures 0, the division gives infinity, and Min keeps the
        // size as it is.
        font.Size *= Math.Min(1, maxWidth / font.MeasureText(text));
        // The path is made once at the origin to measure its ink, then again, moved so that the
        // middle of the ink falls on the centre. Centring by baseline would put words with
        // descenders, such as "by", at another height.
        var bounds = font.GetTextPath(text).TightBounds;
        return font.GetTextPath(text, new SKPoint(centre.X - bounds.MidX, centre.Y - bounds.MidY));
    }

    /// <summary>
    /// The radius is half the height, so the ends are half circles and a square area gives a disc.
    /// </summary>
    private static SKPath Pill(SKRect area)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(area, area.Height / 2, area.Height / 2);
        return path.Detach();
    }

    /// <summary>Fills a shape grown by <paramref name="swell"/> all round and moved down by <paramref name="drop"/>.</summary>
    private static void Fill(
        SKCanvas canvas,
        SKPath shape,
        SKColor color,
        float swell = 0,
        float drop = 0,
        SKShader? shader = null
    )
    {
        // A stroke lies half inside and half outside the outline, so a width of 2 x swell grows
        // the shape by swell. The inner half overlaps the filled shape, so a translucent colour
        // with a swell would come out darker there.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            Shader = shader,
        };
        (paint.StrokeWidth, paint.StrokeJoin) = (2 * swell, SKStrokeJoin.Round);
        canvas.Translate(0, drop);
        canvas.DrawPath(shape, paint);
        paint.IsStroke = true;
        // Skia draws a stroke of width 0 as a hairline, so an unswollen shape must skip the second
        // pass.
        if (swell > 0)
            canvas.DrawPath(shape, paint);
        canvas.Translate(0, -drop);
    }

    public static byte[] Paint(Vector2 size, float density, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(size.X * density), (int)(size.Y * density)));
        surface.Canvas.Scale(density);
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        return Encode(image);
    }

    private static byte[] Encode(SKImage image)
    {
        // The pixels are a view into the image, which must stay alive until the PNG is encoded;
        // ToArray then copies the bytes out before both are disposed.
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2))!;
        return png.ToArray();
    }
}
