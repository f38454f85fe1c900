namespace Zarvel.FirmWare;

/// <summary>The pointer component of every interactive UI element: presses, clicks, drags and the wheel.</summary>
public class EventAdaptor
    : PointerAdaptor<EventAdaptor>,
        IPotentialDragHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IScrollHandler
{
    // A drag that was passed on stays with its target, or a list left by the pointer would never be let go.
    private bool _isDragPassed;

    public event Action<EventAdaptor, PointerEvent>? onInitializePotentialDrag;
    public event Action<EventAdaptor, PointerEvent>? onBeginDrag;
    public event Action<EventAdaptor, PointerEvent>? onDrag;
    public event Action<EventAdaptor, PointerEvent>? onEndDrag;
    public event Action<EventAdaptor, PointerEvent>? onScroll;
    public event Action<EventAdaptor>? onScrollCellReturn;
    public event Action<EventAdaptor, int>? onScrollCellIndex;
    public event Action<EventAdaptor, object?>? onScrollCellContent;

    // What nobody here listens for rises to the ancestors by itself; only a target elsewhere needs it passed.
    private bool PassesSideways => PenetrateTarget.IsAlive() && !Owner.IsUnder(PenetrateTarget);

    public virtual void OnInitializePotentialDrag(PointerEvent data)
    {
        onInitializePotentialDrag?.Invoke(this, data);
        PassEvent(PointerEventKind.PotentialDrag, data);
    }

    public virtual void OnBeginDrag(PointerEvent data)
    {
        onBeginDrag?.Invoke(this, data);
        _isDragPassed = PassEvent(PointerEventKind.BeginDrag, data);
    }

    public virtual void OnDrag(PointerEvent data)
    {
        onDrag?.Invoke(this, data);
        PassEvent(PointerEventKind.Drag, data, wherever: _isDragPassed);
    }

    public virtual void OnEndDrag(PointerEvent data)
    {
        onEndDrag?.Invoke(this, data);
        PassEvent(PointerEventKind.EndDrag, data, wherever: _isDragPassed);
        _isDragPassed = false;
    }

    public virtual void OnScroll(PointerEvent data)
    {
        onScroll?.Invoke(this, data);
        PassEvent(PointerEventKind.Scroll, data);
    }

    public void ScrollCellReturn() => onScrollCellReturn?.Invoke(this);

    public void ScrollCellIndex(int idx) => onScrollCellIndex?.Invoke(this, idx);

    public void ScrollCellContent(object? obj) => onScrollCellContent?.Invoke(this, obj);

    public override void ClearEvent()
    {
        base.ClearEvent();
        onInitializePotentialDrag = onBeginDrag = onDrag = onEndDrag = onScroll = null;
        onScrollCellReturn = null;
        onScrollCellIndex = null;
        onScrollCellContent = null;
    }

    void IPotentialDragHandler.OnPotentialDrag(PointerEvent e) => OnInitializePotentialDrag(e);

    bool IDragHandler.WantsDrag(PointerEvent e) =>
        (onInitializePotentialDrag ?? onBeginDrag ?? onDrag ?? onEndDrag) is not null || PassesSideways;

    bool IScrollHandler.WantsScroll(PointerEvent e) => onScroll is not null || PassesSideways;
}
