/*
 * Records pointer events as short words, in the order they arrive, so that a test can compare a
 * whole gesture with one string. It handles both plain pointer events and drags, and TakesDrags
 * decides its answer when it is asked whether it wants a drag.
 */
namespace Zarvel.Tests;

/// <summary>Notes the pointer events that its object gets.</summary>
internal sealed class PointerLog
    : Component,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler,
        IPotentialDragHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler
{
    private readonly List<string> _events = [];

    public bool TakesDrags { get; init; }

    /// <summary>
    /// Joins the words with spaces and empties the list, so each call returns only what came since
    /// the last one.
    /// </summary>
    public string Take()
    {
        var events = string.Join(' ', _events);
        _events.Clear();
        return events;
    }

    public bool WantsDrag(PointerEvent e) => TakesDrags;

    public void OnPointerEnter(PointerEvent e) => _events.Add("enter");

    public void OnPointerExit(PointerEvent e) => _events.Add("exit");

    public void OnPointerDown(PointerEvent e) => _events.Add("down");

    public void OnPointerUp(PointerEvent e) => _events.Add("up");

    public void OnPotentialDrag(PointerEvent e) => _events.Add("potential");

    public void OnBeginDrag(PointerEvent e) => _events.Add("begin");

    public void OnDrag(PointerEvent e) => _events.Add("drag");

    public void OnEndDrag(PointerEvent e) => _events.Add("end");
}
