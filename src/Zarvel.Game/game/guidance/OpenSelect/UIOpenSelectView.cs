namespace Zarvel.Game;

/// <summary>The first screen of a new game: the two bosses to choose from.</summary>
public sealed class UIOpenSelectView : View
{
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.OPENSELECT_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;

    public RawImage RawImgBg => Bind<RawImage>("Bg2");
    public EventAdaptor BtnSelect1 => Bind<EventAdaptor>("Content/Item1/BtnSelect");
    public EventAdaptor BtnSelect2 => Bind<EventAdaptor>("Content/Item2/BtnSelect");
    public SceneObject TransName => Node("NameContent");
    public InputField InputField => Bind<InputField>("NameContent/InputField");
    public EventAdaptor BtnName => Bind<EventAdaptor>("NameContent/BtnName");
    public Label Placeholder => Bind<Label>("NameContent/InputField/Text Area/Placeholder");

    // It takes over from the loading page, whose sky it shares, so it does not pop in.
    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();
}
