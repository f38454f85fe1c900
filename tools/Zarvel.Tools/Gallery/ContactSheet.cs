/*
 * Filters sprites by the studio's word, sorts them by name and cuts them into pages, each drawn to
 * its own bitmap and saved. Save decides what lands on a page, Draw lays out the grid, and
 * DrawEntry paints one tile with its caption. Save and Draw each work out the column count from
 * Width and the cell size, so the two sums must stay alike.
 */
using SkiaSharp;

namespace Zarvel.Tools;

/// <summary>Lays sprites out side by side with their names, a page at a time.</summary>
internal static class ContactSheet
{
    private const int Width = 1680;
    private const int MostRows = 8;
    private const int Gap = 12;
    private const int CaptionHeight = 20;

    // Between light and dark, so that both white glyphs and dark outlines show.
    private static readonly SKColor Tile = SKColor.Parse("#C9D2E3");
    private static readonly SKColor Ink = SKColor.Parse("#273149");

    public static void Save(Studio studio, string name, IEnumerable<Sprite> sprites, int cell)
    {
        if (!studio.Draws)
            return;
        // A cell of 200 gives 1680 / 200 = 8 columns, so 64 sprites a page; a cell wider than
        // Width gives 0, which Chunk rejects.
        var pages = sprites
            .Where(sprite => sprite.Name.Contains(studio.Only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(sprite => sprite.Name, StringComparer.Ordinal)
            .Chunk(Width / cell * MostRows);
        foreach (var (index, page) in pages.Index())
        {
            using var picture = Draw(page, cell);
            studio.Save(picture, index == 0 ? name : $"{name}{index + 1}");
        }
    }

    private static SKBitmap Draw(Sprite[] sprites, int cell)
    {
        var columns = Width / cell;
        // Rounds up, so a part-filled last row keeps its height: 17 sprites in 8 columns make (17
        // + 7) / 8 = 3 rows.
        var rows = (sprites.Length + columns - 1) / columns;
        var page = new SKBitmap(Width, rows * (cell + CaptionHeight));
        using var canvas = new SKCanvas(page);
        canvas.Clear(SKColors.White);
        foreach (var (index, sprite) in sprites.Index())
            DrawEntry(
                canvas,
                sprite,
                SKRect.Create(index % columns * cell, index / columns * (cell + CaptionHeight), cell, cell)
            );
        return page;
    }

    private static void DrawEntry(SKCanvas canvas, Sprite sprite, SKRect cell)
    {
        using var paint = new SKPaint { Color = Tile, IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Inflate(cell, -3, -3), Gap, Gap, paint);

        var area = SKRect.Inflate(cell, -Gap, -Gap).AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y));
        // A sprite that yields no image still gets its tile and caption.
        if (sprite.Rasterise((int)MathF.Ceiling(area.Width), (int)MathF.Ceiling(area.Height)) is { } image)
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));

        using var font = new SKFont(SKTypeface.Default, 13);
        // Squeezes long names but never stretches short ones: a name 245 wide in a cell of 200 is
        // scaled to 196 / 245 = 0.8.
        font.ScaleX = MathF.Min(1, (cell.Width - 4) / font.MeasureText(sprite.Name));
        paint.Color = Ink;
        canvas.DrawText(sprite.Name, cell.MidX, cell.Bottom + 12, SKTextAlign.Center, font, paint);
    }
}
