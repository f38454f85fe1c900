/*
 * Drains SDL's event queue once per call and turns what it finds into the engine's own input
 * events. Quit and focus events go straight to the runtime; everything else passes through a
 * translation that yields either one input event or null, and null is dropped. Mouse and finger
 * positions are converted by the window into the game's screen points on the way. The list of
 * fingers is the only state kept between calls, so a touch keeps its number from press to release.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zarvel.Desktop;

/// <summary>Passes the window's events to the engine's input queue, in order.</summary>
internal sealed unsafe class EventPump(GlWindow window)
{
    // The system's finger ids are long and arbitrary; the game's are the lowest free place in this list.
    private readonly List<SDL_FingerID?> _fingers = [];

    /// <returns>Whether anything happened to the window: input, focus, a resize or a new view of it.</returns>
    public bool Pump(Runtime runtime)
    {
        // Runs before the polling, on every call; the window returns early when the field is the
        // same as last time, so typing is only started, moved or stopped on a change.
        window.TakeText(Input.WantsText ? Input.TextArea : null);
        bool any = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Set before the event is looked at, so even one that translates to null makes the
            // result true.
            any = true;
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                runtime.RequestQuit();
            else if (
                next.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST
            )
                runtime.SetFocused(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
            else if (Translate(next) is { } input)
                Input.Post(input);
        }
        return any;
    }

    /// <summary>
    /// The order of the arms matters: a paste is tested before the plain key press, so Ctrl+V in a
    /// text field arrives as the clipboard's text and not as a press of V. A key that ToKey does
    /// not know fails its guard and falls through to null.
    /// </summary>
    private InputEvent? Translate(in SDL_Event e) =>
        e.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.MouseMove(window.ToScreen(e.motion.x, e.motion.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => Button(e.button),
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(
                window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y),
                new Vector2(e.wheel.x, e.wheel.y)
            ),
            SDL_EventType.SDL_EVENT_FINGER_DOWN => Finger(e.tfinger, TouchPhase.Began),
            SDL_EventType.SDL_EVENT_FINGER_MOTION => Finger(e.tfinger, TouchPhase.Moved),
            SDL_EventType.SDL_EVENT_FINGER_UP => Finger(e.tfinger, TouchPhase.Ended),
            SDL_EventType.SDL_EVENT_FINGER_CANCELED => Finger(e.tfinger, TouchPhase.Cancelled),
            SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(e.key) => InputEvent.Typed(SDL_GetClipboardText() ?? ""),
            SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(e.key.key) is { } key => InputEvent.KeyDown(key),
            SDL_EventType.SDL_EVENT_KEY_UP when ToKey(e.key.key) is { } key => InputEvent.KeyUp(key),
            SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(Marshal.PtrToStringUTF8((nint)e.text.text) ?? ""),
            _ => null,
        };

    private InputEvent? Button(in SDL_MouseButtonEvent e)
    {
        MouseButton? known = e.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Primary,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Secondary,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        // Other buttons, such as those on the side of a mouse, are dropped.
        if (known is not { } button)
            return null;
        var point = window.ToScreen(e.x, e.y);
        return e.down ? InputEvent.MouseDown(point, button) : InputEvent.MouseUp(point, button);
    }

    private InputEvent? Finger(in SDL_TouchFingerEvent e, TouchPhase phase)
    {
        // A touchpad's fingers move the mouse; they are not on the screen.
        if (SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return null;
        // Guarantees a free place, so a new finger always finds one. With A in place 0 and B in
        // place 1, lifting A frees 0, and the next finger down gets 0 while B stays 1.
        if (!_fingers.Contains(null))
            _fingers.Add(null);
        // A new finger looks for the first free place, a known one for its own; a finger that was
        // never seen to begin gives -1 and is ignored.
        int id = _fingers.IndexOf(phase == TouchPhase.Began ? null : e.fingerID);
        if (id < 0)
            return null;
        // Done after the lookup, so the last event of a touch still carries its number while the
        // place becomes free for the next finger.
        _fingers[id] = phase is TouchPhase.Began or TouchPhase.Moved ? e.fingerID : null;
        return InputEvent.Finger(id, phase, window.SharesToScreen(e.x, e.y));
    }

    private static bool IsPaste(in SDL_KeyboardEvent e) =>
        Input.WantsText
        && e.key == SDL_Keycode.SDLK_V
        && (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    /// <summary>
    /// Letters and function keys are mapped by their distance from the first, so C is Key.A + 2;
    /// this needs Key to list them in the same unbroken order. Left and right modifiers become one
    /// key.
    /// </summary>
    private static Key? ToKey(SDL_Keycode code) =>
        code switch
        {
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
            >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
            SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
            SDL_Keycode.SDLK_LALT or SDL_Keycode.SDLK_RALT => Key.Alt,
            SDL_Keycode.SDLK_GRAVE => Key.Backquote,
            _ => null,
        };
}
