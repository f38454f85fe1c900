namespace Zarvel.Game;

/// <summary>The outcome of a draw.</summary>
/// <param name="goalIndex">The position of the winning slot.</param>
/// <param name="groupId">The drop group that it grants.</param>
/// <param name="isSpecial">Whether the slot holds a pet that the player does not have.</param>
public readonly record struct GetWheelGoal(int goalIndex, uint groupId, bool isSpecial);
