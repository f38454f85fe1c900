namespace Zarvel.Engine;

/// <summary>A circle centred on its object, true to within 2% of its radius.</summary>
public sealed class CircleCollider : Collider
{
    private const int Sides = 16;

    private static readonly Vector2[] Directions =
    [
        .. Enumerable
            .Range(0, Sides)
            .Select(i => new Vector2(float.CosPi(2f * i / Sides), float.SinPi(2f * i / Sides))),
    ];

    public float Radius = 0.5f;

    private protected override int CornerCount => Sides;

    private protected override Vector2 Corner(int index) => Directions[index] * Radius;
}
