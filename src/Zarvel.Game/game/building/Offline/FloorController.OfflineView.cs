/*
 * Shows the reward that ShowOffLineView worked out and settles it. The view is created once and
 * kept in _uIOfflineView; later rewards only refill it through ShowNum. Claiming pays the reward
 * once, while the advert and sharing both pay it three times, through GetReward. Each way out ends
 * in LeaveReward, which clears or keeps the saved time away, tells listeners and hides the view.
 */
namespace Zarvel.Game;

// Taking, tripling or postponing the offline earnings.
public sealed partial class FloorController
{
    private const uint Triple = 3;
    private const int ShopStaffSection = 5;

    private UIOfflineView? _uIOfflineView;

    private void OnOfflineViewCreated(UIOfflineView view)
    {
        _uIOfflineView = view;
        view.btnBanner.Owner.Active = NativeMgr.Current.showIap;
        view.btnGetReward.onPointerClick += (_, _) => GetReward(1);
        view.btnGetReward3.onPointerClick += (_, _) =>
            ShareFallback.PlayRewardAd(AdPlacement.TripleOffline, view.btnShare, () => GetReward(Triple));
        view.btnShare.OnTap(() => ShareFallback.Share(view.btnShare, () => GetReward(Triple)));
        view.btnBanner.onPointerClick += (_, _) => JumpToShopStaff(view);
        view.btnQuit.OnTap(() =>
        {
            NativeMgr.PlayBannerAd(false);
            LeaveReward(isGet: false);
        });
        ShowNum(view);
    }

    private void ShowNum(UIOfflineView view)
    {
        var reason = GameAnalytics.ViewReason(AdPlacement.TripleOffline.Reason);
        GameAnalytics.NewBusinessEvent(GameAnalyticsEvent.show_button, reason);
        view.rewardNum.Text = Figures.Gain(_offLineReward);
        NativeExtension.ShowAdvertIcon(view.btnGetReward3.Owner.Find("Ad"));
        ShowTimeAway(view);
        // The tutorial is not to be interrupted. The main screen offers the reward instead, once it is there to hear.
        if (Player.PlayerData.GuideData.RunningGuideGroupIds.Count > 0)
        {
            _listAct.Enqueue(() => LeaveReward(isGet: false));
        }
        else
        {
            UIManager.ShowView(view.Uuid);
            NativeMgr.PlayBannerAd(true);
        }
        UIManager.UnlockInput();
    }

    private void ShowTimeAway(UIOfflineView view)
    {
        // TotalHours does not wrap at a day: 26 hours and 5 minutes show as 26:05.
        view.offLineTxt.Text = $"{(int)_span.TotalHours:00}:{_span.Minutes:00}";
        view.offLineSld.Value = (float)_span.TotalHours / OfflineHours;
        view.offLineLimit.Text = LanguageUtility.Format(Texts.OfflineLimit, Figures.Hours(OfflineHours));
    }

    private void ShowViewAgain(OpenOfflineViewEvent e)
    {
        if (_uIOfflineView is { IsShowed: false } view)
        {
            // The limit may have changed while the view was hidden, so the text and slider are
            // refreshed first.
            ShowTimeAway(view);
            UIManager.ShowView(view.Uuid);
        }
        UIManager.UnlockInput();
    }

    private void RefreshViewByShop(ShopPurchaseResultEvent e)
    {
        // A purchase can raise OfflineHours, on which the slider and the limit text depend.
        if (e.result == LocalCode.SUCCESS && _uIOfflineView is { IsShowed: true } view)
            ShowTimeAway(view);
    }

    private static void JumpToShopStaff(UIOfflineView view)
    {
        if (!view.IsShowed || ControllerManager.SystemIsOpened(SystemEntry.Shop))
            return;
        EventCollection.JumpToShopEvent.index = ShopStaffSection;
        EventEmitter.Emit(EventCollection.JumpToShopEvent);
    }

    private void GetReward(uint times)
    {
        NativeMgr.PlayBannerAd(false);
        // With cash already at its limit nothing is paid; the tip's callback gives the reward up
        // instead.
        if (BagController.GetCashNum() >= BagController.GetCashLimit())
        {
            Tips.ShowBtnTips(LanguageUtility.ToWords(Texts.CashCapForfeitsReward), (_, _) => LeaveReward(isGet: true));
            return;
        }
        // Multiplied as long, since three times 2,000,000,000 would overflow a uint, then cut so
        // that the total cash stays within int.MaxValue.
        var cash = Math.Min((long)times * _offLineReward, int.MaxValue - (long)BagController.GetCashNum());
        BagController.AddItem(EAddWay.OffLine, BagController.GetCashSourceId(), (uint)cash);
        LeaveReward(isGet: true);
    }

    /// <param name="isGet">The reward was taken or given up. Otherwise the time away is kept for later.</param>
    private void LeaveReward(bool isGet)
    {
        // Emptied so that another tap on a reward button would add nothing.
        if (isGet)
            _offLineReward = 0;
        // A kept span is added to the next time away: 2 hours postponed and 1 more away count as
        // 3, up to OfflineHours.
        FloorData.SetOfflineSpan(isGet ? TimeSpan.Zero : _span);
        EventCollection.offLineRewardEvent.isGet = isGet;
        EventEmitter.Emit(EventCollection.offLineRewardEvent);
        if (_uIOfflineView is { IsShowed: true } view)
            UIManager.HideView(view.Uuid);
    }
}
