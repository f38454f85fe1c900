using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>Shows a rectangle of a texture, which repeats beyond its edges. Without a texture it shows nothing.</summary>
public class RawImage : Graphic
{
    // A tile is drawn at about the size of its raster, where the raster's smaller copies were seen to change no pixel,
    // and sampling them too cost a software renderer a fifth of a frame of the title's drifting sky.
    private static readonly SKSamplingOptions FromRaster = new(SKFilterMode.Linear, SKMipmapMode.None);

    private SKImage? _tile;
    private SKShader? _tiles;
    private SKImage? _opaqueChecked;
    private bool _opaque;

    [Stored]
    public Texture? Texture { get; set; }

    /// <summary>The part that is shown, in shares of the texture from its lower left corner.</summary>
    [Stored]
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Texture);
        look.Add(UvRect);
        // A camera draws into its texture anew every frame, and a new image may take the place of the one it freed.
        if (Texture is RenderTexture { Image: { } drawn })
            look.Add(RuntimeHelpers.GetHashCode(drawn));
    }

    protected internal override void Draw(Brush brush, SKRect area)
    {
        var uv = UvRect;
        if (Texture is null || uv.Width == 0 || uv.Height == 0)
            return;
        if (Tile(brush, area) is not { } tile)
            return;

        var canvas = brush.Canvas;
        if (uv is { X: 0, Y: 0, Width: 1, Height: 1 })
        {
            canvas.DrawImage(tile, area, Brush.Smooth, brush.ForPicture());
            return;
        }
        if (_tile != tile)
        {
            _tiles?.Dispose();
            _tiles = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, FromRaster);
            _tile = tile;
        }

        // The canvas is moved under one shader, so that scrolling the rectangle makes no new ones.
        var shown = SKRect.Create(
            uv.X * tile.Width,
            (1 - uv.Y - uv.Height) * tile.Height,
            uv.Width * tile.Width,
            uv.Height * tile.Height
        );
        var tileSize = new Vector2(area.Width, area.Height) / uv.Size;
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(tileSize.X / tile.Width, tileSize.Y / tile.Height);
        canvas.Translate(-shown.Left, -shown.Top);
        canvas.DrawRect(shown.Standardized, brush.ForPicture(_tiles));
    }

    /// <summary>
    /// Whether it draws the area wholly opaque: a tile that is repeated, without a tint, a wash or any transparency, and
    /// has no transparent pixel. Then nothing under the area shows through it.
    /// </summary>
    internal bool HidesWhatIsUnder(Brush brush, SKRect area)
    {
        var uv = UvRect;
        if (Texture is null || uv.Width == 0 || uv.Height == 0 || uv is { X: 0, Y: 0, Width: 1, Height: 1 })
            return false;
        return brush.PaintsAsItIs && Tile(brush, area) is { } tile && IsOpaque(tile);
    }

    internal override SKRect OpaqueWithin(Brush brush, SKRect area) =>
        HidesWhatIsUnder(brush, area) ? area : SKRect.Empty;

    private SKImage? Tile(Brush brush, SKRect area)
    {
        var tileSize = new Vector2(area.Width, area.Height) / UvRect.Size;
        var (width, height) = RasterCache.SizeFor(Vector2.Abs(tileSize) * brush.PixelScale);
        return Texture!.Rasterise(width, height);
    }

    // Looked at once for each raster of the tile.
    private bool IsOpaque(SKImage tile)
    {
        if (_opaqueChecked == tile)
            return _opaque;
        (_opaqueChecked, _opaque) = (tile, HasNoTransparency(tile));
        return _opaque;
    }

    private static bool HasNoTransparency(SKImage image)
    {
        if (image.AlphaType == SKAlphaType.Opaque)
            return true;
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4)
            return false;
        if (pixels.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
            return false;
        var bytes = pixels.GetPixelSpan();
        for (int row = 0; row < pixels.Height; row++)
        {
            var line = bytes.Slice(row * pixels.RowBytes, pixels.Width * 4);
            for (int alpha = 3; alpha < line.Length; alpha += 4)
                if (line[alpha] != byte.MaxValue)
                    return false;
        }
        return true;
    }
}
