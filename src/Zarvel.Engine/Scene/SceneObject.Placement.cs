/*
 * Keeps an object's placement relative to its parent and derives the world placement from it. Only
 * the local values are stored; the world matrix is cached, built on first read and dropped by
 * Moved for the whole subtree when a local value or the parent changes. World setters convert into
 * the parent's space and then go through the local setters.
 */
namespace Zarvel.Engine;

public sealed partial class SceneObject
{
    [Stored]
    private Vector3 _localPosition;

    [Stored]
    private Quaternion _localRotation = Quaternion.Identity;

    [Stored]
    private Vector3 _localScale = Vector3.One;

    private Matrix4x4 _localToWorld;
    private bool _placementKnown;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Place(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Place(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Place(ref _localScale, value);
    }

    /// <summary>The local rotation in degrees.</summary>
    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = value.ToRotation();
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The world rotation in degrees.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = value.ToRotation();
    }

    /// <summary>The product of the local scales from the top of the tree down to here.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPlacement();
            return _localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>The inverse of <see cref="ToWorld"/>. An axis with a scale of 0 gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Undoes the placement from the top of the tree down, each level in reverse order: offset,
        // rotation, scale. With no parent or rotation, position 10 and scale 2 turn world 14 into
        // (14 - 10) / 2 = 2.
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - _localPosition;
        if (!_localRotation.IsIdentity)
            offset = Vector3.Transform(offset, Quaternion.Inverse(_localRotation));
        return Unscale(offset, _localScale);
    }

    private static Vector3 Unscale(Vector3 v, Vector3 scale) =>
        new(scale.X == 0 ? 0 : v.X / scale.X, scale.Y == 0 ? 0 : v.Y / scale.Y, scale.Z == 0 ? 0 : v.Z / scale.Z);

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        // Under a parent of world scale 2, a wanted 6 is stored as 3.
        LocalScale = Unscale(scale, Parent?.WorldScale ?? Vector3.One);
    }

    private void Place<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        // Writing the same value again keeps the cached matrices of the whole subtree.
        if (field.Equals(value))
            return;
        field = value;
        Moved();
    }

    private void Moved()
    {
        // A placement is only ever known after its parent's, so an unknown one has no known descendants.
        if (!_placementKnown)
            return;
        _placementKnown = false;
        foreach (var child in _children)
            child.Moved();
    }

    private void RefreshPlacement()
    {
        if (_placementKnown)
            return;
        var local = Matrix4x4.CreateScale(_localScale);
        if (!_localRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(_localRotation);
        // Set after scale and rotation are multiplied, so that neither affects the offset.
        local.Translation = _localPosition;
        // Reading the parent's matrix refreshes it first, which upholds the rule that Moved relies
        // on to stop early.
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _placementKnown = true;
    }
}
