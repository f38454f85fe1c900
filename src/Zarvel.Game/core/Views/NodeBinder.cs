using System.Collections;
using System.Reflection;

namespace Zarvel.Game;

/// <summary>Finds the nodes below a root by path, once each, so a node may be moved or renamed after it was bound.</summary>
public sealed class NodeBinder(string owner, SceneObject root)
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, SceneObject> _nodes = new() { [""] = root };

    /// <summary>The node at a path; the empty path is the root.</summary>
    public SceneObject Node(string path)
    {
        if (!_nodes.TryGetValue(path, out var node))
            _nodes[path] = node = root.Find(path) ?? throw new MissingNodeException($"{owner} has no node \"{path}\"");
        return node;
    }

    /// <summary>The control on the node at a path.</summary>
    public T Bind<T>(string path)
        where T : Component =>
        Node(path).Get<T>() ?? throw new MissingNodeException($"{owner} has no {typeof(T).Name} at \"{path}\"");

    /// <summary>The node at a path as a piece with bindings of its own.</summary>
    public T Part<T>(string path)
        where T : ViewPart, new() => Node(path).GetOrAdd<T>();

    /// <summary>Reads the bound properties of a view or a piece, and of the pieces they name, and lists those that fail.</summary>
    public static List<string> FindMissingNodes(object bound)
    {
        var missing = new List<string>();
        Check(bound, missing, []);
        return missing;
    }

    private static void Check(object bound, List<string> missing, HashSet<object> visited)
    {
        if (!visited.Add(bound))
            return;
        foreach (var property in BoundProperties(bound.GetType()))
        {
            try
            {
                var value = property.GetValue(bound, BindingFlags.DoNotWrapExceptions, null, null, null);
                foreach (var part in (value as IEnumerable ?? new[] { value }).OfType<ViewPart>())
                    Check(part, missing, visited);
            }
            catch (MissingNodeException exception)
            {
                missing.Add(exception.Message);
            }
        }
    }

    private static IEnumerable<PropertyInfo> BoundProperties(Type type) =>
        type == typeof(View) || type == typeof(ViewPart) || type == typeof(object)
            ? []
            : type.GetProperties(OwnMembers)
                .Where(property => !property.CanWrite && property.GetIndexParameters().Length == 0)
                .Where(property => HoldsNodes(property.PropertyType))
                .Concat(BoundProperties(type.BaseType!));

    private static bool HoldsNodes(Type type) =>
        type == typeof(SceneObject)
        || type.IsSubclassOf(typeof(Component))
        || (type.IsArray && HoldsNodes(type.GetElementType()!))
        || (type.IsAssignableTo(typeof(IEnumerable)) && type.GenericTypeArguments is [var item] && HoldsNodes(item));
}
