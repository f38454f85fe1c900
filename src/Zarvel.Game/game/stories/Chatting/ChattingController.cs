namespace Zarvel.Game;

/// <summary>
/// A conversation with one contact; the start-up parameter is the chat to play. A chat that was left half-way is
/// replayed in silence up to its saved step, while the list shows the saved lines.
/// </summary>
public sealed partial class ChattingController() : PhoneScreenController<UIChattingView>(eVIEW_ID.CHATTING_VIEW)
{
    /// <summary>The blackboard variable of a chat that starts afresh, rather than resume.</summary>
    public const string IsFirst = "isFirst";

    private uint _id;
    private uint _npcName;

    // Counts the closings, so that a load can tell that its screen has gone.
    private int _visit;

    // The asset that is held; null when none is.
    private string? _path;

    protected override Label ClockLabel => View.tx_time;

    private ChatData Chat => Phone.GetChatDataById(_id);

    public static string PathOf(string dtAsset) => $"UI/Dialogs/Phone/{dtAsset}.asset";

    public override void OnRegisterPersistentEvent()
    {
        EventEmitter.Register<SaveProbabilityEvent>(e => Phone.SaveChatProbability(_id, e.id, e.probability));
        EventEmitter.Register<LoadProbabilityEvent>(e =>
        {
            if (Phone.GetChatProbability(_id, e.id) is { } branch)
                e.selector!.recordId = branch.probability;
        });
    }

    public override void OnExited()
    {
        if (IsShowing)
            Release();
        base.OnExited();
    }

    protected override void Bind(UIChattingView view)
    {
        base.Bind(view);
        view.btn_quit.OnTap(Quit);
        view.btn_send.OnTap(Send);
        view.btn_chooseL.OnTap(() => Answer(0));
        view.btn_chooseR.OnTap(() => Answer(1));
        view.sr_chatList.SetItemCountFunc(() => Records.Count);
        view.sr_chatList.SetItemNameFunc(index => TemplateOf(Records[index]));
        view.sr_chatList.SetItemSizeFunc(index => new Vector2(SizeAt(index).x, SizeAt(index).y));
        view.sr_chatList.SetUpdateFunc((index, item) => UpdateListItem(index, item.GetOrAdd<ChatRow>()));
    }

    protected override void Fill(int startupParam)
    {
        _id = (uint)startupParam;
        _npcName = PhoneModel.ContactOf(_id);
        View.tx_name.Text = LanguageUtility.ToWords(_npcName);
        View.ShowDraft(null);
        RefreshChat();
        if (!Chat.finish)
            StartDialogue(PathOf(PhoneModel.StoryOf(_id).dtAsset));
        EventEmitter.Emit(EventCollection.refreshChatEvent);
    }

    private void StartDialogue(string path)
    {
        var visit = _visit;
        UiAssets.Load(
            path,
            resident: false,
            (code, asset) =>
            {
                if (visit == _visit && asset is DialogueTree tree)
                {
                    _path = path;
                    Play(tree.Copy());
                    return;
                }
                // The history stays readable, and the chat is tried again at the next opening.
                if (asset == null)
                    Log.Error($"The chat {path} could not be loaded ({code}).");
                UiAssets.Discard(path, code);
            }
        );
    }

    private void Play(DialogueTree tree)
    {
        if (tree.Blackboard.Has(IsFirst))
        {
            tree.Blackboard.Set(IsFirst, !Chat.finish);
            Phone.RestartRecord(_id);
            RefreshChat();
        }
        Dialogues.Handlers.Clear();
        Dialogues.Handlers.Line = OnSubRequest;
        Dialogues.Handlers.Choice = OnMultipleChoiceRequest;
        View.dialogController.Tree = tree;
        View.dialogController.Begin();
    }

    private void Quit()
    {
        if (Chat.finish)
            Phone.SetFirstNoRead(_npcName);
        Phone.DeleteAllWaitNode(_npcName);
        // Small talk that never began must not stand in the way of the contact's next story.
        if (Chat is { step: 0, Config.triggerName: ChatTrigger.SmallTalk })
            Phone.SetChatFinish(_id);
        EventEmitter.Emit(EventCollection.refreshChatEvent);
        ControllerManager.ExitSystem(SystemEntry.Chatting);
    }

    private void Release()
    {
        _visit++;
        View.ShowDraft(null);
        (View.dialogController.Tree, _request, _choice) = (null, null, null);
        if (_path != null)
            LoaderMgr.ReleaseAsset(_path);
        _path = null;
    }
}
