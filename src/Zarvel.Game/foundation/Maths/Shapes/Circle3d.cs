namespace Zarvel.Framework;

/// <summary>A disc that lies on the XZ plane.</summary>
public record struct Circle3d(Vector3 Center, float Radius)
{
    /// <summary>A random point; avoid, from 0 to 1, keeps it away from the centre.</summary>
    public readonly Vector3 GetInnerPoint(float avoid)
    {
        var offset = Circle.RandomOffset(Radius, avoid);
        return Center + new Vector3(offset.X, 0, offset.Y);
    }
}
