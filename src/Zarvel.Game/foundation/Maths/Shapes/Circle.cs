namespace Zarvel.Framework;

/// <summary>A disc on a plane.</summary>
public record struct Circle(Vector2 Center, float Radius)
{
    public readonly Vector2 GetInnerPoint() => Center + RandomOffset(Radius, 0);

    /// <summary>Distance and turn are both drawn from least to 1, distance first.</summary>
    internal static Vector2 RandomOffset(float radius, float least)
    {
        var distance = MathF.Sqrt(Chance.Range(least, 1f)) * radius;
        var (sin, cos) = MathF.SinCos(Chance.Range(least, 1f) * MathF.Tau);
        return new Vector2(cos, sin) * distance;
    }
}
