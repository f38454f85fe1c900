/*
 * Runs start-up from the first state to the opening of the SDK start-up system. The constructor
 * calls Enter, which starts the loading tasks and hooks OnUpdate to the frame callback.
 * OnTasksFinished sets a flag when the tasks have reported, and OnUpdate waits for that flag and
 * for the tables before it moves on. Progress values from 0 to 40 are written to the patcher view
 * along the way.
 */
namespace Zarvel.Game;

/// <summary>Loads and registers what the game needs, moving the loading bar as it goes, and then opens the login.</summary>
public sealed partial class InitialState : GameStateMgr.State
{
    private bool _enterTaskExecuteFinish;

    public InitialState()
        : base(StateCode.Initial, StateCode.Login, StateCode.Lobby, StateCode.GameWorld)
    {
        // Registered before Enter, since Enter starts the table load that this handler waits for.
        EventEmitter.Register<AllTableLoadFinishEvent>(AllTableLoadFinishedEvent);
        SaveNotices.Listen();
        // GameStateMgr.Init only stores the new object, so the state has to enter itself. During
        // this first call CurState is still null, which makes CurStateCode report Initial and Next
        // do nothing.
        Enter();
    }

    public static void RegisterView() => ViewRegistry.RegisterAll();

    public static void RegisterController() => GameSystems.RegisterControllers();

    public override void Enter()
    {
        base.Enter();
        StartupLog.Debug("启动时间，初始化状态开始 {0}");
        StartupLog.Mark("启动时间，初始化状态开始{0}");
        // Cleared before the tasks start, because a task may finish at once and clearing it later
        // would wipe out the result.
        _enterTaskExecuteFinish = false;
        ChannelDefine.InitChannel();
        PlatformExtension.InitPhoneLevel();
        UIPatcherView.InitialProgressBar = 0;
        // Hooked before the tasks start; until they are done, OnUpdate returns at its first check.
        GlobalAdaptor.Instance.callbackAdaptor.onFrame += OnUpdate;
        AsyncHelper.Parallel(
            [
                LoaderMgr.PreloadShaderBundle,
                DefaultFont.LoadDefaultFont,
                LanguageData.Init,
                LoadTables,
                RegisterSystems,
                done => AtlasMgr.LoadCommonAtlas(done, "common", "Icon"),
                InitManagers,
            ],
            OnTasksFinished
        );
    }

    private static void AllTableLoadFinishedEvent(AllTableLoadFinishEvent loaded) => RedPointManager.InitHostRedPoint();

    private static void LoadTables(Action<LocalCode> done)
    {
        StartupLog.Debug("启动时间，表开始加载 {0}");
        StartupLog.Mark("启动时间，表开始加载{0}");
        UIPatcherView.InitialProgressBar = 10;
        // On failure done is not called; the asset path and the code go to DamagedInstallation
        // instead.
        TableMgr.LoadScTable(
            OnLoaded,
            code => DamagedInstallation.Tell($"{tTableRoot.AssetPath} did not load: {code}")
        );

        void OnLoaded()
        {
            done(LocalCode.SUCCESS);
            UIPatcherView.InitialProgressBar = 20;
            StartupLog.Debug("启动时间，表加载完成 {0}");
        }
    }

    private static void RegisterSystems(Action<LocalCode> done)
    {
        RegisterView();
        RegisterController();
        RedPointGameService.Init();
        StartupLog.Debug("启动时间，红点初始化完成 {0}");
        StartupLog.Mark("启动时间，红点初始化完成{0}");
        UIPatcherView.InitialProgressBar = 25;
        done(LocalCode.SUCCESS);
    }

    private static void InitManagers(Action<LocalCode> done)
    {
        AudioManager.Init();
        UIManager.InitLayerParent();
        UIPatcherView.InitialProgressBar = 30;
        StartupLog.Debug("启动时间，管理类初始化完成 {0}");
        StartupLog.Mark("启动时间，管理类初始化完成{0}");
        done(LocalCode.SUCCESS);
    }

    private void OnTasksFinished(LocalCode code)
    {
        // A failed task is logged but does not stop start-up here. Missing tables still do,
        // through the IsLoaded check in OnUpdate.
        if (code != LocalCode.SUCCESS)
            ULogger.Error(0, "Enter initial state not complete all tasks ,return code : {0}", code);
        StartupLog.Debug("初始化状态结束 {0}");
        StartupLog.Mark("启动时间，初始化状态结束{0}");
        _enterTaskExecuteFinish = true;
        UIPatcherView.InitialProgressBar = 35;
    }

    private void OnUpdate(CallbackAdaptor adaptor)
    {
        if (!_enterTaskExecuteFinish || !TableMgr.IsLoaded)
            return;

        // Compiling ahead is skipped when the game runs through ILRuntime.
        if (!PackageSetting.Instance.RunWithIlRuntime)
            Framework.Entry.JitPrewarm();
        UIPatcherView.InitialProgressBar = 40;
        StartupLog.Debug("启动时间，开始打开基础系统 {0}");
        StartupLog.Mark("启动时间，打开sdkstartup{0}");
        // Unhooked before the system opens, so this step runs once even if opening it throws.
        adaptor.onFrame -= OnUpdate;
        ControllerManager.OpenSystem(SystemEntry.SDKStartUp);
    }
}
