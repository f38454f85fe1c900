/*
 * Holds the paths of the two toast prefabs and, when the view is destroyed, frees the pools that
 * TipsController set up under them.
 */
namespace Zarvel.Game;

/// <summary>The place where toasts appear.</summary>
public sealed class UITipsView : View
{
    public const string ItemPath = "UI/Unit/Tip/tip_item.prefab";
    public const string ItemPath1 = "UI/Unit/Tip/tip_item1.prefab";

    public override eCachePriority CachePriority => eCachePriority.FOREVER;
    public override eVIEW_ID ViewId => eVIEW_ID.TIPS_VIEW;
    public override eUILayerType LayerType => eUILayerType.Tip;

    public SceneObject Content => Node("Content");
    /// <summary>
    /// GetOrAdd attaches the adaptor on first use, so TipsController can subscribe without checking
    /// for it.
    /// </summary>
    public EventAdaptor ViewAdaptor => ViewRoot.GetOrAdd<EventAdaptor>();

    public override void OnDestory()
    {
        SceneObjectPool.Free(ItemPath);
        SceneObjectPool.Free(ItemPath1);
        base.OnDestory();
    }
}
