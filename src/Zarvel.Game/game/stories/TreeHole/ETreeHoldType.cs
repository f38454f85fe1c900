namespace Zarvel.Game;

/// <summary>What can start a tree-hole story.</summary>
public enum ETreeHoldType
{
    None,
    CompanyUp,
    BuyCar,
    NewBuilding,
    BuyHouse,
    UnLockRoom,
}
