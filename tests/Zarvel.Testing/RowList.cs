using static Zarvel.Framework.ScrollRectEx;

namespace Zarvel.Testing;

/// <summary>A recycling list of numbered rows of 100 by 100, behind a viewport of 300 by 300 in the middle of the screen.</summary>
public static class RowList
{
    public const float RowSize = 100;
    public const int RowsInViewport = 3;

    public static ScrollRectEx New(
        int count,
        ItemLayoutType layout = ItemLayoutType.Vertical,
        bool reverse = false,
        SceneObject? parent = null
    )
    {
        var viewport = new SceneObject("List", parent ?? UINode.UiRoot);
        viewport.Rect.Place(Alignment.Center, Vector2.Zero, new Vector2(RowsInViewport * RowSize));
        viewport.Add<Empty4Raycast>();
        var content = new SceneObject("Content", viewport);
        content.Rect.Place(Alignment.TopLeft, Vector2.Zero, new Vector2(RowsInViewport * RowSize));
        var row = new SceneObject("Row", content);
        row.Rect.Place(Alignment.Center, Vector2.Zero, new Vector2(RowSize));
        row.Add<Label>();

        var list = viewport.Add(
            new ScrollRectEx
            {
                Content = content.Rect,
                _layoutType = layout,
                reverse = reverse,
            }
        );
        list.updateFunc = (index, item) => item.Get<Label>()!.Text = $"{index}";
        Recount(list, count);
        return list;
    }

    public static void Recount(ScrollRectEx list, int count)
    {
        list.itemCountFunc = () => count;
        list.UpdateData();
    }

    /// <summary>The numbers of the rows that exist, in order.</summary>
    public static int[] Shown(ScrollRectEx list) =>
        [.. list.Content.Owner.GetAllInChildren<Label>().Select(label => int.Parse(label.Text)).Order()];

    /// <summary>The rows of a vertical list that overlap its viewport where it is now.</summary>
    public static int[] InView(ScrollRectEx list)
    {
        var top = list.Content.AnchoredPosition.Y / RowSize;
        return [.. Enumerable.Range((int)top, (int)MathF.Ceiling(top + RowsInViewport) - (int)top)];
    }
}
