namespace Zarvel.FirmWare;

/// <summary>
/// Everything the game asks of a platform's SDK, with answers that let it run where there is none: each comes at once
/// and is harmless. A platform overrides what it supports.
/// </summary>
public partial class NativeImpl
{
    private const int AdultAge = 18;
    private const int CertifiedAge = 20;

    /// <summary>Whether paid offers are shown.</summary>
    public bool showIap = true;
    public bool showCustomerService;

    /// <summary>Called when the native side reports that its real-name check is done.</summary>
    public Action? onRealNameFinish;

    protected Action? _onPauseGame;
    protected Action? _onResumeGame;
    protected Action<bool>? _onPauseChange;

    /// <summary>The receiver of the native side's answers, made by <see cref="Init"/>.</summary>
    public SDKEventAdaptor? aDAdaptor { get; set; }

    /// <summary>The player's id on the platform.</summary>
    public string _openId { get; set; } = "";

    /// <summary>Whether the language may follow the device.</summary>
    public virtual bool SupportAutoLanguage => true;

    public virtual LoginPlatform[] LoginPlatorm { get; } = [LoginPlatform.Visitor];

    public virtual void Init(Action? onGamePause, Action? onGameResume, Action<bool>? pauseChange)
    {
        _onPauseGame = onGamePause;
        _onResumeGame = onGameResume;
        _onPauseChange = pauseChange;
        aDAdaptor = new SceneObject(SDKEventAdaptor.ObjectName).Add<SDKEventAdaptor>();
        WarnUnsupported("初始化");
    }

    public virtual NativeTag GetNativeTag()
    {
        Log.Info("使用默认的接口tag");
        return NativeTag.Inner;
    }

    /// <summary>Answers with the platform, whether the login succeeded, and a message.</summary>
    public virtual void Login(LoginPlatform platform, Action<LoginPlatform, bool, string?>? result)
    {
        result?.Invoke(platform, true, null);
        Log.Info("登陆接口未实现，默认登陆成功");
    }

    public virtual bool UserIsCertification() => true;

    public virtual void ShowCertificationWindow() { }

    /// <summary>Answers with whether the check passed, and the player's age.</summary>
    public virtual void CheckRealName(string name, string idNum, Action<bool, int>? action) =>
        action?.Invoke(true, CertifiedAge);

    public void RealNameCheckCallBack() => onRealNameFinish?.Invoke();

    /// <summary>Marks the end of start-up; no platform of this build has anything to clear.</summary>
    public void ClearRealNameEvent() { }

    public virtual bool AgeCanPlay() => true;

    public virtual int GetUserAge() => AdultAge;

    /// <summary>Whether the platform has a rating prompt.</summary>
    public virtual bool SupportScore() => false;

    public virtual void DoScore(string title, string msg) { }

    public virtual void QuiteGame(bool isDeleteData) { }

    /// <summary>Opens the customer-service chat.</summary>
    public virtual void OpenQQ() { }

    private void WarnUnsupported(string operation) =>
        ULogger.Warn(0, "平台接口:{0},{1} 接口未实现", GetType().Name, operation);
}
