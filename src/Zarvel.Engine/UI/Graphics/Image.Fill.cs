/*
 * Limits an image to its filled share by clipping the canvas before Draw paints. Straight fills
 * clip to a strip, turning ones to a pie slice that is kept until its area or angle changes. For a
 * shape on a straight fill, the caller's area is narrowed too.
 */
using SkiaSharp;

namespace Zarvel.Engine;

public partial class Image
{
    private SKPath? _wedge;
    private (SKRect Area, float Degrees) _wedgeMadeFor;

    [Stored]
    public FillMode Fill { get; set; }

    /// <summary>The share of the picture that is shown, from 0 to 1, when there is a fill mode.</summary>
    [Stored]
    public float FillAmount
    {
        get;
        // NaN would pass through Clamp and slip by both limit checks in ApplyFill.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Clips the canvas to the filled part; false when that is nothing.</summary>
    private bool ApplyFill(SKCanvas canvas, ref SKRect area, RoundedShape? shape)
    {
        if (Fill == FillMode.None || FillAmount >= 1)
            return true;
        if (FillAmount <= 0)
            return false;

        if (Fill is FillMode.Clockwise or FillMode.CounterClockwise)
        {
            canvas.ClipPath(Wedge(area, FillAmount * (Fill == FillMode.Clockwise ? 360 : -360)), antialias: true);
            return true;
        }

        float length = Fill is FillMode.FromLeft or FillMode.FromRight ? area.Width : area.Height;
        canvas.ClipRect(FilledPart(area, length * FillAmount), antialias: true);
        // A bar made of a shape keeps its round end as it grows.
        if (shape is not null)
        {
            // With radius 10, a 200 by 30 bar at 5% is shaped 20 wide, while the clip shows 10.
            float ends = MathF.Min(2 * shape.Radius, MathF.Min(area.Width, area.Height));
            area = FilledPart(area, MathF.Max(length * FillAmount, ends));
        }
        return true;
    }

    private SKRect FilledPart(SKRect area, float length) =>
        Fill switch
        {
            FillMode.FromLeft => area with { Right = area.Left + length },
            FillMode.FromRight => area with { Left = area.Right - length },
            FillMode.FromTop => area with { Bottom = area.Top + length },
            _ => area with { Top = area.Bottom - length },
        };

    private SKPath Wedge(SKRect area, float degrees)
    {
        if (_wedge is not null && _wedgeMadeFor == (area, degrees))
            return _wedge;
        using var path = new SKPathBuilder();
        path.MoveTo(area.MidX, area.MidY);
        // The doubled oval reaches past the area's corners, so only the slice's straight sides cut
        // the picture. It starts at the top, and positive degrees run clockwise.
        path.ArcTo(SKRect.Inflate(area, area.Width / 2, area.Height / 2), -90, degrees, false);
        path.Close();
        _wedge?.Dispose();
        _wedgeMadeFor = (area, degrees);
        return _wedge = path.Detach();
    }
}
