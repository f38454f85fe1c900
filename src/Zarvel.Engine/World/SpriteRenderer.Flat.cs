using SkiaSharp;

namespace Zarvel.Engine;

public sealed partial class SpriteRenderer
{
    // Sharp at the closest zoom of a large window, and the same at every zoom so that one raster serves.
    private const float RasterPixelsPerUnit = 120;

    // Leaves every colour as it is: a colour filter that would change none still costs its work on every pixel.
    private static readonly SKPaint Plain = new() { IsAntialias = true };

    private SKPaint? _paint;
    private Finish _painted;

    public override void Paint(SKCanvas canvas)
    {
        if (Sprite is not { } sprite || !IsFlat)
            return;
        var size = sprite.Size / sprite.PixelsPerUnit;
        var toWorld = Matrix4x4.CreateScale(FlipX ? -1 : 1, -1, 1) * Owner.LocalToWorld;
        var area = SKRect.Create(-sprite.Pivot.X * size.X, (sprite.Pivot.Y - 1) * size.Y, size.X, size.Y);
        var (width, height) = RasterCache.SizeFor(size * RasterPixelsPerUnit);

        canvas.Save();
        canvas.Concat(
            new SKMatrix(toWorld.M11, toWorld.M21, toWorld.M41, toWorld.M12, toWorld.M22, toWorld.M42, 0, 0, 1)
        );
        if (!canvas.QuickReject(area))
        {
            var finish = FinishWith(Color);
            // Shapes would take a colour filter only through a layer of their own, which costs more than the raster.
            if (sprite.PaintsShapes && finish == Finish.Plain && sprite.Texture?.Shapes is { } shapes)
                PaintShapes(canvas, shapes, sprite.Texture.Size, area);
            else if (sprite.Rasterise(width, height) is { } image)
                canvas.DrawImage(image, area, Brush.Smooth, PaintFor(finish));
        }
        canvas.Restore();
    }

    private static void PaintShapes(SKCanvas canvas, SKPicture shapes, Vector2 size, SKRect area)
    {
        // A raster ends at the picture's edge; so must its shapes.
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / size.X, area.Height / size.Y);
        canvas.DrawPicture(shapes);
    }

    protected override void OnDestroyed() => _paint?.Dispose();

    private SKPaint PaintFor(in Finish finish)
    {
        if (finish == Finish.Plain)
            return Plain;
        if (_paint != null && finish == _painted)
            return _paint;
        Span<float> rows = stackalloc float[20];
        for (int channel = 0; channel < 3; channel++)
        {
            var drained = Vector3.Lerp(Vector3.Zero.WithElement(channel, 1), Finish.Luminance, finish.Grey);
            (drained * finish.Tint[channel]).CopyTo(rows[(5 * channel)..]);
            rows[5 * channel + 4] = finish.Glow[channel];
        }
        rows[18] = finish.Tint.W;
        using var filter = SKColorFilter.CreateColorMatrix(rows);
        _paint ??= new SKPaint { IsAntialias = true };
        (_paint.ColorFilter, _painted) = (filter, finish);
        return _paint;
    }
}
