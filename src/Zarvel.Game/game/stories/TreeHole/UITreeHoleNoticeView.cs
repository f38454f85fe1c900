namespace Zarvel.Game;

/// <summary>Asks whether to hear an employee out.</summary>
public sealed class UITreeHoleNoticeView : View
{
    public override eVIEW_ID ViewId => eVIEW_ID.TREENOTICE_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override eCachePriority CachePriority => eCachePriority.GAME;

    public EventAdaptor BtnClose => Bind<EventAdaptor>("Content/BtnClose");
    public EventAdaptor BtnSure => Bind<EventAdaptor>("Content/BtnSure");

    /// <summary>The employee who has the story.</summary>
    public int EntityUID { get; set; }
}
