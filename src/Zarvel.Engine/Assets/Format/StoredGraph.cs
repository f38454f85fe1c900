using System.Collections;

namespace Zarvel.Engine;

/// <summary>Finds objects of a kind in what an asset stores, following the references that a bundle would write.</summary>
internal static class StoredGraph
{
    public static List<T> Find<T>(object root)
        where T : class
    {
        var found = new List<T>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var next = new Stack<object>();
        next.Push(root);
        while (next.TryPop(out var value))
        {
            var type = StoredType.Of(value.GetType());
            // A boxed struct is a fresh copy each time it is read, and cannot lead back to itself.
            if (!type.Type.IsValueType && !seen.Add(value))
                continue;
            if (value is T wanted)
                found.Add(wanted);
            foreach (var member in Members(value, type))
                if (member is not null)
                    next.Push(member);
        }
        return found;
    }

    private static IEnumerable<object?> Members(object value, StoredType type) =>
        type.Kind switch
        {
            StoredKind.Array when !type.HasPlainElements => ((IEnumerable)value).Cast<object?>(),
            StoredKind.List => ((IEnumerable)value).Cast<object?>(),
            StoredKind.Map => ((IDictionary)value)
                .Keys.Cast<object?>()
                .Concat(((IDictionary)value).Values.Cast<object?>()),
            StoredKind.Fields => type.Links.Select(field => field.GetValue(value)),
            _ => [],
        };
}
