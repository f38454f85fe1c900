/*
 * Opens the settings view and ties its controls to the stored settings. ControllerManager calls
 * OnStartup, which fetches the model and then opens the lazy panel; InitView attaches the handlers
 * and ShowView fills in the current values. Each switch handler stores the new state through the
 * model, redraws the control from the stored value and applies the audio. Whether gift codes are
 * offered is learned separately, from an event, and kept in a field until the view is shown.
 */
namespace Zarvel.Game;

/// <summary>The settings panel: sound, language, gift codes, the cloud save and starting over.</summary>
public sealed partial class SettingController : Controller
{
    private const int TapsForTesters = 20;

    private readonly LazyView<UISettingView> _panel;
    private SettingModel _settingModel = null!;
    /// <summary>
    /// Filled by a callback some time after InitFurFinishEvent and read in ShowView, so an answer
    /// that arrives while the panel is open shows at the next opening.
    /// </summary>
    private bool _isActiveExchange;

    public SettingController() => _panel = new(eVIEW_ID.SETTING_VIEW, InitView);

    /// <summary>
    /// Valid only once the panel has built its view, which holds for handlers attached to that
    /// view.
    /// </summary>
    private UISettingView SettingView => _panel.View!;

    /// <summary>
    /// Subscribing at registration catches the event even if the settings are never opened.
    /// </summary>
    public override void OnRegisterPersistentEvent() => EventEmitter.Register<InitFurFinishEvent>(OnGetExchangeState);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        // The model has to be set before the panel opens, because ShowView reads it.
        _settingModel = GamePlayer.MainPlayer.GetModel<SettingModel>();
        _panel.Open(ShowView);
    }

    public override void OnExited()
    {
        base.OnExited();
        _panel.Close();
        NativeMgr.PlayBannerAd(false);
    }

    /// <summary>
    /// Any state other than Off turns to Off: 0 gives 1, 1 gives 0, and a stray 2 would give 0.
    /// </summary>
    private static int Flipped(int state) => state == SettingModel.Off ? SettingModel.On : SettingModel.Off;

    private static void Close(EventAdaptor button, PointerEvent pointer)
    {
        AudioT.PlayGeneralAudio(Sounds.PanelClose);
        ControllerManager.ExitSystem(SystemEntry.SettingController);
    }

    private static void OpenGiftCodes(EventAdaptor button, PointerEvent pointer)
    {
        UIManager.LockInput();
        ControllerManager.OpenSystem(SystemEntry.Gift);
    }

    private static void InitCustomerService(EventAdaptor button, bool isOffered)
    {
        button.Owner.Active = isOffered;
        button.onPointerClick += (_, _) => NativeMgr.Current.OpenQQ();
    }

    private void OnGetExchangeState(InitFurFinishEvent ready) =>
        NativeMgr.Current.GetExchangeState(open => _isActiveExchange = open);

    private void InitView(UISettingView view)
    {
        view.btnClose.onPointerClick += Close;
        view.btnGift.onPointerClick += OpenGiftCodes;
        view.btnBGM.Btn.onPointerClick += ChangeBGM;
        view.btnSound.Btn.onPointerClick += ChangeSound;
        view.BtnLeft.onPointerClick += CountTesterTap;
        view.dlLanguage.Changed += DropdownValue;
        InitCustomerService(view.BtnQQ, NativeMgr.Current.GetNativeTag() == NativeTag.Csj);
        InitCustomerService(view.BtnWx, NativeMgr.Current.showCustomerService);
        InitSavePanels(view);
    }

    private void ShowView(UISettingView view)
    {
        view.ChatCount = 0;
        view.btnGift.Owner.Active = _isActiveExchange;
        // The channel's number is appended to the version, so version 1.2.0 on channel 3 reads
        // 1.2.0.3.
        view.verson.Text = LanguageUtility.Format(
            Texts.VersionLine,
            $"{App.Version}.{(int)ChannelDefine.GetChannel()}"
        );
        view.btnBGM.ChangeToggleState(_settingModel.Data.bgm);
        view.btnSound.ChangeToggleState(_settingModel.Data.sound);
        _settingModel.ApplyAudio();
        InitDropDown();
        // Nothing in this class locks input on the way here, so this ends a lock held by whatever
        // opened the settings.
        UIManager.UnlockInput();
        NativeMgr.PlayBannerAd(true);
    }

    private void ChangeBGM(EventAdaptor button, PointerEvent pointer)
    {
        _settingModel.SetBgmState(Flipped(_settingModel.Data.bgm));
        // Reads the state back from the data, so the switch shows what was stored.
        SettingView.btnBGM.ChangeToggleState(_settingModel.Data.bgm);
        _settingModel.ApplyAudio();
    }

    private void ChangeSound(EventAdaptor button, PointerEvent pointer)
    {
        _settingModel.SetSoundState(Flipped(_settingModel.Data.sound));
        SettingView.btnSound.ChangeToggleState(_settingModel.Data.sound);
        _settingModel.ApplyAudio();
    }

    private void InitDropDown()
    {
        var entries = Enumerable.Range(0, tGlobal.GetLangCount());
        SettingView.dlLanguage.SetOptions(entries.Select(tGlobal.GetLangTextID).Select(LanguageUtility.ToWords));
        // Each language is listed at the index of its code.
        SettingView.dlLanguage.SetValueQuietly((int)Enum.Parse<DebugSetting.Language>(LanguageMatcher.NextLan));
    }

    /// <summary>
    /// The dropdown index is first turned into a language code by tGlobal. The code goes into the
    /// saved settings as a number, and into NextLan as a name, which InitDropDown parses again.
    /// </summary>
    private void DropdownValue(int index)
    {
        var language = (DebugSetting.Language)tGlobal.GetLang(index);
        // The texts change at the next start, and with them the language in use.
        _settingModel.SetLanguageIndex((int)language);
        LanguageMatcher.NextLan = language.ToString();
    }

    private void CountTesterTap(EventAdaptor area, PointerEvent pointer)
    {
        // With EnableGM off the count does not even rise. Otherwise taps 1 to 19 stop here and the
        // 20th goes on; the reset below means that another 20 are needed to emit the event again.
        if (!SystemSetting.Instance.EnableGM || ++SettingView.ChatCount < TapsForTesters)
            return;
        SettingView.ChatCount = 0;
        EventCollection.GMEvent.isActive = true;
        EventEmitter.Emit(EventCollection.GMEvent);
    }
}
