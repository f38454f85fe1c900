/*
 * Holds one reusable instance per event class, created together when the class is first used. A
 * sender takes the instance, writes its fields and passes it to EventEmitter.Emit, which looks up
 * handlers by the runtime class and runs them before returning. The values therefore belong to
 * that one emission, and a handler that needs them later calls Copy(). An event with a required
 * member, such as StartNewGuideGroupEvent, can't be built with a bare new() and has no entry here.
 */
namespace Zarvel.Game;

/// <summary>
/// The shared object of each event, so that emitting allocates nothing. A field that a sender leaves alone keeps
/// the previous sender's value.
/// </summary>
public static class EventCollection
{
    // Start-up, states, dialogs and the SDK.
    public static readonly GameStateChangeStartEvent GameStateChangeStartEvent = new();
    /// <summary>
    /// Carries only one state code. A handler that needs both the old and the new state has to
    /// listen to GameStateChangeStartEvent, which holds the pair.
    /// </summary>
    public static readonly GameStateChangedFinishEvent GameStateChangedFinishEvent = new();
    public static readonly AllTableLoadFinishEvent AllTableLoadFinishEvent = new();
    public static readonly TipsEvent TipsEvent = new();
    /// <summary>
    /// Param is shared along with the event. Copy() is shallow and duplicates only the reference,
    /// so text written into the same Param later shows through an earlier copy. A handler that
    /// waits has to take out Content and action, as BtnTipsController does.
    /// </summary>
    public static readonly BtnTipsEvent BtnTipsEvent = new();
    /// <summary>
    /// Both levels travel together, so a handler can tell a rise from a fall without remembering
    /// the earlier level: LastLevel 3 with CurrentLevel 4 is a rise of one.
    /// </summary>
    public static readonly ParkLevelChangeEvent ParkLevelChangeEvent = new();
    public static readonly GMEvent GMEvent = new();
    public static readonly SDKTimeOutEvent SDKTimeOutEvent = new();
    public static readonly SDKAgeInfoEvent SDKAgeInfoEvent = new();
    public static readonly GetModelEvent GetModelEvent = new();

    // Changes of currencies and items, and the icons that show them.
    public static readonly BagItemNumChangeEvent BagItemNumChangeEvent = new();
    /// <summary>
    /// Has no fields, so nothing can go stale between senders, but a handler learns only that
    /// something changed and has to read the current amount elsewhere.
    /// </summary>
    public static readonly StarChangeEvent StarChangeEvent = new();
    public static readonly DiamondChangeEvent DiamondChangeEvent = new();
    public static readonly DisPlayExpAniEvent DisPlayExpAniEvent = new();
    public static readonly DisCurrencyAniEvent DisCurrencyAniEvent = new();
    public static readonly DisPlayFlyResEvent DisPlayFlyResEvent = new();
    /// <summary>
    /// Has four fields to write. A sender that sets only itemId would send the previous content,
    /// BrustType and uiPos along with the new id.
    /// </summary>
    public static readonly ResBrustEvent ResBrustEvent = new();
    public static readonly DisplayFlyIconEvent DisplayFlyIconEvent = new();
    public static readonly FlyIconFinishEvent FlyIconFinishEvent = new();
    /// <summary>
    /// Has the same single field as FlyIconFinishEvent but is a class of its own. Handlers are
    /// looked up by exact class, so one registered for the finish isn't called for the moves. The
    /// hashCode tells the handler which icon is meant.
    /// </summary>
    public static readonly FlyIconMoveEvent FlyIconMoveEvent = new();

