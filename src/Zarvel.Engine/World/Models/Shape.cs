namespace Zarvel.Engine;

/// <summary>One solid of a <see cref="Model3D"/>, placed in the model's own coordinates (y up) in its rest pose.</summary>
public record struct Shape()
{
    public ShapeKind Kind;

    /// <summary>The centre of the solid.</summary>
    public Vector3 Position;

    /// <summary>The full extent along each axis, so a ball or cylinder may be oval.</summary>
    public Vector3 Size = Vector3.One;

    /// <summary>Degrees about z, then x, then y, around the centre.</summary>
    public Vector3 Euler;

    /// <summary>The radius of a box's edges or of a cylinder's rims.</summary>
    public float Rounding;

    /// <summary>A cone's width at the top as a share of its width at the bottom; 0 ends in a point.</summary>
    public float Tip;

    public Color Color = Color.White;

    /// <summary>The index of the joint that carries the solid, or -1.</summary>
    public int Joint = -1;

    /// <summary>Lamps and screens shine: neither shade, shadow nor the night's tint dims them.</summary>
    public bool Glows;

    public static Shape Box(Vector3 centre, Vector3 size, Color color, float rounding = 0) =>
        Of(ShapeKind.Box, centre, size, color) with
        {
            Rounding = rounding,
        };

    public static Shape Cylinder(Vector3 centre, float radius, float height, Color color, float rounding = 0) =>
        Of(ShapeKind.Cylinder, centre, new(2 * radius, height, 2 * radius), color) with
        {
            Rounding = rounding,
        };

    public static Shape Cone(Vector3 centre, float radius, float height, Color color, float tip = 0) =>
        Of(ShapeKind.Cone, centre, new(2 * radius, height, 2 * radius), color) with
        {
            Tip = tip,
        };

    public static Shape Ball(Vector3 centre, float radius, Color color) =>
        Of(ShapeKind.Ball, centre, new Vector3(2 * radius), color);

    private static Shape Of(ShapeKind kind, Vector3 centre, Vector3 size, Color color) =>
        new()
        {
            Kind = kind,
            Position = centre,
            Size = size,
            Color = color,
        };

    internal static Matrix4x4 Rotation(Vector3 euler)
    {
        if (euler == Vector3.Zero)
            return Matrix4x4.Identity;
        var radians = Vector3.DegreesToRadians(euler);
        return Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }
}
