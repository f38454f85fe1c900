using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>
/// The rasters that have been made of one picture. Their pixels are told to the collector, which otherwise sees only
/// small objects, and would leave the rasters of pictures that are no longer used in memory for a long while.
/// </summary>
internal sealed class RasterCache
{
    private const int BytesPerPixel = 4;

    private const int LargestSide = 2048;
    private const int MostRasters = 8;

    private readonly List<(int Width, int Height, SKImage Image)> _rasters = [];

    /// <summary>Rounds a size up to one of four steps in each doubling, so that a size that is animated needs few rasters.</summary>
    public static (int Width, int Height) SizeFor(Vector2 pixels)
    {
        float longest = MathF.Max(1, MathF.Max(pixels.X, pixels.Y));
        int step = Math.Max(4, 1 << BitOperations.Log2((uint)longest) >> 2);
        float side = MathF.Min(LargestSide, MathF.Ceiling((longest - 0.01f) / step) * step);
        var size = Vector2.Max(Vector2.One, Vector2.Round(pixels * (side / longest)));
        return ((int)size.X, (int)size.Y);
    }

    public static SKImage Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    public SKImage? Find(int width, int height)
    {
        foreach (var raster in _rasters)
            if (raster.Width == width && raster.Height == height)
                return raster.Image;
        return null;
    }

    public SKImage? Keep(int width, int height, SKImage? image)
    {
        if (image is null)
            return null;
        // Freed at once: what a drawing has made of it holds the pixels itself.
        if (_rasters.Count == MostRasters)
        {
            Free(_rasters[0]);
            _rasters.RemoveAt(0);
        }
        _rasters.Add((width, height, image));
        GC.AddMemoryPressure(Bytes(width, height));
        return image;
    }

    /// <summary>Frees every raster; the next one asked for is made anew.</summary>
    public void Clear()
    {
        foreach (var raster in _rasters)
            Free(raster);
        _rasters.Clear();
    }

    ~RasterCache()
    {
        foreach (var raster in _rasters)
            Free(raster);
    }

    private static long Bytes(int width, int height) => (long)width * height * BytesPerPixel;

    private static void Free((int Width, int Height, SKImage Image) raster)
    {
        raster.Image.Dispose();
        GC.RemoveMemoryPressure(Bytes(raster.Width, raster.Height));
    }
}
