/*
 * Shows the two bosses and stores the player's choice. OnStartup creates the view, and Show binds
 * its controls and starts the music and the drifting sky. A tap on a boss goes through
 * ShowNameView to Appoint with a default name, while a typed name gets there through NameCheck.
 * Appoint saves the choice and starts the closing transition, which is handed Finish to leave the
 * system and announce the end.
 */
namespace Zarvel.Game;

/// <summary>Lets a new player choose their boss, before the building loads.</summary>
public sealed class OpenSelectController : Controller
{
    private const int Man = 0;
    private const int Woman = 1;
    private const int LongestName = 6;
    private const float _updateTime = 0.02f;
    /// <summary>
    /// In texture widths: at 50 ticks a second the sky shifts by 0.15 each second, a full width in
    /// about 6.7 seconds.
    /// </summary>
    private const float SkyDriftPerTick = 0.003f;

    private UIOpenSelectView? _uIOpenSelectView;
    private OpenSelectModel _openSelectModel = null!;
    private int _selectIndex;
    private long _tid;

    /// <summary>The choice was shown in this run, so its music is already playing.</summary>
    public static bool IsOpenSelect { get; private set; }

    private static string DefaultName =>
        LanguageMatcher.SelectLan switch
        {
            "cn" or "tc" => "小萌",
            "jp" => "小野",
            "kr" => "도현",
            _ => "Alex",
        };

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _openSelectModel = GamePlayer.MainPlayer.GetModel<OpenSelectModel>();
        UIManager.CreateView<UIOpenSelectView>(eVIEW_ID.OPENSELECT_VIEW, Show);
    }

    public override void OnExited()
    {
        base.OnExited();
        // The ticker was started with isLock, so it is unlocked before it is cancelled.
        TimerMgr.UnlockTicker(_tid);
        TimerMgr.CancelTicker(_tid);
        NativeMgr.HideKeyBoard();
        // The view is null until Show has run, and then there is nothing to hide.
        if (_uIOpenSelectView is not { IsShowed: true } view)
            return;
        view.RawImgBg.Texture = null;
        UIManager.HideView(view.Uuid);
    }

    private static void PlayMusic() =>
        AudioT.PlayGeneralAudio(Sounds.Music, AudioChannel.Background, AudioManager.Forever);

    private static void NameTextChange(InputField field, string text)
    {
        // Length counts UTF-16 units, so "Alexander" is cut to "Alexan".
        if (text.Length > LongestName)
            field.SetTextQuietly(text[..LongestName]);
    }

    private static void Finish()
    {
        ControllerManager.ExitSystem(SystemEntry.OpenSelect);
        SceneMgr.ClearScene();
        // Emitted last, so that listeners start with this system exited and the scene cleared.
        EventEmitter.Emit(EventCollection.openSelectFinishEvent);
    }

    private void Show(UIOpenSelectView view)
    {
        _uIOpenSelectView = view;
        IsOpenSelect = true;
        UIPatcherView.InitialProgressBar = 100;
        GameAnalytics.NewBusinessEvent("login");

        view.RawImgBg.Texture = SplashManager.LoadingBg;
        view.BtnSelect1.onPointerClick += (_, _) => ShowNameView(view, Man);
        view.BtnSelect2.onPointerClick += (_, _) => ShowNameView(view, Woman);
        InitNameEntry(view);
        _selectIndex = Man;
        UIManager.UnlockInput();
        UIManager.ShowView(view.Uuid);
        view.TransName.Active = false;

        _tid = TimerMgr.StartTimeTick(_updateTime, Drift, Drift, null, 1, _updateTime, false, isLock: true).TickId;
        NativeMgr.Current.WxNewUserEvent("select_people");
        PlayMusic();
    }

    private void InitNameEntry(UIOpenSelectView view)
    {
        var field = view.InputField;
        // The field and the native keyboard both report to Shorten, so the length limit holds for
        // either way of typing.
        field.Changed += Shorten;
        field.Selected += _ => NativeMgr.ShowKeyBoard(Shorten, field.EndEditing);
        view.BtnName.OnTap(() => NameCheck.Submit(field.Text, name => Appoint(view, name)));
        view.Placeholder.Text = LanguageUtility.ToWords(Texts.BossNameHint);

        void Shorten(string text) => NameTextChange(field, text);
    }

    private void Drift(TickInfoBase tick)
    {
        if (_uIOpenSelectView is { IsShowed: true, RawImgBg: var sky })
            sky.UvRect = sky.UvRect with { X = sky.UvRect.X - SkyDriftPerTick };
    }

    private void ShowNameView(UIOpenSelectView view, int index)
    {
        // The report gives 1 for Man and 0 for Woman, the reverse of the index that is saved as
        // the boss id.
        GameAnalytics.NewBusinessEvent("selective_sex", $$"""{"result":"{{(index == Man ? 1 : 0)}}"}""");
        NativeMgr.Current.WxNewUserEvent("people_sure");
        _selectIndex = index;
        Appoint(view, DefaultName);
    }

    private void Appoint(UIOpenSelectView view, string name)
    {
        // The button goes off and input is locked before the transition starts, so a second tap
        // does not appoint again while it closes.
        view.BtnName.Enabled = false;
        _openSelectModel.SetBossInfo(_selectIndex, name);
        UIManager.LockInput();
        FloorController.DisplaySceneSwitchClose(Finish);
    }
}
