using Newtonsoft.Json.Linq;

namespace Zarvel.FirmWare;

/// <summary>
/// The overseas SDK, reached by method name and answering in JSON. Each kind of request has one slot, so a second
/// request replaces the callback of the first. An answer that cannot be read counts as that request's failure.
/// </summary>
public sealed partial class AndroidHaiwaiImpl : NativeImpl
{
    private const string Unreadable = "?";

    private LoginPlatform _loginPlatform;
    private Action<LoginPlatform, bool, string?>? _loginCallBack;

    public AndroidHaiwaiImpl() => _rewardAds = new RewardAdReporter(this);

    public override LoginPlatform[] LoginPlatorm =>
        [LoginPlatform.Visitor, LoginPlatform.Facebook, LoginPlatform.Google];

    public override void Init(Action? onGamePause, Action? onGameResume, Action<bool>? pauseChange)
    {
        _onPauseGame = onGamePause;
        _onResumeGame = onGameResume;
        aDAdaptor = new SceneObject(SDKEventAdaptor.ObjectName).Add<HaiwaiSDKCallBack>();
        HaiwaiSDk.initSDK();
    }

    public override NativeTag GetNativeTag() => NativeTag.Haiwai;

    public override void Login(LoginPlatform platform, Action<LoginPlatform, bool, string?>? result)
    {
        _loginPlatform = platform;
        _loginCallBack = result;
        Ask("login", OnLoginCallBack, $"{(int)platform}");
    }

    public void OnLoginCallBack(string json)
    {
        Log.Info("登陆结果" + json);
        var succeeded = JsonAnswer.Read(json, Succeeded, false);
        if (succeeded)
            InitPay();
        _loginCallBack?.Invoke(_loginPlatform, succeeded, "");
    }

    // This SDK has neither channels nor timed events.
    public override void SetEventChannel(string channelName) { }

    public override void TimeEvent(string eventName) { }

    public override void BusinessEvent(string current) => HaiwaiSDk.CallJava("trackEvent", current, "");

    public override void BusinessEvent(string eventName, string eventVal)
    {
        if (string.IsNullOrEmpty(eventVal))
            BusinessEvent(eventName);
        else
            HaiwaiSDk.CallJava("trackEvent", eventName, eventVal);
    }

    public override bool SupportScore() => true;

    public override void DoScore(string title, string msg) => HaiwaiSDk.CallJava("review", title, msg);

    public override void QuiteGame(bool isDeleteData)
    {
        if (isDeleteData)
            App.Quit();
        else
            HaiwaiSDk.CallJava("onExit");
    }

    /// <summary>Sends a request whose answer is addressed to the name of <paramref name="onAnswer"/>.</summary>
    private static void Ask(string method, Action<string> onAnswer, params string[] args)
    {
        // The caller may have locked the input until it hears something.
        if (!HaiwaiSDk.CallJava(method, [SDKEventAdaptor.ObjectName, onAnswer.Method.Name, .. args]))
            App.Post(() => onAnswer(Unreadable));
    }

    private static bool Succeeded(JToken answer) => answer.NeedText("result") == "succeed";
}
