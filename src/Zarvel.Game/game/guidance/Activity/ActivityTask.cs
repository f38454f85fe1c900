using ProtoBuf;

namespace Zarvel.Game;

/// <summary>Today's progress on one activity.</summary>
[ProtoContract]
public sealed class ActivityTask
{
    [ProtoMember(1)]
    public uint id;

    [ProtoMember(2)]
    public float current;

    [ProtoMember(3)]
    public float target;

    /// <summary>Its points were claimed.</summary>
    [ProtoMember(4)]
    public bool isFinish;

    public bool IsClaimable => current >= target && !isFinish;
}
