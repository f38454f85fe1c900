namespace Zarvel.Game;

/// <summary>The question of a confirmation dialog, and what Yes does.</summary>
public sealed class BtnTipsParam
{
    public string Content = "";

    public Action<EventAdaptor, PointerEvent>? action;

    public void Clear() => (Content, action) = ("", null);
}