    // The passing of game time.
    public static readonly DayComingEvent DayComingEvent = new();
    public static readonly NightComingEvent NightComingEvent = new();
    /// <summary>
    /// The flag is false until first written and then keeps its last value. After an emission with
    /// isCome true, the end has to be announced by writing false, not just by emitting again.
    /// </summary>
    public static readonly BatChangeEvent BatChangeEvent = new();
    public static readonly SkipNightEvent SkipNightEvent = new();
    public static readonly SkipDayEvent SkipDayEvent = new();
    public static readonly UpdateTimeEvent UpdateTimeEvent = new();
    /// <summary>
    /// The field starts with a small letter and its class with a capital, as with many entries
    /// here. Delivery goes by class, so the field's name matters only to the code that sends it.
    /// </summary>
    public static readonly StartGameTimeEvent startGameTimeEvent = new();
    public static readonly LightTriggerEvent LightTriggerEvent = new();

    // Employees, staff and visitors.
    public static readonly NPCComeEvent NPCComeEvent = new();
    public static readonly NPCAwayEvent NPCAwayEvent = new();
    public static readonly NPCAnimaEvent NPCAnimaEvent = new();
    public static readonly NPCAnimaDoneEvent NPCAnimaDoneEvent = new();
    public static readonly MeetingEvent MeetingEvent = new();
    public static readonly PatchAnimationEvent patchAnimationEvent = new();
    public static readonly EmployeeToPlaceFurPosEvent employeeToPlaceFurPosEvent = new();
    public static readonly RefresPlaceQueueEvent refresPlaceQueueEvent = new();
    /// <summary>
    /// Separate from patchAnimationEvent despite the similar name: the bus compares the exact
    /// class, so a handler needs a registration for each one it wants.
    /// </summary>
    public static readonly PatchAnimationEventId PatchAnimationEventId = new();

    // Tenant companies and their contracts.
    public static readonly CompanyLvlUpEvent companyLvlUpEvent = new();
    public static readonly ChangeWorkStateEvent changeWorkStateEvent = new();
    public static readonly CompanySettleEvent companySettleEvent = new();
    /// <summary>
    /// Carries only the room's name. A handler that needs to know which company left has to find
    /// that out from its own data, unlike with companySettleEvent, which holds the companyId.
    /// </summary>
    public static readonly CompanyQuitEvent companyQuitEvent = new();
    public static readonly CompanyUpEvent companyUpEvent = new();
    public static readonly CanContractCompanyEvent CanContractCompanyEvent = new();
    public static readonly CompanyLvUpClickEvent CompanyLvUpClickEvent = new();
    /// <summary>
    /// This static object keeps its last clickItem referenced until another value is written, so
    /// the scene object can't be collected before then, even after its room is gone from the
    /// screen.
    /// </summary>
    public static readonly SceneShowCompanyLvUpEvent SceneShowCompanyLvUpEvent = new();

    // The city map, houses and cars.
    public static readonly ShowAreaEvent ShowAreaEvent = new();
    public static readonly MoveBuildingEvent MoveBuildingEvent = new();
    public static readonly NewAreaEvent newAreaEvent = new();
    /// <summary>
    /// Index and buildingData describe the same refresh and are written together. With only Index
    /// changed, the handler would get the new area with the previous area's data.
    /// </summary>
    public static readonly RefreshAreaBubbleEvent refreshAreaBubbleEvent = new();
    public static readonly FinishBuyCarEvent finishBuyCarEvent = new();
    public static readonly EnterHouseEvent enterHouseEvent = new();
    public static readonly BuyMoodBuildEvent buyMoodBuildEvent = new();
    public static readonly Click2HouseEvent Click2HouseEvent = new();
    public static readonly ExitHouseEvent ExitHouseEvent = new();
    public static readonly HouseBoughtEvent houseBoughtEvent = new();
    public static readonly CarBoughtEvent carBoughtEvent = new();
    public static readonly ForbesEvent forbesEvent = new();

