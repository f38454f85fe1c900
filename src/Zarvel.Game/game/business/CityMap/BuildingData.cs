using ProtoBuf;

namespace Zarvel.Game;

/// <summary>One building on the city map.</summary>
[ProtoContract]
public sealed class BuildingData
{
    [ProtoMember(1)]
    public uint buildingId { get; set; }

    [ProtoMember(2)]
    public uint buildingType { get; set; }

    /// <summary>1 when owned.</summary>
    [ProtoMember(3)]
    public int buildingState { get; set; }

    /// <summary>A great building's level, 0 until bought; -1 for other kinds.</summary>
    [ProtoMember(4)]
    public int buildingLv { get; set; }

    /// <summary>Cash waiting to be collected.</summary>
    [ProtoMember(5)]
    public uint cash { get; set; }

    public tProperty buildingConfig => field ??= Table<tProperty>.Get(buildingId);
}
