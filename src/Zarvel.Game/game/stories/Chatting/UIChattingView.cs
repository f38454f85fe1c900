/*
 * Gives the chat screen its widgets, each found by its path in the view, so a node that is moved
 * or renamed in the layout must be changed here too. The lower part has two states that exclude
 * each other: ShowDraft brings up the input box, ShowAnswers the answer buttons.
 * ChattingController calls ShowDraft(null) both when it fills the screen and when it releases the
 * chat, so no old draft is carried over.
 */
namespace Zarvel.Game;

public sealed class UIChattingView : View
{
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.5f;

    public override eVIEW_ID ViewId => eVIEW_ID.CHATTING_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override string[] UIAtlasNames => ["Phone"];

    public EventAdaptor btn_quit => Bind<EventAdaptor>("RootPanel/up/btn_quit");
    public Label tx_name => Bind<Label>("RootPanel/up/tx_name");
    public Label tx_time => Bind<Label>("RootPanel/up/tx_time");
    public ScrollRectEx sr_chatList => Bind<ScrollRectEx>("RootPanel/mid/sr_chatList");
    public SceneObject inputRoot => Node("RootPanel/down/input");
    public Label tx_desc => Bind<Label>("RootPanel/down/input/dialog/tx_desc");
    public EventAdaptor btn_send => Bind<EventAdaptor>("RootPanel/down/input/btn_send");
    public SceneObject chooseRoot => Node("RootPanel/down/choose");
    public EventAdaptor btn_chooseL => Bind<EventAdaptor>("RootPanel/down/choose/btn_choose0");
    public Label tx_chooseL => Bind<Label>("RootPanel/down/choose/btn_choose0/tx_choose");
    public EventAdaptor btn_chooseR => Bind<EventAdaptor>("RootPanel/down/choose/btn_choose1");
    public Label tx_chooseR => Bind<Label>("RootPanel/down/choose/btn_choose1/tx_choose");
    public DialogueRunner dialogController => ViewRoot.GetOrAdd<DialogueRunner>();

    /// <summary>Shows the input box, with the player's next line ready to send or, given null, empty.</summary>
    public void ShowDraft(string? line)
    {
        (inputRoot.Active, chooseRoot.Active, tx_desc.Text) = (true, false, line ?? "");
        btn_send.SetUsable(line != null);
        // The running pulse is stopped and the scale reset on each call; otherwise the button
        // could stay at some size between 1 and 1.05, and a second draft would add another tween.
        btn_send.Owner.KillTweens();
        btn_send.Owner.LocalScale = Vector3.One;
        // The pulse has no end of its own, so it runs until the next ShowDraft stops it.
        if (line != null)
            btn_send.Owner.ScaleTo(new Vector3(PulseScale), PulseSeconds).Looped(Tween.Forever, LoopKind.Yoyo);
    }

    /// <summary>Shows the answers in place of the input box. One that is null is not on offer.</summary>
    public void ShowAnswers(string? first, string? second)
    {
        (inputRoot.Active, chooseRoot.Active) = (false, true);
        (btn_chooseL.Owner.Active, tx_chooseL.Text) = (first != null, first ?? "");
        (btn_chooseR.Owner.Active, tx_chooseR.Text) = (second != null, second ?? "");
    }
}
