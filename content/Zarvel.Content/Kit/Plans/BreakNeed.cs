namespace Zarvel.Content;

/// <summary>How employees come to want a break place. The need grows by one every two seconds.</summary>
/// <param name="Threshold">The need at which they start to think of going.</param>
/// <param name="Patience">The need at which not going starts to spoil their mood.</param>
/// <param name="UsesUntilWear">Visits after which the room may break down.</param>
internal sealed record BreakNeed(int Threshold, int Patience, int UsesUntilWear);
