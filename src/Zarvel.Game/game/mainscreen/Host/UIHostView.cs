/*
 * Maps the main screen's node tree to typed properties, which HostController reads and writes; the
 * view itself decides nothing about the game. A control property looks its node up by path when it
 * is read, so a path here must match the prefab's hierarchy exactly. Where a control sits in that
 * tree matters too: hiding a parent such as the bottom row hides what lies under it. HudControls
 * flattens the tree into the list that OnViewCreated hands to WorldSigns.
 */
namespace Zarvel.Game;

/// <summary>The main screen: counters along the top, and buttons round the edges of the building.</summary>
public sealed class UIHostView : View
{
    public const string EventAreaClip = "beckon";

    /// <summary>
    /// The paths below are built on one another, so that moving the cash node in the prefab means
    /// changing this one string, and the tip's lines follow.
    /// </summary>
    private const string Cash = "Content/Top/CashBg/Cash";
    private const string CashTips = $"{Cash}/CashTips";
    /// <summary>
    /// This path and the next name containers inside the middle and bottom groups. HudControls uses
    /// them to take those containers apart as well.
    /// </summary>
    private const string Offers = "Content/Mid/ShopList";
    private const string Events = "Content/Bottom/EventArea";
    private const string Menu = "Content/goMenu/Menu";

    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.HOST_VIEW;
    public override eUILayerType LayerType => eUILayerType.Default;

    /// <summary>
    /// DisplayHost sets its alpha to 1 a moment after the screen is displayed.
    /// </summary>
    public CanvasGroup RootGroup => Bind<CanvasGroup>("");

    /// <summary>
    /// Each control that stands over the building, one by one rather than the groups that hold them. The catch round the
    /// open menu is none: it covers the whole screen.
    /// </summary>
    public IEnumerable<SceneObject> HudControls
    {
        get
        {
            // The offers lie inside the middle group and the events inside the bottom one, yet
            // both are listed, because their buttons should count singly too.
            SceneObject[] groups = [Node("Content/Top"), middle, bottom, Node(Offers), Node(Events)];
            // Takes the children of the content node and of the five groups, then drops the groups
            // themselves. The content node yields the menu button and the return button but not
            // the top bar, whose children come from its own group; the middle group yields the
            // fund button but not the offer list, whose buttons follow by themselves. A container
            // added to the prefab counts as one control until it is listed above.
            return groups
                .Prepend(Node("Content"))
                .SelectMany(group => group.Children)
                .Where(node => !groups.Any(group => group.Path == node.Path) && node != menuAround.Owner);
        }
    }

    // The top bar.
    public SceneObject TransStar => Node("Content/Top/Star");
    /// <summary>
    /// The same node as TransStar, here for its taps and there for its place in the scene.
    /// </summary>
    public EventAdaptor BtnStar => Bind<EventAdaptor>("Content/Top/Star");
    public LanguageText TmpStar => Bind<LanguageText>("Content/Top/Star/TmpStar");
    public SceneObject helpInfo_reputation => Node("Content/HelpInfo_reputation");
    public LanguageText helpInfoDesc => Bind<LanguageText>("Content/HelpInfo_reputation/desc");
    public SceneObject TransCash => Node(Cash);
    /// <summary>
    /// Written only through the cash RollingCounter, which remembers the value shown; text set from
    /// elsewhere would be overwritten by its next step.
    /// </summary>
    public LanguageText TmpCash => Bind<LanguageText>($"{Cash}/TmpCash");
    public LanguageText TmpIncome => Bind<LanguageText>($"{Cash}/TmpIncome");
    /// <summary>
    /// Shown in place of TmpIncome once the cash reaches its limit.
    /// </summary>
    public SceneObject ObjCashMax => Node($"{Cash}/Max");
    public SceneObject TransDiamond => Node("Content/Top/DiamondBg/Diamond");
    public LanguageText TmpDiamond => Bind<LanguageText>("Content/Top/DiamondBg/Diamond/TmpDiamond");
    public EventAdaptor BtnDiamond => Bind<EventAdaptor>("Content/Top/DiamondBg/BtnDiamond");
    public LanguageText TmpPower => Bind<LanguageText>("Content/Top/PowerBg/Power/TmpPower");
    public EventAdaptor BtnPower => Bind<EventAdaptor>("Content/Top/PowerBg/Power/BtnPower");
    /// <summary>
    /// Holds the share of power in use, from 0 up, while TmpPower shows the amount left.
    /// </summary>
    public Slider SliderPower => Bind<Slider>("Content/Top/PowerBg/Power/Slider");

