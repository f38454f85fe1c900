/*
 * Picks an item and springs the content until that item's snapPivot meets the viewport's. Each
 * late frame does one of two things: while the list is thrown, CheckSnapRect follows the item
 * under SnapPoint; otherwise UpdateSnapMove stops the inertia and takes one spring step towards
 * SnapTarget. Both rely on _snapRect, a copy of the chosen item's rectangle, and _snapRectDirty,
 * which asks CalcSnapRect to choose again.
 */
namespace Zarvel.Framework;

// Settling on the item under a chosen point of the viewport once the player lets go.
public partial class ScrollRectEx
{
    private const float m_SnapTriggerMinSpeed = 400;
    private const float SettledWithin = 0.1f;

    public bool snapEnable;

    /// <summary>The point of the viewport, and of the item, that snapping aligns.</summary>
    public Vector2 snapPivot;

    private Vector2 _snapVelocity;
    private Rect _snapRect;
    private bool _snapRectDirty = true;
    private int _snapPrevIndex = -1;

    public int SnapIndex { get; private set; } = -1;

    private bool IsThrown => IsDragging || Exceeds(Velocity, m_SnapTriggerMinSpeed);

    /// <summary>
    /// In content space, and clamped so that a pull beyond an end still yields a point on the
    /// content. Scrolled down 250 in a view 400 high with a pivot of 0.5, y is -450.
    /// </summary>
    private Vector2 SnapPoint =>
        ScrollsVertically
            ? new Vector2(
                Position.X + ViewSize.X * snapPivot.X,
                -Math.Clamp(Position.Y + ViewSize.Y * snapPivot.Y, 0, _refSize.Y)
            )
            : new Vector2(
                -Math.Clamp(Position.X - ViewSize.X * snapPivot.X, -_refSize.X, 0),
                Position.Y - ViewSize.Y * snapPivot.Y
            );

    /// <summary>Chooses the item to settle on; the snap motion carries the list there.</summary>
    public void SetSnapIndex(int index)
    {
        if (DataCount == 0)
            return;
        (_snapPrevIndex, SnapIndex) = (SnapIndex, ClampIndex(index));
        // CalcSnapRect reads the stored rectangle directly, so it must be worked out first.
        // Clearing the dirty flag then keeps it from replacing the chosen index with the one under
        // SnapPoint.
        EnsureItemRect(SnapIndex);
        _snapRectDirty = false;
        CalcSnapRect(true);
    }

    public virtual void CalcSnapRect(bool bForce = false)
    {
        if (DataCount == 0 || !snapEnable)
            return;
        if (SnapIndex < 0 || _snapRectDirty)
            (_snapPrevIndex, SnapIndex) = (SnapIndex, ClampIndex(IndexAt(SnapPoint)));
        if (bForce || _snapRectDirty)
            snapIndexUpdate?.Invoke(SnapIndex, _snapPrevIndex);
        _snapRect = _managedItems[SnapIndex].rect;
        _snapRectDirty = false;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        UpdateSnapMove();
        CheckSnapRect();
        CheckRefresh();
    }

    protected virtual void UpdateSnapMove()
    {
        if (DataCount == 0 || !snapEnable || IsThrown)
            return;
        StopMovement();
        CalcSnapRect();

        var next = SnapTarget();
        // Within the tolerance, next stays the exact target, so the last move lands on it.
        // Levelling the two indices makes snapMoveDone fire once per change of item.
        if (Exceeds(next - Position, SettledWithin))
        {
            next.X = SpringStep(Position.X, next.X, ref _snapVelocity.X, Elasticity, Clock.Delta);
            next.Y = SpringStep(Position.Y, next.Y, ref _snapVelocity.Y, Elasticity, Clock.Delta);
        }
        else if (_snapPrevIndex != SnapIndex)
        {
            _snapPrevIndex = SnapIndex;
            snapMoveDone?.Invoke(SnapIndex);
        }
        MoveContent(next);
    }

    private static bool Exceeds(Vector2 value, float limit) =>
        Vector2.GreaterThanAny(Vector2.Abs(value), new Vector2(limit));

    /// <summary>
    /// Searches only between the edge items. A point in the padding between two items matches none
    /// and falls back to the first in view.
    /// </summary>
    private int IndexAt(Vector2 point)
    {
        var first = _criticalItemIndex[UpToHide];
        for (var index = Math.Max(first, 0); index <= _criticalItemIndex[DownToHide]; index++)
        {
            if (IsRectContains(_managedItems[index].rect, new Rect(point, Vector2.Zero)))
                return index;
        }
        return first;
    }

    private Vector2 SnapTarget()
    {
        // An item from y -300 to -200 with a pivot of 0.5 gives 250; less 200 for half a view of
        // 400, the content goes to y 50.
        var item = snapPivot * _snapRect.Size - _snapRect.Max;
        var view = snapPivot * ViewSize;
        var lower = ViewSize * (Vector2.One - Content.Pivot) - _refSize;
        return (ScrollsVertically, reverse) switch
        {
            (true, false) => Position with { Y = AtLeastThenAtMost(item.Y - view.Y, 0, -lower.Y) },
            (true, true) => Position with { Y = AtLeastThenAtMost(item.Y + ViewSize.Y - view.Y, lower.Y, 0) },
            (false, false) => Position with { X = AtLeastThenAtMost(item.X + view.X, lower.X, 0) },
            (false, true) => Position with { X = AtLeastThenAtMost(item.X - view.X, 0, -lower.X) },
        };
    }

    private void CheckSnapRect()
    {
        if (!snapEnable || _snapRectDirty || !IsThrown)
            return;
        _snapRectDirty = !_snapRect.Contains(SnapPoint);
        Log.Info(_snapRectDirty ? "m_SnapRect Dirty" : "m_SnapRect OK");
        if (_snapRectDirty)
            CalcSnapRect();
    }
}
