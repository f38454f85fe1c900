/*
 * Runs the activity panel: its view, its scrolling list of tasks, its timers and the buttons in
 * each row. The view is created on the first opening and only shown again after that, so handlers
 * that belong to the view are attached once, in OnViewCreated. CountDown ticks every second and
 * asks the model to roll over, and RefreshAll redraws the list and points when a day or week has
 * begun. A claim changes the model first and then redraws its row, the points and the boxes.
 */
namespace Zarvel.Game;

/// <summary>The activity panel: today's list, the points it earns, and the countdowns to the next day and week.</summary>
public sealed partial class ActivityController : Controller
{
    /// <summary>The points at the right end of the day's bar.</summary>
    public const float FullDay = 100;

    /// <summary>The <see cref="tActivity.toPage"/> that stands for the lucky wheel.</summary>
    public const int WheelPage = -1;

    private const uint WheelStars = 8;
    private const float BackgroundPeriod = 0.02f;
    private const float BackgroundStep = 0.002f;
    private const float BarSeconds = 0.5f;

    private static readonly Vector2 RowSize = new(646, 150);

    private UIActivityView? _view;
    private List<ActivityTask> _rows = [];
    /// <summary>
    /// The ticker of the moving background, or null while the panel is closed.
    /// </summary>
    private long? _backgroundTicker;
    private bool _isCountingDown;

    private UIActivityView View => _view!;

    private static ActivityModel Activity => GamePlayer.MainPlayer.GetModel<ActivityModel>();

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        if (_view is null)
            UIManager.CreateView<UIActivityView>(eVIEW_ID.ACTIVITY_VIEW, OnViewCreated);
        else
            Show();
    }

    /// <summary>
    /// Only the background stops here. The countdown keeps its ticker, and _isCountingDown keeps a
    /// later opening from starting a second one.
    /// </summary>
    public override void OnExited()
    {
        base.OnExited();
        if (_backgroundTicker is { } ticker)
            TimerMgr.CancelTicker(ticker);
        _backgroundTicker = null;
        if (_view is not null)
            UIManager.HideView(_view.Uuid);
    }

    private void OnViewCreated(UIActivityView view)
    {
        _view = view;
        view.btnQuit.onPointerClick += (_, _) =>
        {
            if (IsOpen)
                ControllerManager.ExitSystem(SystemEntry.Activity);
        };
        view.btnGift.onPointerClick += (_, _) => view.giftPanel.Active = false;
        view.scrollRect.SetItemCountFunc(() => _rows.Count);
        view.scrollRect.SetItemNameFunc(_ => "Item");
        view.scrollRect.SetItemSizeFunc(_ => RowSize);
        view.scrollRect.SetUpdateFunc((index, item) => ShowRow(item.GetOrAdd<ActivityRow>(), _rows[index]));
        BuildBoxes();
        Show();
    }

    private void Show()
    {
        _backgroundTicker ??= Repeat(BackgroundPeriod, BackgroundPeriod, ScrollBackground);
        UIManager.UnlockInput();
        UIManager.ShowView(View.Uuid);

        // It runs on after the panel closes, so that a day can end in the middle of play.
        if (!_isCountingDown)
            Repeat(0, 1, CountDown);
        _isCountingDown = true;
        RefreshAll();
    }

    private static long Repeat(float delay, float interval, Action step) =>
        TimerMgr.StartTimeTick(delay, _ => step(), _ => step(), null, int.MaxValue, interval).TickId;

    /// <summary>
    /// The remainder keeps its sign, so X runs from 0 down towards -1 and then starts again near 0,
    /// instead of growing without end and losing precision.
    /// </summary>
    private void ScrollBackground() =>
        View.bg.UvRect = View.bg.UvRect with { X = (View.bg.UvRect.X - BackgroundStep) % 1 };

    private void CountDown()
    {
        var week = ActivityModel.UntilNewWeek;
        View.txDailyTime.Text = Figures.Left((long)ActivityModel.UntilNewDay.TotalSeconds);
        View.txWeekTime.Text = Figures.Left((long)week.TotalSeconds);
        // RollOver has already reset and saved the data when it returns true, so only the display
        // is left to renew.
        if (Activity.RollOver())
            RefreshAll();
    }

    private void RefreshAll()
    {
        RefreshPoints();

        // An activity that has left the table has no text or reward to show.
        _rows = [.. Activity.Data.taskDict.Values.Where(task => Table<tActivity>.ContainsID(task.id))];
        View.scrollRect.UpdateData(recalculate: true);
    }

    private void RefreshPoints()
    {
        View.txDaily.Text = $"{Activity.Data.dailyActivity}";
        View.txWeek.Text = $"{Activity.Data.weeklyActivity}";
        // The slider takes a fraction: 40 points give 40 / 100 = 0.4.
        View.sldProg.SlideTo(Activity.Data.dailyActivity / FullDay, BarSeconds);
        RefreshBoxes();
    }

    private void ShowRow(ActivityRow row, ActivityTask task)
    {
        var config = Table<tActivity>.Get(task.id);
        row.Show(View, task, config);
        // A row can be shown again, for the same task or another. Without clearing, old handlers
        // would stay on the button, and one tap would act for earlier tasks as well.
        row.BtnGoto.ClearEvent();
        row.BtnGoto.onPointerClick += (_, _) => GoTo(config.toPage);
        row.BtnClaim.ClearEvent();
        row.BtnClaim.onPointerClick += (_, _) =>
        {
            // The task is marked before the points are added, so that row.Show finds it no longer
            // claimable and disables the button. The same reward counts towards both the day and
            // the week.
            task.isFinish = true;
            Activity.AddDailyActivity((int)config.reward);
            Activity.AddWeeklyActivity((int)config.reward);
            row.Show(View, task, config);
            RefreshPoints();
            EventEmitter.Emit(EventCollection.refreshActivityEvent);
        };
    }

    /// <summary>
    /// With 7 stars the wheel gives only a tip and the panel stays open; with 8 the panel closes
    /// and the wheel is asked for by event. Any other page is a SystemEntry, and nothing happens if
    /// it is open already.
    /// </summary>
    private static void GoTo(int page)
    {
        if (page == WheelPage && BagController.GetStarNum() < WheelStars)
        {
            Tips.ShowTips(Texts.NeedsEightStars);
        }
        else if (page == WheelPage)
        {
            ControllerManager.ExitSystem(SystemEntry.Activity);
            EventEmitter.Emit(EventCollection.OpenWheelEvent);
        }
        else if (!ControllerManager.SystemIsOpened((SystemEntry)page))
        {
            ControllerManager.ExitSystem(SystemEntry.Activity);
            UIManager.LockInput();
            ControllerManager.OpenSystem((SystemEntry)page);
        }
    }
}
