namespace Zarvel.Engine;

/// <summary>How far a joint is turned (degrees), moved and scaled from its rest.</summary>
public record struct JointPose()
{
    public static readonly JointPose Rest = new();

    public Vector3 Euler;
    public Vector3 Offset;
    public Vector3 Scale = Vector3.One;
}
