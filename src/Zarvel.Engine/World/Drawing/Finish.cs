namespace Zarvel.Engine;

/// <summary>What a renderer and its materials do to the colours it shows: drain, then multiply, then add.</summary>
public readonly record struct Finish(Vector4 Tint, Vector3 Glow, float Grey)
{
    internal static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    public static Finish Plain { get; } = new(Vector4.One, Vector3.Zero, 0);

    public bool IsSeeThrough => Tint.W < 0.99f;
}
