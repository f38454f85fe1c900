using ProtoBuf;

namespace Zarvel.Game;

/// <summary>How far one chat has come.</summary>
[ProtoContract]
public sealed class ChatData
{
    [ProtoMember(1)]
    public uint id;

    [ProtoMember(2)]
    public int time;

    /// <summary>Steps consumed; these are replayed silently when the chat is opened again.</summary>
    [ProtoMember(3)]
    public int step;

    [ProtoMember(4)]
    public float cd;

    [ProtoMember(5)]
    public bool finish;

    public tPhoneCondition Config => field ??= Table<tPhoneCondition>.Get(id);
}
