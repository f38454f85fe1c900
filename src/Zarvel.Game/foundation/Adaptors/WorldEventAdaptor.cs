namespace Zarvel.FirmWare;

/// <summary>Publishes what happens to an object in the world: touches of its collider, overlaps, clip events, particles.</summary>
public class WorldEventAdaptor
    : CallbackAdaptor,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler,
        IDragHandler,
        IOverlapHandler,
        IClipEventListener,
        IParticleTriggerListener
{
    /// <summary>A tag by which the registering code tells its kinds of object apart.</summary>
    public uint ObjectId;

    /// <summary>A second tag, usually the object's index in its owner's list.</summary>
    public uint SecondId;

    private bool _isHovered;

    /// <summary>Whether the last press went far enough to drag before it was released.</summary>
    public bool WasDragged { get; private set; }

    public event Action<WorldEventAdaptor, Collider>? onContactEnter;
    public event Action<WorldEventAdaptor, Collider>? onContactExit;
    public event Action<WorldEventAdaptor, Collider>? onContactStay;
    public event Action<WorldEventAdaptor, Collider>? onOverlapEnter;
    public event Action<WorldEventAdaptor, Collider>? onOverlapExit;
    public event Action<WorldEventAdaptor, Collider>? onOverlapStay;

    /// <summary>Also raised for a press on UI that covers the collider: ask <c>IsPointerOverUI</c>.</summary>
    public event Action<WorldEventAdaptor>? onTouchDown;
    public event Action<WorldEventAdaptor>? onTouchDrag;
    public event Action<WorldEventAdaptor>? onTouchEnter;
    public event Action<WorldEventAdaptor>? onTouchUp;
    public event Action<WorldEventAdaptor>? onTouchOver;
    public event Action<WorldEventAdaptor>? onTouchExit;
    public event Action<WorldEventAdaptor, ClipEvent>? onAnimationEvent;
    public event Action<WorldEventAdaptor, List<Particle>>? onParticleOverlapEnter;
    public event Action<WorldEventAdaptor, List<Particle>>? onParticleOverlapExit;
    public event Action<WorldEventAdaptor, string>? onSdkCall;

    public Particles? ParticleSystem => field ??= Owner.Get<Particles>();

    public void OnPointerDown(PointerEvent e)
    {
        WasDragged = false;
        onTouchDown?.Invoke(this);
    }

    public void OnDrag(PointerEvent e) => onTouchDrag?.Invoke(this);

    public void OnPointerUp(PointerEvent e)
    {
        WasDragged = e.IsDragging;
        onTouchUp?.Invoke(this);
    }

    public void OnPointerEnter(PointerEvent e)
    {
        _isHovered = true;
        onTouchEnter?.Invoke(this);
    }

    public void OnPointerExit(PointerEvent e)
    {
        _isHovered = false;
        onTouchExit?.Invoke(this);
    }

    // The engine has no dynamics, so contacts are reported by whatever moves the object.
    public void OnContactBegan(Collider other) => onContactEnter?.Invoke(this, other);

    public void OnContactStayed(Collider other) => onContactStay?.Invoke(this, other);

    public void OnContactEnded(Collider other) => onContactExit?.Invoke(this, other);

    public void OnOverlapBegan(Collider other) => onOverlapEnter?.Invoke(this, other);

    public void OnOverlapStayed(Collider other) => onOverlapStay?.Invoke(this, other);

    public void OnOverlapEnded(Collider other) => onOverlapExit?.Invoke(this, other);

    public void OnClipEvent(ClipEvent clipEvent) => onAnimationEvent?.Invoke(this, clipEvent);

    public void OnParticleTrigger(IReadOnlyList<Particle> entered, IReadOnlyList<Particle> left)
    {
        // Copies, since the engine reuses its lists.
        if (entered.Count > 0)
            onParticleOverlapEnter?.Invoke(this, [.. entered]);
        if (left.Count > 0)
            onParticleOverlapExit?.Invoke(this, [.. left]);
    }

    /// <summary>A message from the native side.</summary>
    public void SDKCall(string json) => onSdkCall?.Invoke(this, json);

    public void SetParticleTriggerCollider(int index, Collider? colliderObj)
    {
        if (ParticleSystem is { } particles)
            particles.SetTrigger(index, colliderObj);
        else
            ULogger.Error(
                0,
                "you try to AddParticleTriggerCollider but this gameobject {0} notfound particleSystem",
                Owner.Name
            );
    }

    public override void ClearEvent()
    {
        base.ClearEvent();
        onContactEnter = onContactExit = onContactStay = onOverlapEnter = onOverlapExit = onOverlapStay = null;
        onTouchDown = onTouchDrag = onTouchEnter = onTouchUp = onTouchOver = onTouchExit = null;
        onParticleOverlapEnter = onParticleOverlapExit = null;
        onAnimationEvent = null;
        onSdkCall = null;
    }

    protected override void HandleFrame()
    {
        base.HandleFrame();
        if (_isHovered)
            onTouchOver?.Invoke(this);
    }

    protected override void HandleDeactivated()
    {
        _isHovered = false;
        base.HandleDeactivated();
    }
}