    // Where the last rent came from.
    public SceneObject ObjCashTips => Node(CashTips);
    public LanguageText TmpCashTipsNum => Bind<LanguageText>($"{CashTips}/TmpCashTipNum");
    public SceneObject ObjBuilding => Node($"{CashTips}/Layout/ObjBuilding");
    public LanguageText TmpBuildingNum => Bind<LanguageText>($"{CashTips}/Layout/ObjBuilding/TmpNum");
    /// <summary>
    /// For the one manager with a line of their own; ObjManager2 carries the sum of the others.
    /// </summary>
    public SceneObject ObjManager1 => Node($"{CashTips}/Layout/ObjManager1");
    public LanguageText TmpManagerNum1 => Bind<LanguageText>($"{CashTips}/Layout/ObjManager1/TmpNum");
    public SceneObject ObjManager2 => Node($"{CashTips}/Layout/ObjManager2");
    public LanguageText TmpManagerNum2 => Bind<LanguageText>($"{CashTips}/Layout/ObjManager2/TmpNum");
    public SceneObject ObjPet => Node($"{CashTips}/Layout/ObjPet");
    public LanguageText TmpPetNum => Bind<LanguageText>($"{CashTips}/Layout/ObjPet/TmpNum");

    // The clock and the offers.
    public SceneObject middle => Node("Content/Mid");
    /// <summary>
    /// CurrTimeFrame holds both icons, and RefreshGameTime keeps exactly one of them active.
    /// </summary>
    public SceneObject ImgDay => Node("Content/Mid/CurrTimeFrame/icon_day");
    public SceneObject ImgNight => Node("Content/Mid/CurrTimeFrame/icon_night");
    public LanguageText TimeTxt => Bind<LanguageText>("Content/Mid/CurrTimeFrame/gameTimeTxt");
    public EventAdaptor BtnFund => Bind<EventAdaptor>("Content/Mid/BtnFund");
    public Image FundRP => Bind<Image>("Content/Mid/BtnFund/RedPoint");
    public EventAdaptor BtnTrial => Bind<EventAdaptor>("Content/Mid/BtnTrial");
    public Image BtnTrialRedDot => Bind<Image>("Content/Mid/BtnTrial/RedPoint");
    /// <summary>
    /// RefreshPiggy hides this button at every display, and the slider and label under it go with
    /// it.
    /// </summary>
    public EventAdaptor BtnPiggy => Bind<EventAdaptor>("Content/Mid/BtnPiggy");
    public Slider SliderPiggy => Bind<Slider>("Content/Mid/BtnPiggy/sld_Piggy");
    public LanguageText TmpPiggy => Bind<LanguageText>("Content/Mid/BtnPiggy/sld_Piggy/Fill Area/tx_Piggy");
    public ColumnLayout ShopList => Bind<ColumnLayout>(Offers);
    public EventAdaptor BtnGlowUp => Bind<EventAdaptor>($"{Offers}/BtnGlowUp");
    public LanguageText TmpGlowUp => Bind<LanguageText>($"{Offers}/BtnGlowUp/name");
    public EventAdaptor BtnMoving => Bind<EventAdaptor>($"{Offers}/BtnMoving");
    public LanguageText TmpMoving => Bind<LanguageText>($"{Offers}/BtnMoving/name");
    public EventAdaptor BtnNew => Bind<EventAdaptor>($"{Offers}/BtnNew");
    public Image BtnNewRedDot => Bind<Image>($"{Offers}/BtnNew/RedPoint");
    public EventAdaptor BtnCash => Bind<EventAdaptor>($"{Offers}/BtnCash");
    public Image BtnCashRedDot => Bind<Image>($"{Offers}/BtnCash/RedPoint");
    public EventAdaptor BtnGroup => Bind<EventAdaptor>($"{Offers}/BtnGroup");
    public Image BtnGroupRedDot => Bind<Image>($"{Offers}/BtnGroup/RedPoint");

