using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The employee at one desk.</summary>
[ProtoContract]
public sealed class EmployeeData
{
    /// <summary>The desk's furniture category.</summary>
    [ProtoMember(1)]
    public uint Category { get; set; }

    [ProtoMember(2)]
    public uint FurIndex { get; set; }

    /// <summary>A row of <see cref="tEmployeePrefab"/>; 0 until one is chosen.</summary>
    [ProtoMember(3)]
    public uint PrefabId { get; set; }

    [ProtoMember(4)]
    public uint NameId { get; set; }

    /// <summary>0 when none has been stored.</summary>
    [ProtoMember(5)]
    public float mood { get; set; }

    /// <summary>The need for a break, by <see cref="EPlaceType"/>.</summary>
    [ProtoMember(6)]
    public Dictionary<int, float> trigger { get; set; } = [];

    /// <summary>The game day that the two meeting counts belong to.</summary>
    [ProtoMember(7)]
    public long MeetingDay { get; set; }

    [ProtoMember(8)]
    public int MeetingNum { get; set; }

    [ProtoMember(9)]
    public int MeetingMax { get; set; }

    /// <summary>When each <see cref="tEmployeeBubble"/> may be said again, in Unix seconds.</summary>
    [ProtoMember(10)]
    public Dictionary<uint, long> dialogCD { get; set; } = [];
}