    // The main screen and its buttons.
    public static readonly DisplayEarnEvent displayEarnEvent = new();
    public static readonly RefreshCashEarn refreshCashEarn = new();
    public static readonly DisplayButtonAnimEvent displayButtonAnimEvent = new();
    public static readonly GetNumHostEvent getNumHostEvent = new();
    /// <summary>
    /// Has three fields, one of them a flag. A sender that doesn't want doCarAni has to write
    /// false, since a true from the previous sender would still be there.
    /// </summary>
    public static readonly BackHostEvent BackHostEvent = new();
    public static readonly ReturnBtnEvent ReturnBtnEvent = new();
    public static readonly OpenWheelEvent OpenWheelEvent = new();
    public static readonly RefreshHostPetRedDot RefreshHostPetRedDot = new();
    public static readonly HostBtnFocusEvent HostBtnFocusEvent = new();

    // The shop, its offers and their rewards.
    public static readonly MonthCardCloseEvent MonthCardCloseEvent = new();
    public static readonly FundCloseEvent FundCloseEvent = new();
    public static readonly PiggyCloseEvent PiggyCloseEvent = new();
    public static readonly OpenGroupPackEvent OpenGroupPackEvent = new();
    public static readonly RefreshCashPackEvent RefreshCashPackEvent = new();
    public static readonly OpenPiggyBankEvent OpenPiggyBankEvent = new();
    public static readonly OpenShopPakeageEvent openShopPakeageEvent = new();
    public static readonly OpenTrialCardEvent openTrialCardEvent = new();
    public static readonly OpenCashPackageEvent openCashPackageEvent = new();
    public static readonly SetPiggyBankEvent SetPiggyBankEvent = new();
    public static readonly JumpToShopEvent JumpToShopEvent = new();
    public static readonly RewardShowEvent RewardShowEvent = new();
    public static readonly NewShopEmployeeEvent NewShopEmployeeEvent = new();
    public static readonly ShopPurchaseResultEvent ShopPurchaseResultEvent = new();
    public static readonly ShopCheckOrderEvent ShopCheckOrderEvent = new();
    public static readonly ShopGroupInfoEvent ShopGroupInfoEvent = new();

    // The tutorial, tasks and activities.
    public static readonly GuideLogicConditionEvent GuideLogicConditionEvent = new();
    /// <summary>
    /// Holds a delegate as well as numbers. A sender without a callback has to write null, or the
    /// handler receives the one left by the previous sender and may run it a second time.
    /// </summary>
    public static readonly DoubleTipsEvent DoubleTipsEvent = new();
    public static readonly GuideGroupFinishEvent GuideGroupFinishEvent = new();
    public static readonly OpenSelectFinishEvent openSelectFinishEvent = new();
    public static readonly FinishTaskEvent FinishTaskEvent = new();
    public static readonly MainCameraFocusEvent MainCameraFocusEvent = new();
    /// <summary>
    /// Reset() clears IsDown and IsUp but not roomId. After a press in room 5 and a Reset(), the
    /// object still says room 5, so a sender writes the id each time.
    /// </summary>
    public static readonly GuideInputEvent GuideInputEvent = new();
    public static readonly TaskModelChangeEvent taskModelChangeEvent = new();
    public static readonly ActivityChangeEvent activityChangeEvent = new();
    public static readonly RefreshActivityEvent refreshActivityEvent = new();

    // Phone chats, tree-hole stories and pets.
    public static readonly RefreshChatEvent refreshChatEvent = new();
    public static readonly GetNumPhoneEvent getNumPhoneEvent = new();
    public static readonly SaveProbabilityEvent saveProbabilityEvent = new();
    public static readonly LoadProbabilityEvent loadProbabilityEvent = new();
    public static readonly AddNewPetEvent AddNewPetEvent = new();
    public static readonly DisplayTreeChatEvent DisplayTreeChatEvent = new();
    public static readonly TreeChatFinishEvent TreeChatFinishEvent = new();
    public static readonly ActiveTreeHoleEvent ActiveTreeHoleEvent = new();
    public static readonly TreeHoleRedDotEvent TreeHoleRedDotEvent = new();
    public static readonly TreeHoleEndAddEvent TreeHoleEndAddEvent = new();
    public static readonly OpenTreeHoleNoticeEvent OpenTreeHoleNoticeEvent = new();
    public static readonly EmployeeTreeHoleEvent EmployeeTreeHoleEvent = new();

