/*
 * Messages about areas of the map, houses and cars, filled by a sender and delivered through
 * EventEmitter. Most name their subject by a numeric id or index, and those without fields leave
 * the handler to look up what changed.
 */
namespace Zarvel.Game;

// The city map, houses and cars.

public sealed class ShowAreaEvent : Event;

public sealed class MoveBuildingEvent : Event
{
    public uint buildingId;
}

public sealed class NewAreaEvent : Event
{
    public uint Index;
}

public sealed class RefreshAreaBubbleEvent : Event
{
    public uint Index;
    /// <summary>
    /// A reference, not a snapshot: Copy() duplicates the event but still points to the same
    /// BuildingData.
    /// </summary>
    public BuildingData? buildingData;
}

public sealed class FinishBuyCarEvent : Event;

public sealed class EnterHouseEvent : Event
{
    public uint buildingId;
}

public sealed class BuyMoodBuildEvent : Event;

public sealed class Click2HouseEvent : Event
{
    public string houseName = "";
    public uint buildingId;
    public int system;
}

public sealed class ExitHouseEvent : Event
{
    public string houseName = "";
}

public sealed class HouseBoughtEvent : Event;

public sealed class CarBoughtEvent : Event
{
    public uint id;
}

public sealed class ForbesEvent : Event
{
    public uint buildingId;
    public int num;
}
