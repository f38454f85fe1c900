namespace Zarvel.Game;

/// <summary>
/// What systems tell each other through <see cref="EventEmitter"/>. Most events are shared objects of
/// <see cref="EventCollection"/>: a sender writes every field, and a handler keeps no reference.
/// </summary>
public abstract class Event
{
    /// <summary>For a handler that must remember what it was told.</summary>
    public Event Copy() => (Event)MemberwiseClone();
}

public delegate void OnEvent(Event ev);
