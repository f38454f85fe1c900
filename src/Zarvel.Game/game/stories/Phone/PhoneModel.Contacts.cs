namespace Zarvel.Game;

// The chat list. An index is a contact's position in it.
public sealed partial class PhoneModel
{
    // The chat and text of each contact's last line, found once per run: the save keeps only its words.
    private readonly Dictionary<uint, (uint Chat, uint Text)> _lastLines = [];

    public int GetNPCCount() => Data.npcChat.Count;

    /// <summary>The contact's first unfinished chat, or else their last.</summary>
    public ChatData GetChatData(int index) => CurrentOf(Data.npcChat.Values.ElementAt(index));

    /// <inheritdoc cref="GetChatData"/>
    public ChatData GetChatDataByName(uint contact) => CurrentOf(Data.npcChat[contact]);

    public int GetMessageCount(int index) => CountUnread(Data.npcChat.Values.ElementAt(index));

    public int GetAllMessageCount() => Data.npcChat.Values.Sum(CountUnread);

    /// <summary>The line that the list shows under the contact, in the language in use; null before the first.</summary>
    public string? GetLastText(uint contact)
    {
        if (!Data.npcLastText.TryGetValue(contact, out var words))
            return null;
        if (!_lastLines.TryGetValue(contact, out var line) && FindLastLine(contact) is { } found)
            _lastLines[contact] = line = found;
        return line.Text != 0 ? WordsOf(line.Chat, line.Text) : words;
    }

    /// <summary>Keeps the line that the list shows: its words in the save, and what it was for a change of language.</summary>
    public void SetLastText(uint contact, uint chatId, uint textId)
    {
        _lastLines[contact] = (chatId, textId);
        Data.npcLastText[contact] = WordsOf(chatId, textId);
        Data.SaveData();
    }

    /// <summary>Makes the list preview the contact's next chat.</summary>
    public void SetFirstNoRead(uint contact)
    {
        if (GetChatDataByName(contact) is { finish: false } chat && StoryOf(chat.id).message is not 0 and var preview)
            SetLastText(contact, chat.id, (uint)preview);
    }

    // The words were the preview of the next chat while that is unread, and else the last line shown.
    private (uint, uint)? FindLastLine(uint contact)
    {
        if (
            Data.npcChat.ContainsKey(contact)
            && GetChatDataByName(contact) is { finish: false, step: 0 } unread
            && StoryOf(unread.id).message is not 0 and var preview
        )
            return (unread.id, (uint)preview);
        return GetRecords(contact).LastOrDefault(record => record.textId != 0) is { } shown
            ? (shown.chatId, shown.textId)
            : null;
    }

    private ChatData CurrentOf(List<uint> chats) =>
        chats.Select(GetChatDataById).FirstOrDefault(chat => !chat.finish) ?? GetChatDataById(chats[^1]);

    private int CountUnread(List<uint> chats) =>
        chats.Select(GetChatDataById).Count(chat => chat.step == 0 && !IsSmallTalk(chat));
}
