namespace Zarvel.Framework;

// Item rectangles, in content space: x from the left edge, y upward from the top edge.
// They are worked out in index order and only as far as the list has been looked at; the content grows with them.
public partial class ScrollRectEx
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private Rect _refRect;
    private Vector2 _refSize;

    private Vector2 ViewSize => _refRect.Size;
    private Vector2 Position => Content.AnchoredPosition;
    private Vector2 PinnedCorner =>
        !reverse ? TopLeft
        : ScrollsVertically ? Vector2.Zero
        : Vector2.One;

    public static Rect CreateWithLeftTopAndSize(Vector2 leftTop, Vector2 size) =>
        new(leftTop with { Y = leftTop.Y - size.Y }, size);

    public static Rect CreateWithLeftDownAndSize(Vector2 leftDown, Vector2 size) => new(leftDown, size);

    public static Vector2 GetLeftTop(Rect rect) => new(rect.Left, rect.Top);

    public static Vector2 GetLeftDown(Rect rect) => rect.Min;

    /// <summary>Whether one rectangle lies within another along the scroll axis, or along both.</summary>
    public bool IsRectContains(Rect outRect, Rect inRect, bool bothDimensions = false)
    {
        var withinX = outRect.Left <= inRect.Left && inRect.Right <= outRect.Right;
        var withinY = outRect.Bottom <= inRect.Bottom && inRect.Top <= outRect.Top;
        if (bothDimensions)
            return withinX && withinY;
        return ScrollsVertically ? withinY : withinX;
    }

    public override void OnScroll(PointerEvent e)
    {
        // The wheel stops at the content's end, which must therefore lie at least one turn ahead.
        var reach = Vector2.Abs(Position) + ViewSize + new Vector2(e.ScrollDelta.Length() * WheelStep);
        var axis = ScrollsVertically ? 1 : 0;
        for (
            var index = _criticalItemIndex[DownToShow];
            index >= 0 && index < DataCount && _refSize[axis] < reach[axis];
            index++
        )
            EnsureItemRect(index);
        base.OnScroll(e);
    }

    // Measured from the corner that the content is pinned to, wherever the viewport's pivot is.
    private void MeasureViewport() => _refRect = new Rect(-Viewport.Size * PinnedCorner, Viewport.Size);

    private Rect RectOf(int index)
    {
        EnsureItemRect(index);
        return _managedItems[index].rect;
    }

    private void EnsureItemRect(int index)
    {
        if (!_managedItems[index].rectDirty || _autoScroll)
            return;
        if (_managedItems[0].rectDirty)
            SetRect(0, Vector2.Zero, SizeOf(0));

        var known = index;
        while (_managedItems[known].rectDirty)
            known--;
        var corner = GetLeftTop(_managedItems[known].rect);
        var size = _managedItems[known].rect.Size;
        for (var next = known + 1; next <= index; next++)
        {
            var nextSize = SizeOf(next);
            corner = MovePos(corner, size, nextSize);
            size = nextSize;
            SetRect(next, corner, size);
        }
        ResizeContent(MovePos(corner, size, size), size);
    }

    private void SetRect(int index, Vector2 leftTop, Vector2 size)
    {
        _managedItems[index].rect = CreateWithLeftTopAndSize(leftTop, size);
        _managedItems[index].rectDirty = false;
    }

    /// <summary>The top left corner of the item that follows one at <paramref name="corner"/>.</summary>
    private Vector2 MovePos(Vector2 corner, Vector2 size, Vector2 nextSize)
    {
        var step = size + _padding;
        var below = corner with { Y = corner.Y - step.Y };
        var beside = corner with { X = corner.X + step.X };
        return _layoutType switch
        {
            ItemLayoutType.VerticalThenHorizontal when below.Y <= -ViewSize.Y || below.Y - nextSize.Y < -ViewSize.Y =>
                new Vector2(corner.X + (reverse ? -step.X : step.X), 0),
            ItemLayoutType.HorizontalThenVertical when beside.X >= ViewSize.X || beside.X + nextSize.X > ViewSize.X =>
                new Vector2(0, corner.Y + (reverse ? step.Y : -step.Y)),
            ItemLayoutType.Vertical or ItemLayoutType.VerticalThenHorizontal => below,
            _ => beside,
        };
    }

    private void ResizeContent(Vector2 nextCorner, Vector2 lastSize)
    {
        // A corner in the middle of a line means that line is begun and counts in full.
        if (ScrollsVertically)
        {
            _refSize = ViewSize with { Y = Math.Abs(nextCorner.Y) + (nextCorner.X == 0 ? 0 : lastSize.Y) };
            var anchored = reverse ? 0 : ViewSize.Y * (1 - Content.AnchorMin.Y);
            Content.SizeDelta = new Vector2(ViewSize.X * (1 - Content.AnchorMax.X), _refSize.Y - anchored);
        }
        else
        {
            _refSize = ViewSize with { X = Math.Abs(nextCorner.X) + (nextCorner.Y == 0 ? 0 : lastSize.X) };
            var anchored = reverse ? 0 : ViewSize.X * Content.AnchorMax.X;
            Content.SizeDelta = new Vector2(_refSize.X - anchored, ViewSize.Y * Content.AnchorMin.Y);
        }
    }
}
