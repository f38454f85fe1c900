using ProtoBuf;

namespace Zarvel.Game;

/// <summary>One building on the city map.</summary>
[ProtoContract]
public sealed class BuildingData
{
    [ProtoMember(1)]
    public uint buildingId;

    [ProtoMember(2)]
    public uint buildingType;

    /// <summary>1 when owned.</summary>
    [ProtoMember(3)]
    public int buildingState;

    /// <summary>A great building's level, 0 until bought; -1 for other kinds.</summary>
    [ProtoMember(4)]
    public int buildingLv;

    /// <summary>Cash waiting to be collected.</summary>
    [ProtoMember(5)]
    public uint cash;

    public tProperty buildingConfig => field ??= Table<tProperty>.Get(buildingId);
}
