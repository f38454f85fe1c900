namespace Zarvel.Engine;

public sealed partial class SceneObject
{
    [Stored]
    private bool _active = true;

    private Stage? _stage;
    private bool _dying;

    /// <summary>The object's own flag. It runs and shows only while <see cref="ActiveInTree"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            RefreshActive();
        }
    }

    /// <summary>Whether the object is in a scene and it and all its ancestors are active.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>Whether the object belongs to a template rather than to a scene.</summary>
    public bool IsDormant => _stage is null;

    public bool IsDestroyed { get; private set; }

    private bool ShouldBeActive => _active && !_dying && (Parent?.ActiveInTree ?? _stage is not null);

    /// <summary>Destroys the object and all below it at the end of the frame in which the delay has passed.</summary>
    public void Destroy(float delay = 0)
    {
        if (_stage is null)
            DestroyNow();
        else if (!IsDestroyed)
            _stage.DestroyLater(this, delay);
    }

    /// <summary>Puts a finished tree into the scene, or into a template, without raising any callback yet.</summary>
    internal void Enter(SceneObject? parent)
    {
        if (parent is not null)
            RequireAlive(parent);
        Parent = parent;
        JoinStage(
            parent is not null ? parent._stage
            : Template.IsAuthoring ? null
            : Runtime.Current.Stage
        );
        Siblings?.Add(this);
        _stage?.NoteChange();
    }

    /// <summary>Creates every component of a tree that has just entered the scene, then enables them.</summary>
    internal void Wake()
    {
        if (_stage is null)
            return;
        var components = GetAllInChildren<Component>(includeInactive: true);
        foreach (var component in components)
            component.Create(_stage);
        foreach (var component in components)
            component.RefreshRunning();
    }

    internal void Retire()
    {
        _dying = true;
        RefreshActive();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Retire();
        var doomed = Subtree();
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.RaiseDestroyed();
        foreach (var obj in doomed)
        {
            // A callback may have rescued an object by moving it elsewhere.
            obj.IsDestroyed = obj.IsUnder(this);
        }
        Siblings?.Remove(this);
        Parent = null;
        _stage?.NoteChange();
    }

    private void JoinStage(Stage? stage)
    {
        _stage = stage;
        ActiveInTree = ShouldBeActive;
        foreach (var child in _children)
            child.JoinStage(stage);
    }

    // All flags change before any callback runs, so that a callback sees a consistent tree.
    private void RefreshActive()
    {
        if (_stage is null || ActiveInTree == ShouldBeActive)
            return;
        var affected = _stage.RentList();
        SpreadActive(affected);
        _stage.NoteChange();
        foreach (var component in affected)
            component.RefreshRunning();
        _stage.ReturnList(affected);
    }

    private void SpreadActive(List<Component> affected)
    {
        if (ActiveInTree == ShouldBeActive)
            return;
        ActiveInTree = !ActiveInTree;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActive(affected);
    }
}
