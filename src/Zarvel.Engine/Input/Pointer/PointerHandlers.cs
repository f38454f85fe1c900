namespace Zarvel.Engine;

// An event goes to the nearest object, on or above the one that was hit, with a running component that handles it.

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent e);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent e);
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>Told of the release of a press that began on its object, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>Told of a press on the object that would get the drag, should one follow.</summary>
public interface IPotentialDragHandler
{
    void OnPotentialDrag(PointerEvent e);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent e);
}

/// <summary>Makes its object the target of drags. The other drag events go only to such an object.</summary>
public interface IDragHandler
{
    /// <summary>False leaves the drag to the objects above, as a button does to the list that it is in.</summary>
    bool WantsDrag(PointerEvent e) => true;

    void OnDrag(PointerEvent e);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent e);
}

public interface IScrollHandler
{
    /// <summary>False leaves the wheel to the objects above.</summary>
    bool WantsScroll(PointerEvent e) => true;

    void OnScroll(PointerEvent e);
}
