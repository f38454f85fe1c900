namespace Zarvel.Game;

/// <summary>The month card, with one button to buy it or to claim today's diamonds.</summary>
public sealed class UIMonthCardShopView : View
{
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.MONTHCARDSHOP_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;

    public EventAdaptor btn_Cancel => Bind<EventAdaptor>("btn_Cancel");
    public OfferButton btn_Buy => Part<OfferButton>("panel/btn_Buy");
    public Label txt_Day => Bind<Label>("panel/tips4");
}
