namespace Zarvel.Game;

/// <summary>The values of <see cref="tFurnitureType.type"/>.</summary>
public static class FurnitureRole
{
    public const int Person = 1;
    public const int Condition = 2;
    public const int Property = 3;
    public const int ShopPerson = 4;
}
