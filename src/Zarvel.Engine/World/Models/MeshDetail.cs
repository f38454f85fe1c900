namespace Zarvel.Engine;

/// <summary>How finely curves are meshed.</summary>
public enum MeshDetail
{
    /// <summary>Smooth at about 40 pixels a unit.</summary>
    Low,

    /// <summary>Smooth at about 120 pixels a unit.</summary>
    Medium,

    /// <summary>Smooth in close-ups.</summary>
    High,
}
