using ProtoBuf;

namespace Zarvel.Game;

/// <summary>One line of a conversation.</summary>
[ProtoContract]
public sealed class ChatRecord
{
    public ChatRecord() { }

    public ChatRecord(
        uint chatId,
        uint nameId,
        uint textId,
        string head,
        int type,
        IEnumerable<int>? happens,
        IEnumerable<int>? parameters
    )
    {
        this.chatId = chatId;
        this.nameId = nameId;
        this.textId = textId;
        this.head = head;
        this.type = type;
        this.happens = [.. happens ?? []];
        this.parameters = [.. parameters ?? []];
    }

    [ProtoMember(1)]
    public uint chatId;

    /// <summary>The speaker's name; 0 for the player.</summary>
    [ProtoMember(2)]
    public uint nameId;

    [ProtoMember(3)]
    public uint textId;

    [ProtoMember(4)]
    public string head = "";

    /// <summary>0 text, 1 the typing placeholder, 2 an award.</summary>
    [ProtoMember(5)]
    public int type;

    /// <summary>The award's kind: 1 cash, 2 a company, 3 a link to the shop.</summary>
    [ProtoMember(6)]
    public List<int> happens = [];

    /// <summary>The award's cash or company id.</summary>
    [ProtoMember(7)]
    public List<int> parameters = [];

    /// <summary>The cash was collected.</summary>
    [ProtoMember(8)]
    public bool clicked;

    /// <summary>The text with the chat's subject filled in; null to look <see cref="textId"/> up.</summary>
    [ProtoMember(9)]
    public string? text;

    public void ResetChatRecord(PhoneChatStatement line) =>
        (nameId, textId, head, type, happens) = (
            line.nameID,
            line.textID,
            line.head,
            line.specialType,
            [.. line.happens]
        );
}
