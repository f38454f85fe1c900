namespace Zarvel.Game;

/// <summary>The values of <see cref="tProperty.type"/>.</summary>
public enum PropertyKind
{
    Office = 1,
    House,
    CarShop,
    GreatBuilding,

    /// <summary>Bought only for the pleasure of owning it.</summary>
    Landmark,
}
