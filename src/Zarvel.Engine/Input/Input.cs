namespace Zarvel.Engine;

/// <summary>The mouse, fingers and keys in this frame. A quick click is both pressed and released in one frame.</summary>
public static class Input
{
    /// <summary>Where the mouse, or the first finger, is on the screen.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    /// <summary>
    /// The mouse's movement in this frame, scaled so that 100 / <see cref="Screen.Dpi"/> of it is the distance that the
    /// cursor has covered on the ground under the main camera.
    /// </summary>
    public static Vector2 MouseAxis =>
        State.PointerDelta * (2 * (Camera.Main?.Size ?? 0) / Screen.Height) * (Screen.Dpi / 100);

    /// <summary>-0.1 for each notch forward in this frame, unless the wheel was turned over UI.</summary>
    public static float WheelAxis => State.WheelNotches * -0.1f;

    public static IReadOnlyList<Touch> Touches => State.Touches;

    public static bool IsPointerOverUi => PointerRouter.Current?.TopHit(PointerPosition) is not null;

    /// <summary>Whether an input field is waiting for typed text, so that the host should collect it.</summary>
    public static bool WantsText => State.Focus is not null;

    /// <summary>The part of the screen that is being typed in, for placing an input method's window.</summary>
    public static Rect TextArea => State.Focus?.Owner.Rect.ScreenBounds ?? default;

    private static InputSystem State => Runtime.Current.Input;

    /// <summary>Queues an event for the start of the next frame.</summary>
    public static void Post(InputEvent input) => State.Post(input);

    public static bool IsHeld(MouseButton button) => State.Buttons.Held.Contains(button);

    public static bool WasPressed(MouseButton button) => State.Buttons.Pressed.Contains(button);

    public static bool WasReleased(MouseButton button) => State.Buttons.Released.Contains(button);

    public static bool WasPressed(Key key) => State.Keys.Pressed.Contains(key);
}
