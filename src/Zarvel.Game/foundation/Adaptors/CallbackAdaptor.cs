namespace Zarvel.FirmWare;

/// <summary>
/// Publishes the engine's notifications for its scene object as callback lists. A handler that throws skips the
/// handlers after it, for that notification only.
/// </summary>
public class CallbackAdaptor : Component
{
    private Action<CallbackAdaptor>? onClearAttachSound;

    public event Action<CallbackAdaptor>? onCreated;
    public event Action<CallbackAdaptor>? onStarted;
    public event Action<CallbackAdaptor>? onFrame;
    public event Action<CallbackAdaptor>? onFixedStep;
    public event Action<CallbackAdaptor>? onLateFrame;
    public event Action<CallbackAdaptor>? onActivated;
    public event Action<CallbackAdaptor>? onDeactivated;
    public event Action<CallbackAdaptor>? onRemoved;

    /// <summary>Raised with true when the app is paused and with false when it resumes.</summary>
    public event Action<bool>? onPauseChanged;

    /// <summary>Replaces the one handler that stops this object's sounds once it is deactivated.</summary>
    public void OnClearAttachSound(Action<CallbackAdaptor>? handler) => onClearAttachSound = handler;

    public void RaisePauseChanged(bool pause) => HandlePauseChanged(pause);

    /// <summary>Drops every handler but those of the fixed step and the sound clearing.</summary>
    public virtual void ClearEvent()
    {
        onCreated = onStarted = onFrame = onLateFrame = onActivated = onDeactivated = onRemoved = null;
        onPauseChanged = null;
    }

    protected virtual void HandleCreated() => onCreated?.Invoke(this);

    protected virtual void HandleActivated() => onActivated?.Invoke(this);

    protected void HandleStarted() => onStarted?.Invoke(this);

    protected virtual void HandleFrame() => onFrame?.Invoke(this);

    protected virtual void HandleFixedStep() => onFixedStep?.Invoke(this);

    protected virtual void HandleLateFrame() => onLateFrame?.Invoke(this);

    protected virtual void HandlePauseChanged(bool pause) => onPauseChanged?.Invoke(pause);

    protected virtual void HandleDeactivated()
    {
        onDeactivated?.Invoke(this);
        onClearAttachSound?.Invoke(this);
    }

    protected virtual void HandleRemoved()
    {
        onRemoved?.Invoke(this);
        ClearEvent();
    }

    protected sealed override void OnCreated() => HandleCreated();

    protected sealed override void OnEnabled() => HandleActivated();

    protected sealed override void OnStarted() => HandleStarted();

    protected sealed override void OnFrame() => HandleFrame();

    protected sealed override void OnFixedStep() => HandleFixedStep();

    protected sealed override void OnLateFrame() => HandleLateFrame();

    protected sealed override void OnPause(bool paused) => HandlePauseChanged(paused);

    protected sealed override void OnDisabled() => HandleDeactivated();

    protected sealed override void OnDestroyed() => HandleRemoved();
}
