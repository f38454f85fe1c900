using ProtoBuf;

namespace Zarvel.Game;

/// <summary>An ending that was reached.</summary>
[ProtoContract]
public sealed class TreeHoleEndInfo
{
    [ProtoMember(1)]
    public uint id;

    /// <summary>When its reward can be claimed, in Unix seconds.</summary>
    [ProtoMember(2)]
    public long awardTime;

    /// <summary>The reward was claimed.</summary>
    [ProtoMember(3)]
    public bool hasAward;

    public EndingState State =>
        awardTime != 0 ? EndingState.Waiting
        : hasAward ? EndingState.Claimed
        : EndingState.Claimable;
}
