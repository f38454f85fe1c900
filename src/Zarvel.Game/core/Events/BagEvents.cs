/*
 * Messages about changed counts and about the icons that fly or burst on screen. A sender fills
 * the shared object from EventCollection and passes it to EventEmitter, which calls the handlers
 * before Emit returns.
 */
namespace Zarvel.Game;

// Changes of currencies and items, and the icons that show them.

public sealed class BagItemNumChangeEvent : Event
{
    public bool ShowTween;
    public Vector3 GetPos;

    /// <summary>The item, and its [new count, old count].</summary>
    public (uint Id, uint[] Counts) Items = (0, [0, 0]);

    /// <summary>
    /// Builds a new array on each call, so a copy taken earlier with Copy() keeps its own counts.
    /// ShowTween and GetPos stay as they were and have to be set separately.
    /// </summary>
    public void UpdateEventData(uint id, uint count, uint oldCount) => Items = (id, [count, oldCount]);
}

public sealed class StarChangeEvent : Event;

public sealed class DiamondChangeEvent : Event;

public sealed class DisPlayExpAniEvent : Event;

public sealed class DisCurrencyAniEvent : Event
{
    public uint id;
    public uint Count;
}

public sealed class DisPlayFlyResEvent : Event
{
    public int GroupId;
}

public sealed class ResBrustEvent : Event
{
    public int itemId;
    public string content = "";
    public EResBrustType BrustType;
    public Vector3 uiPos;
}

public sealed class DisplayFlyIconEvent : Event
{
    public uint sourceId;
    public Vector3 startPos;
}

public sealed class FlyIconFinishEvent : Event
{
    public int hashCode;
}

public sealed class FlyIconMoveEvent : Event
{
    public int hashCode;
}
