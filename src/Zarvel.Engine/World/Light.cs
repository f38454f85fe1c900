namespace Zarvel.Engine;

/// <summary>The sun. With no light in the scene, models are lit as at noon.</summary>
public sealed class Light : Component
{
    /// <summary>Multiplies the warm colour of daylight.</summary>
    public Color Color = Color.White;

    public float Intensity = 1;

    /// <summary>The share of the sun that a shadow takes away, from 0 to 1.</summary>
    public float ShadowStrength = 1;

    /// <summary>The light that was enabled last.</summary>
    public static Light? Main => Runtime.Current.World.Lights is [.., var last] ? last : null;

    protected override void OnEnabled() => Runtime.Current.World.Lights.Add(this);

    protected override void OnDisabled() => Runtime.Current.World.Lights.Remove(this);
}
