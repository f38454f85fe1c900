/*
 * Gives the shop screen's nodes typed names, so that the code driving the screen need not spell
 * out paths. Each bound property finds its node by a path in the layout, so a node that is moved
 * or renamed there must be changed here as well. The three pages of details are branches of their
 * own beside the scrolled frames, and each has its own closing control. TabList is different: it
 * is a real list that starts empty and has to be filled by whoever uses the view.
 */
namespace Zarvel.Game;

/// <summary>The shop: the purse, the tabs, the frames of the chosen tab, and three pages of details over them.</summary>
public sealed class UIShopView : View
{
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.SHOP_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override string[] UIAtlasNames => ["Shop", "ShopPackage", "IconBig"];

    public Label DiamondNum => Bind<Label>("RootPanel/res/d/num");
    public Label CashNum => Bind<Label>("RootPanel/res/c/num");
    public Label CashInCome => Bind<Label>("RootPanel/res/c/TmpIncome");
    public SceneObject CashMax => Node("RootPanel/res/c/Max");
    public EventAdaptor QuitBtn => Bind<EventAdaptor>("RootPanel/res/QuitBtn");
    public SceneObject IndexPanelRoot => Node("RootPanel/IndexPanel");
    public ScrollRectEx FrameScrollRect => Bind<ScrollRectEx>("RootPanel/ShopContent");
    public SceneObject AnimPool => Node("animPool");

    public SceneObject ItemInfoPage => Node("RootPanel/frame1_info");
    public EventAdaptor ItemInfoPageCloseBtn => Bind<EventAdaptor>("RootPanel/frame1_info/bg");
    /// <summary>
    /// In spite of its name this is the node called icon under time, and the next property has the
    /// one called iconBg. The picture that goes with the number is under income.
    /// </summary>
    public Image ItemInfoPageIconBg => Bind<Image>("RootPanel/frame1_info/info/content/bg/time/icon");
    public Image ItemInfoPageIconBg2 => Bind<Image>("RootPanel/frame1_info/info/content/bg/time/iconBg");
    public Image ItemInfoPageIcon => Bind<Image>("RootPanel/frame1_info/info/content/bg/income/bg/icon1");
    public Label ItemInfoPageNum => Bind<Label>("RootPanel/frame1_info/info/content/bg/income/bg/num1");
    public Label ItemInfoPageName => Bind<Label>("RootPanel/frame1_info/info/title/txt");
    /// <summary>
    /// The description goes into the title of the income box, while the page's own title takes the
    /// name.
    /// </summary>
    public Label ItemInfoPageDesc => Bind<Label>("RootPanel/frame1_info/info/content/bg/income/title");
    public OfferButton ItemInfoPageBuyBtn => Part<OfferButton>("RootPanel/frame1_info/info/content/bg/income/BuyBtn");

    public SceneObject AdFreeInfoPage => Node("RootPanel/noAd_info");
    public EventAdaptor AdFreeInfoPageCloseBtn => Bind<EventAdaptor>("RootPanel/noAd_info/noAdBtn");

    public SceneObject StaffInfoPage => Node("RootPanel/frame369_info");
    public EventAdaptor StaffInfoPageCloseBtn => Bind<EventAdaptor>("RootPanel/frame369_info/bg");
    /// <summary>
    /// The inner path is the same as on the item page, but the branch is another one, so a change
    /// to that page's layout does not carry over.
    /// </summary>
    public Image StaffInfoPageIcon => Bind<Image>("RootPanel/frame369_info/info/content/bg/time/icon");
    public Label StaffInfoPageName => Bind<Label>("RootPanel/frame369_info/info/title/txt");
    public Label StaffInfoPageDesc => Bind<Label>("RootPanel/frame369_info/info/content/bg/desc");

    /// <summary>The tabs' red points.</summary>
    public List<Image> TabList { get; } = new(8);
}
