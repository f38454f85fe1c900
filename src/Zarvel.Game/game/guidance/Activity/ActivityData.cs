using ProtoBuf;

namespace Zarvel.Game;

/// <summary>This day's and this week's activity.</summary>
[ProtoContract]
public sealed class ActivityData : DataTableBase
{
    [ProtoMember(1)]
    public int dailyActivity { get; set; }

    [ProtoMember(2)]
    public int weeklyActivity { get; set; }

    /// <summary>The last daily reset.</summary>
    [ProtoMember(3)]
    public DateTime lastTime { get; set; }

    /// <summary>The last weekly reset.</summary>
    [ProtoMember(4)]
    public DateTime lastWeekTime { get; set; }

    /// <summary>By <see cref="tActivity"/> row, in the panel's order.</summary>
    [ProtoMember(5)]
    public Dictionary<uint, ActivityTask> taskDict { get; set; } = [];

    /// <summary>The daily boxes claimed since the reset.</summary>
    [ProtoMember(6)]
    public List<uint> dailyGiftList { get; set; } = [];

    /// <summary>The weekly boxes claimed since the reset.</summary>
    [ProtoMember(7)]
    public List<uint> weeklyGiftList { get; set; } = [];
}
