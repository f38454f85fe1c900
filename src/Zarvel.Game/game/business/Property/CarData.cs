using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The stock of one model of car.</summary>
[ProtoContract]
public sealed class CarData
{
    [ProtoMember(1)]
    public uint id;

    [ProtoMember(2)]
    public int num;

    public tCar Config => field ??= Table<tCar>.Get(id);
}
