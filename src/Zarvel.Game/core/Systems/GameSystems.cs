/*
 * Fills the controller registry by creating one controller per system and passing it to
 * ControllerManager under its SystemEntry key. RegisterControllers is the single entry point, and
 * Register does the creation and hand-over for each line of it. The call order is independent of
 * the enum's numbering: Collection and CompanyInfo come before Shop here but after it in
 * SystemEntry. Entries such as LoginModule, RedPoint and EntryCount get no controller from this
 * list.
 */
namespace Zarvel.Game;

/// <summary>The systems that make up the game.</summary>
public static class GameSystems
{
    /// <summary>The order matters: it is the order in which lifelong handlers hear an event.</summary>
    public static void RegisterControllers()
    {
        // Each call finishes before the next starts, so a controller's constructor runs while
        // those further down do not exist yet. Moving a line changes both construction order and
        // event order.
        Register<TestLobbyController>(SystemEntry.TestLobbyModule);
        Register<TipsController>(SystemEntry.TipsController);
        Register<GuideController>(SystemEntry.GuideSystem);
        Register<GMController>(SystemEntry.GMController);
        Register<SettingController>(SystemEntry.SettingController);
        Register<SDKStartUpController>(SystemEntry.SDKStartUp);
        Register<FlyResController>(SystemEntry.FlyRes);
        Register<NewRoomController>(SystemEntry.NewRoom);
        Register<FloorController>(SystemEntry.Floor);
        Register<RoomInfoController>(SystemEntry.RoomInfo);
        Register<HostController>(SystemEntry.Host);
        Register<CityMapController>(SystemEntry.CityMap);
        Register<NPCEventController>(SystemEntry.NPCEvent);
        Register<PhoneController>(SystemEntry.Phone);
        Register<BankController>(SystemEntry.Bank);
        Register<BtnTipsController>(SystemEntry.BtnTips);
        Register<TaskController>(SystemEntry.Task);
        Register<DoubleRewardController>(SystemEntry.DoubleReward);
        Register<CollectionController>(SystemEntry.Collection);
        Register<CompanyInfoController>(SystemEntry.CompanyInfo);
        Register<ShopController>(SystemEntry.Shop);
        Register<GiftController>(SystemEntry.Gift);
        Register<FundController>(SystemEntry.Fund);
        Register<ChatController>(SystemEntry.Chat);
        Register<OpenSelectController>(SystemEntry.OpenSelect);
        Register<ChattingController>(SystemEntry.Chatting);
        Register<RewardShowController>(SystemEntry.RewardShow);
        Register<HouseController>(SystemEntry.House);
        Register<ForbesRewardController>(SystemEntry.Forbes);
        Register<CarShopController>(SystemEntry.Carshop);
        Register<ActivityController>(SystemEntry.Activity);
        Register<PetController>(SystemEntry.Pet);
        Register<TreeHoleListController>(SystemEntry.TreeHoleList);
        Register<TreeHoldController>(SystemEntry.TreeHold);
        Register<GiftCenterController>(SystemEntry.GiftCenter);
        Register<GroupInfoController>(SystemEntry.GroupInfo);
        Register<MonthCardShopController>(SystemEntry.MonthCard);
    }

    /// <summary>
    /// The new() constraint means a controller needs a public parameterless constructor. The
    /// instance is built before RegisterController is called, so its constructor runs while it is
    /// still unregistered.
    /// </summary>
    private static void Register<T>(SystemEntry entry)
        where T : Controller, new() => ControllerManager.RegisterController(entry, new T());
}
