/*
 * Lists the contacts with their last line and unread count, and opens a conversation when a row is
 * tapped. Bind gives the list its callbacks, and RefreshChatList makes it draw again, both when
 * the screen opens and when a RefreshChatEvent arrives while it is showing. A row knows its
 * contact by index alone, so the chat data is looked up in Phone at the time of drawing or
 * tapping.
 */
namespace Zarvel.Game;

/// <summary>The messages app: a row for each contact.</summary>
public sealed class ChatController() : PhoneScreenController<UIChatView>(eVIEW_ID.CHAT_VIEW)
{
    public static readonly Vector2 RowSize = new(612, 130);

    protected override Label ClockLabel => View.tx_time;

    public override void OnRegisterPersistentEvent() =>
        EventEmitter.Register<RefreshChatEvent>(_ =>
        {
            // There is nothing to redraw while the screen is closed, and Fill refreshes the list
            // when it opens.
            if (IsShowing)
                RefreshChatList();
        });

    protected override void Bind(UIChatView view)
    {
        base.Bind(view);
        view.btn_quit.OnTap(() =>
        {
            RecountBadges();
            ControllerManager.ExitSystem(SystemEntry.Chat);
        });
        view.sr_ChatList.SetItemCountFunc(() => Phone.GetNPCCount());
        view.sr_ChatList.SetItemNameFunc(_ => "item");
        view.sr_ChatList.SetItemSizeFunc(_ => RowSize);
        view.sr_ChatList.SetUpdateFunc((index, item) => UpdateListItem(index, item.GetOrAdd<ContactRow>()));
    }

    protected override void Fill(int startupParam) => RefreshChatList();

    private static void OpenChat(int index)
    {
        UIManager.LockInput();
        var key = Phone.GetChatData(index).id;
        var contact = PhoneModel.ContactOf(key);
        // A contact whose story is finished starts small talk instead; one without a small-talk
        // key keeps the key of the row.
        if (Phone.NPCChatIsFinish(contact))
            key = PhoneModel.SmallTalkKeys.GetValueOrDefault(contact, key);
        ChatEventManager.ConditionToStart(ChatTrigger.SmallTalk, key);
        // The id is read again, since key may by now be that of the small talk.
        ControllerManager.OpenSystem(SystemEntry.Chatting, (int)Phone.GetChatData(index).id);
    }

    private void RefreshChatList() => View.sr_ChatList.UpdateData();

    private void UpdateListItem(int index, ContactRow row)
    {
        // The story's name does two jobs: it is the id of the text shown, and the key by which
        // Phone finds the contact's last line and cash.
        var story = PhoneModel.StoryOf(Phone.GetChatData(index).id);
        var unread = Phone.GetMessageCount(index);
        row.Contact.Text = LanguageUtility.ToWords(story.name);
        row.LastLine.Text = Phone.GetLastText((uint)story.name) ?? "";
        row.Head.Sprite = View.GetSprite(story.head);
        // A chat is read through only once the cash sent in it has been collected.
        var isDone = unread == 0 && !Phone.HoldsUncollectedCash((uint)story.name);
        (row.Finished.Active, row.Unread.Active, row.UnreadCount.Text) = (isDone, unread > 0, Figures.Amount(unread));
        // A row can be filled more than once, and without this a tap would also open the chat of
        // an earlier index.
        row.Button.ClearEvent();
        row.Button.PenetrateTarget = View.sr_ChatList.Owner;
        row.Button.OnTap(() => OpenChat(index));
    }
}
