namespace Zarvel.FirmWare;

/// <summary>
/// The loading page. It follows the patch flow, then the start-up progress that the game reports, and removes itself
/// when the bar is full.
/// </summary>
public sealed partial class UIPatcherView : Patcher.IPatcherUI
{
    private const float _updateTime = 0.02f;
    private const float SecondsBeforePatching = 0.2f;
    private const float PatternDriftPerTick = 0.003f;
    private const float BarStepPerTick = 0.02f;
    private const float BarFullWithin = 0.01f;
    private const float CloseWithin = 0.05f;
    private const float NoBar = -1;

    private static float _initialProgressBar;

    private readonly long tid;
    private float _tempTargetProgress;

    // Locked, so that the ticker does not end by its count.
    public UIPatcherView() =>
        tid = TimerMgr.StartTimeTick(_updateTime, Tick, Tick, null, 1, _updateTime, false, isLock: true).TickId;

    /// <summary>The game's start-up progress: set as a percentage, read back as a fraction.</summary>
    public static float InitialProgressBar
    {
        get => _initialProgressBar;
        set
        {
            Log.Info($"加载进度{value}");
            _initialProgressBar = value / 100;
        }
    }

    public static bool ShowProgressBar { get; set; } = true;

    /// <summary>Null before <see cref="Init"/> and after the page has closed.</summary>
    public UILoadingView? LoadingView { get; private set; }
    public Patcher.Stage CurStage { get; private set; }

    public void Init(Action callback)
    {
        NativeMgr.Current.WxNewUserEvent("loading_start");
        LoadingView = new UILoadingView(UINode.UiRoot.Find(UILoadingView.ObjectName)!);
        LoadingView.AgeBtn.onPointerClick += (_, _) => EventEmitter.Emit(EventCollection.SDKAgeInfoEvent);
        ULogger.Dbg(0, "启动时间:{0}加载页初始化", TimerMgr.RealtimeSinceStartup);
        GameAnalytics.NewBusinessEvent("init", """{"success":"0"}""");
        SplashManager.CanDestroySplash = true;
        TimerMgr.StartTimeTick(SecondsBeforePatching, _ => callback());
    }

    public void OnStageChange(Patcher.Stage stage) => CurStage = stage;

    public void OnForeceUpdate(Action<LocalCode> callback) => callback(LocalCode.SUCCESS);

    public void OnNotForceUpdate(Action<LocalCode> callback) => callback(LocalCode.SUCCESS);

    public void OnPkgOutOfDate() => ULogger.Error(0, "需要更换底包");

    public void OnUpdateNeedRestart() => NativeMgr.Current.RestartGame();

    public void OnUpdateFaild(Patcher.FailureAnswer callback) => callback(userOp: false, allowEnterGame: true);

    /// <summary>Where the bar should stand, from 0 to 1; negative when there is no bar to show.</summary>
    public float GetProgressBar() =>
        CurStage switch
        {
            Patcher.Stage.UpdateCompleted => _initialProgressBar,
            // A resumed patch may have nothing left to download.
            Patcher.Stage.UpdateSource when Patcher.VerBrief is { PatcherSize: > 0 } brief => (float)brief.DownSize
                / brief.PatcherSize,
            _ => NoBar,
        };

    public (string Status, string HealthNotice) GetTipsText() =>
        (
            "加载中...",
            "健康游戏忠告\n抵制不良游戏，拒绝盗版游戏\n注意自我保护，谨防受骗上当\n适度游戏益脑，沉迷游戏伤身\n合理安排时间，享受健康生活"
        );

    private void Tick(TickInfoBase tick)
    {
        if (LoadingView is not { } view)
            return;

        var pattern = view.RawImageBg.UvRect;
        view.RawImageBg.UvRect = pattern with { X = pattern.X - PatternDriftPerTick };
        view.ProcessRoot.Active = ShowProgressBar;
        // One step a tick; a tick comes at most once a frame, so slow frames slow the bar too.
        MoveBar(view.Progress);
        if (1 - _initialProgressBar <= CloseWithin && 1 - view.Progress.Value <= CloseWithin)
            Close(view);
    }

    private void MoveBar(Slider bar)
    {
        var target = GetProgressBar();
        bar.Owner.Active = target >= 0;
        if (target < 0 || 1 - bar.Value <= BarFullWithin || _tempTargetProgress == target)
            return;

        _tempTargetProgress = Math.Min(_tempTargetProgress, target) + BarStepPerTick;
        bar.Value = _tempTargetProgress;
    }

    private void Close(UILoadingView view)
    {
        TimerMgr.UnlockTicker(tid);
        TimerMgr.CancelTicker(tid, false);
        view.Progress.KillTweens();
        GameAnalytics.NewBusinessEvent("init", """{"success":"1"}""");
        view.Destory();
        LoadingView = null;
    }
}