    // The row along the bottom.
    public SceneObject bottom => Node("Content/Bottom");
    public EventAdaptor BtnTask => Bind<EventAdaptor>("Content/Bottom/BtnTask");
    public Image TaskRP => Bind<Image>("Content/Bottom/BtnTask/RedPoint");
    public EventAdaptor BtnPhone => Bind<EventAdaptor>("Content/Bottom/BtnPhone");
    /// <summary>
    /// Switched directly by RefreshPhoneRP, not bound to a red point id as the task, shop and map
    /// badges are.
    /// </summary>
    public Image PhoneRP => Bind<Image>("Content/Bottom/BtnPhone/RedPoint");
    public EventAdaptor BtnMap => Bind<EventAdaptor>("Content/Bottom/BtnMap");
    public Image MapRedDot => Bind<Image>("Content/Bottom/BtnMap/RedPoint");
    public EventAdaptor BtnGiftCenter => Bind<EventAdaptor>("Content/Bottom/BtnGiftCenter");
    public Image GiftCenterRD => Bind<Image>("Content/Bottom/BtnGiftCenter/RedPoint");
    public EventAdaptor BtnShop => Bind<EventAdaptor>("Content/Bottom/BtnShop");
    public Image ShopRP => Bind<Image>("Content/Bottom/BtnShop/RedPoint");
    /// <summary>
    /// Lies under the badge's node. RefreshPhoneRP switches only the badge's image, so the text has
    /// to be emptied separately at 0.
    /// </summary>
    public LanguageText TmpPhoneCount => Bind<LanguageText>("Content/Bottom/BtnPhone/RedPoint/num");
    /// <summary>
    /// The hint on the map button. OpenCityMap hides it for good by noting in the save that the map
    /// has been opened.
    /// </summary>
    public SceneObject BtnMapGuide => Node("Content/Bottom/BtnMap/E_G_Hand");
    public EventAdaptor BtnPet => Bind<EventAdaptor>("Content/Bottom/BtnPet");
    /// <summary>
    /// A scene object, not an image: the pet's badge is switched by its node's Active flag.
    /// </summary>
    public SceneObject ObjRedDotPet => Node("Content/Bottom/BtnPet/RedPoint");

    // What is happening in the building.
    public UiRect eventArea => Bind<UiRect>(Events);
    /// <summary>
    /// The animator, the layout and the rectangle of the event area are three components of one
    /// node.
    /// </summary>
    public Animator areaAnim => Bind<Animator>(Events);
    public ColumnLayout verticalLayoutGroup => Bind<ColumnLayout>(Events);
    public EventAdaptor btnSkipNight => Bind<EventAdaptor>($"{Events}/SkipNightHint");
    public EventAdaptor btnOffLine => Bind<EventAdaptor>($"{Events}/OffLineReward");
    public EventAdaptor btnMeeting => Bind<EventAdaptor>($"{Events}/BtnMeeting");
    public EventAdaptor btnTreeHoleHint => Bind<EventAdaptor>($"{Events}/treeHole");
    /// <summary>
    /// Part of the bottom row, not of the event area, so it disappears with that row when the
    /// player leaves the building.
    /// </summary>
    public EventAdaptor BtnFocus => Bind<EventAdaptor>("Content/Bottom/BtnFocus");

