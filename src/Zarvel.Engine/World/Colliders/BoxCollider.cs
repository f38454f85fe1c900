/*
 * Gives Collider the four local corners that its polygon tests work from.
 */
namespace Zarvel.Engine;

/// <summary>A rectangle centred on its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size = Vector2.One;

    private protected override int CornerCount => 4;

    /// <summary>
    /// With a positive Size, indices run anticlockwise from the lower left.
    /// </summary>
    private protected override Vector2 Corner(int index) =>
        Size * new Vector2(index is 0 or 3 ? -0.5f : 0.5f, index < 2 ? -0.5f : 0.5f);
}
