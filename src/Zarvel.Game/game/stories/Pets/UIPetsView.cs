/*
 * Names the nodes of the pet list screen by path and keeps the list of its rows. The paths form
 * three blocks under Content, for snack counts, offers and pets, with the snack details as a
 * separate page beside Content. The paths have to match the layout exactly, and a mismatch shows
 * up at run time, not when compiling.
 */
namespace Zarvel.Game;

/// <summary>The owned pets, the snacks in the bag, the free snack and an offer.</summary>
public sealed class UIPetsView : View
{
    public override eVIEW_ID ViewId => eVIEW_ID.PETS_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override string[] UIAtlasNames => ["Shop", "RoomInfo"];

    public EventAdaptor BtnClose => Bind<EventAdaptor>("Content/BtnClose");
    public Label TmpSnack1 => Bind<Label>("Content/TopInfo/1/num");
    public Label TmpSnack2 => Bind<Label>("Content/TopInfo/2/num");
    public Label TmpSnack3 => Bind<Label>("Content/TopInfo/3/num");
    public RawImage MovingBg => Bind<RawImage>("bg2");

    public EventAdaptor BtnFree => Bind<EventAdaptor>("Content/MidInfo/BtnFree");
    /// <summary>
    /// A child of the free snack's button, so the time can be hidden while the button stays.
    /// </summary>
    public SceneObject ObjTime => Node("Content/MidInfo/BtnFree/Time");
    public Label TmpTimeFree => Bind<Label>("Content/MidInfo/BtnFree/Time/TmpTime");
    public SceneObject TopRewardRoot => Node("Content/MidInfo/temp_2/reward");
    public Label PackName => Bind<Label>("Content/MidInfo/temp_2/content/common");
    /// <summary>
    /// A sibling of temp_2, which holds the rewards and the pack's name, so hiding that node leaves
    /// this button in place.
    /// </summary>
    public EventAdaptor BtnShop => Bind<EventAdaptor>("Content/MidInfo/BtnShop");
    public Label ShopPrice => Bind<Label>("Content/MidInfo/BtnShop/txt");
    public SceneObject ShopPriceIcon => Node("Content/MidInfo/BtnShop/icon");

    /// <summary>
    /// Separate from ObjScroll, so an empty list needs both nodes switched.
    /// </summary>
    public SceneObject ObjEmpty => Node("Content/PetInfo/Empty");
    public SceneObject ObjScroll => Node("Content/PetInfo/Scroll");
    public PetItemInfo OriginItem => Part<PetItemInfo>("Content/PetInfo/Scroll/Viewport/Content/Item");

    public SceneObject ObjSnackInfo => Node("snack_info");
    public SceneObject ObjSnackList => Node("snack_info/info/content/itemList");
    public EventAdaptor ItemInfoPageBuyBtn => Bind<EventAdaptor>("snack_info/info/content/income/BuyBtn");
    public Label ItemInfoPageBuyBtnText => Bind<Label>("snack_info/info/content/income/BuyBtn/text");
    /// <summary>
    /// The page's backdrop; ItemInfoPageCross is the second way to close it, so both need a
    /// handler.
    /// </summary>
    public EventAdaptor ItemInfoPageCloseBtn => Bind<EventAdaptor>("snack_info/bg");
    public EventAdaptor ItemInfoPageCross => Bind<EventAdaptor>("snack_info/info/BtnClose");

    /// <summary>
    /// Starts empty; 15 is just the initial capacity.
    /// </summary>
    public List<PetItemInfo> ListItem { get; } = new(15);
}
