/*
 * Turns a long pull into a single refreshFunc call, checked in each late frame. A pull beyond an
 * end is remembered during the drag and reported after release, once the speed has settled.
 */
namespace Zarvel.Framework;

// Pulling the list beyond an end asks its owner for a refresh.
public partial class ScrollRectEx
{
    public bool showRefresher;

    /// <summary>The refresh indicator, a child of the content.</summary>
    public SceneObject? refresher;

    private bool _triggerRefresh;

    public bool ShowRefresher
    {
        get => showRefresher;
        set
        {
            showRefresher = value;
            refresher?.Active = value;
        }
    }

    private void CheckRefresh()
    {
        if (!showRefresher)
            return;
        if (IsDragging)
        {
            _triggerRefresh |= IsPulledBeyondAnEnd();
        }
        else if (_triggerRefresh && !Exceeds(Velocity, SettledWithin))
        {
            _triggerRefresh = false;
            refreshFunc?.Invoke(LastMoveAdvanced ? 1 : 0);
        }
    }

    private bool IsPulledBeyondAnEnd()
    {
        // Made positive for scrolling away from the pinned corner. Unreversed, with 1000 of
        // content in a view of 400, room is 600, so -0.2 and 600.2 both count.
        var travelled = (ScrollsVertically ? Position.Y : -Position.X) * (reverse ? -1 : 1);
        var room = ScrollsVertically
            ? _refSize.Y - ViewSize.Y * Content.Pivot.Y
            : _refSize.X - ViewSize.X * (1 - Content.Pivot.X);
        return travelled < -SettledWithin || travelled > room + SettledWithin;
    }
}
