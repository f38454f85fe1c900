namespace Zarvel.Engine;

/// <summary>Cuts what is drawn under its object, and what the pointer can hit there, to the object's rectangle.</summary>
public sealed class Clipper : Component
{
    [Stored]
    public float CornerRadius { get; set; }
}
