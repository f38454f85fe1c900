namespace Zarvel.Engine;

/// <summary>The light that models are shaded with: a soft sky, and a warm sun high on the left.</summary>
public readonly record struct Sunlight(Vector3 Color, float ShadowStrength)
{
    private static readonly Vector3 Warmth = new(0.27f, 0.24f, 0.16f);
    private static readonly Vector3 ToSun = new(-0.25f, 1, 0.62f);

    internal static readonly Vector3 AmbientBelow = new(0.76f, 0.72f, 0.74f);
    internal static readonly Vector3 AmbientAbove = new(0.80f, 0.81f, 0.86f);

    /// <summary>The direction to the sun in view space.</summary>
    internal static readonly Vector3 Direction = Vector3.TransformNormal(Vector3.Normalize(ToSun), Ground.ToView);

    /// <summary>Takes a point in view space to the plane point where its shadow meets the ground, and its height.</summary>
    public static readonly Matrix4x4 ToShadow =
        Matrix4x4.Transpose(Ground.ToView)
        * Matrix4x4.Create(
            Ground.ToPlane(1, 0).AsVector4(),
            Ground.ToPlane(-ToSun.X, -ToSun.Z).AsVector4() + Vector4.UnitZ,
            Ground.ToPlane(0, 1).AsVector4(),
            Vector4.UnitW
        );

    public static Sunlight Noon { get; } = new(Warmth, 1);

    /// <summary>What the scene's main light gives now.</summary>
    public static Sunlight Current =>
        Light.Main is { } light
            ? new(Warmth * light.Color.ToVector().AsVector3() * light.Intensity, Math.Clamp(light.ShadowStrength, 0, 1))
            : Noon;
}
