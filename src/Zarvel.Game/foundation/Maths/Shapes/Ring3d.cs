namespace Zarvel.Framework;

/// <summary>A ring that lies on the XZ plane.</summary>
public record struct Ring3d(Vector3 Center, float RadiusIn, float RadiusOut)
{
    public readonly Vector3 GetInnerPoint() => new Circle3d(Center, RadiusOut).GetInnerPoint(RadiusIn / RadiusOut);
}
