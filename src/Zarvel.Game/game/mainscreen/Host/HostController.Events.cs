/*
 * Registers the main screen's event handlers in three sets that differ in how long they last. The
 * persistent set covers events that matter regardless of the view, mainly those that can change
 * the task red dot. The view set keeps the hidden or visible screen current, and the last set runs
 * only while the screen is open, so it alone has a matching unregister method. One event may
 * appear in several sets: a star change updates the task dot in the first, the fund dot in the
 * second, and the wheel, phone and map in the third.
 */
namespace Zarvel.Game;

public sealed partial class HostController
{
    public override void OnRegisterPersistentEvent()
    {
        EventEmitter.Register<GMEvent>(OnGMEvent);
        EventEmitter.Register<MonthCardCloseEvent>(UpdateByMonthCard);
        // The events from here to FinishTaskEvent share one handler, so anything new that can
        // alter a task's state needs its own line here to update the dot.
        EventEmitter.Register<TaskModelChangeEvent>(ChangeTaskRP);
        EventEmitter.Register<BuildRoomEndEvent>(ChangeTaskRP);
        EventEmitter.Register<CompanyUpEvent>(ChangeTaskRP);
        EventEmitter.Register<CompanySettleEvent>(ChangeTaskRP);
        EventEmitter.Register<ChangeFloorSceneEvent>(ChangeTaskRP);
        EventEmitter.Register<PlaceNewFurEvent>(ChangeTaskRP);
        EventEmitter.Register<NPCAwayEvent>(ChangeTaskRP);
        EventEmitter.Register<BagItemNumChangeEvent>(ChangeTaskRP);
        EventEmitter.Register<StarChangeEvent>(ChangeTaskRP);
        EventEmitter.Register<BuyFurEvent>(ChangeTaskRP);
        EventEmitter.Register<FurUpLvlEvent>(ChangeTaskRP);
        EventEmitter.Register<BuyPropertyEvent>(ChangeTaskRP);
        EventEmitter.Register<FinishTaskEvent>(ChangeTaskRP);
        EventEmitter.Register<RefreshActivityEvent>(ChangeActivityRP);
    }

