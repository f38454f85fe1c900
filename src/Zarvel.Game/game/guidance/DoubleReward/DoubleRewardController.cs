/*
 * Shows a reward that can be taken as it is or doubled by watching an advertisement. SetPanel
 * takes the request from a DoubleTipsEvent and creates the view the first time, and RefreshPanel
 * fills it for each request. Both buttons end in Pay, which adds the reward, hides the view and
 * runs the sender's callback.
 */
namespace Zarvel.Game;

/// <summary>Offers to double a large task reward for an advertisement. It is never opened: it answers an event.</summary>
public sealed class DoubleRewardController : Controller
{
    private const int ShopJumpIndex = 2;

    private UIDoubleRewardView? _uIDoubleRewardView;

    private UIDoubleRewardView View => _uIDoubleRewardView!;

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<DoubleTipsEvent>(SetPanel);

    public void SetPanel(DoubleTipsEvent request)
    {
        // The values are copied before the request is cleared, because the view may be created
        // later and its handler needs them then.
        var (type, num, action) = (request.rewardType, request.rewardNum, request.callback);
        (request.rewardNum, request.callback) = (0, null);
        // Input stays locked until RefreshPanel has shown the view, so no tap gets through while
        // it is being made.
        UIManager.LockInput();
        if (_uIDoubleRewardView is not null)
        {
            RefreshPanel(type, num, action);
            return;
        }

        UIManager.CreateView<UIDoubleRewardView>(
            eVIEW_ID.DOUBLE_VIEW,
            view =>
            {
                _uIDoubleRewardView = view;
                view.btn_banner.onPointerClick += (_, _) => JumpToShop();
                RefreshPanel(type, num, action);
            }
        );
    }

    public void RefreshPanel(uint type, uint num, Action? action)
    {
        View.btn_banner.Owner.Active = NativeExtension.OffersNoAds;
        NativeExtension.ShowAdvertIcon(View.btn_Double.Owner.Find("icon"));
        // Both labels get the amount, but only the group that matches the reward type is shown.
        View.tx_crash.Text = View.tx_diamond.Text = Figures.Shown(num);
        View.go_Crash.Active = type == BagController.GetCashSourceId();
        View.go_Diamond.Active = type == BagController.GetDiamondSourceId();

        // The view is reused, so handlers of an earlier request must go, or one tap would pay that
        // reward again.
        View.btn_Claim.ClearEvent();
        View.btn_Claim.onPointerClick += (_, _) => Pay(type, num, action);
        GameAnalytics.NewBusinessEvent(
            GameAnalyticsEvent.show_button,
            GameAnalytics.ViewReason(AdPlacement.DoubleTask.Reason)
        );
        View.btn_Double.ClearEvent();
        View.btn_Double.onPointerClick += (_, _) =>
            NativeExtension.PlayRewardAd(
                AdPlacement.DoubleTask,
                answer =>
                {
                    // Only an advertisement watched to its end pays: a reward of 500 becomes 1000.
                    // With another result the view stays, and the plain reward can still be
                    // claimed.
                    if (answer.adResult == ADResult.AD_Reward_Finished)
                        Pay(type, num * 2, action);
                }
            );

        UIManager.ShowView(View.Uuid);
        AudioT.PlayGeneralAudio(Sounds.PopUp);
        UIManager.UnlockInput();
        NativeMgr.PlayBannerAd(true);
    }

    private void Pay(uint type, uint num, Action? action)
    {
        // The view stays for a few frames after it is told to hide, in which a second tap would be paid too.
        View.btn_Claim.ClearEvent();
        View.btn_Double.ClearEvent();

        BagController.AddItem(EAddWay.Task, type, num, true, Input.PointerPosition.WithZ(0));
        UIManager.HideView(View.Uuid);
        NativeMgr.PlayBannerAd(false);
        // The callback runs last, when the reward has been added and the view told to hide. It may
        // be null.
        action?.Invoke();
    }

    /// <summary>
    /// Does nothing while the view is hidden or when the shop is already open.
    /// </summary>
    private void JumpToShop()
    {
        if (!View.IsShowed || ControllerManager.SystemIsOpened(SystemEntry.Shop))
            return;
        EventCollection.JumpToShopEvent.index = ShopJumpIndex;
        EventEmitter.Emit(EventCollection.JumpToShopEvent);
    }
}
