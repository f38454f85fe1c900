namespace Zarvel.Game;

/// <summary>Asks the questions of <see cref="Tips.ShowBtnTips"/>, whether the system is open or not. The latest one counts.</summary>
public sealed class BtnTipsController : Controller
{
    private UIBtnTipsView? _uIBtnTipsView;
    private bool _isCreating;

    // Null once answered: the view takes a few frames to go, and must not be answered twice meanwhile.
    private BtnTipsParam? _question;

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<BtnTipsEvent>(ShowTips);

    private void ShowTips(BtnTipsEvent request)
    {
        UIManager.LockInput();
        _question = new BtnTipsParam { Content = request.Param.Content, action = request.Param.action };
        if (_uIBtnTipsView != null)
        {
            InitAndShow(_uIBtnTipsView);
        }
        else if (!_isCreating)
        {
            _isCreating = true;
            UIManager.CreateView(eVIEW_ID.BTNTIPS_VIEW, OnCreated);
        }
    }

    private void OnCreated(View? created)
    {
        _isCreating = false;
        if (created is not UIBtnTipsView view)
            return;
        _uIBtnTipsView = view;
        view.btnYes.onPointerClick += (button, pointer) => Answer(view, asked => asked.action?.Invoke(button, pointer));
        view.btnCancel.onPointerClick += (_, _) => Answer(view, null);
        InitAndShow(view);
    }

    private void InitAndShow(UIBtnTipsView view)
    {
        if (_question == null)
            return;
        view.tipsDesc.Text = _question.Content;
        if (!view.IsShowed)
            UIManager.ShowView(view.Uuid);
        AudioT.PlayGeneralAudio(Sounds.PopUp);
        UIManager.UnlockInput();
    }

    private void Answer(UIBtnTipsView view, Action<BtnTipsParam>? onYes)
    {
        if (_question is not { } asked)
            return;
        _question = null;
        onYes?.Invoke(asked);
        // A question asked in the meantime, perhaps by the action itself, brings the view back.
        UIManager.HideView(view.Uuid, _ => InitAndShow(view));
    }
}
