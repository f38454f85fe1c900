using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>
/// A large bitmap seen as square pieces that share its pixels, so that a screen drawing it sends only the pieces in
/// view to the graphics card, and keeps a copy of those alone. Each piece reaches a few pixels over its neighbours, so
/// that smooth sampling across a seam reads the same pixels as it would in the whole picture.
/// </summary>
internal sealed class PictureTiles : IDisposable
{
    /// <summary>The side in pixels above which a bitmap is drawn in pieces.</summary>
    public const int Above = 2048;

    private const int Side = 512;
    private const int Margin = 8;

    private readonly SKImage _whole;
    private readonly List<(SKImage Piece, SKRect Source, SKRectI Within)> _pieces = [];

    /// <param name="whole">A raster, which must outlive the pieces.</param>
    public PictureTiles(SKImage whole)
    {
        _whole = whole;
        using var pixels = whole.PeekPixels() ?? throw new ArgumentException("The picture has no pixels.");
        for (int top = 0; top < whole.Height; top += Side)
        for (int left = 0; left < whole.Width; left += Side)
        {
            var within = SKRectI.Create(
                left,
                top,
                Math.Min(Side, whole.Width - left),
                Math.Min(Side, whole.Height - top)
            );
            var reach = SKRectI.Intersect(
                SKRectI.Inflate(within, Margin, Margin),
                SKRectI.Create(whole.Width, whole.Height)
            );
            using var part = pixels.ExtractSubset(reach);
            var piece = SKImage.FromPixels(part) ?? throw new InvalidOperationException("A piece cannot be made.");
            var source = SKRect.Create(within.Left - reach.Left, within.Top - reach.Top, within.Width, within.Height);
            _pieces.Add((piece, source, within));
        }
    }

    public static bool Suits(SKImage image) => Suits(image.Width, image.Height) && !image.IsTextureBacked;

    /// <summary>Whether a bitmap of this size is drawn in pieces, when its pixels lie in memory.</summary>
    public static bool Suits(int width, int height) => width > Above || height > Above;

    /// <summary>Draws the pieces that fall within the canvas's clip, as one drawing of the whole over the area.</summary>
    public void Draw(SKCanvas canvas, SKRect area, SKSamplingOptions sampling, SKPaint paint)
    {
        var (x, y) = (area.Width / _whole.Width, area.Height / _whole.Height);
        var seen = canvas.LocalClipBounds;
        // Pieces meet edge to edge: a smoothed edge would let what lies under show through each seam.
        bool smoothed = paint.IsAntialias;
        paint.IsAntialias = false;
        foreach (var (piece, source, within) in _pieces)
        {
            var to = new SKRect(
                area.Left + within.Left * x,
                area.Top + within.Top * y,
                area.Left + within.Right * x,
                area.Top + within.Bottom * y
            );
            if (to.IntersectsWith(seen))
                canvas.DrawImage(piece, source, to, sampling, paint);
        }
        paint.IsAntialias = smoothed;
    }

    public void Dispose()
    {
        foreach (var (piece, _, _) in _pieces)
            piece.Dispose();
        _pieces.Clear();
    }
}
