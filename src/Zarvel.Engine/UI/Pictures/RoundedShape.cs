using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>A panel, pill, disc or button face, drawn directly at any size. Its colours are multiplied by the image's.</summary>
public sealed class RoundedShape
{
    private const float GlossInset = 6;

    private SKShader? _gradient;
    private (SKColor Top, SKColor Bottom, float From, float To) _gradientMadeFor;
    private SKMaskFilter? _blur;
    private float _blurMadeFor;

    /// <summary>A radius of half the height or more makes a pill or a disc.</summary>
    public float Radius { get; set; }

    public Corners Corners { get; set; } = Corners.All;

    public Color Fill { get; set; } = Color.White;

    /// <summary>When set, the fill fades to this colour at the bottom.</summary>
    public Color FillBottom { get; set; }

    /// <summary>The width of a line just inside the edge.</summary>
    public float Border { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    /// <summary>The height of the edge that shows under the face, inside the rectangle.</summary>
    public float Lip { get; set; }

    /// <summary>A darker shade of the fill, unless set.</summary>
    public Color LipColor { get; set; }

    /// <summary>The alpha of a white highlight across the upper part of the face.</summary>
    public float Gloss { get; set; }

    public Color Shadow { get; set; }

    public float ShadowDrop { get; set; } = 6;

    public float ShadowBlur { get; set; }

    internal void AddLook(ref HashCode look)
    {
        look.Add(Radius);
        look.Add(Corners);
        look.Add(Fill);
        look.Add(FillBottom);
        look.Add(Border);
        look.Add(BorderColor);
        look.Add(Lip);
        look.Add(LipColor);
        look.Add(Gloss);
        look.Add(Shadow);
        look.Add(ShadowDrop);
        look.Add(ShadowBlur);
    }

    internal void Draw(Brush brush, SKRect area, float sink = 0)
    {
        var face = area with { Bottom = area.Bottom - Lip };
        area.Bottom -= MathF.Min(sink, Lip);
        if (Shadow.A > 0)
            DrawShadow(brush, area);
        if (Lip > 0)
            Paint(
                brush,
                area with
                {
                    Top = area.Top + Lip,
                },
                Radius,
                brush.Tinted(IsSet(LipColor) ? LipColor : Darker(Fill))
            );
        if (IsSet(FillBottom))
            Paint(brush, face, Radius, brush.ForPicture(Gradient(face)));
        else if (Fill.A > 0)
            Paint(brush, face, Radius, brush.Tinted(Fill));
        if (Gloss > 0)
        {
            var shine = SKRect.Inflate(face, -GlossInset, -GlossInset) with { Bottom = face.MidY };
            Paint(brush, shine, Radius - GlossInset, brush.Plain(new Color(1, 1, 1, Gloss)));
        }
        if (Border > 0)
        {
            var line = brush.Tinted(BorderColor);
            line.Style = SKPaintStyle.Stroke;
            line.StrokeWidth = Border;
            Paint(brush, SKRect.Inflate(face, -Border / 2, -Border / 2), Radius - Border / 2, line);
        }
    }

    /// <summary>
    /// The part of an area that the shape surely paints opaque, with a brush of no transparency of its own: all but its
    /// corners and its lip, which a press may lift off the bottom.
    /// </summary>
    internal SKRect OpaqueWithin(SKRect area)
    {
        bool opaque =
            Fill.A >= 1
            && (!IsSet(FillBottom) || FillBottom.A >= 1)
            && (Lip <= 0 || !IsSet(LipColor) || LipColor.A >= 1);
        if (!opaque)
            return SKRect.Empty;
        area.Bottom -= MathF.Max(0, Lip);
        float corner = Radius <= 0 ? 0 : MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2);
        area.Inflate(-corner, -corner);
        return area.Width > 0 && area.Height > 0 ? area : SKRect.Empty;
    }

    private static bool IsSet(Color color) => color != default;

    private static Color Darker(Color color) => new(color.R * 0.76f, color.G * 0.76f, color.B * 0.78f, color.A);

    private void Paint(Brush brush, SKRect area, float radius, SKPaint paint) =>
        brush.Canvas.DrawRoundRect(brush.Rounded(area, MathF.Max(0, radius), Corners), paint);

    private void DrawShadow(Brush brush, SKRect area)
    {
        if (_blurMadeFor != ShadowBlur)
        {
            _blur?.Dispose();
            _blur = ShadowBlur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur / 2) : null;
            _blurMadeFor = ShadowBlur;
        }
        var paint = brush.Plain(Shadow);
        paint.MaskFilter = _blur;
        area.Offset(0, ShadowDrop);
        Paint(brush, area, Radius, paint);
    }

    private SKShader Gradient(SKRect face)
    {
        var wanted = (Top: Brush.ToSkia(Fill), Bottom: Brush.ToSkia(FillBottom), From: face.Top, To: face.Bottom);
        if (_gradient is not null && _gradientMadeFor == wanted)
            return _gradient;
        _gradient?.Dispose();
        _gradientMadeFor = wanted;
        return _gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, face.Top),
            new SKPoint(0, face.Bottom),
            [wanted.Top, wanted.Bottom],
            SKShaderTileMode.Clamp
        );
    }
}
