/*
 * Gives typed access to the nodes of the room sheet and does the sheet's own layout: its height,
 * the scrolling of its slot list and its rise onto the screen. The bindings go by path, so
 * renaming or moving a node means changing the path here too. Arrange sets the background's height
 * and OnBeginShow starts the rise from that height, so the sheet should be arranged before it is
 * shown. The room, the selection and the purchase flag are plain state that other code sets and
 * reads.
 */
namespace Zarvel.Game;

/// <summary>The sheet of a built room: its progress, its tenant, its slots and the chosen slot's next level.</summary>
public sealed class UIRoomInfoView : View
{
    private const float TitleGap = 10;
    /// <summary>
    /// Applied on both sides, so a revealed item needs its own width plus 40.
    /// </summary>
    private const float RevealMargin = 20;
    private const float RiseSeconds = 0.25f;

    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.ROOM_INFO_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override string[] UIAtlasNames => ["RoomInfo"];

    public EventAdaptor BtnMask => Bind<EventAdaptor>("Mask");
    public UiRect RTBg => Bind<UiRect>("Content/bg");
    public SceneObject ObjMoodTip => Node("Content/ObjMoodTip");
    public UiRect RTHand => Bind<UiRect>("E_G_Hand");

    /// <summary>
    /// Arrange moves this bar to sit above the highest visible block, so a position set elsewhere
    /// lasts only until the next call.
    /// </summary>
    public UiRect RTTitle => Bind<UiRect>("Content/Titles");
    public EventAdaptor BtnClose => Bind<EventAdaptor>("Content/Titles/BtnClose");
    public Label TmpTitle => Bind<Label>("Content/Titles/TmpTitle");
    public SceneObject ObjEarnPill => Node("Content/Titles/EarnPill");
    public Label TmpEarn => Bind<Label>("Content/Titles/TmpEarn");
    /// <summary>
    /// Shares its node with TmpEarn: the label itself takes the tap, and hiding one hides the
    /// other.
    /// </summary>
    public EventAdaptor BtnEarnDisplay => Bind<EventAdaptor>("Content/Titles/TmpEarn");
    public SceneObject ObjEarnBuff => Node("Content/Titles/TmpEarn/Image/buff");
    public SceneObject ObjEarnDebuff => Node("Content/Titles/TmpEarn/Image/debuff");
    public SceneObject ObjRent => Node("Content/Titles/ObjRent");
    public Label TmpEarnDes => Bind<Label>("Content/Titles/ObjRent/TmpDes");
    public Label TmpEarnWarning => Bind<Label>("Content/Titles/ObjRent/TmpWarning");
    public SceneObject ObjRoomProgress => Node("Content/Titles/RoomProgress");
    public Image RoomProgressFill => Bind<Image>("Content/Titles/RoomProgress/ImgFill");
    public Label TmpFill => Bind<Label>("Content/Titles/RoomProgress/TmpFill");
    public SceneObject ObjPower => Node("Content/Titles/Power");
    public UiRect RTPointerNode => Bind<UiRect>("Content/Titles/Power/fill");
    public Label TmpPower => Bind<Label>("Content/Titles/Power/TmpPower");

    public UiRect RTCompany => Bind<UiRect>("Content/Company");
    public SceneObject ObjCompanyInfo => Node("Content/Company/Info");
    public Image ImgCompanyIcon => Bind<Image>("Content/Company/Info/ImgIcon");
    public Label TmpCompanyName => Bind<Label>("Content/Company/Info/TmpName");
    public Image ImgCompanyQuality => Bind<Image>("Content/Company/Info/TmpName/ImgQuality");
    public EventAdaptor BtnEmployeeHelp => Bind<EventAdaptor>("Content/Company/Info/TmpName/BtnHelp");
    /// <summary>
    /// Taken by position among the children, so their order in the scene is the order of this list.
    /// </summary>
    public IReadOnlyList<SceneObject> ListCompanyLvlItems => Node("Content/Company/Info/Lvls").Children;
    public Slider SliderCompanyExp => Bind<Slider>("Content/Company/Info/Slider");
    public Label TmpCompanyExpRate => Bind<Label>("Content/Company/Info/TmpRate");
    public Label TmpCompanyExpVal => Bind<Label>("Content/Company/Info/TmpUpVal");
    public Image ImgCompanyExpArrow => Bind<Image>("Content/Company/Info/ImgArrow");
    /// <summary>
    /// Shares its node with ImgCompanyExpArrow, so deactivating that node affects the picture and
    /// its animation together.
    /// </summary>
    public Animator CompanyExpArrowMotion => Bind<Animator>("Content/Company/Info/ImgArrow");
    public EventAdaptor BtnContract => Bind<EventAdaptor>("Content/Company/Info/BtnContract");
    public EventAdaptor BtnEmpoyee => Bind<EventAdaptor>("Content/Company/Info/BtnEmpoyee");
    public SceneObject ObjCompanyNeedDesk => Node("Content/Company/NeedDesk");
    public EventAdaptor BtnAddCompany => Bind<EventAdaptor>("Content/Company/NeedDesk/BtnAddCompany");
    public SceneObject ObjNeedDesk => Node("Content/Company/NeedDesk/ObjNeedDesk");
    public Label TmpNeedDesk => Bind<Label>("Content/Company/NeedDesk/ObjNeedDesk/TmpNeedDesk");

