/*
 * Ties a full-screen view to its scene objects: two reward nodes with their labels, and the event
 * adaptors for its two buttons and banner. It holds no logic, so the paths must match the view's
 * hierarchy, where a label lies under its node.
 */
namespace Zarvel.Game;

public sealed class UIDoubleRewardView : View
{
    public override eVIEW_ID ViewId => eVIEW_ID.DOUBLE_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override eCachePriority CachePriority => eCachePriority.GAME;

    public SceneObject go_Crash => Node("RootPanel/SelectPanel/benefit/go_Crash");
    public Label tx_crash => Bind<Label>("RootPanel/SelectPanel/benefit/go_Crash/tx_crash");
    public SceneObject go_Diamond => Node("RootPanel/SelectPanel/benefit/go_Diamond");
    public Label tx_diamond => Bind<Label>("RootPanel/SelectPanel/benefit/go_Diamond/tx_diamond");
    public EventAdaptor btn_Double => Bind<EventAdaptor>("RootPanel/SelectPanel/btn_Double");
    public EventAdaptor btn_Claim => Bind<EventAdaptor>("RootPanel/SelectPanel/btn_Claim");
    public EventAdaptor btn_banner => Bind<EventAdaptor>("RootPanel/btn_banner");
}
