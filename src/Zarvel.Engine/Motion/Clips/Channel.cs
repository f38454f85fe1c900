namespace Zarvel.Engine;

/// <summary>One number of a scene object or a joint that a track can drive. Joints have those up to the scales.</summary>
public enum Channel
{
    /// <summary>Local position; of a UI element its anchored position, of a joint its offset from rest.</summary>
    X,
    Y,
    Z,

    /// <summary>Local angle in degrees.</summary>
    TurnX,
    TurnY,
    TurnZ,
    Scale,
    ScaleX,
    ScaleY,
    ScaleZ,
    Width,
    Height,

    /// <summary>Of the object's canvas group if it has one, else of its graphic or renderer.</summary>
    Alpha,
    Red,
    Green,
    Blue,
    Fill,

    /// <summary>The object is active while the value is at least a half.</summary>
    Active,
}
