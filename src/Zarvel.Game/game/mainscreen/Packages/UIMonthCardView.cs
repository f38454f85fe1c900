namespace Zarvel.Game;

/// <summary>Reminds the player that the month card is running out.</summary>
public sealed class UIMonthCardView : View
{
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.MONTHCARD_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;

    public EventAdaptor btn_Cancel => Bind<EventAdaptor>("panel/btn_Cancel");
    public EventAdaptor btn_Buy => Bind<EventAdaptor>("panel/btn_Buy");
}
