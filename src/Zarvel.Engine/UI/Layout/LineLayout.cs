/*
 * Strings children along its direction and aligns each one separately across it. The preferred
 * size and the placing both measure a child through Wanted. Along the line, children then share
 * the spare length by Weight.
 */
namespace Zarvel.Engine;

/// <summary>Places children one after another. They keep their own sizes unless it is told otherwise.</summary>
public abstract class LineLayout(UiAxis direction) : Layout
{
    [Stored]
    public float Spacing { get; set; }

    [Stored]
    public ChildSizing ChildWidth { get; set; }

    [Stored]
    public ChildSizing ChildHeight { get; set; }

    public override float PreferredSize(UiAxis axis) => ContentLength(CollectItems(), axis) + Padding.Total[(int)axis];

    protected internal override void Apply(UiAxis axis)
    {
        var items = CollectItems();
        if (axis == direction)
        {
            PutInLine(items, axis);
            return;
        }
        foreach (var item in items)
        {
            // Across the line, a child that keeps its own size may overflow the room, while a
            // preferred one is cut to it.
            float length = Sizing(axis) switch
            {
                ChildSizing.Fill => Room(axis),
                ChildSizing.Preferred => MathF.Min(Room(axis), Wanted(item, axis)),
                _ => Wanted(item, axis),
            };
            Put(item, axis, Start(axis, length), length);
        }
    }

    private void PutInLine(List<UiRect> items, UiAxis axis)
    {
        float weights = 0;
        foreach (var item in items)
            weights += Weight(item, axis);
        float length = ContentLength(items, axis);
        // Negative when the content overflows, so weighted children shrink. With any weight the
        // line fills the room, and the alignment moves nothing.
        float spare = weights > 0 ? Room(axis) - length : 0;

        float start = Start(axis, length + spare);
        foreach (var item in items)
        {
            // With 100 spare and weights 1 and 3, children wanting 50 each get 75 and 125.
            float size = MathF.Max(0, Wanted(item, axis) + (weights > 0 ? spare * Weight(item, axis) / weights : 0));
            Put(item, axis, start, size);
            start += size + Spacing;
        }
    }

    private float ContentLength(List<UiRect> items, UiAxis axis)
    {
        float length = axis == direction ? Spacing * Math.Max(0, items.Count - 1) : 0;
        foreach (var item in items)
            length = axis == direction ? length + Wanted(item, axis) : MathF.Max(length, Wanted(item, axis));
        return length;
    }

    private ChildSizing Sizing(UiAxis axis) => axis == UiAxis.Horizontal ? ChildWidth : ChildHeight;

    /// <summary>
    /// A child's fitter runs after this layout, so the child's current size may be out of date and
    /// its content is asked instead.
    /// </summary>
    private float Wanted(UiRect item, UiAxis axis) =>
        Sizing(axis) != ChildSizing.Own || item.Owner.Get<ContentFitter>()?.Fits(axis) == true
            ? UiLayout.PreferredSize(item.Owner, axis)
            : item.Size[(int)axis];

    private float Weight(UiRect item, UiAxis axis)
    {
        if (Sizing(axis) == ChildSizing.Own)
            return 0;
        // An enabled LayoutItem replaces the default weight of 1, so while its Grow is 0 the child
        // takes no share even when filling.
        return item.Owner.Get<LayoutItem>() is { Enabled: true } wishes ? wishes.Grow
            : Sizing(axis) == ChildSizing.Fill ? 1
            : 0;
    }
}
