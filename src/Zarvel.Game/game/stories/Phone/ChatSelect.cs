using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The player's answer at one choice.</summary>
[ProtoContract]
public sealed class ChatSelect
{
    [ProtoMember(1)]
    public uint id;

    [ProtoMember(2)]
    public int select;
}
