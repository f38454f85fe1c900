namespace Zarvel.Engine;

/// <summary>A model as it is to be drawn.</summary>
/// <param name="ToView">Takes the model's coordinates to view space: the plane's x and y, and z towards the viewer.</param>
public readonly record struct PlacedModel(Model3D Model, Matrix4x4 ToView, Finish Finish, JointPose[] Pose)
{
    // Room for limbs that reach outside the rest pose.
    private const float Reach = 0.8f;

    /// <summary>The part of the plane that the model may cover.</summary>
    public Area Bounds => Cover(ToView);

    /// <summary>The part of the plane where its shadow may meet the ground.</summary>
    public Area ShadowBounds => Cover(ToView * Sunlight.ToShadow);

    /// <summary>The coarsest detail that is smooth when a unit of the plane is drawn that many pixels long.</summary>
    public MeshDetail SmoothDetail(float pixelsPerUnit) => MeshDetail.SmoothAt(pixelsPerUnit * Magnification);

    // The view turns nothing larger or smaller, so this is how long the longest of the model's own units is drawn.
    private float Magnification =>
        MathF.Max(
            ToView.X.AsVector3().Length(),
            MathF.Max(ToView.Y.AsVector3().Length(), ToView.Z.AsVector3().Length())
        );

    private Area Cover(in Matrix4x4 matrix)
    {
        var extent = (Model.Max - Model.Min) / 2;
        if (Model.Joints.Count > 0)
            extent += new Vector3(extent.Length() * Reach);
        return Area.Around((Model.Min + Model.Max) / 2, extent, matrix);
    }
}
