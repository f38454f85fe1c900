namespace Zarvel.Game;

/// <summary>The icons that carry a gain to its counter. Each is flown by its own clip.</summary>
public sealed class UIFlyIconView : View
{
    private const int Capacity = 5;

    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.FLYICON_VIEW;
    public override eUILayerType LayerType => eUILayerType.Tip;

    public UiRect RectTrans => Bind<UiRect>("");
    public SceneObject ObjCash => Node("Cash");
    public SceneObject ObjDiamond => Node("Diamond");
    public SceneObject ObjStar => Node("Star");

    // The icons made so far; an inactive one is free.
    public List<SceneObject> ListCashItem { get; } = new(Capacity);
    public List<SceneObject> ListDiamondItem { get; } = new(Capacity);
    public List<SceneObject> ListStarItem { get; } = new(Capacity);

    // It is no panel, so nobody needs to hear that it was made.
    protected override void OnInited() => ObjCash.Active = ObjDiamond.Active = ObjStar.Active = false;

    // Growing in would shift the first icon.
    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
