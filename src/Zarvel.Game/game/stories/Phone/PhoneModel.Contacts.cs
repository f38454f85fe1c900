namespace Zarvel.Game;

// The chat list. An index is a contact's position in it.
public sealed partial class PhoneModel
{
    public int GetNPCCount() => Data.npcChat.Count;

    /// <summary>The contact's first unfinished chat, or else their last.</summary>
    public ChatData GetChatData(int index) => CurrentOf(Data.npcChat.Values.ElementAt(index));

    /// <inheritdoc cref="GetChatData"/>
    public ChatData GetChatDataByName(uint contact) => CurrentOf(Data.npcChat[contact]);

    public int GetMessageCount(int index) => CountUnread(Data.npcChat.Values.ElementAt(index));

    public int GetAllMessageCount() => Data.npcChat.Values.Sum(CountUnread);

    public string? GetLastText(uint contact) => Data.npcLastText.GetValueOrDefault(contact);

    public void SetLastText(uint contact, string text)
    {
        Data.npcLastText[contact] = text;
        Data.SaveData();
    }

    /// <summary>Makes the list preview the contact's next chat.</summary>
    public void SetFirstNoRead(uint contact)
    {
        if (GetChatDataByName(contact) is { finish: false } chat && StoryOf(chat.id).message is not 0 and var preview)
            SetLastText(contact, WordsOf(chat.id, (uint)preview));
    }

    private ChatData CurrentOf(List<uint> chats) =>
        chats.Select(GetChatDataById).FirstOrDefault(chat => !chat.finish) ?? GetChatDataById(chats[^1]);

    private int CountUnread(List<uint> chats) =>
        chats.Select(GetChatDataById).Count(chat => chat.step == 0 && !IsSmallTalk(chat));
}
