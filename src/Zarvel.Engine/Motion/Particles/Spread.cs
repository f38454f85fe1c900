namespace Zarvel.Engine;

/// <summary>A number that differs from particle to particle. Written as <c>2</c> or <c>(1.5, 3)</c>.</summary>
public struct Spread(float min, float max)
{
    public float Min = min;
    public float Max = max;

    public static implicit operator Spread(double value) => new((float)value, (float)value);

    public static implicit operator Spread((double Min, double Max) range) => new((float)range.Min, (float)range.Max);

    internal readonly float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
