/*
 * Acts as the hands of the Planner: each TakeTurn follows a lesson, waits, or makes one move and
 * then lets time pass. An errand is kept across turns until it is no longer wanted, and panels it
 * cannot use are closed through WayOut. _lastProgress is shared by all paths and is what tells a
 * slow game from a stuck one.
 */
namespace Zarvel.Testing;

/// <summary>
/// Plays at a person's speed and pays nothing: follows the tutorial, runs the <see cref="Planner"/>'s errands, and
/// closes what gets in their way. It throws when its presses lead nowhere.
/// </summary>
internal sealed class SensiblePlayer(GameDriver game, Diary diary)
{
    private const float PressSeconds = 0.6f;
    private const float ReadingSeconds = 2.5f;
    private const float IdleSeconds = 2;
    private const float PatienceSeconds = 120;

    private readonly Planner _planner = new(game, diary.WatchesAdverts);
    private Errand? _errand;
    /// <summary>
    /// Renewed by a lesson step, by an errand that ended, or by idling on a free main screen. A
    /// press alone does not renew it.
    /// </summary>
    private double _lastProgress = Clock.RealSeconds;

    /// <summary>What the player is about, if anything.</summary>
    public Errand? Errand => _errand;

    /// <summary>Whether there was nothing to buy or claim at the last turn.</summary>
    public bool IsStarved { get; private set; }

    public void TakeTurn()
    {
        // Cleared here and set again just by Idle, so a turn with anything to do is not starved.
        IsStarved = false;
        // Counted in game time, so it also catches a lock or an advert that does not end.
        if (Clock.RealSeconds - _lastProgress > PatienceSeconds)
            throw new TimeoutException(
                $"Stuck on {_errand?.ToString() ?? "nothing"}, with {game.TopPanel?.ViewName ?? "no panel"} open and "
                    + $"the input {(UIManager.IsInputLocked ? "locked" : "free")}. {game.LastRefusal}"
            );
        if (game.GuideStep != null)
            FollowLesson();
        else if (!IsWatching)
            Act();
        game.Run(PressSeconds);
    }

    /// <summary>
    /// The player keeps still during these, and the patience limit goes on running.
    /// </summary>
    private bool IsWatching =>
        UIManager.IsInputLocked
        || GameDriver.IsGuiding
        || game.Sdk.Advert != null
        || game.IsShowing<UISceneSwitchView>();

    private void FollowLesson()
    {
        game.Run(ReadingSeconds);
        // The lesson may have moved on or ended during the reading time, so it is looked up again.
        if (game.GuideStep != null)
            game.DoGuideStep();
        _lastProgress = Clock.RealSeconds;
        game.Run(PressSeconds);
    }

    /// <summary>
    /// One branch runs in a turn. Tips and being away are handled before the errand, since its
    /// first press expects the main screen. Advance answering false means the panel is closed
    /// instead.
    /// </summary>
    private void Act()
    {
        // Asks the planner again once the errand is done or has become impossible; until then the
        // choice stands, even if something better turns up.
        if (_errand is not { IsWanted: true })
            TakeUp(_planner.Choose());
        var panel = game.TopPanel;
        var isAway = game.Property.houseRoot != null;
        if (game.IsShowing<UIBtnTipsView>())
            game.TryTap(UIManager.GetView<UIBtnTipsView>()!.btnCancel);
        else if (panel == null && isAway && _errand is not { IsAwayFromHome: true })
            game.TryTap(game.View<UIHostView>().btnReturn);
        else if (panel == null && _errand is not SpinWheel && game.View<UIHostView>().menu.Active)
            game.TryTap(game.View<UIHostView>().menuAround);
        else if (_errand?.Advance(game, panel) == true)
            return;
        else if (panel != null)
            game.TryTap(WayOut(panel));
        else
            Idle();
    }

    /// <summary>
    /// The old errand is noted whether it succeeded or just lapsed, and either counts as progress.
    /// </summary>
    private void TakeUp(Errand? next)
    {
        if (_errand != null)
        {
            diary.Note(_errand);
            _lastProgress = Clock.RealSeconds;
        }
        _errand = next;
    }

    /// <summary>
    /// Having nothing to do is not being stuck if the menu button can be tapped. Otherwise
    /// something blocks the screen and the patience limit runs on.
    /// </summary>
    private void Idle()
    {
        IsStarved = !_planner.CanBuySomething;
        if (game.Host.CanTap(game.View<UIHostView>().btnMenu.Owner))
            _lastProgress = Clock.RealSeconds;
        game.Run(IdleSeconds);
    }

    /// <summary>
    /// Special cases stand before the general ones for the same panel: a full purse leaves the
    /// offline earnings for CollectOffline, and an open cancel pane is closed before its sheet. A
    /// panel that is not listed throws, so a new pop-up needs an entry here.
    /// </summary>
    private Component WayOut(View panel) =>
        panel switch
        {
            UIOfflineView away when BagController.GetCashNum() >= BagController.GetCashLimit() => away.btnQuit,
            UIOfflineView away => diary.WatchesAdverts ? away.btnGetReward3 : away.btnGetReward,
            UIDoubleRewardView reward => reward.btn_Claim,
            UINPCEventView visit => diary.WatchesAdverts ? visit.btnNo : visit.btnSure,
            UIRoomInfoView { UIContractCancel.Owner.Active: true } sheet => sheet.UIContractCancel.BtnClose,
            UIRoomInfoView sheet => sheet.BtnClose,
            UICompanysView list => list.BtnClose,
            UIContractView terms => terms.BtnClose,
            UIReContractView terms => terms.BtnClose,
            UICompanyUpView levelUp => levelUp.BtnClose,
            UINewRoomView offer => offer.BtnClose,
            UIFastBuildView offer => offer.BtnClose,
            UITaskView tasks => tasks.btn_quit,
            UIDialogView talk => talk.BtnClick,
            UIWheelView wheel => wheel.BtnClose,
            UIRewardShowView reveal => reveal.CloseBtn,
            UIPhoneView phone => phone.btnQuit,
            UIBankView bank => bank.btnBankQuit,
            UIChatView chats => chats.btn_quit,
            UIChattingView chat => chat.btn_quit,
            UICityMapView map => map.InfoRoot.Active ? map.InfoCloseBtn : map.BtnClose,
            UIHouseBuyView deed => deed.btn_quit,
            UIForbesRewardView wealth => wealth.btn_conform,
            OfferPopUpView offer => offer.btn_quit,
            _ => throw new InvalidOperationException($"{panel.ViewName} opened unasked."),
        };
}
