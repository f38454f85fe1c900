namespace Zarvel.Framework;

/// <summary>Marks the light root of a common scene.</summary>
public sealed class LightRenderRoot : Component;
