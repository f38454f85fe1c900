namespace Zarvel.Game;

/// <summary>Pushes one count to one of the main screen's red points.</summary>
public abstract class HostRedPointEvent(string pointId) : RedPointEvent
{
    public long count;

    public override void InitRedPointData() => CurrentMatcherPairs = [([(pointId, 0, 0)], count)];
}
