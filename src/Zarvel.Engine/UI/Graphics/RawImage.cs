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
        var tileSize = new Vector2(area.Width, area.Height) / uv.Size;
        var (width, height) = RasterCache.SizeFor(Vector2.Abs(tileSize) * brush.PixelScale);
        if (Texture.Rasterise(width, height) is not { } tile)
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
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(tileSize.X / tile.Width, tileSize.Y / tile.Height);
        canvas.Translate(-shown.Left, -shown.Top);
        canvas.DrawRect(shown.Standardized, brush.ForPicture(_tiles));
    }
}
