namespace Zarvel.Framework;

/// <summary>Sits on every effect instance: plays it, notices when it has run its course, and gives it back.</summary>
public sealed class Effect : WorldEventAdaptor
{
    private Canvas? _canvas;
    private Vector3? _scaleBeforeHiding;
    private bool _counted;

    /// <summary>How many enabled effects have <see cref="DoFilter"/> set.</summary>
    public static int DoFilterCount { get; private set; }

    public ulong ObjectID { get; } = UUID.newID();

    /// <summary>Holds the effect's forward direction at <see cref="GyroForward"/>, however its parent turns.</summary>
    public bool KeepGyro { get; set; }
    public Vector3 GyroForward { get; set; } = Vector3.UnitZ;

    /// <summary>0 on the UI layer, otherwise 1.</summary>
    public int EffectType { get; set; }
    public int pathCode { get; internal set; }

    /// <summary>Whether freeing keeps the instance for reuse.</summary>
    public bool Cache { get; set; }
    public bool Cached { get; set; }
    public bool AutoFree { get; set; } = true;
    public bool AutoStop { get; set; } = true;
    public bool DoFilter { get; private set; }
    public List<Particles> Particles { get; } = [];
    public List<Animator> Animators { get; } = [];
    public List<Trail> trails { get; } = [];

    /// <summary>The canvas that a UI effect is shown on; its particles take that canvas's sort order.</summary>
    public Canvas? Canvas
    {
        get => _canvas;
        set
        {
            if (value != null && value != _canvas)
                Particles.ForEach(particles => particles.SortOrder = value.EffectiveSortOrder);
            _canvas = value;
        }
    }

    public void Init(bool cache, bool autoFree, bool doFilter, bool autoStop)
    {
        (Cache, AutoFree, DoFilter, AutoStop) = (cache, autoFree, doFilter, autoStop);
        Cached = false;
        CountFilter(IsRunning);
    }

    public void Play()
    {
        Owner.Active = true;
        Particles.ForEach(particles => particles.Play());
    }

    public void Stop()
    {
        Owner.Active = false;
        trails.ForEach(trail => trail.Clear());
        Particles.ForEach(particles => particles.Stop());
    }

    public void PlayAnimation(string stateName, float speed = 1)
    {
        if (Animators is not [var animator, ..])
            return;
        animator.Speed = speed;
        animator.Play(stateName);
    }

    /// <summary>Hides the effect by scaling it to nothing, so that it keeps running.</summary>
    public void QuickShow(bool show)
    {
        if (show)
        {
            Owner.LocalScale = _scaleBeforeHiding ?? Owner.LocalScale;
            _scaleBeforeHiding = null;
        }
        else
        {
            _scaleBeforeHiding ??= Owner.LocalScale;
            Owner.LocalScale = Vector3.Zero;
        }
    }

    /// <summary>An effect with nothing in it that could end is never done.</summary>
    public bool CheckCycleDone() =>
        Particles.Count + Animators.Count > 0
        && !Particles.Exists(particles => particles.IsPlaying)
        && !Animators.Exists(animator => animator.IsRunning && (animator.IsLooping || animator.NormalizedTime < 1));

    public void Free()
    {
        EffectManager.ActivateEffects.Remove(this);
        if (!Cache)
        {
            Owner.Destroy();
            return;
        }
        if (Cached)
            return;
        if (IsDestroyed)
        {
            ULogger.Error(0, "{0} is areadly free!", Owner.Name);
            return;
        }

        Cached = true;
        QuickShow(true);
        if (EffectManager.TryKeep(this))
            Stop();
        else
            Owner.Destroy();
        ClearEvent();
    }

    protected override void HandleCreated()
    {
        base.HandleCreated();
        Owner.GetAllInChildren(Particles);
        Owner.GetAllInChildren(Animators);
        Animators.RemoveAll(animator => animator.Clips == null);
        Owner.GetAllInChildren(trails, includeInactive: true);
    }

    protected override void HandleActivated()
    {
        base.HandleActivated();
        EffectType = Owner.Layer == Layers.UI ? 0 : 1;
        CountFilter(true);
    }

    protected override void HandleDeactivated()
    {
        base.HandleDeactivated();
        CountFilter(false);
    }

    protected override void HandleFrame()
    {
        base.HandleFrame();
        if (AutoStop && CheckCycleDone())
        {
            if (AutoFree)
            {
                Free();
                return;
            }
            Stop();
        }
        if (KeepGyro)
        {
            var facing = Matrix4x4.CreateWorld(Vector3.Zero, -GyroForward, Vector3.UnitY);
            Owner.Rotation = Quaternion.CreateFromRotationMatrix(facing);
        }
    }

    protected override void HandleRemoved()
    {
        base.HandleRemoved();
        EffectManager.ActivateEffects.Remove(this);
    }

    private void CountFilter(bool enabled)
    {
        var counts = enabled && DoFilter;
        if (counts != _counted)
            DoFilterCount += counts ? 1 : -1;
        _counted = counts;
    }
}
