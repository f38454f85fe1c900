/*
 * Queues what the host posts and plays it back once a frame as button, key, touch and pointer
 * state. BeginFrame first clears what lasts a single frame, then hands each queued event to Play.
 * Mouse events and the leading finger end in the same MoveTo, Press and Release, which update the
 * state here before they tell the router. While a field has the focus, key presses go to it
 * instead of Keys.
 */
namespace Zarvel.Engine;

/// <summary>Plays the host's events in order at the start of a frame, and keeps the state that they add up to.</summary>
internal sealed class InputSystem
{
    private readonly Queue<InputEvent> _queue = [];
    private int? _leadingFinger;

    public Switches<MouseButton> Buttons { get; } = new();
    public Switches<Key> Keys { get; } = new();
    public List<Touch> Touches { get; } = [];
    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public float WheelNotches { get; private set; }
    public List<PointerRouter> Routers { get; } = [];
    public PointerRouter? Router => Routers.Count > 0 ? Routers[0] : null;

    /// <summary>The field that gets what is typed.</summary>
    public InputField? Focus { get; set; }

    public void Post(InputEvent input) => _queue.Enqueue(input);

    public void BeginFrame()
    {
        Buttons.BeginFrame();
        Keys.BeginFrame();
        PointerDelta = Vector2.Zero;
        WheelNotches = 0;
        // Runs backwards because RemoveAt shifts the later entries. A lifted finger stays listed
        // for the rest of the frame in which it was lifted, and goes at the start of the next.
        for (int i = Touches.Count - 1; i >= 0; i--)
        {
            if (Touches[i].IsLifted)
                Touches.RemoveAt(i);
            else
                Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        }

        // An event posted by a handler meanwhile is still played in this frame. One that throws is
        // logged and does not hold up those behind it.
        while (_queue.TryDequeue(out var input))
        {
            try
            {
                Play(input);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    private void Play(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEvent.Kinds.MouseMove:
                MoveTo(input.Position);
                break;
            case InputEvent.Kinds.MouseDown:
                Press(input.Position, input.Button);
                break;
            case InputEvent.Kinds.MouseUp:
                Release(input.Position, input.Button);
                break;
            case InputEvent.Kinds.Wheel:
                MoveTo(input.Position);
                // Without a router the result is null, which counts as not taken, so the notches
                // add up here.
                if (Router?.Scroll(input.Position, input.Notches) != true)
                    WheelNotches += input.Notches.Y;
                break;
            case InputEvent.Kinds.Finger:
                TrackFinger(input.FingerId, input.Phase, input.Position);
                FollowLeadingFinger(input.FingerId, input.Phase, input.Position);
                break;
            case InputEvent.Kinds.KeyDown when Focus is not null:
                Focus.PressKey(input.Key);
                break;
            case InputEvent.Kinds.KeyDown:
                Keys.Press(input.Key);
                break;
            // Reaches Keys even with a focus, so a key held since before the field got it does not
            // stay down. Release ignores a key that Keys does not hold.
            case InputEvent.Kinds.KeyUp:
                Keys.Release(input.Key);
                break;
            case InputEvent.Kinds.Typed:
                Focus?.Type(input.Text!);
                break;
        }
    }

    private void MoveTo(Vector2 position)
    {
        if (position == PointerPosition)
            return;
        // Adds up over the frame: moves from x 10 to 13 and then 18 give 8.
        PointerDelta += position - PointerPosition;
        PointerPosition = position;
        Router?.Move(position);
    }

    private void Press(Vector2 position, MouseButton button)
    {
        MoveTo(position);
        // A repeated down event for a held button stops here, so it starts no second press.
        if (!Buttons.Press(button) || button != MouseButton.Primary)
            return;
        // The way to the press is no part of a drag.
        PointerDelta = Vector2.Zero;
        if (Focus is not null && !Focus.Owner.Rect.ContainsScreenPoint(position))
            Focus.EndEditing();
        Router?.Press(position);
    }

    private void Release(Vector2 position, MouseButton button)
    {
        MoveTo(position);
        if (Buttons.Release(button) && button == MouseButton.Primary)
            Router?.Release(position);
    }

    private void TrackFinger(int id, TouchPhase phase, Vector2 position)
    {
        for (int i = 0; i < Touches.Count; i++)
        {
            var known = Touches[i];
            // Lifted entries are passed over, so an id that comes down again in the same frame
            // gets an entry of its own.
            if (known.Id != id || known.IsLifted)
                continue;
            // Keeps Began when a move follows in the same frame, or readers would miss the start.
            // Down at x 10, then moved to 14, leaves Began with a delta of 4.
            bool justBegan = known.Phase == TouchPhase.Began && phase == TouchPhase.Moved;
            Touches[i] = new Touch(
                id,
                justBegan ? TouchPhase.Began : phase,
                position,
                known.Delta + position - known.Position
            );
            return;
        }
        if (phase == TouchPhase.Began)
            Touches.Add(new Touch(id, phase, position, Vector2.Zero));
    }

    private void FollowLeadingFinger(int id, TouchPhase phase, Vector2 position)
    {
        // A second finger cannot take the lead while the first holds it, nor inherit it later; the
        // next finger to come down does.
        if (phase == TouchPhase.Began)
            _leadingFinger ??= id;
        if (_leadingFinger != id)
            return;

        if (phase == TouchPhase.Began)
            Press(position, MouseButton.Primary);
        else if (phase is TouchPhase.Moved or TouchPhase.Stationary)
            MoveTo(position);
        else
        {
            // Cleared first, so the lead is free even if the release throws.
            _leadingFinger = null;
            Release(position, MouseButton.Primary);
        }
    }
}
