using ProtoBuf;

namespace Zarvel.Game;

/// <summary>One garage slot.</summary>
[ProtoContract]
public sealed class GarageData
{
    /// <summary>0 when the slot is empty.</summary>
    [ProtoMember(1)]
    public uint carId;

    /// <summary>The boss drives this car.</summary>
    [ProtoMember(2)]
    public bool inUse;

    /// <summary>The parked car, or null.</summary>
    public tCar? Config => Table<tCar>.FindItemByID(carId);
}
