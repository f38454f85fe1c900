namespace Zarvel.Game;

/// <summary>What a task asks for.</summary>
public enum TaskType
{
    unlockRoom,
    getStreamer,
    AD,
    upgStreamer,
    upgTargetStreamer,
    upgStar,
    buyBuilding,
    buyFur,
    getStaff,
    targetAD,
    roomBuyFur,
}
