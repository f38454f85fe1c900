using ProtoBuf;

namespace Zarvel.Game;

/// <summary>What stands in one furniture slot.</summary>
[ProtoContract]
public sealed class Furniture
{
    /// <summary>The slot's running index within its category.</summary>
    [ProtoMember(1)]
    public uint Index;

    [ProtoMember(2)]
    public uint Category;

    /// <summary>0 until it is bought.</summary>
    [ProtoMember(3)]
    public uint Lvl;
}
