using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The player's houses and cars.</summary>
[ProtoContract]
public sealed class PropertyData : DataTableBase
{
    /// <summary>False for a house or car shop that has been visited; absent before that.</summary>
    [ProtoMember(1)]
    public Dictionary<uint, bool> propertyfirstTime = [];

    /// <summary>Rows of <see cref="tProperty"/>.</summary>
    [ProtoMember(2)]
    public List<uint> boughtList = [];

    [ProtoMember(3)]
    public Dictionary<uint, CarData> carDatas = [];

    /// <summary>The garage slots of each house, in order of purchase.</summary>
    [ProtoMember(4)]
    public Dictionary<uint, List<GarageData>> garageDict = [];

    /// <summary>The car that the boss drives, or 0.</summary>
    [ProtoMember(5)]
    public uint bossCar;
}