    // The building: its floors, rooms, furniture and camera.
    public static readonly SwitchFloorEvent switchFloorEvent = new();
    public static readonly BuildRoomStartEvent buildRoomStartEvent = new();
    public static readonly BuildRoomEndEvent buildRoomEndEvent = new();
    /// <summary>
    /// Emission is synchronous and uses this same object. If a handler writes new numbers here and
    /// emits again, the handlers still waiting in the outer loop see the new numbers too, not the
    /// ones first sent.
    /// </summary>
    public static readonly PowerChangeEvent powerChangeEvent = new();
    public static readonly RoomBrokenEvent roomBrokenEvent = new();
    public static readonly RoomInfoViewCloseEvent roomInfoViewCloseEvent = new();
    public static readonly SelectCurFurEvent selectCurFurEvent = new();
    public static readonly ChangeFurIndexEvent changeFurIndexEvent = new();
    public static readonly MoveCameraEvent moveCameraEvent = new();
    /// <summary>
    /// isGMBuy has to be written on an ordinary purchase too. After one emission with true, leaving
    /// it out would mark the next purchase the same way.
    /// </summary>
    public static readonly BuyFurEvent buyFurEvent = new();
    /// <summary>
    /// Best filled through UpdateData, which sets both of its fields.
    /// </summary>
    public static readonly RoomStateRefresh roomStateRefresh = new();
    public static readonly ChangeFloorSceneEvent changeFloorSceneEvent = new();
    public static readonly PlaceNewFurEvent placeNewFurEvent = new();
    public static readonly OffLineRewardEvent offLineRewardEvent = new();
    public static readonly OpenOfflineViewEvent openOfflineViewEvent = new();
    public static readonly BuyPropertyEvent buyPropertyEvent = new();
    public static readonly RoomUpEvent roomUpEvent = new();
    public static readonly JumpToRoomEvent jumpToRoomEvent = new();
    public static readonly RecyclePreBuyEvent recyclePreBuyEvent = new();
    public static readonly MoveCameraResumeEvent moveCameraResumeEvent = new();
    public static readonly RefreshSecretaryDialogEvent refreshSecretaryDialogEvent = new();
    public static readonly SceneSwitchCloseAniFinishEvent sceneSwitchCloseAniFinishEvent = new();
    public static readonly BuildingNameEvent buildingNameEvent = new();
    public static readonly NotEnoughPowerEvent NotEnoughPowerEvent = new();
    public static readonly RoomFixClickEvent RoomFixClickEvent = new();
    public static readonly ResumeBoundsEvent ResumeBoundsEvent = new();
    public static readonly SceneShowRoomBrokerEvent SceneShowRoomBrokerEvent = new();
    /// <summary>
    /// Two fields describe the move, and a handler can't tell which of them the sender wrote.
    /// Leaving one out passes on its value from the previous floor change.
    /// </summary>
    public static readonly ChangeFloorEvent ChangeFloorEvent = new();
    public static readonly InitFurFinishEvent InitFurFinishEvent = new();
    public static readonly RefreshFloorEvent RefreshFloorEvent = new();
    public static readonly FurUpLvlEvent FurUpLvlEvent = new();

    // The counts behind the main screen's red points.
    public static readonly HostTaskRedPointEvent hostTaskRedPointEvent = new();
    /// <summary>
    /// Each red point has its own class instead of an id in a common one, so a handler is called
    /// only for the points it registered for.
    /// </summary>
    public static readonly ActivityRedPointEvent activityRedPointEvent = new();
    public static readonly ShopRedPointEvent shopRedPointEvent = new();
    public static readonly FundRedPointEvent fundRedPointEvent = new();
    public static readonly MapRedPointEvent mapRedPointEvent = new();
    public static readonly WheelRedPointEvent wheelRedPointEvent = new();
    public static readonly MenuRedPointEvent MenuRedPointEvent = new();
    public static readonly GiftCenterRedPointEvent GiftCenterRedPointEvent = new();

