namespace Zarvel.Game;

/// <summary>The question of a confirmation dialog, and what Yes does.</summary>
public sealed class BtnTipsParam
{
    public string Content = "";

    // WIRE(EventAdaptor): and clear it below: public Action<EventAdaptor, PointerEvent>? action;

    public void Clear() => Content = "";
}