    // Floors, and the way back.
    public SceneObject ObjStair => Node("Content/Bottom/ObjStair");
    /// <summary>
    /// The stair buttons lie in the bottom row and are hidden with it, whereas those of HouseUI
    /// hang directly under the content node and are not.
    /// </summary>
    public EventAdaptor BtnUp => Bind<EventAdaptor>("Content/Bottom/ObjStair/BtnUp");
    public EventAdaptor BtnDown => Bind<EventAdaptor>("Content/Bottom/ObjStair/BtnDown");
    public LanguageText TmpFloor => Bind<LanguageText>("Content/Bottom/ObjStair/TmpFloor");
    public SceneObject houseUI => Node("Content/HouseUI");
    public EventAdaptor btnFloorUp => Bind<EventAdaptor>("Content/HouseUI/up");
    public EventAdaptor btnFloorDown => Bind<EventAdaptor>("Content/HouseUI/down");
    public LanguageText floorNum => Bind<LanguageText>("Content/HouseUI/floorNum");
    /// <summary>
    /// Kept outside the middle and bottom groups because it shows exactly when they are hidden. Its
    /// taps are cleared before a new way back is set, or one tap would run the old way as well.
    /// </summary>
    public EventAdaptor btnReturn => Bind<EventAdaptor>("Content/BtnReturn");

    // The menu.
    public EventAdaptor btnMenu => Bind<EventAdaptor>("Content/BtnMenu");
    /// <summary>
    /// Stands for the badges inside the menu; UpdateMenuRedPoint counts the tree hole, the wheel
    /// and the activities for it.
    /// </summary>
    public Image MenuRP => Bind<Image>("Content/BtnMenu/RedPoint");
    public SceneObject menu => Node("Content/goMenu");
    public EventAdaptor btnMenuExit => Bind<EventAdaptor>("Content/goMenu/Btn");
    /// <summary>
    /// A sibling of the menu, not a child, so it turns up among the content node's children and
    /// HudControls has to leave it out by name.
    /// </summary>
    public EventAdaptor menuAround => Bind<EventAdaptor>("Content/goMenuAround");
    public EventAdaptor BtnActivity => Bind<EventAdaptor>($"{Menu}/BtnAct");
    public Image ActivityRP => Bind<Image>($"{Menu}/BtnAct/RedPoint");
    /// <summary>
    /// Its Active flag also decides whether a ready wheel counts towards the menu's badge.
    /// </summary>
    public EventAdaptor BtnWheel => Bind<EventAdaptor>($"{Menu}/BtnWheel");
    public Image WheelRP => Bind<Image>($"{Menu}/BtnWheel/RedPoint");
    public EventAdaptor BtnCollect => Bind<EventAdaptor>($"{Menu}/BtnCollect");
    public EventAdaptor btnTreeHole => Bind<EventAdaptor>($"{Menu}/BtnTreeHole");
    /// <summary>
    /// Read as well as written: the menu's count takes the tree hole's state from this node.
    /// </summary>
    public SceneObject ObjRedDotTreeHole => Node($"{Menu}/BtnTreeHole/RedPoint");
    public EventAdaptor btnSetting => Bind<EventAdaptor>($"{Menu}/SettingBtn");
    public EventAdaptor BtnGM => Bind<EventAdaptor>("Content/BtnGM");

    /// <summary>
    /// The name for event 12 is npc12. A visitor's button must carry it, or FindVisitorButton will
    /// not find it.
    /// </summary>
    public static string VisitorButtonName(uint eventId) => $"npc{eventId}";

    /// <summary>
    /// Searches under the event area only, and gives null when no button there has the name, so
    /// callers must allow for a visitor without one.
    /// </summary>
    public EventAdaptor? FindVisitorButton(uint eventId) =>
        eventArea.Owner.FindByType<EventAdaptor>(VisitorButtonName(eventId));
}
