namespace Zarvel.Engine;

public static class Easing
{
    // Overshoots by a tenth of the way.
    private const float BackPull = 1.70158f;

    /// <summary>The share of the way covered after the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InBack => t * t * ((BackPull + 1) * t - BackPull),
            Ease.OutSine => Reversed(Ease.InSine, t),
            Ease.OutQuad => Reversed(Ease.InQuad, t),
            Ease.OutCubic => Reversed(Ease.InCubic, t),
            Ease.OutBack => Reversed(Ease.InBack, t),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InOutQuad => Mirrored(Ease.InQuad, t),
            Ease.InOutCubic => Mirrored(Ease.InCubic, t),
            Ease.InOutBack => Mirrored(Ease.InBack, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.OutBounce => Bounce(t),
            Ease.Jump => 0,
            _ => t,
        };

    private static float Reversed(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    private static float Mirrored(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    // A fall of one unit of time, then three hops, each half as long as the one before.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peakTime, halfHop) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfHop * halfHop + (time - peakTime) * (time - peakTime);
    }
}
