namespace Zarvel.FirmWare;

/// <summary>
/// Tells a tap on an object in the world from a drag of the view. A finger's tap is quick, since a finger that rests
/// starts to drag the view; a mouse click is a tap however long the button is held, as long as it did not drag.
/// </summary>
public sealed class WorldTap
{
    /// <summary>The longest touch of a finger that is still a tap.</summary>
    public const float LongestTouch = 0.15f;

    private bool _isPressed;
    private bool _byFinger;

    /// <summary>The game time of the last press that was kept.</summary>
    public float PressedAt { get; private set; } = float.NegativeInfinity;

    public void Press()
    {
        PressedAt = Clock.Seconds;
        _byFinger = Input.Touches.Count > 0;
        _isPressed = true;
    }

    /// <summary>Whether this release of the object completes a tap that began with a kept press; it forgets that press.</summary>
    public bool Release(WorldEventAdaptor target)
    {
        if (!_isPressed)
            return false;
        _isPressed = false;
        return _byFinger ? Clock.Seconds - PressedAt < LongestTouch : !target.WasDragged;
    }
}
