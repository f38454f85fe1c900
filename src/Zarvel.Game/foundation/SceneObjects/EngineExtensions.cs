namespace Zarvel.Framework;

/// <summary>The toolbox for scene objects: finding, switching, parenting, cloning and clearing. Main thread only.</summary>
public static partial class EngineExtensions
{
    private const float ClearChildTimeout = 1;

    private static readonly List<SceneObject> findAllRes = [];

    /// <summary>The object at a path such as "a/b/c" below this one, active or not.</summary>
    public static SceneObject? FindByPath(this SceneObject gameObj, string path) => gameObj.Find(path);

    public static T? FindByType<T>(this SceneObject gameObj, string path)
        where T : class => gameObj.Find(path)?.Get<T>();

    /// <summary>The first of that name among the object itself and its active descendants, depth first.</summary>
    public static SceneObject? FindByName(this SceneObject gameObj, string childrenName)
    {
        if (gameObj.Name == childrenName)
            return gameObj;

        for (var i = 0; i < gameObj.Children.Count; i++)
        {
            if (gameObj.Children[i] is { Active: true } child && child.FindByName(childrenName) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// Every descendant whose name starts so, at any depth whatever recursive says. All callers share the one list,
    /// which is emptied first unless isFrist is off.
    /// </summary>
    public static List<SceneObject> FindAll(
        this SceneObject? trans,
        string startName,
        bool recursive = false,
        bool isFrist = true
    )
    {
        if (isFrist)
            findAllRes.Clear();
        for (var i = 0; i < trans?.Children.Count; i++)
        {
            var child = trans.Children[i];
            if (child.Name.StartsWith(startName, StringComparison.Ordinal))
                findAllRes.Add(child);
            child.FindAll(startName, recursive, isFrist: false);
        }
        return findAllRes;
    }

    public static T GetOrAddComponent<T>(this SceneObject obj)
        where T : Component, new() => obj.GetOrAdd<T>();

    /// <summary>
    /// "A/B/C" from parent, or from the top, down to child, less the first cullParentLevel names. Null unless child
    /// lies below parent.
    /// </summary>
    public static string? GetTransformPath(this SceneObject child, SceneObject? parent = null, int cullParentLevel = 0)
    {
        if (parent is not null && (child == parent || !child.IsUnder(parent)))
            return null;

        var names = new Stack<string>();
        for (var node = child; node is not null && node != parent?.Parent; node = node.Parent)
            names.Push(node.Name);
        return string.Join('/', names.Skip(cullParentLevel));
    }

    /// <summary>The object at the end of the path, made along the way where it is missing.</summary>
    public static SceneObject CreatePath(this SceneObject root, string path) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate(root, (node, name) => node.Find(name) ?? new SceneObject(name, node));

    public static void SetActivate(this SceneObject go, bool active)
    {
        if (go.Active != active)
            go.Active = active;
    }

    /// <summary>The object's own flag, whatever its ancestors are.</summary>
    public static bool GetActivate(this SceneObject obj) => obj.Active;

    /// <summary>A copy beside the source. The object's own Clone puts it at the top, so call this one by its class.</summary>
    public static SceneObject Clone(SceneObject source) => source.Clone(source.Parent);

    /// <summary>That component of a copy beside the source.</summary>
    public static T? Clone<T>(this SceneObject source)
        where T : class => Clone(source).Get<T>();

    /// <summary>Skips each descendant that carries an abortOnChind component, together with all below it.</summary>
    public static void SetLayerRecursive(this SceneObject root, int layer, Type? abortOnChind = null)
    {
        root.Layer = layer;
        for (var i = 0; i < root.Children.Count; i++)
        {
            var child = root.Children[i];
            if (abortOnChind is null || child.Get(abortOnChind) is null)
                child.SetLayerRecursive(layer, abortOnChind);
        }
    }

    /// <summary>Destroys the children one a frame, starting now, and gives up after a second.</summary>
    public static void clearChild(this SceneObject? self) =>
        RoutineHost.Instance.StartRoutine(ClearChildOverFrames(self));

    public static IEnumerator<Wait> ClearChildOverFrames(SceneObject? t)
    {
        var deadline = TimerMgr.RealtimeSinceStartup + ClearChildTimeout;
        while (t.IsAlive() && t.Children.Count > 0)
        {
            if (TimerMgr.RealtimeSinceStartup > deadline)
            {
                ULogger.Error(0, "Clear Child Timeout > {0}", t.Path);
                yield break;
            }
            LoaderMgr.DestorySync(t.Children[0]);
            yield return Wait.Frame;
        }
    }
}
