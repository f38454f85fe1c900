/*
 * Binds the clock, the quit button and the scrolled list of contacts, whose rows are not bound
 * here but get a ContactRow from ChatController.
 */
namespace Zarvel.Game;

public sealed class UIChatView : View
{
    public override eVIEW_ID ViewId => eVIEW_ID.CHAT_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override string[] UIAtlasNames => ["Phone"];

    public Label tx_time => Bind<Label>("RootPanel/up/tx_time");
    public EventAdaptor btn_quit => Bind<EventAdaptor>("RootPanel/up/btn_quit");
    public ScrollRectEx sr_ChatList => Bind<ScrollRectEx>("RootPanel/sr_ChatList");
}
