/*
 * Binds the scroll view, arrows, advert notice and animation pool that HostController wires up in
 * BindGroupPackage.
 */
namespace Zarvel.Game;

/// <summary>The bundles, a page each.</summary>
public sealed class UIGroupPackageView : OfferPopUpView
{
    /// <summary>
    /// The scroll view gets this one size for each page, whatever the bundle.
    /// </summary>
    public static readonly Vector2 PageSize = new(652, 1014);

    public override eVIEW_ID ViewId => eVIEW_ID.GROUPPACKAGE_VIEW;

    public ScrollRectEx scrollRectEx => Bind<ScrollRectEx>("background/ShopContent");
    public EventAdaptor btn_left => Bind<EventAdaptor>("background/btn_left");
    public EventAdaptor btn_right => Bind<EventAdaptor>("background/btn_right");
    public SceneObject adRoot => Node("go_noAdInfo");
    /// <summary>
    /// Sits inside adRoot, so it disappears together with the notice it closes.
    /// </summary>
    public EventAdaptor btn_adClose => Bind<EventAdaptor>("go_noAdInfo/noAdBtn");
    public SceneObject animPool => Node("animList");
    public GroupPackagePage PageTemplate => Part<GroupPackagePage>("background/ShopContent/Viewport/Content/item0");
}
