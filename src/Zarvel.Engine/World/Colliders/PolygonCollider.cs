namespace Zarvel.Engine;

/// <summary>Any outline that does not cross itself. <see cref="Ground.Outline"/> gives one for a piece of floor.</summary>
public sealed class PolygonCollider : Collider
{
    public Vector2[] Points = [];

    private protected override int CornerCount => Points.Length;

    private protected override Vector2 Corner(int index) => Points[index];
}
