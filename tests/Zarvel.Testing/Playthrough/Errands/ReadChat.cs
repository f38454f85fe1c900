/*
 * Opens the phone, the chat app and the contact, then presses through the conversation until the
 * chat counts as finished.
 */
namespace Zarvel.Testing;

/// <summary>Reads a story on the phone to its end; some bring a company.</summary>
internal sealed record ReadChat(uint ChatId) : Errand
{
    private static PhoneModel Phone => Model<PhoneModel>();

    /// <summary>
    /// Finished chats are not filtered out here; IsWanted does that.
    /// </summary>
    public static IEnumerable<ReadChat> Unread =>
        from contact in Phone.Data.npcChat.Keys
        let chat = Phone.GetChatDataByName(contact)
        where chat.Config.triggerName != ChatTrigger.SmallTalk
        select new ReadChat(chat.id);

    public override bool IsWanted => !Phone.GetChatFinish(ChatId);

    /// <summary>
    /// Set once this errand has opened its contact, so a conversation that was already on the
    /// screen is refused and gets closed.
    /// </summary>
    private bool IsOpen { get; set; }

    public override bool Advance(GameDriver game, View? panel) =>
        panel switch
        {
            null => Press(game, MainScreen.BtnPhone),
            UIPhoneView home => home.appList.Count == 0 || Press(game, home.appList[PhoneController.ChatApp].Button),
            UIChatView => IsOpen = Do(() => game.OpenContact(PhoneModel.ContactOf(ChatId))),
            UIChattingView chat when IsOpen => Press(game, chat.chooseRoot.Active ? chat.btn_chooseL : chat.btn_send),
            _ => false,
        };
}
