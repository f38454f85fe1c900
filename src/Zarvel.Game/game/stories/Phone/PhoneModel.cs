namespace Zarvel.Game;

/// <summary>
/// The phone's chats, bank level and ranking. A chat is known by its condition's id, a contact by its name's text id.
/// </summary>
public sealed partial class PhoneModel(GamePlayer player) : Model(player)
{
    /// <summary>The contacts who never leave the list, each with the condition value of their small talk.</summary>
    public static IReadOnlyDictionary<uint, uint> SmallTalkKeys { get; } =
        new Dictionary<uint, uint>
        {
            [Texts.ContactMum] = 6,
            [Texts.ContactCaretaker] = 7,
            [Texts.ContactFriend] = 8,
        };

    public Dictionary<int, List<tPhoneCondition>> allConditionsByType { get; } = new(8);

    public PhoneData Data => player.PlayerData.PhoneData;

    public static tPhone StoryOf(uint conditionId) => Table<tPhone>.Get(Table<tPhoneCondition>.Get(conditionId).chatId);

    public static uint ContactOf(uint conditionId) => (uint)StoryOf(conditionId).name;

    /// <summary>The name of the company, car or house that a chat is about; null when it is about none.</summary>
    public static string? SubjectOf(uint conditionId)
    {
        var row = Table<tPhoneCondition>.Get(conditionId);
        return row.triggerName switch
        {
            ChatTrigger.CompanyAtTop => LanguageUtility.ToWords(Table<tCompany>.Get(row.condition).company_name),
            ChatTrigger.CarBought => LanguageUtility.ToWords(Table<tCar>.Get(row.condition).name),
            ChatTrigger.HouseBought => LanguageUtility.ToWords(Table<tProperty>.Get(row.condition).name),
            _ => null,
        };
    }

    /// <summary>A line of a chat, with the chat's subject filled in.</summary>
    public static string WordsOf(uint conditionId, uint textId) =>
        SubjectOf(conditionId) is { } subject
            ? LanguageUtility.Format(textId, subject)
            : LanguageUtility.ToWords(textId);

    public void InitConditions()
    {
        allConditionsByType.Clear();
        foreach (var row in Table<tPhoneCondition>.TableValues)
        {
            ListAt(allConditionsByType, row.triggerName).Add(row);
            // Chats that are newer than the save get their entry too.
            Data.activeChat.TryAdd(row.id, new ChatData { id = row.id });
            DeleteAllWaitNode(ContactOf(row.id));
        }
        DeleteFinish();
    }

    /// <summary>The contact's list if the chat has yet to join it. A new contact's list is made with the chat in it.</summary>
    public List<uint>? GetNPCLocalData(uint conditionId)
    {
        if (GetChatStep(conditionId) > 0)
            return null;
        var contact = ContactOf(conditionId);
        if (Data.npcChat.TryAdd(contact, [conditionId]))
            OnChatAdded(contact);
        return Data.npcChat.Values.Any(chats => chats.Contains(conditionId)) ? null : Data.npcChat[contact];
    }

    public void ActiveChat(uint conditionId)
    {
        if (GetNPCLocalData(conditionId) is not { } chats)
            return;
        chats.Add(conditionId);
        OnChatAdded(ContactOf(conditionId));
    }

    /// <summary>Takes those who have nothing more to tell off the list.</summary>
    public void DeleteFinish()
    {
        foreach (var (contact, chats) in Data.npcChat.ToList())
        {
            var stories = Table<tPhone>.TableValues.Count(story => story.name == contact);
            if (SmallTalkKeys.ContainsKey(contact) || chats.Count(GetChatFinish) != stories)
                continue;
            Data.npcChat.Remove(contact);
            Data.SaveData();
        }
    }

    public bool NPCChatIsFinish(uint contact) => Data.npcChat.GetValueOrDefault(contact)?.All(GetChatFinish) ?? false;

    /// <summary>Winds a finished chat back to its start.</summary>
    public void DeleteIdleById(uint conditionId)
    {
        if (Data.activeChat.GetValueOrDefault(conditionId) is { finish: true } chat)
            Rewind(chat);
    }

    /// <summary>Winds all small talk back, and forgets its answers and branches.</summary>
    public void DeleteIdle()
    {
        foreach (var chat in Data.activeChat.Values.Where(IsSmallTalk))
        {
            DeleteChatProbability(chat.id);
            DeleteChatDataSelect(chat.id);
            Rewind(chat);
        }
    }

    public ChatData GetChatDataById(uint conditionId) => Data.activeChat[conditionId];

    public int GetChatStep(uint conditionId) => GetChatDataById(conditionId).step;

    public bool GetChatFinish(uint conditionId) => GetChatDataById(conditionId).finish;

    public int ChatEventHappenCount(uint conditionId) => Data.GetTime(conditionId);

    public void SetChatStep(uint conditionId, bool isReset)
    {
        var chat = GetChatDataById(conditionId);
        chat.step = isReset ? 0 : chat.step + 1;
        Data.SaveData();
    }

    public void SetChatFinish(uint conditionId)
    {
        GetChatDataById(conditionId).finish = true;
        Data.SaveData();
    }

    /// <summary>Starts a half-read chat again, on a clean page.</summary>
    public void RestartRecord(uint conditionId)
    {
        if (GetChatDataById(conditionId) is not { step: >= 1, finish: false } chat)
            return;
        Data.chatRecords.Remove(ContactOf(conditionId));
        frameItemSize.Remove(ContactOf(conditionId));
        Rewind(chat);
    }

    private static bool IsSmallTalk(ChatData chat) => chat.Config.triggerName == ChatTrigger.SmallTalk;

    private static List<T> ListAt<TKey, T>(Dictionary<TKey, List<T>> lists, TKey key)
        where TKey : notnull => lists.TryGetValue(key, out var list) ? list : lists[key] = [];

    private void OnChatAdded(uint contact)
    {
        Data.SaveData();
        SetFirstNoRead(contact);
    }

    private void Rewind(ChatData chat)
    {
        (chat.step, chat.finish) = (0, false);
        Data.SaveData();
    }
}
