namespace Zarvel.Framework;

// Jumping and gliding to an item.
public partial class ScrollRectEx
{
    private const float GlideEndTolerance = 0.0001f;

    private Routine? _glide;
    private bool _autoScroll;

    public static float InOutQuad(float start, float end, float value)
    {
        var t = 2 * value;
        var half = (end - start) / 2;
        return t < 1 ? start + half * t * t : start - half * ((t - 1) * (t - 3) - 1);
    }

    public void ScrollToPos(Vector2 pos) => MoveContent(pos);

    /// <summary>Jumps so that an item is in view.</summary>
    public void ScrollTo(int index)
    {
        if (!CanScrollTo())
            return;
        var cutGlide = StopGlide();
        StopMovement();
        MoveContent(TargetFor(index));
        if (cutGlide)
            autoMoveDone?.Invoke();
    }

    /// <summary>Glides to an item in 1 / <paramref name="speed"/> seconds, silently replacing a glide under way.</summary>
    public void ScrollTo(int index, float speed)
    {
        if (!CanScrollTo() || speed <= 0)
            return;
        StopGlide();
        StopMovement();
        if (IsRunning)
        {
            _glide = StartRoutine(Glide(Position, TargetFor(index), 1 / speed));
            return;
        }

        // Nobody sees a hidden list glide, and no routine runs on it.
        MoveContent(TargetFor(index));
        autoMoveDone?.Invoke();
    }

    /// <summary>Jumps to an item and answers the object that shows it.</summary>
    public SceneObject? GetScrollItem(int index)
    {
        ScrollTo(index);
        return ItemAt(index);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // The glide's routine stops with the object; a flag left set would freeze the layout.
        StopGlide();
    }

    private static float AtLeastThenAtMost(float value, float lower, float upper) =>
        value < lower ? lower : Math.Min(value, upper);

    private bool CanScrollTo()
    {
        if (DataCount > 0 && snapEnable)
            Log.Warn("Auto scroll to can't use in snap mode");
        return DataCount > 0 && !snapEnable;
    }

    private Vector2 TargetFor(int index)
    {
        var end = RectOf(ClampIndex(index)).Max;
        var lower = ViewSize * (Vector2.One - Content.Pivot) - _refSize;
        return (ScrollsVertically, reverse) switch
        {
            (true, false) => Position with
            {
                Y = Math.Max(0, Math.Min(-end.Y, _refSize.Y - ViewSize.Y * Content.Pivot.Y)),
            },
            (true, true) => Position with { Y = AtLeastThenAtMost(-end.Y - _refSize.Y, lower.Y, 0) },
            (false, false) => Position with { X = Math.Min(0, Math.Max(ViewSize.X - end.X, lower.X)) },
            (false, true) => Position with { X = AtLeastThenAtMost(-end.X, 0, -lower.X) },
        };
    }

    private IEnumerator<Wait> Glide(Vector2 start, Vector2 end, float seconds)
    {
        _autoScroll = true;
        var elapsed = 0f;
        while (elapsed < seconds && !IsDragging)
        {
            yield return Wait.Frame;
            elapsed += Clock.Delta;
            if (seconds - elapsed > GlideEndTolerance)
                autoMoveUpdate?.Invoke();
            else
                elapsed = seconds;
            MoveContent(Vector2.Lerp(start, end, InOutQuad(0, 1, elapsed / seconds)));
        }
        StopGlide();
        // No rectangles were added on the way; the content must again reach past the last item in view.
        ShowArrivals(DownToShow, DownToHide, step: 1);
        autoMoveDone?.Invoke();
    }

    /// <summary>Answers whether a glide was under way.</summary>
    private bool StopGlide()
    {
        var wasGliding = _autoScroll;
        _autoScroll = false;
        _glide?.Stop();
        _glide = null;
        return wasGliding;
    }
}
