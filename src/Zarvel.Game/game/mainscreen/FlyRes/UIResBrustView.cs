/*
 * Hands out burst items from its pool, and clones the template item only when the pool has none
 * free.
 */
namespace Zarvel.Game;

/// <summary>The bursts of reward icons.</summary>
public sealed class UIResBrustView : RewardFlightView
{
    public override eVIEW_ID ViewId => eVIEW_ID.RES_BRUST_VIEW;

    public UiRect RootRectTransform => Bind<UiRect>("");
    public ResBrustItem ObjOrigin => Part<ResBrustItem>("Item");
    public List<ResBrustItem> ListItemPool { get; } = [];

    public ResBrustItem GetResBrustItem() => Take(ListItemPool, ObjOrigin);
}
