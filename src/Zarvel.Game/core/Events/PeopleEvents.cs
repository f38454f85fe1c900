/*
 * Holds the messages about people in the game as plain data, whose public fields the sender fills
 * before it emits the event. GameTimeManager does this for the night visitor's animation and
 * departure.
 */
namespace Zarvel.Game;

// Employees, staff and visitors.

public sealed class NPCComeEvent : Event
{
    public uint eventId;
}

public sealed class NPCAwayEvent : Event
{
    /// <summary>
    /// The night guard's departure sets both fields before each emission, since a reused instance
    /// keeps its last values.
    /// </summary>
    public uint eventId;
    public bool doAnima;
}

public sealed class NPCAnimaEvent : Event
{
    public uint eventId;
}

public sealed class NPCAnimaDoneEvent : Event
{
    public uint eventId;
}

public sealed class MeetingEvent : Event
{
    public bool isShowed;
}

public sealed class PatchAnimationEvent : Event
{
    public string eventName = "";
    public int hashCode;
}

public sealed class EmployeeToPlaceFurPosEvent : Event
{
    public uint entityUID;
    public EPlaceType ePlaceType;
    public SingleFurPos? singleFurPos;
}

public sealed class RefresPlaceQueueEvent : Event
{
    public uint entityUID;
    public Vector3 pos;
    public Vector3 face;
}

public sealed class PatchAnimationEventId : Event
{
    public uint eventId;
    public int hashCode;
}
