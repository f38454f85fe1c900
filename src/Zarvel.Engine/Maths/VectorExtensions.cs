namespace Zarvel.Engine;

public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    /// <summary>The rotation of these Euler angles in degrees: about z, then x, then y.</summary>
    public static Quaternion ToRotation(this Vector3 euler)
    {
        var radians = Vector3.DegreesToRadians(euler);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The Euler angles of a rotation, each in degrees from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        var pitch = MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1));
        var yaw = MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y));
        var roll = MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        return new Vector3(FullTurn(pitch), FullTurn(yaw), FullTurn(roll));

        static float FullTurn(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }
}
