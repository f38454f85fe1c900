/*
 * Clones object trees, or one asset, through a map from each original to its copy, keyed by
 * identity. Copy registers empty copies of the objects and components, fills them, then relinks
 * the objects. Fill and CopyOf call each other to walk nested values. One copier serves one call,
 * so references among trees copied together lead to the copies.
 */
using System.Collections;

namespace Zarvel.Engine;

/// <summary>Copies the stored state of trees of scene objects. Assets, and objects outside the trees, are shared.</summary>
internal sealed class TreeCopier
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject root) => Copy([root])[0];

    /// <summary>The copies are dormant and have no parent.</summary>
    public static SceneObject[] Copy(IReadOnlyList<SceneObject> roots)
    {
        var copier = new TreeCopier();
        var objects = roots.SelectMany(root => root.Subtree()).ToList();
        List<object> originals = [.. objects, .. objects.SelectMany(obj => obj.Components)];
        // All the empties exist before any is filled, so a field pointing to an object later in
        // the list finds its copy instead of keeping the original.
        foreach (var original in originals)
            copier._copies[original] = StoredType.Of(original.GetType()).CreateEmpty();
        foreach (var original in originals)
            copier.Fill(copier._copies[original], original, StoredType.Of(original.GetType()));
        foreach (var obj in objects)
            ((SceneObject)copier._copies[obj]).Relink();
        return [.. roots.Select(root => (SceneObject)copier._copies[root])];
    }

    /// <summary>Copies an asset with all that it holds, other than further assets.</summary>
    public static T CopyAsset<T>(T asset)
        where T : Asset
    {
        var type = StoredType.Of(asset.GetType());
        var copy = type.CreateEmpty();
        // Registering the asset makes a reference back to it lead to the copy.
        new TreeCopier { _copies = { [asset] = copy } }.Fill(copy, asset, type);
        return (T)copy;
    }

    private object? CopyOf(object? value)
    {
        if (value is null or string)
            return value;
        // What was not registered comes back as itself, which is how outside objects stay shared.
        if (value is EngineObject or Component)
            return _copies.GetValueOrDefault(value, value);
        var type = StoredType.Of(value.GetType());
        if (type.Kind == StoredKind.Plain)
            return value;
        if (_copies.TryGetValue(value, out var copy))
            return copy;

        // Registered before it is filled, so a cycle ends here and two fields holding one list
        // share one list in the copy too.
        _copies[value] = copy = type.Kind switch
        {
            StoredKind.Array => ((Array)value).Clone(),
            StoredKind.Map => type.CreateMap(type.IgnoresCase((IDictionary)value)),
            _ => type.CreateEmpty(),
        };
        Fill(copy, value, type);
        return copy;
    }

    private void Fill(object copy, object original, StoredType type)
    {
        switch (type.Kind)
        {
            // The clone still holds the original elements, so each is read from it and replaced in
            // place.
            case StoredKind.Array when !type.HasPlainElements:
                var array = (Array)copy;
                for (var i = 0; i < array.Length; i++)
                    array.SetValue(CopyOf(array.GetValue(i)), i);
                break;
            case StoredKind.List:
                foreach (var element in (IList)original)
                    ((IList)copy).Add(CopyOf(element));
                break;
            case StoredKind.Map:
                foreach (DictionaryEntry entry in (IDictionary)original)
                    ((IDictionary)copy).Add(CopyOf(entry.Key)!, CopyOf(entry.Value));
                break;
            case StoredKind.Fields:
                foreach (var field in type.Fields)
                    field.SetValue(copy, CopyOf(field.GetValue(original)));
                break;
        }
    }
}
