namespace Zarvel.Framework;

/// <summary>
/// A list of any length of which only the items in view exist. The children of the content are its item templates;
/// the owner supplies the count and a fill callback, then calls <see cref="UpdateData"/>.
/// Items hang from the content's top left, and the content's y is positive when it is scrolled down.
/// </summary>
public partial class ScrollRectEx : ScrollArea
{
    public Vector2 _defaultItemSize = new(100, 100);

    /// <summary>The gap between columns and between rows.</summary>
    public Vector2 _padding;

    /// <summary>The template of every index when there is no name callback; by default the content's first child.</summary>
    public SceneObject? _defaultItemTemplate;
    public ItemLayoutType _layoutType = ItemLayoutType.Vertical;

    /// <summary>Pins the list to its far end, as a chat is.</summary>
    public bool reverse;

    private readonly List<ScrollItem> _managedItems = [];
    private readonly Queue<(bool Recalculate, Action? Callback)> _queueUpdate = new();
    private bool _initialized;
    private bool _willUpdateData;

    /// <summary>Odd values scroll vertically.</summary>
    public enum ItemLayoutType
    {
        Vertical = 1,
        Horizontal = 2,
        VerticalThenHorizontal = 4,
        HorizontalThenVertical = 5,
    }

    public int DataCount { get; private set; }
    public ItemLayoutType layoutType => _layoutType;

    private bool ScrollsVertically => ((int)_layoutType & 1) != 0;

    /// <summary>
    /// Rebuilds the list from the callbacks, now or in the next frame. With an unchanged count the items in view are
    /// filled again in place; <paramref name="recalculate"/> makes them anew, with new templates and sizes.
    /// </summary>
    public void UpdateData(bool recalculate = false, bool immediately = true, Action? cb = null)
    {
        Initialise();
        MeasureViewport();
        if (immediately)
        {
            RunUpdate(recalculate, cb);
        }
        else if (_willUpdateData)
        {
            _queueUpdate.Enqueue((recalculate, cb));
        }
        else
        {
            _willUpdateData = true;
            RoutineHost.Instance.StartRoutine(UpdateNextFrame(recalculate, cb));
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var template in _templates.Values)
            template.Pool.Purge();
        DropCallbacks();
    }

    private void Initialise()
    {
        if (_initialized)
            return;
        _initialized = true;
        Vertical = ScrollsVertically;
        Horizontal = !ScrollsVertically;
        Content.Pivot = PinnedCorner;
        if (reverse)
            Content.AnchorMin = Content.AnchorMax = PinnedCorner;
        RegisterTemplates();
        NoteMove();
    }

    private IEnumerator<Wait> UpdateNextFrame(bool recalculate, Action? callback)
    {
        yield return Wait.Frame;
        if (!IsDestroyed)
            RunUpdate(recalculate, callback);
    }

    private void RunUpdate(bool recalculate, Action? callback)
    {
        try
        {
            Rebuild(itemCountFunc?.Invoke() ?? 0, recalculate);
            callback?.Invoke();
        }
        finally
        {
            if (_queueUpdate.TryDequeue(out var next))
                RoutineHost.Instance.StartRoutine(UpdateNextFrame(next.Recalculate, next.Callback));
            else
                _willUpdateData = false;
        }
    }

    private void Rebuild(int count, bool recalculate)
    {
        var shrank = count < DataCount;
        var cutGlide = false;
        if (count != DataCount || recalculate)
        {
            // A glide's target was worked out from rectangles that are about to be forgotten.
            cutGlide = StopGlide();
            ResetSlots(count, recalculate);
        }

        DataCount = count;
        if (count == 0)
            ShowEmpty();
        else if (shrank)
            PullBackToLastItem();
        ResetCriticalItems();
        if (cutGlide)
            autoMoveDone?.Invoke();
    }

    private void ResetSlots(int count, bool destroyItems)
    {
        for (var index = 0; index < _managedItems.Count; index++)
        {
            var slot = _managedItems[index];
            if (destroyItems)
                Discard(slot.item);
            else
                RecycleOldItem(index);
            slot.rectDirty = true;
            slot.item = null;
            slot.poolRef = null;
            slot.name = null;
        }
        while (_managedItems.Count < count)
            _managedItems.Add(new ScrollItem());
    }

    private void Discard(SceneObject? item)
    {
        // Destruction waits for the end of the frame; the content must not hold two copies until then.
        item?.SetParent(_poolNode);
        item?.Destroy();
    }

    private void ShowEmpty()
    {
        ResizeContent(Vector2.Zero, Vector2.Zero);
        StopMovement();
        MoveContent(Vector2.Zero);
    }

    private void PullBackToLastItem()
    {
        const float Slack = 0.01f;
        var last = RectOf(ClampIndex(_criticalItemIndex[DownToHide]));
        var leftmost = Math.Min(ViewSize.X * (1 - Content.Pivot.X) - last.Right, -Slack);
        var highest = Math.Max(-last.Bottom - ViewSize.Y * Content.Pivot.Y, Slack);
        MoveContent(Vector2.Clamp(Position, new Vector2(leftmost, 0), new Vector2(0, highest)));
    }

    private int ClampIndex(int index) => Math.Clamp(index, 0, DataCount - 1);
}
