namespace Zarvel.Engine;

/// <summary>A named node of the scene tree, with a placement, ordered children and components.</summary>
public sealed partial class SceneObject : EngineObject
{
    [Stored]
    private readonly List<SceneObject> _children = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Layer = parent?.Layer ?? Layers.Default;
        Enter(parent);
    }

    // Copies and loaded objects are filled in first and entered afterwards.
    internal SceneObject() { }

    [Stored]
    public string Tag { get; set; } = "";

    [Stored]
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The children in order. Index it in per-frame code: enumerating allocates.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the top of the tree down to this object, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The position among the parent's children; a value out of range means the nearest end.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            _stage?.NoteChange();
        }
    }

    private List<SceneObject>? Siblings => Parent?._children ?? _stage?.TopLevel;

    /// <summary>The first active object of this name in any loaded scene; "a/b" finds b below such an a.</summary>
    public static SceneObject? FindActive(string name) => Runtime.Current.Stage.FindActive(name);

    /// <summary>The object at a path such as "a/b/c" below this one, active or not. An empty path is this object.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? [] : path[(slash + 1)..];
        foreach (var child in _children)
        {
            if (first.SequenceEqual(child.Name) && child.Find(rest) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>This object and all below it, each before its children.</summary>
    public List<SceneObject> Subtree()
    {
        var all = new List<SceneObject>();
        Collect(this);
        return all;

        void Collect(SceneObject obj)
        {
            all.Add(obj);
            foreach (var child in obj._children)
                Collect(child);
        }
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local or its world placement.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null)
        {
            RequireAlive(parent);
            if (parent.IsUnder(this))
                throw new InvalidOperationException($"\"{Path}\" cannot become a child of itself.");
            if (parent._stage != _stage)
                throw new InvalidOperationException(
                    $"\"{Path}\" cannot move between a template and a scene; clone it."
                );
        }

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        Moved();
        if (keepWorld)
        {
            PlaceInWorld(position, rotation, scale);
            Get<UiRect>()?.StayInPlace();
        }
        else
            Get<UiRect>()?.FollowAnchors();

        _stage?.NoteChange();
        RefreshActive();
    }

    /// <summary>A deep copy with the same name. References to things inside this tree point into the copy.</summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        var copy = TreeCopier.Copy(this);
        copy.Enter(parent);
        copy.Get<UiRect>()?.FollowAnchors();
        copy.Wake();
        return copy;
    }

    /// <summary>Restores the upward links, which are not stored.</summary>
    internal void Relink()
    {
        foreach (var child in _children)
            child.Parent = this;
        foreach (var component in _components)
            component.Owner = this;
    }

    private static void RequireAlive(SceneObject obj)
    {
        if (obj.IsDestroyed)
            throw new InvalidOperationException($"\"{obj.Name}\" has been destroyed.");
    }
}
