namespace Zarvel.Game;

/// <summary>What something is spent on. The names go into analytics.</summary>
public enum EPurchaseWay
{
    None,
    NewRoom,
    FastBuild,
    BuyFur,
    Contract,
    ContractCancel,
    ReContract,
    Shop,
    Property,
    BuildingName,
    BuyCar,
    Wheel,
    FeedPet,
    TreeHole,
}
