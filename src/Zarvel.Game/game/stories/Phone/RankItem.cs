using ProtoBuf;

namespace Zarvel.Game;

/// <summary>One place on the wealth ranking.</summary>
[ProtoContract]
public sealed class RankItem
{
    /// <summary>A row of <see cref="tRank"/>; 0 for the player.</summary>
    [ProtoMember(1)]
    public uint id;

    [ProtoMember(2)]
    public uint value;

    [ProtoMember(3)]
    public string avatar = "";

    /// <summary>Already translated.</summary>
    [ProtoMember(4)]
    public string name = "";

    public tRank? config => id == 0 ? null : field ??= Table<tRank>.FindItemByID(id);
}
