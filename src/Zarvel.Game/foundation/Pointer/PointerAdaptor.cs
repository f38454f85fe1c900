namespace Zarvel.FirmWare;

/// <summary>Publishes the pointer's presses on a UI element, and sorts them into click, double click and long press.</summary>
/// <typeparam name="TSelf">The adaptor class that handlers receive.</typeparam>
public abstract partial class PointerAdaptor<TSelf>
    : CallbackAdaptor,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler
    where TSelf : PointerAdaptor<TSelf>
{
    private readonly List<PointerHit> _hits = [];

    /// <summary>Raised on release, or <see cref="ClickInterval"/> later when somebody listens for double clicks.</summary>
    public event Action<TSelf, PointerEvent>? onPointerClick;
    public event Action<TSelf, PointerEvent>? onDoubleClick;
    public event Action<TSelf, PointerEvent>? onLongPressClick;
    public event Action<TSelf, PointerEvent>? onPointerEnter;
    public event Action<TSelf, PointerEvent>? onPointerExit;
    public event Action<TSelf, PointerEvent>? onPointerDown;
    public event Action<TSelf, PointerEvent>? onPointerUp;
    public event Action<TSelf, string>? onSdkCall;

    /// <summary>1 while an event is being passed to <see cref="PenetrateTarget"/>, 0 otherwise.</summary>
    public float _areadlyPenetrateLayerCount { get; private set; }

    /// <summary>An object beneath this one, such as its list, that gets the presses, drags and scrolls as well.</summary>
    [Stored]
    public SceneObject? PenetrateTarget { get; set; }

    /// <summary>Where the last press was, in screen pixels.</summary>
    public float PointX { get; private set; }
    public float PointY { get; private set; }

    private TSelf Self => (TSelf)this;

    public virtual void OnPointerEnter(PointerEvent data) => onPointerEnter?.Invoke(Self, data);

    public virtual void OnPointerExit(PointerEvent data) => onPointerExit?.Invoke(Self, data);

    public virtual void OnPointerDown(PointerEvent data)
    {
        (PointX, PointY) = (data.Position.X, data.Position.Y);
        onPointerDown?.Invoke(Self, data);
        BeginLongPress(data);
        PassEvent(PointerEventKind.Down, data);
    }

    public virtual void OnPointerUp(PointerEvent data)
    {
        onPointerUp?.Invoke(Self, data);
        ClassifyRelease(data);
        EndLongPress(data);
        PassEvent(PointerEventKind.Up, data);
    }

    /// <summary>A click made by code. Its handlers get neither an adaptor nor pointer data.</summary>
    public void EmitterPointerClickEvent() => onPointerClick?.Invoke(null!, null!);

    /// <summary>A message from the native side.</summary>
    public void SDKCall(string json) => onSdkCall?.Invoke(Self, json);

    public override void ClearEvent()
    {
        base.ClearEvent();
        onPointerClick = onDoubleClick = onLongPressClick = null;
        onPointerEnter = onPointerExit = onPointerDown = onPointerUp = null;
        onSdkCall = null;
    }

    /// <summary>Gives the event to <see cref="PenetrateTarget"/> if that is under the pointer, and says whether it was.</summary>
    protected bool PassEvent(PointerEventKind kind, PointerEvent data, bool wherever = false)
    {
        // Two adaptors may name each other.
        if (
            _areadlyPenetrateLayerCount > 0
            || !PenetrateTarget.IsAlive()
            || !(wherever || IsUnderPointer(PenetrateTarget, data.Position))
        )
            return false;

        _areadlyPenetrateLayerCount++;
        PointerRouter.Send(PenetrateTarget, kind, data);
        _areadlyPenetrateLayerCount = 0;
        return true;
    }

    // A hit on anything inside the target counts, since a list need not have a graphic of its own.
    private bool IsUnderPointer(SceneObject target, Vector2 point)
    {
        _hits.Clear();
        PointerRouter.Current?.HitAll(point, _hits);
        foreach (var hit in _hits)
        {
            if (hit.Object.IsUnder(target))
                return true;
        }
        return false;
    }
}
