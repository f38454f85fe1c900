namespace Zarvel.Game;

/// <summary>
/// What systems tell each other through <see cref="EventEmitter"/>. Most events are shared objects of
/// <see cref="EventCollection"/>: a sender writes every field, and a handler keeps no reference.
/// </summary>
public abstract class Event;

public delegate void OnEvent(Event ev);
