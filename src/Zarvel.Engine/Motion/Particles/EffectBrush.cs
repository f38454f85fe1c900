/*
 * Draws single particles and trail pieces on a Skia canvas. Draw works out size and colour from
 * the particle's age, moves the canvas so that the particle becomes a unit shape at the origin,
 * and hands over to DrawSprite or DrawShape. The paints are shared and keep their last settings,
 * so each drawing method sets the colour, and for lines the width, before using them.
 */
using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>Paints particles and trails. Shapes are one unit across, with y up.</summary>
internal static class EffectBrush
{
    /// <summary>
    /// The width at which sprites are rasterised, however large the particle is drawn.
    /// </summary>
    private const int SpritePixels = 96;

    private static readonly SKPaint Fill = new() { IsAntialias = true };
    private static readonly SKPaint Line = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
    };
    /// <summary>
    /// The blur is in shape units and scales with the canvas, so a large glow is as soft in
    /// proportion as a small one.
    /// </summary>
    private static readonly SKPaint Soft = new() { MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.13f) };

    private static readonly SKPath Star = SKPath.ParseSvgPathData(
        "M0 .5L.15 .21L.48 .15L.24-.08L.29-.4L0-.26L-.29-.4L-.24-.08L-.48 .15L-.15 .21Z"
    );
    private static readonly SKPath Sparkle = SKPath.ParseSvgPathData(
        "M0 .5Q.05 .05 .5 0Q.05-.05 0-.5Q-.05-.05-.5 0Q-.05 .05 0 .5Z"
    );
    private static readonly SKPath Heart = SKPath.ParseSvgPathData("M0-.45C-.9 .15-.3 .7 0 .25C.3 .7 .9 .15 0-.45Z");

    public static void Draw(SKCanvas canvas, in Particle particle, ParticleStyle style, Color tint)
    {
        // The share of life used up, which is what the style's curves are read at, instead of
        // seconds.
        var age = particle.Age / particle.Life;
        var size = particle.Size * style.SizeOverLife.Evaluate(age);
        var color = Blend(particle.Color, tint, style.AlphaOverLife.Evaluate(age));
        canvas.Save();
        canvas.Translate(particle.Position.X, particle.Position.Y);
        canvas.RotateDegrees(particle.Angle);
        // Scaling comes last, so that it acts on the unit shape alone and neither shifts the
        // position nor skews the rotation. A size of 0.2 makes a shape 0.2 across.
        canvas.Scale(size);
        if (style.Sprite is { } sprite)
            DrawSprite(canvas, sprite, color);
        else
            DrawShape(canvas, style.Shape, color);
        canvas.Restore();
    }

    /// <summary>
    /// The round caps of the shared paint cover the gaps where successive pieces of a trail meet at
    /// an angle.
    /// </summary>
    public static void DrawLine(SKCanvas canvas, Vector2 from, Vector2 to, float width, SKColorF color)
    {
        (Line.ColorF, Line.StrokeWidth) = (color, width);
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, Line);
    }

    /// <summary>
    /// Alpha is clamped because a curve may overshoot its keys; the colour channels are passed on
    /// as multiplied.
    /// </summary>
    public static SKColorF Blend(Color color, Color tint, float alpha) =>
        new(color.R * tint.R, color.G * tint.G, color.B * tint.B, Math.Clamp(color.A * tint.A * alpha, 0, 1));

    private static void DrawSprite(SKCanvas canvas, Sprite sprite, SKColorF color)
    {
        // The width is always one unit and the height follows the sprite's proportions: 200 by 100
        // gives 0.5, rasterised at 96 by 48.
        var height = sprite.Size.Y / sprite.Size.X;
        // Without an image nothing is drawn; Draw still restores the canvas after this return.
        if (sprite.Rasterise(SpritePixels, (int)MathF.Ceiling(SpritePixels * height)) is not { } image)
            return;
        Fill.ColorF = color;
        // Image rows run downwards while y points up here, so the picture would otherwise stand on
        // its head.
        canvas.Scale(1, -1);
        canvas.DrawImage(
            image,
            SKRect.Create(-0.5f, -height / 2, 1, height),
            new SKSamplingOptions(SKFilterMode.Linear),
            Fill
        );
    }

    private static void DrawShape(SKCanvas canvas, ParticleShape shape, SKColorF color)
    {
        Fill.ColorF = color;
        switch (shape)
        {
            case ParticleShape.Dot:
                canvas.DrawCircle(0, 0, 0.5f, Fill);
                break;
            case ParticleShape.Glow:
                // The radius is smaller than the dot's, since the blur spreads beyond the edge.
                Soft.ColorF = color;
                canvas.DrawCircle(0, 0, 0.3f, Soft);
                break;
            case ParticleShape.Ring:
                (Line.ColorF, Line.StrokeWidth) = (color, 0.06f);
                // Half the stroke of 0.06 lies outside the radius, so the outer edge is at 0.5,
                // level with the dot's.
                canvas.DrawCircle(0, 0, 0.47f, Line);
                break;
            case ParticleShape.Confetti:
                canvas.DrawRoundRect(-0.5f, -0.3f, 1, 0.6f, 0.12f, 0.12f, Fill);
                break;
            // Sparkle also serves for any value without a case of its own.
            default:
                canvas.DrawPath(
                    shape switch
                    {
                        ParticleShape.Star => Star,
                        ParticleShape.Heart => Heart,
                        _ => Sparkle,
                    },
                    Fill
                );
                break;
        }
    }
}
