namespace Zarvel.Game;

/// <summary>Says that today's play time is over. Its only way out is to quit.</summary>
public sealed class UISDKTimeOutView : View
{
    public override eCachePriority CachePriority => eCachePriority.NORMAL;
    public override eVIEW_ID ViewId => eVIEW_ID.AGETIMEOUT_VIEW;
    public override eUILayerType LayerType => eUILayerType.GM;

    public EventAdaptor BtnSure => Bind<EventAdaptor>("Timeout/BtnQuit");

    // Nothing is to react to this view, so its creation is not announced.
    protected override void OnInited() { }
}
