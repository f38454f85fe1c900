/*
 * Gives objects to items that come into view and takes them back from those that leave.
 * MoveContent records the move, then either walks inwards and outwards from the edges or, after a
 * jump, has ResetCriticalItems scan the list. Both paths recycle before they fetch, and both must
 * leave _criticalItemIndex matching the items that have objects, since the next move starts from
 * it.
 */
namespace Zarvel.Framework;

// Which items are in view. A small move only looks at the items on the two edges, the critical ones.
public partial class ScrollRectEx
{
    private const int UpToHide = 0;
    private const int DownToHide = 1;
    private const int UpToShow = 2;
    private const int DownToShow = 3;

    /// <summary>
    /// With items 3 to 7 of 20 in view this holds 3, 7, 2, 8. The outer two are clamped to the
    /// list, so at an end they equal the edge item.
    /// </summary>
    private readonly int[] _criticalItemIndex = new int[4];
    private Vector2 _prevPosition;
    private Vector2 _curDelta;

    private bool LastMoveAdvanced => ScrollsVertically ? _curDelta.Y > 0 : _curDelta.X < 0;

    public bool ShouldItemSeenAtIndex(int index)
    {
        if (index < 0 || index >= DataCount)
            return false;
        // A reversed view is measured from the content's far end, so the full size, and with it
        // the last rectangle, must be known first.
        EnsureItemRect(reverse ? DataCount - 1 : index);

        var corner = _refRect.Min - Position;
        if (reverse)
            corner += ScrollsVertically ? new Vector2(0, -_refSize.Y) : new Vector2(_refSize.X, 0);
        // During a glide EnsureItemRect adds nothing, so an item not yet laid out counts as
        // unseen.
        return _managedItems[index] is { rectDirty: false } slot && slot.rect.Overlaps(new Rect(corner, ViewSize));
    }

    public bool ShouldItemFullySeenAtIndex(int index) =>
        index >= 0 && index < DataCount && IsRectContains(new Rect(_refRect.Min - Position, ViewSize), RectOf(index));

    public override void MoveContent(Vector2 position)
    {
        base.MoveContent(position);
        if (Position == _prevPosition)
            return;
        NoteMove();
        if (DataCount == 0)
            return;

        // After a move longer than the view, the old edges say nothing about the new ones.
        var jumped = Vector2.GreaterThanAny(Vector2.Abs(_curDelta), ViewSize);
        if (jumped || ItemAt(_criticalItemIndex[UpToHide]) == null)
        {
            ResetCriticalItems();
        }
        else if (LastMoveAdvanced)
        {
            HideLeavers(UpToHide, UpToShow, step: 1);
            ShowArrivals(DownToShow, DownToHide, step: 1);
        }
        else
        {
            HideLeavers(DownToHide, DownToShow, step: -1);
            ShowArrivals(UpToShow, UpToHide, step: -1);
        }
    }

    private void NoteMove()
    {
        _curDelta = Position - _prevPosition;
        _prevPosition = Position;
    }

    private void HideLeavers(int edge, int beyondEdge, int step)
    {
        // If 3 and 4 leave, the edge becomes 5 and the index beyond it 4. At the list's end
        // ClampIndex repeats the index, and only its missing object ends the loop.
        ref var index = ref _criticalItemIndex[edge];
        while (ItemAt(index) != null && !ShouldItemSeenAtIndex(index))
        {
            RecycleOldItem(index);
            _criticalItemIndex[beyondEdge] = index;
            index = ClampIndex(index + step);
        }
    }

    private void ShowArrivals(int beyondEdge, int edge, int step)
    {
        ref var index = ref _criticalItemIndex[beyondEdge];
        while (ItemAt(index) == null && ShouldItemSeenAtIndex(index))
        {
            GetNewItem(index);
            _criticalItemIndex[edge] = index;
            index = ClampIndex(index + step);
        }
    }

    private void ResetCriticalItems()
    {
        // Leavers go first, wherever they lie, so that the arrivals can have their objects.
        for (var index = 0; index < DataCount; index++)
        {
            if (ItemAt(index) != null && !ShouldItemSeenAtIndex(index))
                RecycleOldItem(index);
        }

        var (first, last) = (-1, -1);
        // Items in view are taken to be one unbroken run, so the scan stops soon after its end.
        for (var index = 0; index < DataCount && (first < 0 || index == last + 1); index++)
        {
            if (!ShouldItemSeenAtIndex(index))
                continue;
            (first, last) = (first < 0 ? index : first, index);
            // An item that stays in view is filled again too, which is how UpdateData refreshes an
            // unchanged count.
            if (ItemAt(index) is { } item)
                FillAndPlace(index, item);
            else
                GetNewItem(index);
        }

        _criticalItemIndex[UpToHide] = first;
        _criticalItemIndex[DownToHide] = last;
        _criticalItemIndex[UpToShow] = Math.Max(first - 1, 0);
        _criticalItemIndex[DownToShow] = Math.Min(last + 1, DataCount - 1);
    }
}
