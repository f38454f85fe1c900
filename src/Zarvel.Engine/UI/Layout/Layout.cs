namespace Zarvel.Engine;

/// <summary>Places the active children of its object, anchoring them to its top left corner.</summary>
public abstract class Layout : LayoutRule
{
    private readonly List<UiRect> _items = [];

    [Stored]
    public Insets Padding { get; set; }

    /// <summary>Where the children sit when they leave room.</summary>
    [Stored]
    public Alignment Alignment { get; set; }

    /// <summary>The size that would just hold the children and the padding.</summary>
    public abstract float PreferredSize(UiAxis axis);

    /// <summary>The children that take part. The list is reused by the next call.</summary>
    protected List<UiRect> CollectItems()
    {
        _items.Clear();
        var children = Owner.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (
                child.Active
                && child.Get<LayoutItem>() is not { Enabled: true, Ignore: true }
                && child.Get<UiRect>() is { } rect
            )
                _items.Add(rect);
        }
        return _items;
    }

    /// <summary>The length inside the padding.</summary>
    protected float Room(UiAxis axis) => Rect.Size[(int)axis] - Padding.Total[(int)axis];

    /// <summary>How far from the left or top edge something of a length starts, by the alignment.</summary>
    protected float Start(UiAxis axis, float length) =>
        Padding.TopLeft[(int)axis] + (Room(axis) - length) * Alignment.FromTopLeft()[(int)axis];

    /// <summary>Sizes a child and puts it at a distance from the left or top edge.</summary>
    protected static void Put(UiRect item, UiAxis axis, float start, float length)
    {
        var size = item.Size.WithElement((int)axis, length);
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.SizeDelta = size;
        float position =
            axis == UiAxis.Horizontal ? start + length * item.Pivot.X : -start - length * (1 - item.Pivot.Y);
        item.AnchoredPosition = item.AnchoredPosition.WithElement((int)axis, position);
    }
}
