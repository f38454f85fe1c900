/*
 * Turns the children of the content into named templates, each with a pool, and uses them to show
 * and recycle list items. GetNewItem takes an item from the owner, the pool or a clone, then fills
 * and places it; RecycleOldItem sends it back the way its callbacks or pool decide. The name and
 * pool of an index are cached in its ScrollItem on first use. RegisterTemplates has to come first,
 * as it creates the node under which idle items and clones are parented.
 */
namespace Zarvel.Framework;

// Templates, their pools, and the making and recycling of items.
public partial class ScrollRectEx
{
    private const string PoolNodeName = "POOL";
    private const int SpareLines = 2;

    private readonly Dictionary<string, ItemTemplate> _templates = [];
    private SceneObject? _poolNode;

    public SceneObject? GetItemTemplate(string name) => _templates.GetValueOrDefault(name)?.Source;

    /// <summary>The object that shows an index, while it is in view.</summary>
    public SceneObject? ItemAt(int index) => index >= 0 && index < DataCount ? _managedItems[index].item : null;

    private void RegisterTemplates()
    {
        _poolNode = Owner.Find(PoolNodeName) ?? new SceneObject(PoolNodeName, Owner) { Active = false };
        foreach (var child in Content.Owner.Children.ToArray())
        {
            RegisterTemplate(child);
            // Templates are hidden, being there to be copied; the refresher stays visible if it is
            // wanted.
            child.Active = showRefresher && child == refresher;
        }
    }

    private void RegisterTemplate(SceneObject source)
    {
        var size = source.Rect.Size;
        // Recycled items are moved under the pool node, which is inactive when made here, so they
        // vanish without losing their own Active flag.
        var pool = new ScrollItemPool(PoolLimit(size), item => item.SetParent(_poolNode));
        _templates.Add(source.Name, new ItemTemplate(source, size, pool));
        _defaultItemTemplate ??= source;
    }

    private int PoolLimit(Vector2 itemSize)
    {
        // Sizes below 1 count as 1, which avoids dividing by zero. A 300 x 400 viewport with 100 x
        // 150 items gives 3 columns and 3 rows, so the limit is 5 for a vertical list and 9 + 2 *
        // 6 = 21 for a grid.
        var fitting = Viewport.Size / Vector2.Max(itemSize, Vector2.One);
        var (columns, rows) = ((int)MathF.Ceiling(fitting.X), (int)MathF.Ceiling(fitting.Y));
        return _layoutType switch
        {
            ItemLayoutType.Vertical => rows + SpareLines,
            ItemLayoutType.Horizontal => columns + SpareLines,
            _ => rows * columns + SpareLines * (rows + columns),
        };
    }

    private string NameOf(int index) =>
        _managedItems[index].name ??= itemNameFunc?.Invoke(index) ?? _defaultItemTemplate?.Name ?? "";

    private ScrollItemPool PoolOf(int index) =>
        _managedItems[index].poolRef ??=
            _templates.GetValueOrDefault(NameOf(index))?.Pool
            ?? throw new KeyNotFoundException($"Item Name '{NameOf(index)}' not exsit!");

    private Vector2 SizeOf(int index)
    {
        // An index outside the data has no ScrollItem to ask, so it gets the default size.
        if (index < 0 || index >= DataCount)
            return _defaultItemSize;
        return itemSizeFunc?.Invoke(index)
            ?? _templates.GetValueOrDefault(NameOf(index))?.Size
            ?? throw new KeyNotFoundException($"Cell template item name '{NameOf(index)}' not exsit!");
    }

    private void GetNewItem(int index)
    {
        // With both callbacks set, the owner supplies each item and the pools are bypassed. With
        // the get callback alone, it is asked only when the pool is empty.
        var item =
            itemGetFunc != null && itemRecycleFunc != null
                ? itemGetFunc(index)
                : PoolOf(index).Get() ?? MakeItem(index);
        // In the content before it is filled, so that the owner's animations and routines can start on it.
        item.SetParent(Content.Owner);
        // Stored before filling, so that ItemAt already finds the item inside updateFunc.
        _managedItems[index].item = item;
        FillAndPlace(index, item);
    }

    private SceneObject MakeItem(int index)
    {
        var item = itemGetFunc?.Invoke(index) ?? _templates[NameOf(index)].Source.Clone(_poolNode);
        // An item from the owner may carry a name not seen before; it then becomes a template
        // itself. The pool is taken from the item's actual name, so that it is recycled among its
        // own kind.
        if (!_templates.ContainsKey(item.Name))
            RegisterTemplate(item);
        var template = _templates[item.Name];
        _managedItems[index].poolRef = template.Pool;

        item.Rect.AnchorMin = item.Rect.AnchorMax = TopLeft;
        item.Rect.Pivot = Vector2.Zero;
        item.Rect.SizeDelta = template.Size;
        item.Active = true;
        return item;
    }

    private void FillAndPlace(int index, SceneObject item)
    {
        updateFunc?.Invoke(index, item);
        // Asked for after updateFunc has run. The layout callback comes last and can override
        // position and size.
        var rect = RectOf(index);
        item.Rect.AnchoredPosition = rect.Min;
        item.Rect.SizeDelta = rect.Size;
        itemLayoutFunc?.Invoke(index, item);
    }

    private void RecycleOldItem(int index)
    {
        if (_managedItems[index].item is not { } item)
            return;
        // Runs while the item is still in place and ItemAt still returns it. The reference is
        // cleared at the end, so a repeated call does nothing.
        recycleFunc?.Invoke(index, item);
        if (itemRecycleFunc != null)
            itemRecycleFunc(item);
        else
            PoolOf(index).Recycle(item);
        _managedItems[index].item = null;
    }

    private sealed record ItemTemplate(SceneObject Source, Vector2 Size, ScrollItemPool Pool);
}
