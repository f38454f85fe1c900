namespace Zarvel.Framework;

public static partial class EngineExtensions
{
    /// <summary>Re-parents, keeping the local placement. Does nothing when either end is missing.</summary>
    public static void Attach(this SceneObject? source, SceneObject? parent, bool keepWorldDir = false)
    {
        if (!source.IsAlive() || !parent.IsAlive())
            return;

        var direction = source.Rotation;
        source.SetParent(parent);
        if (keepWorldDir)
            source.Rotation = direction;
    }

    /// <summary>Then sets the local scale: to the inverse of the new world scale with scaleOne, else to 1.</summary>
    public static void Attach(this SceneObject? source, SceneObject? parent, bool keepWorldDir, bool scaleOne)
    {
        if (!source.IsAlive() || !parent.IsAlive())
            return;

        source.Attach(parent, keepWorldDir);
        var world = scaleOne ? source.WorldScale : Vector3.One;
        source.LocalScale = new Vector3(Inverse(world.X), Inverse(world.Y), Inverse(world.Z));

        static float Inverse(float scale) => scale == 0 ? 1 : 1 / scale;
    }

    /// <summary>Full size, on the parent's point, and unturned in the world.</summary>
    public static void InitLocal(this SceneObject? source)
    {
        if (!source.IsAlive())
            return;

        source.LocalScale = Vector3.One;
        source.LocalPosition = Vector3.Zero;
        source.Rotation = Quaternion.Identity;
    }

    /// <summary>Position, Euler angles and scale, as far as the list reaches.</summary>
    public static void SetLocal(this SceneObject source, IReadOnlyList<Vector3> placement)
    {
        if (placement.Count > 0)
            source.LocalPosition = placement[0];
        if (placement.Count > 1)
            source.LocalEuler = placement[1];
        if (placement.Count > 2)
            source.LocalScale = placement[2];
    }

    public static void SetLocalPosition(this SceneObject obj, float x, float y, float z) =>
        obj.LocalPosition = new Vector3(x, y, z);

    public static void SetLocalPositionX(this SceneObject obj, float value) =>
        obj.LocalPosition = obj.LocalPosition with { X = value };

    public static void SetLocalPositionY(this SceneObject obj, float value) =>
        obj.LocalPosition = obj.LocalPosition with { Y = value };

    public static void SetLocalPositionZ(this SceneObject obj, float value) =>
        obj.LocalPosition = obj.LocalPosition with { Z = value };
}