    public UiRect RTScroll => Bind<UiRect>("Content/Scroll");
    public ScrollArea ScrollRect => Bind<ScrollArea>("Content/Scroll");
    /// <summary>
    /// Lies inside the scrolled content itself, so code that walks the content's children meets the
    /// template too.
    /// </summary>
    public RoomFurItem ItemTemplate => Part<RoomFurItem>("Content/Scroll/Viewport/Content/Item");

    public Image IconFur => Bind<Image>("Content/FurDisplay/ImgIcon");
    public Label TmpFurName => Bind<Label>("Content/FurDisplay/TmpName");
    public Label TmpFurLvl => Bind<Label>("Content/FurDisplay/TmpLvl");
    public Label TmpFurDes => Bind<Label>("Content/FurDisplay/TmpDes");
    public SceneObject ObjFurIncome => Node("Content/FurDisplay/Incomes");
    public Image ImgFurIncome => Bind<Image>("Content/FurDisplay/Incomes/ImgIncome");
    public Label TmpFurIncomeName => Bind<Label>("Content/FurDisplay/Incomes/TmpName");
    public Label TmpFurIncome => Bind<Label>("Content/FurDisplay/Incomes/TmpIncome");
    public SceneObject ObjFurPower => Node("Content/FurDisplay/Power");
    public Label TmpFurPower => Bind<Label>("Content/FurDisplay/Power/TmpPower");
    public EventAdaptor BtnBuy => Bind<EventAdaptor>("Content/FurDisplay/BtnBuy");
    public Label TmpBuyVerb => Bind<Label>("Content/FurDisplay/BtnBuy/TmpVerb");
    public Image IconBuyCost => Bind<Image>("Content/FurDisplay/BtnBuy/ImgBuy");
    public Label TmpBuyCost => Bind<Label>("Content/FurDisplay/BtnBuy/TmpBuy");
    public SceneObject ObjMax => Node("Content/FurDisplay/ObjMax");
    public EventAdaptor BtnPower => Bind<EventAdaptor>("Content/FurDisplay/BtnPower");
    public SceneObject ObjStarLimit => Node("Content/FurDisplay/ObjStarLimit");
    public Label TmpStar => Bind<Label>("Content/FurDisplay/ObjStarLimit/TmpStar");

    public UIContractCancel UIContractCancel => Part<UIContractCancel>("UIContractCancel");
    public UIEmployeeInfo UIEmployeeInfo => Part<UIEmployeeInfo>("UIEmployeeInfo");

    /// <summary>
    /// Null until it is assigned, despite the declared type, so it has to be set before anything
    /// reads it.
    /// </summary>
    public RoomData RoomData { get; set; } = null!;

    /// <summary>The room's slots in the order shown, then the spare items that a larger room left behind.</summary>
    public List<RoomFurItem> ListFurItem { get; } = [];

    public int SelectFurIndex { get; set; }

    /// <summary>A purchase is settling, and the slots and the buy button ignore taps.</summary>
    public bool IsBuyFur { get; set; }

    /// <summary>Makes the sheet just tall enough, with or without the tenant's block.</summary>
    public void Arrange(bool withCompany)
    {
        // The tenant's block is switched on the owner node, which takes all its children with it.
        // Without it the slot list becomes the highest block, and the title moves down to close
        // the gap.
        RTCompany.Owner.Active = withCompany;
        var highest = withCompany ? RTCompany : RTScroll;
        // Y plus height is the block's top edge, which holds as long as its pivot is at the
        // bottom. A block at Y 300 that is 200 high puts the title at 300 + 200 + 10 = 510.
        var titleY = highest.AnchoredPosition.Y + highest.Height + TitleGap;
        RTTitle.AnchoredPosition = RTTitle.AnchoredPosition with { Y = titleY };
        // The background ends at the title's top edge: a title at 510 that is 80 high gives a
        // height of 590. OnBeginShow later reads this height.
        RTBg.SetSize(UiAxis.Vertical, titleY + RTTitle.Height);
    }

    /// <summary>Scrolls the list no further than it takes to show the whole item.</summary>
    public void Reveal(RoomFurItem item)
    {
        // Brings the layout up to date before anything is measured; items just added or resized
        // could otherwise still report old positions.
        UiLayout.Rebuild(ScrollRect.Content.Owner);
        var (slot, content) = (item.Owner.Rect, ScrollRect.Content);
        // The item's left edge within the content, moved out by the margin. Bounds.X corrects for
        // a pivot that is not at the left edge.
        var left = slot.Owner.LocalPosition.X + slot.Bounds.X - RevealMargin;
        // The margin counts twice because left has already been moved out by one. An item from 500
        // to 600 gives left 480 and right 620.
        var right = left + slot.Width + 2 * RevealMargin;
        // The lower bound keeps the left edge in view and the upper bound the right edge. In a
        // list 400 wide, left 480 and right 620 allow -480 to -220: content at 0 moves to -220,
        // while content at -300 stays put. Math.Clamp throws if the bounds cross, so the item with
        // its margins must fit within the list's width.
        var x = Math.Clamp(content.AnchoredPosition.X, -left, RTScroll.Width - right);
        // Ends any glide left from a swipe, which would carry the list away from the new position.
        ScrollRect.StopMovement();
        ScrollRect.MoveContent(content.AnchoredPosition with { X = x });
    }

    protected override void OnBeginShow(Action onShowFinish)
    {
        // The whole view starts lower by the background's height and rises to 0, its resting
        // place. The callback goes to the transition instead of being called here.
        var root = ViewRoot.Rect;
        root.AnchoredPosition = new Vector2(0, -RTBg.Height);
        RunTransition(root.AnchorYTo(0, RiseSeconds).Eased(Ease.OutCubic), onShowFinish);
    }
}
