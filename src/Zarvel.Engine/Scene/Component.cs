namespace Zarvel.Engine;

/// <summary>
/// Behaviour or data attached to a scene object. An exception thrown by a callback is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    [Stored]
    private bool _enabled = true;

    private Stage? _stage;
    private bool _dying;

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>True from <see cref="OnEnabled"/> to <see cref="OnDisabled"/>: enabled, on an object active in the tree.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Counts the times the owner went inactive, which ends the routines started before.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy()
    {
        if (_stage is null)
            DestroyNow();
        else if (!IsDestroyed)
            _stage.DestroyLater(this, 0);
    }

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait now, and on from there in later frames. It stops when this
    /// component is destroyed or its object goes inactive.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    public override string ToString() => $"{GetType().Name} on \"{Owner?.Path}\"";

    /// <summary>Once, as soon as the whole tree it came with is in the scene, active or not.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame in which it runs.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after the frame callbacks, routines, tweens and animators.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The app is being suspended (true) or has come back (false).</summary>
    protected virtual void OnPause(bool paused) { }

    internal void Create(Stage stage)
    {
        if (_stage is not null || _dying)
            return;
        _stage = stage;
        Guarded(static c => c.OnCreated());
    }

    internal void RefreshRunning()
    {
        if (_stage is null)
            return;
        if (!Owner.ActiveInTree)
            StopRoutines();
        var shouldRun = _enabled && !_dying && Owner.ActiveInTree;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            _stage.Schedule(this);
            Guarded(static c => c.OnEnabled());
        }
        else
        {
            _stage.Unschedule(this);
            Guarded(static c => c.OnDisabled());
        }
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Guarded(static c => c.OnStarted());
    }

    internal static CallbackPass NewFixedPass() => new(nameof(OnFixedStep), static c => c.OnFixedStep());

    internal static CallbackPass NewFramePass() => new(nameof(OnFrame), static c => c.OnFrame());

    internal static CallbackPass NewLatePass() => new(nameof(OnLateFrame), static c => c.OnLateFrame());

    internal void RaisePause(bool paused) => Guarded(c => c.OnPause(paused));

    internal void RaiseDestroyed()
    {
        if (_dying)
            return;
        _dying = true;
        RefreshRunning();
        StopRoutines();
        if (_stage is not null)
            Guarded(static c => c.OnDestroyed());
        IsDestroyed = true;
    }

    internal void DestroyNow()
    {
        RaiseDestroyed();
        Owner.Forget(this);
    }

    internal void Guarded(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception e)
        {
            Log.Exception(e, ToString());
        }
    }
}