    // Part of the catalogue, but no system sends or handles these.
    public static readonly GuideLogicConditionEventCleanPet GuideLogicConditionEventCleanPet = new();
    public static readonly ShowLoadingEvent ShowLoadingEvent = new();
    public static readonly RayTerrainEvent RayTerrainEvent = new();
    public static readonly InitiativeDisconnectEvent InitiativeDisconnectEvent = new();
    public static readonly MainPlayerReset MainPlayerReset = new();
    public static readonly ShowLobbyEvent ShowLobbyEvent = new();
    public static readonly ShowLobbyRefreshEvent ShowLobbyRefreshEvent = new();
    public static readonly CGFinishEvent CGFinishEvent = new();
    public static readonly ChatActiveEvent chatActiveEvent = new();
    public static readonly JumpCurFurEvent jumpCurFurEvent = new();
    public static readonly AutoRequestServiceEvent autoRequestServiceEvent = new();
    public static readonly SDKRewardEvent SDKRewardEvent = new();
    public static readonly RefreshPetInfo RefreshPetInfo = new();
    public static readonly TreeHoldEvent TreeHoldEvent = new();
    public static readonly SdkCallAppEvent SdkCallAppEvent = new();
    public static readonly Game2SdkLoginEvent Game2SdkLoginEvent = new();
    public static readonly Game2SdkLogoutEvent Game2SdkLogoutEvent = new();
    public static readonly Game2SdkExitEvent Game2SdkExitEvent = new();
    /// <summary>
    /// The field spells Sdk where its class spells SDK. C# tells the two apart, so a registration
    /// needs the class's spelling and a sender the field's.
    /// </summary>
    public static readonly Game2SDKOderBuyEvent Game2SdkOderBuyEvent = new();
    public static readonly Game2SDKPayEvent Game2SdkPayEvent = new();
    public static readonly UnlockRoomEvent UnlockRoomEvent = new();
    public static readonly UnlockRegionEvent UnlockRegionEvent = new();
    public static readonly UpgradeFurEvent UpgradeFurEvent = new();
    public static readonly FinishCycleEvent FinishCycleEvent = new();
    public static readonly OutPutEvent OutPutEvent = new();
    public static readonly BubbleOutPutEvent BubbleOutPutEvent = new();
    public static readonly BubbleDoneEvent BubbleDoneEvent = new();
    public static readonly PetCreatOutputEvent PetCreatOutputEvent = new();
    public static readonly ClickPetEvent ClickPetEvent = new();
    public static readonly DragPetEvent DragPetEvent = new();
    public static readonly DressedEvent DressedEvent = new();
    public static readonly StartPetBubbleEvent StartPetBubbleEvent = new();
    public static readonly FocusToTargetFurEvent FocusToTargetFurEvent = new();
    public static readonly FocusToFurFinishEvent FocusToFurFinishEvent = new();
    public static readonly FinishGuideFurEvent FinishGuideFurEvent = new();
    public static readonly ClickSceneItemEvent ClickSceneItemEvent = new();
    public static readonly FocusToTargetPoint FocusToTargetPoint = new();
    public static readonly RefresAixinEvent RefresAixinEvent = new();
    public static readonly SceneEnterEvent SceneEnterEvent = new();
    public static readonly SceneLoadStart SceneLoadStart = new();
    public static readonly SceneLoadFinish SceneLoadFinish = new();
    public static readonly TimeDayChangeEvent TimeDayChangeEvent = new();
    public static readonly LimitLoginEvent LimitLoginEvent = new();
    public static readonly LimitLoginTipsEvent LimitLoginTipsEvent = new();
}