    // These stay for the rest of the game, and keep the view up to date while it is hidden.
    private void RegisterViewEvents()
    {
        // Handlers such as RefreshBtnSkipNight use HostView without a null check, so the view has
        // to exist before this runs. Nothing is unregistered first, unlike in RegisterRedDot, so
        // it should be called once.
        EventEmitter.Register<BagItemNumChangeEvent>(ChangeSourceEvent);
        EventEmitter.Register<BatChangeEvent>(RefreshBtnSkipNight);
        EventEmitter.Register<OffLineRewardEvent>(RefreshBtnOffline);
        EventEmitter.Register<DisplayEarnEvent>(OnDisplayEarnEvent);
        EventEmitter.Register<RefreshCashEarn>(OnRefreshCashEarn);
        EventEmitter.Register<NPCComeEvent>(ShowBtnEvent);
        EventEmitter.Register<NPCAwayEvent>(HideBtnEvent);
        EventEmitter.Register<MeetingEvent>(RefreshMeetingBtn);
        EventEmitter.Register<PowerChangeEvent>(OnPowerChangeEvent);
        EventEmitter.Register<ReturnBtnEvent>(ChangeReturnBtn);
        EventEmitter.Register<BackHostEvent>(BackHost);
        EventEmitter.Register<DisplayFlyIconEvent>(OnDisplayFlyIconEvent);
        EventEmitter.Register<FlyIconFinishEvent>(OnFlyIconFinishEvent);
        EventEmitter.Register<FlyIconMoveEvent>(OnFlyIconMoveEvent);
        EventEmitter.Register<OpenWheelEvent>(OnOpenWheelEvent);
        EventEmitter.Register<SkipNightEvent>(PlayMagic);
        EventEmitter.Register<SkipDayEvent>(RealeaseMagic);
        // This closes the loop with ShowEventButton, which emits ShowAreaEvent after each change;
        // without it the column would neither hide when empty nor be laid out again.
        EventEmitter.Register<ShowAreaEvent>(SetEventArea);
        EventEmitter.Register<ActivityChangeEvent>(AddActivityEvent);
        EventEmitter.Register<RefreshHostPetRedDot>(OnRefreshHostPetRedDot);
        EventEmitter.Register<DiamondChangeEvent>(OnRefreshHostShopRedDot);
        // A change of floor scene clears the event buttons, apart from the tree hole hint, which
        // is set again from its own state.
        EventEmitter.Register<ChangeFloorSceneEvent>(HideAllBtnEvent);
        EventEmitter.Register<TreeHoleRedDotEvent>(OnTreeHoleRedDotEvent);
        EventEmitter.Register<EnterHouseEvent>(EnterHouse);
        EventEmitter.Register<ExitHouseEvent>(ExitHouse);
        // One purchase result goes to four separate handlers, so each can be changed or removed
        // without touching the others.
        EventEmitter.Register<ShopPurchaseResultEvent>(HideCardView);
        EventEmitter.Register<ShopPurchaseResultEvent>(CheckPackage);
        EventEmitter.Register<ShopPurchaseResultEvent>(RefreshForShopEvents);
        EventEmitter.Register<ShopPurchaseResultEvent>(CheckPackageBuy);
        EventEmitter.Register<StarChangeEvent>(OnRefreshHostFundRedDot);
        EventEmitter.Register<HostBtnFocusEvent>(OnHostBtnFocusEvent);
        EventEmitter.Register<OpenShopPakeageEvent>(OpenPackageView);
        EventEmitter.Register<RefreshFloorEvent>(OnRefreshFloorEvent);
        EventEmitter.Register<TreeHoleEndAddEvent>(OnTreeHoleEndAddEvent);
        // The end of a guide group has a second handler further down, for the group package.
        EventEmitter.Register<GuideGroupFinishEvent>(RefreshForTutorialEvents);
        EventEmitter.Register<DisplayButtonAnimEvent>(DoBtnAnimEvent);
        EventEmitter.Register<OpenTrialCardEvent>(OpenTrialCardByEvent);
        EventEmitter.Register<OpenCashPackageEvent>(OpenCashPackageByEvent);
        EventEmitter.Register<GuideGroupFinishEvent>(OpenGroupPackageByEvent);
        EventEmitter.Register<OpenGroupPackEvent>(OpenGroupPackageByShop);
        EventEmitter.Register<RefreshCashPackEvent>(RefreshCashPackByTime);
    }

    // These last only while the screen is open.
    private void RegisterRedDot()
    {
        // Clearing first leaves one registration of each handler even if the screen is opened
        // twice without closing; otherwise one star change could run ShowWheelEvent twice.
        UnregisterRedDot();
        EventEmitter.Register<StarChangeEvent>(ShowWheelEvent);
        EventEmitter.Register<GetNumHostEvent>(RefreshPhoneRP);
        EventEmitter.Register<StarChangeEvent>(RefreshPhoneRP);
        EventEmitter.Register<StarChangeEvent>(ChangeMapRP);
        EventEmitter.Register<NewAreaEvent>(ChangeMapRP);
    }

    private void UnregisterRedDot()
    {
        // This list must mirror the one in RegisterRedDot: a handler added only there would go on
        // running after the screen closes. It also runs before the first registration, when there
        // is nothing to remove.
        EventEmitter.Unregister<StarChangeEvent>(ShowWheelEvent);
        EventEmitter.Unregister<GetNumHostEvent>(RefreshPhoneRP);
        EventEmitter.Unregister<StarChangeEvent>(RefreshPhoneRP);
        EventEmitter.Unregister<StarChangeEvent>(ChangeMapRP);
        EventEmitter.Unregister<NewAreaEvent>(ChangeMapRP);
    }
}
