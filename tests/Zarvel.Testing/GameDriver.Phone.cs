namespace Zarvel.Testing;

// The phone and its chats.
public sealed partial class GameDriver
{
    public PhoneModel Phone => GamePlayer.MainPlayer.GetModel<PhoneModel>();

    /// <summary>Takes the phone out, and opens an app.</summary>
    public void OpenApp(int app)
    {
        Tap<UIHostView>(v => v.BtnPhone);
        var home = View<UIPhoneView>();
        RunUntil(() => home.appList.Count > app);
        Tap(home.appList[app].Owner);
    }

    /// <summary>Taps a contact in the chat list.</summary>
    public UIChattingView OpenContact(uint contact)
    {
        var row = View<UIChatView>().sr_ChatList.GetScrollItem(Phone.Data.npcChat.Keys.ToList().IndexOf(contact))!;
        Tap(row.Get<ContactRow>()!.Button);
        return View<UIChattingView>();
    }

    /// <summary>Reads and sends until the chat ends, which answers false, or offers a choice.</summary>
    public bool ReadUntilChoice(uint chat)
    {
        var view = View<UIChattingView>();
        while (true)
        {
            RunUntil(() => view.btn_send.Enabled || view.chooseRoot.Active || Phone.GetChatFinish(chat));
            if (!view.btn_send.Enabled)
                return view.chooseRoot.Active;
            Tap(view.btn_send);
        }
    }

    /// <summary>Plays the open chat to its end, with the same answer at every choice.</summary>
    public void ReadChat(uint chat, int answer = 0)
    {
        while (ReadUntilChoice(chat))
            Tap<UIChattingView>(v => answer == 0 ? v.btn_chooseL : v.btn_chooseR);
    }
}
