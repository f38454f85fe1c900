namespace Zarvel.Game;

/// <summary>The map of the city, and the card of one of its buildings.</summary>
public sealed class UICityMapView : View
{
    private const string Map = "MapRect/Map";
    private const string Card = Map + "/BuildingInfo/anchor/";

    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.CITYMAP_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override string[] UIAtlasNames => ["BigMap"];

    public ScrollArea MapSR => Bind<ScrollArea>("MapRect");
    public SceneObject MapRoot => Node(Map);
    public EventAdaptor BtnClose => Bind<EventAdaptor>("BtnClose");
    public SceneObject Purse => Node("Purse");
    public Label Stars => Bind<Label>("Purse/Stars/num");
    public Label Cash => Bind<Label>("Purse/Cash/num");
    public Label Wealth => Bind<Label>("Purse/Wealth/num");

    public SceneObject InfoRoot => Node(Map + "/BuildingInfo");
    public EventAdaptor InfoMask => Bind<EventAdaptor>(Map + "/BuildingInfo/Mask");
    public EventAdaptor InfoCloseBtn => Bind<EventAdaptor>(Map + "/BuildingInfo/BtnClose");
    public Image TypeIcon => Bind<Image>(Card + "Icon");
    public Image BuildingIcon => Bind<Image>(Card + "Icon_building");
    public Label BuildingName => Bind<Label>(Card + "building_name");
    public Label BuildingInfo => Bind<Label>(Card + "building_info");
    public EventAdaptor BuildingBuyBtn => Bind<EventAdaptor>(Card + "BtnBuy");
    public Label BuildingBuyNum => Bind<Label>(Card + "BtnBuy/num");
    public Label BuildingBuyVerb => Bind<Label>(Card + "BtnBuy/verb");
    public EventAdaptor BuildingMoveBtn => Bind<EventAdaptor>(Card + "BtnMove");
    public EventAdaptor BuildingGoBtn => Bind<EventAdaptor>(Card + "BtnGo");
    public SceneObject BuilidingLockInfo => Node(Card + "unLock_info");
    public Label BuildingUnLockStar => Bind<Label>(Card + "unLock_info/icon_star/level");
    public SceneObject GreatProjectInfo => Node(Card + "Greatproject_info");
    public Label GreatPInfoText => Bind<Label>(Card + "Greatproject_info/GreatTxt");
    public SceneObject GreatProjectTip => Node(Card + "Greatproject_tip");
    public Label ForbesText => Bind<Label>(Card + "Greatproject_tip/num");
    public SceneObject MaxLevelTip => Node(Card + "Max");

    public List<AreaNode> ListAreaNode { get; } = new(8);
    public List<CityBubble> cityBubble { get; } = new(24);

    /// <summary>The picture of each great building.</summary>
    public Dictionary<uint, Image> buildingModel { get; } = new(24);

    // The curtain hides its arrival.
    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
