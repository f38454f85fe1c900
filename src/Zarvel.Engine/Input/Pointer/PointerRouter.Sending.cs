/*
 * Delivers pointer events to the components of scene objects. Send offers an event to a single
 * object, while SendUpward climbs the parents until one takes it; both rest on Deliver, which
 * matches the kind to a handler interface. Drags and scrolls choose their target first, through
 * FindHandler, because a handler may decline them.
 */
namespace Zarvel.Engine;

public sealed partial class PointerRouter
{
    /// <summary>Gives an event to the running handlers on one object. False when it has none.</summary>
    public static bool Send(SceneObject? target, PointerEventKind kind, PointerEvent e)
    {
        if (target is null or { IsDestroyed: true })
            return false;
        bool handled = false;
        var components = target.Components;
        // Each running component gets the event, not just the first that handles it. IsRunning is
        // read right before delivery, so a component that an earlier handler stopped is skipped.
        for (int i = 0; i < components.Count; i++)
        {
            try
            {
                handled |= components[i].IsRunning && Deliver(components[i], kind, e);
            }
            catch (Exception error)
            {
                // A handler that throws has still taken the event, so SendUpward does not pass it
                // on to the parent.
                handled = true;
                Log.Exception(error);
            }
        }
        return handled;
    }

    /// <summary>Gives an event to the nearest object, on or above this one, that takes it, and returns that object.</summary>
    public static SceneObject? SendUpward(SceneObject? from, PointerEventKind kind, PointerEvent e)
    {
        // Relies on the order of the enum. The object found is returned even if Send delivers
        // nothing: one with only an IDragHandler ignores PotentialDrag but is still the drag's
        // target.
        if (kind is >= PointerEventKind.PotentialDrag and <= PointerEventKind.EndDrag)
        {
            var dragged = FindDragHandler(from, e);
            Send(dragged, kind, e);
            return dragged;
        }
        // Starts the climb at the nearest object that wants the wheel. With none, from becomes
        // null and the loop below does not run.
        if (kind == PointerEventKind.Scroll)
            from = FindHandler(from, e, static (c, wheel) => c is IScrollHandler handler && handler.WantsScroll(wheel));
        while (from is not null && !Send(from, kind, e))
            from = from.Parent;
        return from;
    }

    /// <summary>
    /// Either interface is enough, so an object that handles only the release is still found at the
    /// press.
    /// </summary>
    internal static SceneObject? FindPressHandler(SceneObject? from) =>
        FindHandler(from, 0, static (c, _) => c is IPointerDownHandler or IPointerUpHandler);

    internal static SceneObject? FindDragHandler(SceneObject? from, PointerEvent e) =>
        FindHandler(from, e, static (c, drag) => c is IDragHandler handler && handler.WantsDrag(drag));

    /// <summary>
    /// Climbs from the given object and stops with null at the root or at a destroyed object. The
    /// state parameter lets the callers pass static lambdas, which capture nothing.
    /// </summary>
    private static SceneObject? FindHandler<T>(SceneObject? from, T state, Func<Component, T, bool> handles)
    {
        for (; from is { IsDestroyed: false }; from = from.Parent)
        {
            var components = from.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i].IsRunning && handles(components[i], state))
                    return from;
        }
        return null;
    }

    /// <summary>
    /// False means that the component lacks the interface for this kind, which is what lets
    /// SendUpward climb further.
    /// </summary>
    private static bool Deliver(Component component, PointerEventKind kind, PointerEvent e)
    {
        switch (kind, component)
        {
            case (PointerEventKind.Enter, IPointerEnterHandler handler):
                handler.OnPointerEnter(e);
                break;
            case (PointerEventKind.Exit, IPointerExitHandler handler):
                handler.OnPointerExit(e);
                break;
            case (PointerEventKind.Down, IPointerDownHandler handler):
                handler.OnPointerDown(e);
                break;
            case (PointerEventKind.Up, IPointerUpHandler handler):
                handler.OnPointerUp(e);
                break;
            case (PointerEventKind.PotentialDrag, IPotentialDragHandler handler):
                handler.OnPotentialDrag(e);
                break;
            case (PointerEventKind.BeginDrag, IBeginDragHandler handler):
                handler.OnBeginDrag(e);
                break;
            case (PointerEventKind.Drag, IDragHandler handler):
                handler.OnDrag(e);
                break;
            case (PointerEventKind.EndDrag, IEndDragHandler handler):
                handler.OnEndDrag(e);
                break;
            case (PointerEventKind.Scroll, IScrollHandler handler):
                handler.OnScroll(e);
                break;
            default:
                return false;
        }
        return true;
    }
}
