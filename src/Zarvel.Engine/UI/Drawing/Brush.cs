using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>
/// What a graphic draws with: a canvas in its own space (but with y down), and paints that already carry its tint, its
/// wash and its groups' alpha. A paint is good until the next one is asked for.
/// </summary>
public sealed class Brush : IDisposable
{
    private const int MostFilters = 256;

    private static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);
    private static readonly Vector3 YellowWash = new(1.25f, 1.05f, 0.35f);

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect _rounded = new();
    private readonly SKPoint[] _radii = new SKPoint[4];
    private readonly Dictionary<(uint Tint, Wash Wash), SKColorFilter> _filters = [];
    private Vector3 _tint = Vector3.One;
    private float _alpha = 1;
    private Wash _wash;

    internal Brush() { }

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>How many real pixels a picture needs for each unit that it covers.</summary>
    public float PixelScale { get; private set; }

    public static SKColor ToSkia(Color color) => new(color.ToArgb());

    /// <summary>Whether what is painted keeps its own opacity, without any transparency of the graphic's.</summary>
    internal bool IsOpaque => _alpha >= 1;

    /// <summary>Whether a picture is drawn with its own colours, untinted, unwashed and wholly opaque.</summary>
    internal bool PaintsAsItIs => _tint == Vector3.One && _wash == Wash.None && _alpha >= 1;

    /// <summary>A rectangle of an object's own space, turned over for drawing.</summary>
    public static SKRect ToSkia(Rect rect) => new(rect.X, -rect.Y - rect.Height, rect.X + rect.Width, -rect.Y);

    /// <summary>A paint of a colour multiplied by the graphic's own.</summary>
    public SKPaint Tinted(Color color) =>
        Plain(new Color(color.R * _tint.X, color.G * _tint.Y, color.B * _tint.Z, color.A));

    /// <summary>A paint that takes only the alpha of the graphic's colour.</summary>
    public SKPaint Plain(Color color)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        if (_wash != Wash.None)
            rgb = Vector3.Dot(rgb, Luminance) * WashColor;
        _paint.Color = ToSkia(new Color(rgb.X, rgb.Y, rgb.Z, color.A * _alpha));
        _paint.Style = SKPaintStyle.Fill;
        _paint.Shader = null;
        _paint.ColorFilter = null;
        _paint.MaskFilter = null;
        return _paint;
    }

    /// <summary>A paint for a picture or a shader, which tints and washes its pixels.</summary>
    public SKPaint ForPicture(SKShader? shader = null)
    {
        var paint = Plain(Color.White);
        paint.Shader = shader;
        if (_tint != Vector3.One || _wash != Wash.None)
            paint.ColorFilter = Filter();
        return paint;
    }

    /// <summary>A rounded rectangle that is good until the next one is asked for.</summary>
    public SKRoundRect Rounded(SKRect rect, float radius, Corners corners = Corners.All)
    {
        if (corners == Corners.All)
            radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2);
        for (int i = 0; i < _radii.Length; i++)
            _radii[i] = ((int)corners & (1 << i)) != 0 ? new SKPoint(radius, radius) : default;
        _rounded.SetRectRadii(rect, _radii);
        return _rounded;
    }

    public void Dispose()
    {
        DropFilters();
        _paint.Dispose();
        _rounded.Dispose();
    }

    internal void Begin(Graphic graphic, float groupAlpha, float pixelScale)
    {
        var color = graphic.Color;
        _tint = new Vector3(color.R, color.G, color.B);
        _alpha = color.A * groupAlpha;
        _wash = graphic.Wash;
        PixelScale = pixelScale;
    }

    private Vector3 WashColor => _wash == Wash.Yellow ? YellowWash : Vector3.One;

    private SKColorFilter Filter()
    {
        var key = ((uint)ToSkia(new Color(_tint.X, _tint.Y, _tint.Z, 1)), _wash);
        if (_filters.TryGetValue(key, out var filter))
            return filter;
        if (_filters.Count == MostFilters)
            DropFilters();

        // Four rows of five: each channel as a sum of red, green, blue, alpha and a constant.
        var matrix = new float[20];
        for (int to = 0; to < 3; to++)
        for (int from = 0; from < 3; from++)
            matrix[to * 5 + from] =
                _tint[from]
                * (
                    _wash != Wash.None ? Luminance[from] * WashColor[to]
                    : from == to ? 1
                    : 0
                );
        matrix[18] = 1;
        return _filters[key] = SKColorFilter.CreateColorMatrix(matrix);
    }

    private void DropFilters()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }
}
