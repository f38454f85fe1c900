/*
 * Runs the start-up steps as a chain in which each step calls the next. OnStartup makes the model
 * and asks for consent, OnAcceptPrivacy initialises the platform, RealNameFinish leads to
 * CheckLogin, and DoLogin waits for OnLoginAnswer. A good login fetches the cloud save, after
 * which SdkInitFinish leaves for the game world; a failed login or fetch ends in ShowFailure,
 * whose retry button returns to the platform choice. The model and the chosen platform are shared
 * by all these steps.
 */
namespace Zarvel.Game;

/// <summary>Takes the player from the loading page into the game: consent, the SDK, login, and the choice of save game.</summary>
public sealed partial class SDKStartUpController : Controller
{
    private SDKStartUpModel _sdkmodel = null!;
    private UILoginView? _uiLoginView;
    /// <summary>
    /// The platform of the current attempt. It is saved only once the cloud answer is handled, so
    /// that HandleRemoteData can still compare it with SavedPlatform and spot a visitor who now has
    /// an account.
    /// </summary>
    private LoginPlatform _loginPlatform;
    /// <summary>
    /// Decides in ChooseSave whether a cloud save with a dotted version is taken (new install) or
    /// passed over.
    /// </summary>
    private bool _isNewInstall;

    private LoginPlatform SavedPlatform => (LoginPlatform)_sdkmodel.SDKStartUpData.LoginPlaform;

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<SDKTimeOutEvent>(OnSDKTimeOutEvent);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _sdkmodel = new SDKStartUpModel();
        ShowPrivacy();
    }

    public void OnAcceptPrivacy()
    {
        StartupLog.Mark("sdk：接受隐私协议{0}");
        var native = NativeMgr.Current;
        // Assigned before Init, so that the callback is in place however early the platform
        // reports.
        native.onRealNameFinish = RealNameFinish;
        native.Init(
            () => EngineExtensions.SetPauseGame(true),
            () => EngineExtensions.SetPauseGame(false),
            GlobalAdaptor.Instance.callbackAdaptor.RaisePauseChanged
        );
        StartupLog.Mark("sdk：初始化完成{0}");
        native.SetEventChannel(ChannelDefine.GetABChannelName());
        // With real-name checks on, the chain pauses here until RealNameFinish is called by the
        // platform or after the form.
        if (!DebugSetting.Instance.UseRealName)
            RealNameFinish();
    }

    public void RealNameFinish()
    {
        if (_isShowAccetPrivacy)
            GameAnalytics.NewBusinessEvent("log_on", """{"result":"0"}""");
        StartupLog.Mark("sdk：实名认证完成{0}");
        CheckLogin();
    }

    public void CheckLogin()
    {
        // Has to be read before HandleRemoteData saves the new platform, after which SavedPlatform
        // is no longer None.
        _isNewInstall = SavedPlatform == LoginPlatform.None;
        // A single offered platform is used without asking, whatever was saved. With several, a
        // saved account platform logs in again, while a new install or a former visitor gets the
        // choice, which lets the visitor move to an account.
        if (NativeMgr.Current.LoginPlatorm is [var only])
            DoLogin(only);
        else if (!_isNewInstall && SavedPlatform != LoginPlatform.Visitor)
            DoLogin(SavedPlatform);
        else
            ShowSelectLoginView(_ => UIPatcherView.ShowProgressBar = false);
    }

    public void ShowSelectLoginView(Action<UILoginView>? onShow)
    {
        // Created once and then reused, so the button handlers are not attached twice. Either way
        // onShow gets a view that has been initialised.
        if (_uiLoginView != null)
        {
            onShow?.Invoke(_uiLoginView);
            return;
        }

        UIManager.CreateView<UILoginView>(
            eVIEW_ID.LOGIN_VIEW,
            view =>
            {
                _uiLoginView = view;
                InitLoginView(view);
                UIManager.ShowView(view.Uuid);
                onShow?.Invoke(view);
            }
        );
    }

    public void DoLogin(LoginPlatform platform)
    {
        StartupLog.Mark("sdk：执行登陆{0}");
        _loginPlatform = platform;
        NativeMgr.Current.Login(platform, OnLoginAnswer);
    }

    public void SdkInitFinish()
    {
        ControllerManager.ExitSystem(SystemEntry.SDKStartUp);
        StartupLog.Mark("启动时间，结束sdkstartup{0}");
        GameStateMgr.Next(StateCode.GameWorld);
        NativeMgr.Current.ClearRealNameEvent();
        UIPatcherView.InitialProgressBar = 55;
        NativeMgr.Current.WxNewUserEvent("loading_55");
    }

    private static void ReportLogin(LoginPlatform platform, bool ok) =>
        GameAnalytics.NewBusinessEvent(
            "login_archive",
            $$"""{"login_result":{{(ok ? "true" : "false")}},"archive_result":true,"login_type":"{{platform}}"}"""
        );

    private void InitLoginView(UILoginView view)
    {
        foreach (var platform in NativeMgr.Current.LoginPlatorm)
        {
            // A platform is offered only if the SDK lists it and the template has a button for it;
            // others are skipped.
            if (!view.Platforms.TryGetValue(platform, out var button))
                continue;
            button.Owner.Active = true;
            button.onPointerClick += (_, _) =>
            {
                Log.Info($"选择登陆方式{platform}");
                // Hides the choice while the login runs; the retry button shows it again.
                view.SelectRoot.Active = false;
                DoLogin(platform);
            };
        }

        view.RetryBtn.onPointerClick += (_, _) =>
        {
            view.SelectRoot.Active = true;
            view.LoginFail.Active = false;
            UIPatcherView.ShowProgressBar = false;
        };
    }

    private void OnLoginAnswer(LoginPlatform platform, bool ok, string? message)
    {
        if (!ok)
        {
            ShowFailure();
            ReportLogin(platform, ok);
            return;
        }

        StartupLog.Mark("sdk：登陆suc{0}");
        ReportLogin(platform, ok);
        UIPatcherView.ShowProgressBar = true;
        ReadRemoteData();
        UIPatcherView.InitialProgressBar = 45;
    }

    /// <summary>
    /// Also used when the cloud save cannot be fetched. The view may not exist yet, as an automatic
    /// login skips the choice, so the panels are switched in the callback.
    /// </summary>
    private void ShowFailure() =>
        ShowSelectLoginView(view =>
        {
            view.SelectRoot.Active = false;
            view.LoginFail.Active = true;
        });
}
