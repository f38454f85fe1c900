namespace Zarvel.Engine;

/// <summary>What the pointer is doing. One object serves a whole press, from down to up, and may be kept afterwards.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Notches of the wheel: y forward, x to the right.</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>The frontmost object under the pointer now.</summary>
    public SceneObject? Hit { get; set; }

    /// <summary>The object that got the down event, and gets the up event.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>The object that gets the drag events.</summary>
    public SceneObject? Dragged { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>Whether the pointer has gone as far from its press as a drag does, whether or not anything took the drag.</summary>
    public bool HasMoved { get; set; }

    /// <summary>Whether a release completes a tap on an object: it is still under the pointer, and nothing was dragged.</summary>
    public bool IsTapOn(SceneObject obj) => !IsDragging && Hit?.IsUnder(obj) == true;
}
