using static Zarvel.Framework.ScrollRectEx;

namespace Zarvel.Content;

// Both kinds are "name/Viewport/Content", and both put what they are given, children or a layout, into the content.
public abstract partial class UiKit
{
    /// <summary>A <see cref="ScrollRectEx"/>. Its children are its item templates, each with a size of its own.</summary>
    public static UiNode ScrollList(string name, float gap = 12, ItemLayoutType layout = ItemLayoutType.Vertical)
    {
        var list = new ScrollRectEx { _layoutType = layout, _padding = new Vector2(gap) };
        var vertical = layout is ItemLayoutType.Vertical or ItemLayoutType.HorizontalThenVertical;
        return Scrolling(name, list, ScrollContent(vertical), vertical);
    }

    /// <summary>A plain <see cref="ScrollArea"/> whose content is as long as the row, column or grid that it is given.</summary>
    public static UiNode Scroller(string name, bool vertical = true)
    {
        var content = ScrollContent(vertical);
        return Scrolling(name, new ScrollArea(), vertical ? content.Grow() : content.Hug(), vertical);
    }

    private static UiNode ScrollContent(bool vertical) =>
        (vertical ? Group("Content").Height(0).Top() : Group("Content").Width(0).Left()).Pivot(0, 1);

    private static UiNode Scrolling(string name, ScrollArea area, UiNode content, bool vertical)
    {
        var viewport = Group("Viewport").Solid().Clipped().With(content);
        var node = Group(name).With(viewport);
        (area.Viewport, area.Content) = (viewport.Object.Rect, content.Object.Rect);
        (area.Vertical, area.Horizontal) = (vertical, !vertical);
        node.Object.Add(area);
        node.Inside = content;
        return node;
    }
}
