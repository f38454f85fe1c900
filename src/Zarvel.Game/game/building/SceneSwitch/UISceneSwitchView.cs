namespace Zarvel.Game;

/// <summary>The curtain of clouds. Its clip closes it as soon as it is shown, and reports when it has closed or opened.</summary>
public sealed class UISceneSwitchView : View
{
    public const string CloseClip = "close";
    public const string OpenClip = "open";

    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.SCENESWITCH_VIEW;
    public override eUILayerType LayerType => eUILayerType.Loading;

    public Animator Animator => Bind<Animator>("Content");
    public IEnumerable<RawImage> RawImgs => Node("Content").GetAllInChildren<RawImage>(includeInactive: true);

    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
