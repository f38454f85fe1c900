using ProtoBuf;

namespace Zarvel.Game;

/// <summary>Today's visitor events.</summary>
[ProtoContract]
public sealed class NPCEventData : DataTableBase
{
    /// <summary>The day that the counts belong to.</summary>
    [ProtoMember(1)]
    public DateTime adTime;

    /// <summary>Occurrences left today, by event id.</summary>
    [ProtoMember(2)]
    public Dictionary<uint, int> eventTimes = [];

    /// <summary>1 once the rich visitor's free first gift was taken.</summary>
    [ProtoMember(3)]
    public int cashFirst;

    /// <summary>Advertisements requested for a visitor's cash.</summary>
    [ProtoMember(4)]
    public int cashADTimes;
}
