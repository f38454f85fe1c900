using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The stock of one model of car.</summary>
[ProtoContract]
public sealed class CarData
{
    [ProtoMember(1)]
    public uint id { get; set; }

    [ProtoMember(2)]
    public int num { get; set; }

    public tCar Config => field ??= Table<tCar>.Get(id);
}
