namespace Zarvel.Content;

/// <summary>A room that the player can own. It keeps its name, slots and terms from one building to the next.</summary>
/// <param name="Index">The last two digits of its row's id in every building.</param>
/// <param name="Name">The key of its saved record, and its scene node.</param>
internal sealed record RoomPlan(int Index, string Name, RoomLayout Layout, Color Floor, Color Wall)
{
    /// <summary>Tells it from other rooms of its kind, as in "Office 3"; 0 for none.</summary>
    public int Number { get; init; }

    /// <summary>Without a price it is there from the start.</summary>
    public int Price { get; init; }

    public int Stars { get; init; }

    public int BuildSeconds { get; init; }

    /// <summary>The room that must be built first.</summary>
    public RoomPlan? After { get; init; }

    public RoomKind Kind => Layout.Kind;
}
