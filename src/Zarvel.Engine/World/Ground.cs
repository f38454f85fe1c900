namespace Zarvel.Engine;

/// <summary>
/// Converts between the flat plane that game logic lives on and the isometric ground that it is drawn as. On screen
/// the ground's x runs down to the right, its z down to the left, and height (y) straight up.
/// </summary>
public static class Ground
{
    private const float Across = 0.70710678f;
    private const float Down = 0.35355339f;
    private const float Up = 0.8660254f;

    /// <summary>Turns a ground vector into view space: the plane's x and y, and z towards the viewer.</summary>
    public static readonly Matrix4x4 ToView = Matrix4x4.Create(
        new Vector4(Across, -Down, Across * Up, 0),
        new Vector4(0, Up, 0.5f, 0),
        new Vector4(-Across, -Down, Across * Up, 0),
        Vector4.UnitW
    );

    /// <summary>The plane point (with z = 0) at which a spot on or above the ground is seen.</summary>
    public static Vector3 ToPlane(float x, float z, float height = 0) =>
        new(Across * (x - z), Up * height - Down * (x + z), 0);

    /// <summary>The plane point of a point in model coordinates (x, height, z).</summary>
    public static Vector3 ToPlane(Vector3 point) => ToPlane(point.X, point.Z, point.Y);

    /// <summary>The spot on the ground (x, 0, z) that a plane point stands for.</summary>
    public static Vector3 FromPlane(Vector2 point)
    {
        float difference = point.X / Across;
        float sum = -point.Y / Down;
        return new Vector3((sum + difference) / 2, 0, (sum - difference) / 2);
    }

    /// <summary>The plane outline of a rectangle of ground, for a <see cref="PolygonCollider"/>.</summary>
    public static Vector2[] Outline(float x, float z, float width, float depth) =>
        [
            ToPlane(x, z).XY(),
            ToPlane(x, z + depth).XY(),
            ToPlane(x + width, z + depth).XY(),
            ToPlane(x + width, z).XY(),
        ];

    /// <summary>The turn, in degrees about the vertical, that makes a figure face along a plane direction.</summary>
    public static float Heading(Vector2 direction)
    {
        var way = FromPlane(direction);
        return float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
    }
}
