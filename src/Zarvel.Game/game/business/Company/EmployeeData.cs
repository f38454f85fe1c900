using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The employee at one desk.</summary>
[ProtoContract]
public sealed class EmployeeData
{
    /// <summary>The desk's furniture category.</summary>
    [ProtoMember(1)]
    public uint Category;

    [ProtoMember(2)]
    public uint FurIndex;

    /// <summary>A row of <see cref="tEmployeePrefab"/>; 0 until one is chosen.</summary>
    [ProtoMember(3)]
    public uint PrefabId;

    [ProtoMember(4)]
    public uint NameId;

    /// <summary>0 when none has been stored.</summary>
    [ProtoMember(5)]
    public float mood;

    /// <summary>The need for a break, by <see cref="EPlaceType"/>.</summary>
    [ProtoMember(6)]
    public Dictionary<int, float> trigger = [];

    /// <summary>The game day that the two meeting counts belong to.</summary>
    [ProtoMember(7)]
    public long MeetingDay;

    [ProtoMember(8)]
    public int MeetingNum;

    [ProtoMember(9)]
    public int MeetingMax;

    /// <summary>When each <see cref="tEmployeeBubble"/> may be said again, in Unix seconds.</summary>
    [ProtoMember(10)]
    public Dictionary<uint, long> dialogCD = [];
}
