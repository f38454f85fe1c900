using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The phone's chats, bank level and ranking. A chat is keyed by its condition's id, a contact by its name's text id.</summary>
[ProtoContract]
public sealed class PhoneData : DataTableBase
{
    /// <summary>A row of <see cref="tWealthLimit"/>.</summary>
    [ProtoMember(1, IsRequired = true)]
    public uint bankLv = 1;

    /// <summary>By chat.</summary>
    [ProtoMember(2)]
    public Dictionary<uint, ChatData> activeChat = [];

    /// <summary>The last line shown, by contact.</summary>
    [ProtoMember(3)]
    public Dictionary<uint, string> npcLastText = [];

    /// <summary>The active chats, by contact.</summary>
    [ProtoMember(4)]
    public Dictionary<uint, List<uint>> npcChat = [];

    /// <summary>The lines shown so far, by contact.</summary>
    [ProtoMember(5)]
    public Dictionary<uint, List<ChatRecord>> chatRecords = [];

    /// <summary>The random branches taken, by chat.</summary>
    [ProtoMember(6)]
    public Dictionary<uint, List<ChatProbability>> chatProbability = [];

    /// <summary>The player's answers, by chat.</summary>
    [ProtoMember(7)]
    public Dictionary<uint, List<ChatSelect>> chatSelects = [];

    /// <summary>Stays empty: the model measures rows anew in each run.</summary>
    [ProtoMember(8)]
    public Dictionary<uint, List<ChatItemSize>> _frameItemSize = [];

    /// <summary>The rows of <see cref="tRank"/> whose reward was paid.</summary>
    [ProtoMember(9)]
    public List<uint> rankRewards = [];

    /// <summary>The player's position in <see cref="rankItems"/>; -1 before the first sort.</summary>
    [ProtoMember(10, IsRequired = true)]
    public int rank = -1;

    /// <summary>Richest first.</summary>
    [ProtoMember(11)]
    public List<RankItem> rankItems = [];

    public int GetTime(uint conditionId) => activeChat[conditionId].time;

    /// <summary>Raises the bank level by one.</summary>
    public void SetBankLvl()
    {
        bankLv++;
        SaveData();
    }
}
