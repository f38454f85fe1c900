namespace Zarvel.Engine;

/// <summary>
/// A model made of plain-coloured solids. It stands on its origin with y up, and a figure faces +z. It is meshed when
/// first drawn and must not change after that.
/// </summary>
public sealed class Model3D : Asset
{
    public List<Shape> Shapes = [];
    public List<Joint> Joints = [];

    /// <summary>People, pets and vehicles turn to the way they go, and have a soft blob in place of a cast shadow.</summary>
    public bool Travels;

    private readonly Mesh?[] _meshes = new Mesh?[MeshDetail.Count];

    /// <summary>The low corner of the box around the model at rest.</summary>
    public Vector3 Min => MeshAt(MeshDetail.Low).Min;

    /// <summary>The high corner of the box around the model at rest.</summary>
    public Vector3 Max => MeshAt(MeshDetail.Low).Max;

    /// <summary>A new pose with every joint at rest.</summary>
    public JointPose[] RestPose() => [.. Enumerable.Repeat(JointPose.Rest, Joints.Count)];

    internal Mesh MeshAt(MeshDetail detail) => _meshes[detail.Step] ??= Mesher.Build(this, detail);

    /// <summary>Fills in, for each joint, the matrix that takes its solids from rest to the pose.</summary>
    internal void Bend(ReadOnlySpan<JointPose> pose, Span<Matrix4x4> matrices)
    {
        for (int i = 0; i < Joints.Count; i++)
        {
            var joint = Joints[i];
            var matrix = Matrix4x4.Identity;
            if (i < pose.Length && pose[i] != JointPose.Rest)
            {
                matrix = Matrix4x4.CreateScale(pose[i].Scale) * Shape.Rotation(pose[i].Euler);
                matrix.Translation = joint.Pivot + pose[i].Offset - Vector3.TransformNormal(joint.Pivot, matrix);
            }
            matrices[i] = joint.Parent < 0 ? matrix : matrix * matrices[joint.Parent];
        }
    }
}
