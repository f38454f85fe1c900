namespace Zarvel.Game;

/// <summary>Asks the questions of <see cref="Tips.ShowBtnTips"/>, whether the system is open or not. The latest one counts.</summary>
public sealed class BtnTipsController : Controller
{
    private readonly LazyView<UIBtnTipsView> _dialog;
    private Action<EventAdaptor, PointerEvent>? _onYes;

    public BtnTipsController() => _dialog = new(eVIEW_ID.BTNTIPS_VIEW, InitView);

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<BtnTipsEvent>(ShowTips);

    private void InitView(UIBtnTipsView view)
    {
        view.btnCancel.onPointerClick += (_, _) => HideTips();
        view.btnYes.onPointerClick += (button, pointer) =>
        {
            if (HideTips())
                _onYes?.Invoke(button, pointer);
        };
    }

    private void ShowTips(BtnTipsEvent request)
    {
        var (question, onYes) = (request.Param.Content, request.Param.action);
        UIManager.LockInput();
        _dialog.Open(view =>
        {
            view.tipsDesc.Text = question;
            _onYes = onYes;
            AudioT.PlayGeneralAudio(Sounds.PopUp);
            UIManager.UnlockInput();
        });
    }

    // The view takes a few frames to go, and must not be answered twice meanwhile.
    private bool HideTips() => _dialog.IsOpen && _dialog.Close();
}
