namespace Zarvel.Framework;

/// <summary>A sector on a plane; Angle is its full opening, in degrees.</summary>
public record struct Fan(Vector2 Center, Vector2 Forward, float Radius, float Angle)
{
    public readonly (Line First, Line Second) GetEdges() => (Edge(-Angle / 2), Edge(Angle / 2));

    private readonly Line Edge(float turn) =>
        new(Center, Center + Radius * MathExtensions.Normalized(MathExtensions.RotateVector2(Forward, turn)));
}
