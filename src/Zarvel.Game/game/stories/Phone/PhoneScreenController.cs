namespace Zarvel.Game;

/// <summary>What the phone's home screen and its apps share: a view that is kept, and the game's clock on it.</summary>
public abstract class PhoneScreenController<TView> : Controller
    where TView : View
{
    private readonly LazyView<TView> _view;
    private float _timeRefresh;

    protected PhoneScreenController(eVIEW_ID id) => _view = new LazyView<TView>(id, Bind);

    protected static PhoneModel Phone => GamePlayer.MainPlayer.GetModel<PhoneModel>();

    protected TView View => _view.View!;

    protected bool IsShowing => _view.IsOpen;

    protected abstract Label ClockLabel { get; }

    protected virtual float ClockPeriod => 0.2f;

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _view.Open(_ =>
        {
            UIManager.UnlockInput();
            ShowTime();
            Fill(startupParam);
        });
    }

    public override void OnExited()
    {
        base.OnExited();
        _view.Close();
    }

    /// <summary>Subscribes to the view's controls, once.</summary>
    protected virtual void Bind(TView view) => view.CallbackAdaptor.onFrame += _ => RunClock();

    /// <summary>The view has just been shown.</summary>
    protected abstract void Fill(int startupParam);

    /// <summary>Makes the phone's home screen and the main screen count their badges again.</summary>
    protected static void RecountBadges()
    {
        EventEmitter.Emit(EventCollection.getNumPhoneEvent);
        EventEmitter.Emit(EventCollection.getNumHostEvent);
    }

    private void RunClock()
    {
        _timeRefresh += Clock.Delta;
        if (_timeRefresh >= ClockPeriod)
            ShowTime();
    }

    private void ShowTime()
    {
        _timeRefresh = 0;
        var time = GameTimeManager.GetCurrGameTime();
        ClockLabel.Text = Figures.Clock(time[0], time[1]);
    }
}
