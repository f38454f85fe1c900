namespace Zarvel.Game;

/// <summary>The collection book: a page of companies and a page of staff.</summary>
public sealed class UICollectionView : View
{
    private const string Companies = "RootPanel/go_comPanel";
    private const string Staff = "RootPanel/go_empPanel";

    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.COLLECTION_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override string[] UIAtlasNames => ["RoomInfo", "Shop"];

    public EventAdaptor btn_comPage => Bind<EventAdaptor>("RootPanel/Tabs/btn_comPage");
    public Toggle tog_comPage => Bind<Toggle>("RootPanel/Tabs/btn_comPage/tog_comPage");
    public Label name_comPage => Bind<Label>("RootPanel/Tabs/btn_comPage/tog_comPage/name");
    public SceneObject go_comPanel => Node(Companies);
    public EventAdaptor btn_comQuit => Bind<EventAdaptor>(Companies + "/RoomTitle/BtnPanel/btn_comQuit");
    public Label tx_comValue => Bind<Label>(Companies + "/RoomTitle/HeadPanel/title/tx_comValue");
    public Slider sld_com => Bind<Slider>(Companies + "/RoomTitle/HeadPanel/title/sld_com");
    public ScrollRectEx sr_comList => Bind<ScrollRectEx>(Companies + "/RoomPanel/sr_comList");
    public SceneObject go_comContent => Node(Companies + "/RoomPanel/sr_comList/Viewport/go_comContent");
    public Dropdown dl_com => Bind<Dropdown>(Companies + "/RoomTitle/BtnPanel/dl_com");

    public EventAdaptor btn_empPage => Bind<EventAdaptor>("RootPanel/Tabs/btn_empPage");
    public Toggle tog_empPage => Bind<Toggle>("RootPanel/Tabs/btn_empPage/tog_empPage");
    public Label name_empPage => Bind<Label>("RootPanel/Tabs/btn_empPage/tog_empPage/name");
    public SceneObject go_empPanel => Node(Staff);
    public EventAdaptor btn_empQuit => Bind<EventAdaptor>(Staff + "/RoomTitle/BtnPanel/btn_empQuit");
    public Label tx_empValue => Bind<Label>(Staff + "/RoomTitle/HeadPanel/title/tx_empValue");
    public Slider sld_emp => Bind<Slider>(Staff + "/RoomTitle/HeadPanel/title/sld_emp");
    public ScrollRectEx sr_empList => Bind<ScrollRectEx>(Staff + "/RoomPanel/sr_empList");
    public SceneObject go_empContent => Node(Staff + "/RoomPanel/sr_empList/Viewport/go_empContent");

    public sealed class CompanyItem : ViewPart
    {
        public CanvasGroup Group => Owner.GetOrAdd<CanvasGroup>();
        public EventAdaptor btn_item => Bind<EventAdaptor>("btn_item");
        public Label tx_name => Bind<Label>("btn_item/bg/tx_name");
        public Image img_icon => Bind<Image>("btn_item/bg/img_icon");
        public Image img_quality => Bind<Image>("btn_item/bg/img_quality");
    }

    public sealed class EmployeeItem : ViewPart
    {
        public Label tx_name => Bind<Label>("btn_emp/bg/tx_name");
        public Label tx_desc => Bind<Label>("btn_emp/bg/tx_desc");
        public Image img_icon => Bind<Image>("btn_emp/bg/img_icon");
        public Label tx_income => Bind<Label>("btn_emp/bg/buff/tx_income");
        public Label BonusName => Bind<Label>("btn_emp/bg/buff/txt");
        public Image BonusIcon => Bind<Image>("btn_emp/bg/buff/icon");
        public SceneObject go_locked => Node("btn_emp/bg/go_locked");
    }
}
