using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>Laid-out text made ready for drawing: a blob for each stretch of one face, size and colour.</summary>
internal sealed class TextRuns
{
    private readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];

    /// <param name="letters">The text.</param>
    /// <param name="layout">Its lines.</param>
    /// <param name="align">0 to start the lines at x = 0, a half to centre them there, 1 to end them there.</param>
    /// <param name="visible">How many letters to show.</param>
    public void Build(List<Letter> letters, TextLayout layout, float align, int visible)
    {
        Clear();
        using var builder = new SKTextBlobBuilder();
        foreach (var line in layout.Lines)
        {
            float pen = -line.Width * align;
            int end = Math.Min(line.End, visible);
            for (int start = line.Start, next; start < end; start = next)
            {
                var first = letters[start];
                for (next = start + 1; next < end && LookAlike(first, letters[next]); )
                    next++;

                using var font = first.Glyph.Face.AtSize(first.Size);
                var run = builder.AllocateHorizontalRun(font, next - start, line.Baseline);
                for (int i = start; i < next; i++)
                {
                    run.Glyphs[i - start] = letters[i].Glyph.Id;
                    run.Positions[i - start] = pen + letters[i].Glyph.Shift * letters[i].Size;
                    pen += letters[i].Width;
                }
                if (builder.Build() is { } blob)
                    _runs.Add((blob, first.Color));
            }
        }
    }

    public void DrawOutline(Brush brush, Color color, float width)
    {
        var paint = brush.Plain(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2 * width;
        foreach (var (blob, _) in _runs)
            brush.Canvas.DrawText(blob, 0, 0, paint);
    }

    public void Draw(Brush brush)
    {
        foreach (var (blob, color) in _runs)
            brush.Canvas.DrawText(blob, 0, 0, color is { } tagged ? brush.Plain(tagged) : brush.Tinted(Color.White));
    }

    private static bool LookAlike(in Letter a, in Letter b) =>
        a.Glyph.Face == b.Glyph.Face && a.Size == b.Size && Nullable.Equals(a.Color, b.Color);

    private void Clear()
    {
        foreach (var (blob, _) in _runs)
            blob.Dispose();
        _runs.Clear();
    }
}
