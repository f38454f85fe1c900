/*
 * Animates gained items with a growing list of cloned entries. Play takes an idle entry, or has
 * AddEntry clone the template, fills it and starts a one-second rise; when that ends the entry is
 * switched off, which makes it idle again.
 */
namespace Zarvel.Game;

/// <summary>Floats a gained item's icon and count up from a point.</summary>
public sealed class UIPropTipsView : View
{
    private const float Rise = 70;
    private const float RiseSeconds = 1;

    private readonly List<UIPropTipsViewItem> list = [];

    public override eCachePriority CachePriority => eCachePriority.FOREVER;
    public override eVIEW_ID ViewId => eVIEW_ID.UI_PROPTIPS_VIEW;
    public override eUILayerType LayerType => eUILayerType.Tip;

    public SceneObject mMask => Node("Mask");
    public UIPropTipsViewItem Item => Part<UIPropTipsViewItem>("Content/Items/Item");

    public void Play(float x, float y, float z, uint iconId, string num, bool mask, Action? complete)
    {
        // An inactive object is what marks an entry as idle, so no separate free list is needed.
        var entry = list.Find(idle => !idle.Owner.Active) ?? AddEntry();
        var obj = entry.Owner;
        obj.Active = true;
        obj.Position = new Vector3(x, y, z);
        GameKits.SetResIcon(iconId, entry.Icon, isNative: false);
        entry.Num.Text = num;
        mMask.Active |= mask;
        // The target is worked out after Position is set, so the rise starts from the given point:
        // a local height of 100 ends at 170.
        obj.MoveLocalYTo(obj.LocalPosition.Y + Rise, RiseSeconds)
            .OnComplete(() =>
            {
                mMask.Active = obj.Active = false;
                // Runs after the entry is switched off, so a Play started from here can reuse it.
                complete?.Invoke();
            });
    }

    private UIPropTipsViewItem AddEntry()
    {
        list.Add(EngineExtensions.Clone(Item.Owner).GetOrAdd<UIPropTipsViewItem>());
        return list[^1];
    }

    public sealed class UIPropTipsViewItem : ViewPart
    {
        public Image Icon => Bind<Image>("Icon");
        public Label Num => Bind<Label>("Text");
    }
}
