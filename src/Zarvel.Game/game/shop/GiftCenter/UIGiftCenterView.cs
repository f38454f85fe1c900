/*
 * Binds the gift list's nodes and holds the row name and size that GiftCenterController hands to
 * the scroll list.
 */
namespace Zarvel.Game;

/// <summary>The list of gift bags.</summary>
public sealed class UIGiftCenterView : View
{
    /// <summary>
    /// Also the last part of RowTemplate's path, so it must equal the name of that node.
    /// </summary>
    public const string RowName = "ShopGroupItem";

    public static readonly Vector2 RowSize = new(582, 292);

    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.GIFTCENTER_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override string[] UIAtlasNames => ["Shop"];

    public ScrollRectEx sr_ShopContent => Bind<ScrollRectEx>("RootPanel/sr_ShopContent");
    public SceneObject go_noAdInfo => Node("RootPanel/go_noAdInfo");
    public EventAdaptor btn_adInfoClose => Bind<EventAdaptor>("RootPanel/go_noAdInfo/noAdBtn");
    public EventAdaptor btn_close => Bind<EventAdaptor>("RootPanel/btn_close");
    public RawImage titleImg => Bind<RawImage>("RootPanel/titleImg");
    /// <summary>
    /// The pool in which OfferAnimations parks animations that no row shows.
    /// </summary>
    public SceneObject animPool => Node("animList");
    public OfferRow RowTemplate => Part<OfferRow>($"RootPanel/sr_ShopContent/Viewport/Content/{RowName}");

    /// <summary>
    /// The language goes in unchanged: "en" gives UI/Texture/giftCenter_en.png.
    /// </summary>
    public static string TitlePath(string language) => $"UI/Texture/giftCenter_{language}.png";
}
