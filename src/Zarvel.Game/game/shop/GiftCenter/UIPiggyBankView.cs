/*
 * Binds the piggy bank panel's nodes, which GiftCenterController fills in RefreshPiggyBank.
 */
namespace Zarvel.Game;

/// <summary>The piggy bank: how full it is, what it holds and what breaking it costs.</summary>
public sealed class UIPiggyBankView : View
{
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.PIGGY_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override string[] UIAtlasNames => ["Shop"];

    public Slider sld_prog => Bind<Slider>("background/sld_prog");
    public Label tx_num => Bind<Label>("background/sld_prog/tx_num");
    public Label tx_progress => Bind<Label>("background/sld_prog/tx_progress");
    public EventAdaptor btn_get => Bind<EventAdaptor>("background/btn_get");
    /// <summary>
    /// The same node as btn_get, bound as its picture so that the sprite can change along with the
    /// click.
    /// </summary>
    public Image BuyFace => Bind<Image>("background/btn_get");
    /// <summary>
    /// Lies beside the button and not under it, so hiding the button would leave the price on
    /// screen.
    /// </summary>
    public Label tx_btnTxt => Bind<Label>("background/tx_btnTxt");
    public EventAdaptor btn_quit => Bind<EventAdaptor>("background/btn_quit");
}
