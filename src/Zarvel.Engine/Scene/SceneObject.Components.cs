namespace Zarvel.Engine;

public sealed partial class SceneObject
{
    [Stored]
    private readonly List<Component> _components = [];

    /// <summary>The components in order of adding. Index it in per-frame code: enumerating allocates.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's UI rectangle, which it is given on first use.</summary>
    public UiRect Rect => GetOrAdd<UiRect>();

    /// <summary>Adds a component. On a live object it is created and enabled before this returns.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component that was set up beforehand, so that its first callbacks see the settings.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        RequireAlive(this);
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} is already in use.");
        component.Owner = this;
        _components.Add(component);
        if (component is UiRect rect)
            rect.Attach();
        else if (component is Graphic or Canvas or LayoutRule or Clipper)
            GetOrAdd<UiRect>();
        if (_stage is not null)
        {
            _stage.NoteChange();
            component.Create(_stage);
            component.RefreshRunning();
        }
        return component;
    }

    /// <summary>The first component of this class or interface, enabled or not.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public Component? Get(Type type) => _components.Find(type.IsInstanceOfType);

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first match on this object or an ancestor.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child._active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every match on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends every match on this object and below it to <paramref name="found"/>.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child._active)
                child.GetAllInChildren(found, includeInactive);
        }
    }

    internal void Forget(Component component)
    {
        _components.Remove(component);
        _stage?.NoteChange();
    }
}
