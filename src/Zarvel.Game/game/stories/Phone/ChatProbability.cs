using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The branch that one random selector took.</summary>
[ProtoContract]
public sealed class ChatProbability
{
    [ProtoMember(1)]
    public uint id;

    /// <summary>The branch's index.</summary>
    [ProtoMember(2)]
    public int probability;
}
