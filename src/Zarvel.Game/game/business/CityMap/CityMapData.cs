using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The open areas of the city, and what the player owns there.</summary>
[ProtoContract]
public sealed class CityMapData : DataTableBase
{
    /// <summary>The position of the last unlocked <see cref="tRegion"/>.</summary>
    [ProtoMember(1)]
    public uint areaIndex;

    /// <summary>
    /// The map's last time stamp, in seconds since 2000 began on the local clock. Saves written before
    /// <see cref="offlineStamp"/> have only this.
    /// </summary>
    [ProtoMember(2)]
    public float offlineTime;

    [ProtoMember(3)]
    public Dictionary<uint, BuildingData> dicBuildingData = [];

    /// <summary>The map's last time stamp in Unix seconds; 0 in saves written before it.</summary>
    [ProtoMember(4)]
    public long offlineStamp;

    public void SetAreaIndex(uint index)
    {
        areaIndex = index;
        SaveData();
    }
}
