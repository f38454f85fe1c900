/*
 * Finds the controls of the deed by their paths in the view, for HouseController to fill and bind.
 * The three contract lines hold the price, the parking and the wealth gain in that order, and the
 * price appears once more on the buy button. go_done stays hidden until the house is paid for.
 */
namespace Zarvel.Game;

/// <summary>The deed of a house that is for sale.</summary>
public sealed class UIHouseBuyView : View
{
    public const string StampClip = "stamp";

    /// <summary>
    /// Shared start of the contract's paths; btn_quit lies outside it and gives its path in full.
    /// </summary>
    private const string Deed = "RootPanel/ContractPanel/";

    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.HOUSEBUY_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override string[] UIAtlasNames => ["BigMap", "CarLogo"];

    public Image img_icon => Bind<Image>(Deed + "house/img_icon");
    public Label tx_name => Bind<Label>(Deed + "house/tx_name");
    public Label tx_desc => Bind<Label>(Deed + "house/tx_desc");
    public EventAdaptor btn_buy => Bind<EventAdaptor>(Deed + "btn/btn_buy");
    public Label tx_cost => Bind<Label>(Deed + "btn/btn_buy/bg/tx_cost");
    public Label tx_priceDesc => Bind<Label>(Deed + "contract/1/tx_priceDesc");
    public Label tx_parkingDesc => Bind<Label>(Deed + "contract/2/tx_parkingDesc");
    public Label tx_pointDesc => Bind<Label>(Deed + "contract/3/tx_pointDesc");

    /// <summary>The stamp, which comes down when it is shown.</summary>
    public SceneObject go_done => Node(Deed + "contract/go_done");
    public EventAdaptor btn_quit => Bind<EventAdaptor>("RootPanel/btn_quit");
}
