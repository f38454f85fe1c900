using System.Drawing;
using Silk.NET.OpenGL;

namespace Zarvel.Desktop;

/// <summary>
/// The colour and depth of everything that stands still, kept from frame to frame. A pan shifts it and draws the strip
/// that came into view. Since so little is drawn each frame, it can be drawn at twice the size for smooth edges, a strip
/// of rows at a time. The target of twice the size is only a means of drawing, and can be let go of between frames.
/// </summary>
/// <param name="strips">How many strips of rows the picture of twice the size is drawn in.</param>
internal sealed class StillPicture(GL gl, BatchDrawer drawer, ShadowMap shadows, int strips = 4) : IDisposable
{
    // After a zoom or a change of light, a rough picture is made smooth in this many bands, one a frame.
    private const int Bands = 16;

    private readonly ShaderProgram _rough = ShaderProgram.HardShadows(gl);
    private readonly ShaderProgram _smooth = ShaderProgram.SoftShadows(gl);
    private RenderTarget? _picture;
    private RenderTarget? _doubled;
    private int _stripRows;
    private (WorldView View, Sunlight Sun, Engine.Color Background) _shown;
    private Area _roughArea = Area.Nowhere;

    /// <param name="mayBeRough">Whether speed matters more than edges when everything has to be drawn again.</param>
    public RenderTarget Update(ModelCensus census, WorldView view, Engine.Color background, bool mayBeRough)
    {
        var before = _shown;
        _shown = (view, Sunlight.Current, background);
        if (_picture?.Size != view.Size)
        {
            Dispose();
            // The target of twice the size holds one strip of rows; a target for all of them would lie idle, and
            // resident, between redraws.
            _stripRows = (view.Size.Height + strips - 1) / strips;
            _picture = new RenderTarget(gl, view.Size);
        }

        var shift = new Size(before.View.Origin) - new Size(view.Origin);
        var kept = Rectangle.Intersect(view.Whole, new Rectangle(new Point(shift), view.Size));
        before.View = before.View with { Origin = view.Origin };
        if (before != _shown || Pixels(kept) - StalePixels(census) < Pixels(view.Whole) / 2)
        {
            Redraw(census, view.Whole, smooth: !mayBeRough);
            _roughArea = mayBeRough ? view.Area : Area.Nowhere;
            return _picture!;
        }

        if (!shift.IsEmpty)
            Pan(census, kept, shift);
        foreach (var area in census.StalePicture.Areas)
            Redraw(census, view.ToPixels(area));
        SmoothBand(census, mayBeRough ? view.Area.Size.Y / Bands : view.Area.Size.Y);
        return _picture!;
    }

    /// <summary>The bytes of colour and depth that it holds.</summary>
    public long Bytes => BytesOf(_picture) + BytesOf(_doubled);

    private static long BytesOf(RenderTarget? target) =>
        target is null ? 0 : 8L * target.Size.Width * target.Size.Height;

    /// <summary>
    /// Lets go of the target that only helps to draw, while nothing is drawn: the picture stays as it is, and the next
    /// drawing makes the target anew.
    /// </summary>
    public void LetGoOfScratch()
    {
        _doubled?.Dispose();
        _doubled = null;
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _picture = null;
        LetGoOfScratch();
    }

    // Wide enough for two halves of the picture side by side, as a pan needs, and tall enough for a strip of rows of
    // twice the size, or for half of the picture, whichever is taller.
    private RenderTarget Doubled =>
        _doubled ??= new(
            gl,
            new Size(_shown.View.Size.Width * 2, Math.Max(_stripRows * 2, (_shown.View.Size.Height + 1) / 2))
        );

    private static int Pixels(Rectangle rectangle) => rectangle.Width * rectangle.Height;

    private int StalePixels(ModelCensus census)
    {
        int pixels = 0;
        foreach (var area in census.StalePicture.Areas)
            pixels += Pixels(_shown.View.ToPixels(area));
        return pixels;
    }

    private void Pan(ModelCensus census, Rectangle kept, Size shift)
    {
        // A framebuffer cannot be copied into itself where the two rectangles overlap, so what is kept goes through the
        // target of twice the size, in two halves of its rows side by side, and back shifted.
        var from = kept.Location - shift;
        int upper = (kept.Height + 1) / 2;
        ReadOnlySpan<(int Row, int Rows)> halves = [(0, upper), (upper, kept.Height - upper)];
        for (int i = 0; i < halves.Length; i++)
        {
            var (row, rows) = halves[i];
            var held = new Rectangle(i * kept.Width, 0, kept.Width, rows);
            _picture!.CopyColorAndDepth(new Rectangle(from.X, from.Y + row, kept.Width, rows), Doubled, held);
        }
        for (int i = 0; i < halves.Length; i++)
        {
            var (row, rows) = halves[i];
            var held = new Rectangle(i * kept.Width, 0, kept.Width, rows);
            Doubled.CopyColorAndDepth(held, _picture!, new Rectangle(kept.X, kept.Y + row, kept.Width, rows));
        }
        var size = _shown.View.Size;
        Redraw(census, new Rectangle(shift.Width > 0 ? 0 : kept.Right, 0, size.Width - kept.Width, size.Height));
        Redraw(
            census,
            new Rectangle(kept.X, shift.Height > 0 ? 0 : kept.Bottom, kept.Width, size.Height - kept.Height)
        );
    }

    private void SmoothBand(ModelCensus census, float height)
    {
        _roughArea = _roughArea.Within(_shown.View.Area);
        if (_roughArea.IsEmpty)
            return;
        float edge = _roughArea.Min.Y + height;
        Redraw(census, _shown.View.ToPixels(_roughArea with { Max = _roughArea.Max with { Y = edge } }));
        _roughArea = _roughArea with { Min = _roughArea.Min with { Y = edge } };
    }

    private void Redraw(ModelCensus census, Rectangle pixels, bool smooth = true)
    {
        if (Pixels(pixels) == 0)
            return;
        if (!smooth)
        {
            Draw(census, pixels, _picture!, pixels, _picture!.Whole, smooth: false);
            return;
        }
        // Each strip is drawn where it would lie in a target of twice the size in full, and copied down.
        for (int bottom = pixels.Top; bottom < pixels.Bottom; bottom += _stripRows)
        {
            var strip = Rectangle.FromLTRB(
                pixels.Left,
                bottom,
                pixels.Right,
                Math.Min(pixels.Bottom, bottom + _stripRows)
            );
            var drawn = new Rectangle(strip.X * 2, 0, strip.Width * 2, strip.Height * 2);
            var whole = new Rectangle(0, -strip.Y * 2, _shown.View.Size.Width * 2, _shown.View.Size.Height * 2);
            Draw(census, strip, Doubled, drawn, whole, smooth: true);
            Doubled.CopyColorAndDepth(drawn, _picture!, strip);
        }
    }

    // Draws the still things within some pixels of the picture into a rectangle of a target, where the whole picture
    // would cover another.
    private void Draw(
        ModelCensus census,
        Rectangle pixels,
        RenderTarget target,
        Rectangle drawn,
        Rectangle whole,
        bool smooth
    )
    {
        var (view, sun, background) = _shown;
        target.Use(drawn, whole);
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

        var area = view.ToArea(pixels);
        foreach (var entry in census.Still)
            if (entry.Bounds.Overlaps(area))
                drawer.Batch.Add(entry.Placed, smooth ? MeshDetail.Medium : MeshDetail.Low, area, sun);
        (smooth ? _smooth : _rough).Use(view.ToClip, shadows.FromView);
        drawer.Flush();
    }
}
