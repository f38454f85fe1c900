namespace Zarvel.Content;

/// <summary>A room-sized part of a storey that has no walls and comes furnished, such as a lobby.</summary>
/// <param name="Blocked">The floor (x, z) that people walk round.</param>
internal sealed record OpenArea(Action<ModelBuilder, BuildingStyle> Recipe, IReadOnlyList<Rect> Blocked)
{
    /// <summary>Where people step in and out of the lift, if there is one.</summary>
    public Vector2? LiftDoor { get; init; }
}
