/*
 * Binds the fund screen's nodes to typed properties and leaves their behaviour to FundController.
 * The paths must match the scene's hierarchy, so a node renamed there has to be renamed here.
 */
namespace Zarvel.Game;

/// <summary>The growth fund's ladder, with a prompt to buy the fund over it.</summary>
public sealed class UIFundView : View
{
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.FUND_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override string[] UIAtlasNames => ["Shop"];

    public Label txTips => Bind<Label>("background/MediumPanel/top/tip");
    public OfferButton btn_buy => Part<OfferButton>("background/MediumPanel/top/btn_buy");
    public ScrollRectEx sr_list => Bind<ScrollRectEx>("background/MediumPanel/sr_list");
    public EventAdaptor btn_quit => Bind<EventAdaptor>("background/btn_quit");
    /// <summary>
    /// Shown when a step is claimed without the fund, and hidden again by btnCloseTips.
    /// </summary>
    public SceneObject tipsPanel => Node("tipsPanel");
    public Label descTips => Bind<Label>("tipsPanel/tips/descBg/desc");
    /// <summary>
    /// Sells the same shop item as btn_buy, so FundController.Refresh updates the two together.
    /// </summary>
    public OfferButton buyBtnTips => Part<OfferButton>("tipsPanel/tips/BtnBuy");
    public EventAdaptor btnCloseTips => Bind<EventAdaptor>("tipsPanel/tips/BtnClose");
    public FundRow RowTemplate => Part<FundRow>("background/MediumPanel/sr_list/Viewport/Content/item");
}
