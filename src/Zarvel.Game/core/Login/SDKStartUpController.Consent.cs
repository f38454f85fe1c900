/*
 * Gets consent to the terms before the SDK is initialised. ShowPrivacy goes straight to
 * OnAcceptPrivacy if consent is stored or the debug setting turns the question off; otherwise the
 * view's agree button stores it and goes there, while refusing exits. The terms open as pages from
 * the package folder.
 */
namespace Zarvel.Game;

public sealed partial class SDKStartUpController
{
    public const string UserAgreementPage = "Legal/user_agreement.html";
    public const string PrivacyPolicyPage = "Legal/privacy_policy.html";

    /// <summary>
    /// Stays false when consent was already stored, so RealNameFinish reports log_on only in a
    /// session where the player agreed.
    /// </summary>
    private bool _isShowAccetPrivacy;

    public static void ToUserAgree(EventAdaptor adaptor, PointerEvent pointer) => OpenPage(UserAgreementPage);

    public static void ToPrivacyAgree(EventAdaptor adaptor, PointerEvent pointer) => OpenPage(PrivacyPolicyPage);

    public void ShowPrivacy()
    {
        if (_sdkmodel.GetAccept() == 0 && DebugSetting.Instance.UsePrivace)
            ShowPrivacyView();
        else
            OnAcceptPrivacy();
    }

    public void ShowPrivacyView()
    {
        // Handlers are attached at creation, so a cached view is just shown again.
        if (UIManager.GetView<UISDKStartUpView>() is { } cached)
            UIManager.ShowView(cached.Uuid);
        else
            UIManager.CreateView<UISDKStartUpView>(eVIEW_ID.SDKSTARTUP_VIEW, InitPrivacyView);
    }

    private static void OpenPage(string page) => App.OpenUrl(new Uri(Path.Combine(App.PackageFolder, page)));

    private void InitPrivacyView(UISDKStartUpView view)
    {
        view.SetRead(false);
        view.BtnRead1.onPointerClick += (_, _) => view.SetRead(true);
        view.BtnRead2.onPointerClick += (_, _) => view.SetRead(false);
        view.UserAgreeMent.onPointerClick += ToUserAgree;
        view.PrivacyAgreement.onPointerClick += ToPrivacyAgree;
        view.AgreeBtn.onPointerClick += (_, _) => Agree(view);
        view.DisAgreeBtn.onPointerClick += (_, _) =>
        {
            GameAnalytics.NewBusinessEvent("log_of", """{"success":"0"}""");
            NativeMgr.Exit(isDeleteData: false);
        };
        UIManager.ShowView(view.Uuid);
    }

    private void Agree(UISDKStartUpView view)
    {
        GameAnalytics.NewBusinessEvent("log_of", """{"success":"1"}""");
        _sdkmodel.SetAccept();
        UIManager.HideView(view.Uuid);
        // Set before OnAcceptPrivacy, which calls RealNameFinish directly when real-name checks
        // are off.
        _isShowAccetPrivacy = true;
        OnAcceptPrivacy();
    }
}
