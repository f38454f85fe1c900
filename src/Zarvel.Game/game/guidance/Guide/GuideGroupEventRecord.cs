namespace Zarvel.Game;

/// <summary>How much of one group's trigger has happened.</summary>
public sealed class GuideGroupEventRecord(tGuideGroup row, Type[] eventTypes)
{
    private readonly bool _needEvent = eventTypes.Any(type => type != typeof(SomeViewStatusChange));
    private readonly bool _needViewStatus = eventTypes.Contains(typeof(SomeViewStatusChange));

    public tGuideGroup TableData { get; } = row;
    public Event? Event { get; private set; }
    public SomeViewStatusChange? ViewStatus { get; private set; }

    public bool EventIsComplete() =>
        (_needEvent || _needViewStatus) && (!_needEvent || Event != null) && (!_needViewStatus || ViewStatus != null);

    public void SetEvent(Event ev)
    {
        // A shared event is refilled by its next sender long before the steps read it.
        var copy = ev.Copy();
        if (copy is SomeViewStatusChange status)
            ViewStatus = status;
        else
            Event = copy;
    }

    public void Reset() => (Event, ViewStatus) = (null, null);
}
