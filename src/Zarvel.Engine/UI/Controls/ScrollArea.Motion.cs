/*
 * Turns drags, the wheel and leftover speed into moves of the content. A press stops the content,
 * a drag places it relative to where it was grabbed, and OnLateFrame meanwhile measures its speed
 * into Velocity. Once the drag ends, OnLateFrame calls Coast instead, which slows that velocity
 * down or springs the content back into range. All of these move it through MoveContent, which
 * ignores an axis that does not scroll.
 */
namespace Zarvel.Engine;

public partial class ScrollArea
    : IPotentialDragHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IScrollHandler
{
    private const float RestingSpeed = 1;
    private const float RestingDistance = 0.01f;
    private const float Stretchiness = 0.55f;

    // How quickly the velocity follows the hand, per second.
    private const float VelocityTracking = 15;

    private Vector2 _grabbedAt;
    private Vector2 _contentAtGrab;
    private Vector2 _contentLastFrame;

    public bool IsDragging { get; private set; }

    /// <summary>One step of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static float SpringStep(float current, float target, ref float velocity, float smoothTime, float seconds)
    {
        // Solves the spring exactly for the step, so long frames do not overshoot from rest.
        // Offset 10 at rest with smoothTime 0.1 gives rate 20; after 0.05 seconds the drift is 10,
        // the decay 0.368 and the offset left 7.36. The floor keeps a zero time from dividing by
        // zero.
        float rate = 2 / MathF.Max(smoothTime, 0.0001f);
        float offset = current - target;
        float drift = (velocity + rate * offset) * seconds;
        float decay = MathF.Exp(-rate * seconds);
        velocity = (velocity - rate * drift) * decay;
        return target + (offset + drift) * decay;
    }

    public bool WantsDrag(PointerEvent e) => !IgnoresPointer && Takes(e.Position - e.PressPosition);

    public bool WantsScroll(PointerEvent e) => !IgnoresPointer && Takes(e.ScrollDelta);

    public virtual void OnPotentialDrag(PointerEvent e) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent e)
    {
        if (!IsRunning || Content is null)
            return;
        IsDragging = true;
        // Measured in the viewport, which stays still while the content moves, and from the press,
        // so the distance covered before the drag began counts too.
        _grabbedAt = Viewport.ScreenToLocal(e.PressPosition);
        _contentAtGrab = _contentLastFrame = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (!IsDragging)
            return;
        var wanted = _contentAtGrab + Viewport.ScreenToLocal(e.Position) - _grabbedAt;
        var allowed = WithinRange(wanted);
        // The further it is pulled, the less it gives, and never more than a viewport.
        var pull = (wanted - allowed) * Stretchiness;
        // Pulled 1000 beyond the end of a 500 viewport, pull is 550 and give is 550 / 2.1, about
        // 262.
        var give = pull / (Vector2.One + Vector2.Abs(pull) / Vector2.Max(Vector2.One, Viewport.Size));
        MoveContent(Elastic ? allowed + give : allowed);
    }

    public virtual void OnEndDrag(PointerEvent e) => IsDragging = false;

    public virtual void OnScroll(PointerEvent e)
    {
        if (IsDragging || Content is null)
            return;
        // A delta of -1 in Y gives a step of 90 up by default; an area that is not vertical turns
        // it into 90 to the left.
        var step = -e.ScrollDelta * WheelStep;
        // Most mice have only the one wheel.
        if (!Vertical && step.X == 0)
            step.X = -step.Y;
        StopMovement();
        MoveContent(WithinRange(Content.AnchoredPosition + step));
    }

    protected override void OnLateFrame()
    {
        float seconds = Clock.RealDelta;
        // A frame without time would divide by zero when the speed is measured.
        if (Content is null || seconds <= 0)
            return;
        if (IsDragging)
        {
            var speed = (Content.AnchoredPosition - _contentLastFrame) / seconds;
            // At 60 frames a second the velocity closes a quarter of the gap each frame, so
            // holding still before letting go fades the fling.
            Velocity = Inertia ? Vector2.Lerp(Velocity, speed, MathF.Min(1, seconds * VelocityTracking)) : Vector2.Zero;
            _contentLastFrame = Content.AnchoredPosition;
        }
        else
            Coast(seconds);
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    private void Coast(float seconds)
    {
        var position = Content.AnchoredPosition;
        var rest = WithinRange(position);
        var velocity = Velocity * Axes;
        if (velocity == Vector2.Zero && ((rest - position) * Axes).Length() < RestingDistance)
            return;

        position = new Vector2(
            Coast(position.X, rest.X, ref velocity.X, seconds),
            Coast(position.Y, rest.Y, ref velocity.Y, seconds)
        );
        // Stored before the move, so that a Moved handler can still stop the content.
        Velocity = velocity * Axes;
        MoveContent(Elastic ? position : WithinRange(position));
    }

    private float Coast(float position, float rest, ref float velocity, float seconds)
    {
        if (MathF.Abs(rest - position) >= RestingDistance)
        {
            position = SpringStep(position, rest, ref velocity, Elasticity, seconds);
            // Springs on until it is both slow and within one unit of the end, then snaps there so
            // that it comes to rest.
            if (MathF.Abs(velocity) >= RestingSpeed || MathF.Abs(rest - position) >= 1)
                return position;
            velocity = 0;
            return rest;
        }
        // The power makes slowing independent of frame rate: at 0.135, a speed of 1000 is about
        // 367 after half a second and 135 after one.
        velocity *= MathF.Pow(Deceleration, seconds);
        if (!Inertia || MathF.Abs(velocity) < RestingSpeed)
            velocity = 0;
        return position + velocity * seconds;
    }

    /// <summary>A move across its direction is left to an area around it that scrolls that way.</summary>
    private bool Takes(Vector2 move)
    {
        // A sideways move over a vertical area is refused only if a running area above scrolls
        // that way; with none, it is taken here.
        if (move == Vector2.Zero || ScrollsAlong(move))
            return true;
        for (var above = Owner.Parent; above is not null; above = above.Parent)
            if (above.Get<ScrollArea>() is { IsRunning: true } outer && outer.ScrollsAlong(move))
                return false;
        return true;
    }

    /// <summary>
    /// An exact diagonal counts as vertical.
    /// </summary>
    private bool ScrollsAlong(Vector2 move) => MathF.Abs(move.X) > MathF.Abs(move.Y) ? Horizontal : Vertical;
}
