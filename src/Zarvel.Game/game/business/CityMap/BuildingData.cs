using ProtoBuf;

namespace Zarvel.Game;

/// <summary>One building on the city map.</summary>
[ProtoContract]
public sealed class BuildingData
{
    public const int Owned = 1;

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

    public PropertyKind Kind => (PropertyKind)buildingConfig.type;

    public GreatEffect Effect => (GreatEffect)buildingConfig.improve_type;

    public bool IsOwned => buildingState == Owned;

    /// <summary>The price of buying it, or of its next level; null at the last level.</summary>
    public int? NextPrice =>
        buildingLv < buildingConfig.unlock_require.Length
            ? buildingConfig.unlock_require[Math.Max(buildingLv, 0)]
            : null;

    /// <summary>The power, the mood or the cash per step that it gives now.</summary>
    public int Yield => buildingLv > 0 ? buildingConfig.power_improve[buildingLv - 1] : 0;
}
