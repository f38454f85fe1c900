using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>Draws the canvases, and what is drawn between them, onto a Skia canvas.</summary>
public sealed class UiPainter : IDisposable
{
    // Outlines, shadows and overflowing text reach beyond a graphic's rectangle.
    private const float CullMargin = 200;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly DrawList _list = new();
    private readonly Brush _brush = new();
    private Matrix3x2 _toPixels;

    /// <param name="canvas">The target, with no transform of its own.</param>
    /// <param name="viewport">The pixels that the game's screen takes up.</param>
    public void Paint(SKCanvas canvas, SKRect viewport)
    {
        _toPixels = new Matrix3x2(
            viewport.Width / Screen.Width,
            0,
            0,
            -viewport.Height / Screen.Height,
            viewport.Left,
            viewport.Bottom
        );
        _brush.Canvas = canvas;
        _list.Collect();

        int start = canvas.Save();
        canvas.ClipRect(viewport);
        int unclipped = canvas.Save();
        int clip = DrawList.Unclipped;
        foreach (ref readonly var entry in _list.Entries)
        {
            if (!IsVisible(entry))
                continue;
            if (entry.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(clip = entry.Clip);
            }
            Draw(entry);
        }
        canvas.RestoreToCount(start);
    }

    /// <summary>Paints the UI over a plain background without a graphics device, and returns the picture.</summary>
    public SKBitmap PaintBitmap(Color background, float scale = 1)
    {
        var bitmap = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Brush.ToSkia(background));
        Paint(canvas, new SKRect(0, 0, bitmap.Width, bitmap.Height));
        return bitmap;
    }

    public void Dispose() => _brush.Dispose();

    private static bool IsVisible(in DrawList.Entry entry)
    {
        if (entry.Alpha <= 0 || entry.ToScreen.GetDeterminant() == 0)
            return false;
        if (entry.Graphic is not { } graphic)
            return true;
        var seen = Flat.Enclose(graphic.Rect.Bounds, entry.ToScreen);
        var gap = Vector2.Abs(seen.Center - Screen.Center) - (seen.Size + Screen.Size) / 2;
        return graphic.Color.A > 0 && gap.X < CullMargin && gap.Y < CullMargin;
    }

    private void Draw(in DrawList.Entry entry)
    {
        var canvas = _brush.Canvas;
        int saved = canvas.Save();
        try
        {
            if (entry.Graphic is { } graphic)
            {
                SetMatrix(FlipY * entry.ToScreen);
                _brush.Begin(graphic, entry.Alpha, PixelScale(entry.ToScreen));
                graphic.Draw(_brush, Brush.ToSkia(graphic.Rect.Bounds));
            }
            else
            {
                SetMatrix(entry.ToScreen);
                entry.Drawing!.Draw(canvas, entry.Alpha);
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        canvas.RestoreToCount(saved);
    }

    // Never less than the screen's own scale, so that a panel that pops in from nothing needs no rasters on the way.
    private float PixelScale(in Matrix3x2 toScreen) =>
        _toPixels.M11 * MathF.Max(1, MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant())));

    private void ApplyClip(int index)
    {
        for (; index != DrawList.Unclipped; index = _list.Clips[index].Outer)
        {
            var clip = _list.Clips[index];
            SetMatrix(FlipY * clip.ToScreen);
            if (clip.Radius > 0)
                _brush.Canvas.ClipRoundRect(_brush.Rounded(Brush.ToSkia(clip.Bounds), clip.Radius), antialias: true);
            else
                _brush.Canvas.ClipRect(Brush.ToSkia(clip.Bounds));
        }
    }

    private void SetMatrix(in Matrix3x2 toScreen)
    {
        var m = toScreen * _toPixels;
        _brush.Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
