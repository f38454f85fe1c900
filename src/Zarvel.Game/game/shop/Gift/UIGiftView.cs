/*
 * Binds the gift code screen's input field and two buttons by scene path; GiftController sets the
 * clicks and reads the text when the player confirms.
 */
namespace Zarvel.Game;

/// <summary>The field for a gift code.</summary>
public sealed class UIGiftView : View
{
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.GIFT_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;

    public EventAdaptor btn_Confirm => Bind<EventAdaptor>("RootPanel/SelectPanel/btn_Confirm");
    public EventAdaptor btn_Quit => Bind<EventAdaptor>("RootPanel/SelectPanel/btn_Quit");
    public InputField tmpInput => Bind<InputField>("RootPanel/MidPanel/input");
}
