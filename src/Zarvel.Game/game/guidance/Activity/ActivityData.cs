using ProtoBuf;

namespace Zarvel.Game;

/// <summary>This day's and this week's activity.</summary>
[ProtoContract]
public sealed class ActivityData : DataTableBase
{
    [ProtoMember(1)]
    public int dailyActivity;

    [ProtoMember(2)]
    public int weeklyActivity;

    /// <summary>The last daily reset.</summary>
    [ProtoMember(3)]
    public DateTime lastTime;

    /// <summary>The last weekly reset.</summary>
    [ProtoMember(4)]
    public DateTime lastWeekTime;

    /// <summary>By <see cref="tActivity"/> row, in the panel's order.</summary>
    [ProtoMember(5)]
    public Dictionary<uint, ActivityTask> taskDict = [];

    /// <summary>The daily boxes claimed since the reset.</summary>
    [ProtoMember(6)]
    public List<uint> dailyGiftList = [];

    /// <summary>The weekly boxes claimed since the reset.</summary>
    [ProtoMember(7)]
    public List<uint> weeklyGiftList = [];
}
