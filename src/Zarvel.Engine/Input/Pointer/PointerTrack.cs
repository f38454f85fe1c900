/*
 * Follows one pointer over one kind of target and sends the hover, press and drag events that
 * result. Move, Press and Release get the object already hit by the router. A press lives in
 * _press from Press until Release or Abandon, and its one event object is updated on the way.
 */
namespace Zarvel.Engine;

/// <summary>The pointer's dealings with one kind of target, UI or world: what it hovers over, presses and drags.</summary>
internal sealed class PointerTrack
{
    private const float DragThreshold = 10;

    private readonly PointerEvent _hover = new();
    private List<SceneObject> _entered = [];
    private List<SceneObject> _enteredBefore = [];
    private PointerEvent? _press;
    /// <summary>
    /// The search for a drag target starts here, since the event's Hit changes as the pointer
    /// moves.
    /// </summary>
    private SceneObject? _pressHit;

    public void Move(Vector2 point, SceneObject? hit)
    {
        Hover(point, hit);
        if (_press is not { } e)
            return;
        Advance(e, point, hit);
        // Stays true once set, even if the pointer returns. From (100, 100) to (106, 108) is
        // exactly 10, which is enough. While no object wants the drag, each further move asks
        // again.
        e.HasMoved |= Vector2.Distance(point, e.PressPosition) >= DragThreshold;
        if (!e.IsDragging && e.HasMoved)
            BeginDrag(e);
        if (e.IsDragging)
            PointerRouter.Send(e.Dragged, PointerEventKind.Drag, e);
    }

    public void Press(Vector2 point, SceneObject? hit)
    {
        // Needed though a move usually came before: an object may have appeared under a pointer
        // that stood still.
        Hover(point, hit);
        if (hit is null)
            return;
        var e = new PointerEvent
        {
            Position = point,
            PressPosition = point,
            Hit = hit,
            Pressed = PointerRouter.FindPressHandler(hit),
        };
        (_press, _pressHit) = (e, hit);
        PointerRouter.Send(e.Pressed, PointerEventKind.Down, e);
        e.Dragged = PointerRouter.SendUpward(hit, PointerEventKind.PotentialDrag, e);
    }

    public void Release(Vector2 point, SceneObject? hit)
    {
        if (_press is not { } e)
            return;
        // Cleared before the handlers run, so if one disables the router, Abandon finds no press
        // and sends no second EndDrag.
        _press = null;
        Advance(e, point, hit);
        PointerRouter.Send(e.Pressed, PointerEventKind.Up, e);
        if (e.IsDragging)
            PointerRouter.Send(e.Dragged, PointerEventKind.EndDrag, e);
    }

    /// <summary>Forgets a press without its release, which could count as a click, but lets go of what is dragged.</summary>
    public void Abandon()
    {
        var e = _press;
        _press = null;
        if (e is { IsDragging: true })
            PointerRouter.Send(e.Dragged, PointerEventKind.EndDrag, e);
    }

    private static void Advance(PointerEvent e, Vector2 point, SceneObject? hit)
    {
        // Must come before Position is overwritten, as it measures from the old one.
        e.Delta = point - e.Position;
        e.Position = point;
        e.Hit = hit;
    }

    // The target is chosen again now that the direction is known, which is how nested lists share drags.
    private void BeginDrag(PointerEvent e)
    {
        e.Dragged = PointerRouter.FindDragHandler(_pressHit, e);
        e.IsDragging = e.Dragged is not null;
        PointerRouter.Send(e.Dragged, PointerEventKind.BeginDrag, e);
    }

    private void Hover(Vector2 point, SceneObject? hit)
    {
        bool changed = hit != _hover.Hit;
        Advance(_hover, point, hit);
        if (!changed)
            return;

        (_entered, _enteredBefore) = (_enteredBefore, _entered);
        _entered.Clear();
        for (var obj = hit; obj is not null; obj = obj.Parent)
            _entered.Add(obj);
        // Objects in both chains get neither event: going from one button to another in the same
        // panel, the panel hears nothing. Exits go out before enters, and a null hit exits the
        // whole old chain.
        foreach (var obj in _enteredBefore)
            if (!_entered.Contains(obj))
                PointerRouter.Send(obj, PointerEventKind.Exit, _hover);
        foreach (var obj in _entered)
            if (!_enteredBefore.Contains(obj))
                PointerRouter.Send(obj, PointerEventKind.Enter, _hover);
    }
}
