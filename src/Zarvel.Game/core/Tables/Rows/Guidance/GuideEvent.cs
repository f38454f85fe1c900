namespace Zarvel.Game;

/// <summary>The game events that a tutorial group can wait for.</summary>
public enum GuideEvent
{
    OnOpenView,
    OnCloseView,
    OpenUINode,
    CloseUINode,
    StarChange,
    ContractCompany,
    CompanyCanLvUp,
    RoomBuilded,
    RoomStartBuild,
    RoomBroken,
    NotEnoughPower,
    CanContractCompany,
    FloorLoaded,
}
