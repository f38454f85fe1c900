namespace Zarvel.Engine;

/// <summary>Something that the player did, as a host reports it. Positions are on the game's screen, y up.</summary>
public readonly record struct InputEvent
{
    internal enum Kinds
    {
        MouseMove,
        MouseDown,
        MouseUp,
        Wheel,
        Finger,
        KeyDown,
        KeyUp,
        Typed,
    }

    internal Kinds Kind { get; private init; }
    internal Vector2 Position { get; private init; }
    internal MouseButton Button { get; private init; }
    internal Vector2 Notches { get; private init; }
    internal int FingerId { get; private init; }
    internal TouchPhase Phase { get; private init; }
    internal Key Key { get; private init; }
    internal string? Text { get; private init; }

    public static InputEvent MouseMove(Vector2 position) => new() { Kind = Kinds.MouseMove, Position = position };

    public static InputEvent MouseDown(Vector2 position, MouseButton button = MouseButton.Primary) =>
        new()
        {
            Kind = Kinds.MouseDown,
            Position = position,
            Button = button,
        };

    public static InputEvent MouseUp(Vector2 position, MouseButton button = MouseButton.Primary) =>
        new()
        {
            Kind = Kinds.MouseUp,
            Position = position,
            Button = button,
        };

    /// <summary>The wheel turned: y counts notches forward, x notches to the right.</summary>
    public static InputEvent Wheel(Vector2 position, Vector2 notches) =>
        new()
        {
            Kind = Kinds.Wheel,
            Position = position,
            Notches = notches,
        };

    /// <summary>The first finger down also acts as the mouse, so a host must not report it as one too.</summary>
    public static InputEvent Finger(int id, TouchPhase phase, Vector2 position) =>
        new()
        {
            Kind = Kinds.Finger,
            FingerId = id,
            Phase = phase,
            Position = position,
        };

    /// <summary>A key went down, or repeats while it is held.</summary>
    public static InputEvent KeyDown(Key key) => new() { Kind = Kinds.KeyDown, Key = key };

    public static InputEvent KeyUp(Key key) => new() { Kind = Kinds.KeyUp, Key = key };

    public static InputEvent Typed(string text) => new() { Kind = Kinds.Typed, Text = text };
}
