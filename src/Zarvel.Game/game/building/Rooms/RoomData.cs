using ProtoBuf;

namespace Zarvel.Game;

/// <summary>One room. It is saved with <see cref="FloorData"/>, whose operations change it.</summary>
[ProtoContract]
public sealed class RoomData
{
    [ProtoMember(1)]
    public string RoomName = "";

    [ProtoMember(2)]
    public RoomState RoomState;

    /// <summary>When construction ends, in Unix seconds; 0 when none is under way.</summary>
    [ProtoMember(3)]
    public long BuildTime;

    /// <summary>The room's current <see cref="tEmergency"/>, or 0.</summary>
    [ProtoMember(4)]
    public uint BrokenId;

    /// <summary>When each emergency's cool-down ends.</summary>
    [ProtoMember(5)]
    public Dictionary<uint, long> BrokenCDTimer = [];

    /// <summary>The tenant, or 0.</summary>
    [ProtoMember(6)]
    public uint CompanyId;

    [ProtoMember(7)]
    public List<Furniture> ListFurData = [];

    /// <summary>In order of hiring, not of seats.</summary>
    [ProtoMember(8)]
    public List<PropertyPersonData> ListPropertyPersonData = [];

    [ProtoMember(9)]
    public int RoomExp;

    [ProtoMember(10)]
    public int RoomLvl;

    /// <summary>Uses since the last repair.</summary>
    [ProtoMember(11)]
    public ulong UseCount;

    /// <summary>
    /// Seconds of work left on the repair of the current emergency once it has begun, so that a repair cut off by a
    /// quit goes on from there; 0 before a repair begins.
    /// </summary>
    [ProtoMember(12)]
    public float RepairLeft;

    /// <summary>The room's type; null until the building that holds the room has been set up.</summary>
    public tRoomType? RoomConfig { get; private set; }

    public void InitRoomConfig(tRoomType config) => RoomConfig = config;
}
