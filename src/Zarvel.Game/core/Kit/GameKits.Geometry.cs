namespace Zarvel.Game;

public static partial class GameKits
{
    private const float LeastSquaredDistance = 1e-10f;
    private const float LeastLength = 1e-15f;

    /// <summary>The angles, each from 0 up to 360, that turn the object's forward direction to the target.</summary>
    public static Vector3 GetLookAtEuler(SceneObject origin, Vector3 target)
    {
        var way = target - origin.Position;
        if (way.LengthSquared() < LeastSquaredDistance)
            return Vector3.Zero;
        var pitch = MathF.Atan2(-way.Y, float.Hypot(way.X, way.Z));
        var yaw = MathF.Atan2(way.X, way.Z);
        return new Vector3(ToDegrees(pitch), ToDegrees(yaw), 0);

        static float ToDegrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }

    /// <summary>As <see cref="GetLookAtEuler"/>, turned further by the angle between the body and its child.</summary>
    public static Vector3 CalcBodyRotate(SceneObject body, SceneObject child, Vector3 target)
    {
        var euler = GetLookAtEuler(body, target);
        var childForward = Vector3.Transform(Vector3.UnitZ, child.Rotation);
        var bodyForward = Vector3.Transform(Vector3.UnitZ, body.Rotation);
        var lengths = childForward.Length() * bodyForward.Length();
        if (lengths < LeastLength)
            return euler;
        var cosine = float.Clamp(Vector3.Dot(childForward, bodyForward) / lengths, -1, 1);
        return euler with { Y = euler.Y + float.RadiansToDegrees(MathF.Acos(cosine)) };
    }

    public static class Math
    {
        /// <summary>A number of thousandths as a fraction.</summary>
        public static float Get0001Value(long v) => v * 0.001f;

        /// <summary>A number of ten-thousandths as a fraction.</summary>
        public static float Get00001Value(long v) => v * 0.0001f;

        /// <summary>Projects <paramref name="p"/> onto the plane through <paramref name="a"/> with normal <paramref name="n"/>.</summary>
        public static Vector3 CalcProjection(Vector3 p, Vector3 a, Vector3 n) =>
            p - n * Vector3.Dot(p - a, n) / n.LengthSquared();

        public static Vector3 RotateRound(Vector3 position, Vector3 center, Vector3 axis, float angle)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(angle));
            return center + Vector3.Transform(position - center, turn);
        }
    }
}
