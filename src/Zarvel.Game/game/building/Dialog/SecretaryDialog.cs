using ProtoBuf;

namespace Zarvel.Game;

/// <summary>A message of the secretary's about one tenant.</summary>
[ProtoContract]
public sealed class SecretaryDialog
{
    /// <summary>The kind of message, which is also its dialogue's name.</summary>
    [ProtoMember(1)]
    public string typeVal = "";

    [ProtoMember(2)]
    public string RoomName = "";

    [ProtoMember(3)]
    public uint CompanyId;
}
