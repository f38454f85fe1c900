/*
 * Signals tied to day, night and the running clock. Most carry no data, so a handler that needs
 * the time itself has to read it elsewhere.
 */
namespace Zarvel.Game;

// The passing of game time.

public sealed class DayComingEvent : Event;

public sealed class NightComingEvent : Event;

public sealed class BatChangeEvent : Event
{
    public bool isCome;
}

public sealed class SkipNightEvent : Event;

public sealed class SkipDayEvent : Event;

public sealed class UpdateTimeEvent : Event;

public sealed class StartGameTimeEvent : Event;

public sealed class LightTriggerEvent : Event
{
    public int hashCode;
    public int triggerType;
}
