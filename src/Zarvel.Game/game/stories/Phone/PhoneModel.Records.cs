/*
 * Keeps what a phone chat leaves behind: the lines shown, stored per contact, and the answers and
 * drawn branches, stored per chat. All three go into lists inside Data through Append, which makes
 * a missing list and saves at once. Measured rows live beside the records in frameItemSize, so a
 * method that removes records has to drop the matching rows too. The chat can then be shown again,
 * or wound back through the two Forget calls, without stale entries.
 */
namespace Zarvel.Game;

// What was said, answered and drawn.
public sealed partial class PhoneModel
{
    public const int NoAnswer = -1;

    /// <summary>The measured rows of each contact's history. Not saved.</summary>
    public Dictionary<uint, List<ChatItemSize>> frameItemSize { get; } = new(48);

    /// <summary>
    /// A contact without history gets an empty list that is not stored, whereas GetItemSizes stores
    /// the list it makes, so rows added to that one are kept.
    /// </summary>
    public IReadOnlyList<ChatRecord> GetRecords(uint contact) => Data.chatRecords.GetValueOrDefault(contact) ?? [];

    public List<ChatItemSize> GetItemSizes(uint contact) => ListAt(frameItemSize, contact);

    /// <summary>Whether cash sent in the contact's chat still waits to be collected.</summary>
    public bool HoldsUncollectedCash(uint contact) =>
        GetRecords(contact)
            .Any(record => record is { type: ChatLine.Award, happens: [ChatAward.Cash, ..], clicked: false });

    public void SaveChatRecord(uint chatId, uint contact, PhoneChatStatement line) =>
        Append(
            Data.chatRecords,
            contact,
            new ChatRecord(chatId, line.nameID, line.textID, line.head, line.specialType, line.happens, line.parameters)
        );

    public void SetChatCompanyName(ChatRecord record, string text)
    {
        record.text = text;
        Data.SaveData();
    }

    public void SetCollected(ChatRecord record)
    {
        record.clicked = true;
        Data.SaveData();
    }

    /// <summary>Removes the contact's typing bubbles.</summary>
    public void DeleteAllWaitNode(uint contact)
    {
        // The rows go even if no record is removed; only a removed record is worth a save, and a
        // missing list compares as false.
        frameItemSize.GetValueOrDefault(contact)?.RemoveAll(size => size.isWating);
        if (Data.chatRecords.GetValueOrDefault(contact)?.RemoveAll(record => record.type == ChatLine.Typing) > 0)
            Data.SaveData();
    }

    /// <summary>Removes the contact's last line.</summary>
    public void DeleteWaitNode(uint contact)
    {
        if (Data.chatRecords.GetValueOrDefault(contact) is not [_, ..] records)
            return;
        records.RemoveAt(records.Count - 1);
        // All of the contact's measurements go, not just the last, so the rows have to be measured
        // again.
        frameItemSize.Remove(contact);
        Data.SaveData();
    }

    public void SetChatDataSelect(uint conditionId, uint uid, int select) =>
        Append(Data.chatSelects, conditionId, new ChatSelect { id = uid, select = select });

    /// <summary>
    /// The first answer stored under the uid counts, so a second one changes nothing until
    /// DeleteChatDataSelect clears the chat.
    /// </summary>
    public int GetChatDataSelect(uint conditionId, uint uid) =>
        Data.chatSelects.GetValueOrDefault(conditionId)?.Find(answer => answer.id == uid)?.select ?? NoAnswer;

    public void DeleteChatDataSelect(uint conditionId) => Forget(Data.chatSelects, conditionId);

    public void SaveChatProbability(uint chatId, uint uid, int probability) =>
        Append(Data.chatProbability, chatId, new ChatProbability { id = uid, probability = probability });

    public ChatProbability? GetChatProbability(uint chatId, uint id) =>
        Data.chatProbability.GetValueOrDefault(chatId)?.Find(branch => branch.id == id);

    public void DeleteChatProbability(uint chatId) => Forget(Data.chatProbability, chatId);

    private void Append<T>(Dictionary<uint, List<T>> lists, uint key, T item)
    {
        ListAt(lists, key).Add(item);
        Data.SaveData();
    }

    private void Forget<T>(Dictionary<uint, List<T>> lists, uint key)
    {
        if (lists.Remove(key))
            Data.SaveData();
    }
}
