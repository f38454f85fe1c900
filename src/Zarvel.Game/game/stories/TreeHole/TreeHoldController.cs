/*
 * Links events, model and two views. InitFurFinishEvent starts the model and ActiveTreeHoleEvent
 * reports what may call for a story. The notice asks the player first, and agreeing emits
 * EmployeeTreeHoleEvent with the employee's uid; the story screen opens separately, on
 * DisplayTreeChatEvent.
 */
namespace Zarvel.Game;

/// <summary>Passes the game's events on to the tree-hole model, and shows the stories that employees offer.</summary>
public sealed partial class TreeHoldController : Controller
{
    private readonly LazyView<UITreeHoleNoticeView> _notice;
    private readonly LazyView<UITreeChatView> _chat;

    public TreeHoldController()
    {
        _notice = new(eVIEW_ID.TREENOTICE_VIEW, BindNotice);
        _chat = new(eVIEW_ID.TREECHAT_VIEW, view => view.BtnClose.OnTap(FinishStory, Sounds.PanelClose));
    }

    private static TreeHoldModel Model => GamePlayer.MainPlayer.GetModel<TreeHoldModel>();

    public override void OnRegisterPersistentEvent()
    {
        EventEmitter.Register<InitFurFinishEvent>(_ => Model.Init());
        EventEmitter.Register<ActiveTreeHoleEvent>(e => Model.CommonCondtion(e.eTreeHoldType, e.objectId));
        EventEmitter.Register<OpenTreeHoleNoticeEvent>(OpenNotice);
        EventEmitter.Register<DisplayTreeChatEvent>(OpenStory);
    }

    public override void OnExited()
    {
        base.OnExited();
        // Leaving this way applies no effect and emits no TreeChatFinishEvent, unlike FinishStory.
        CloseStory();
    }

    private void OpenNotice(OpenTreeHoleNoticeEvent offer)
    {
        var uid = offer.uid;
        _notice.Open(view => view.EntityUID = uid);
    }

    private void BindNotice(UITreeHoleNoticeView view)
    {
        view.BtnClose.OnTap(() => _notice.Close());
        view.BtnSure.OnTap(() =>
        {
            // Only the tap that really closes the notice emits the event, so a double tap counts
            // once.
            if (_notice.Close())
                EventEmitter.Emit(new EmployeeTreeHoleEvent { uid = view.EntityUID });
        });
    }
}
