/*
 * Keeps each pair in two dictionaries, one per direction, so a lookup by key or by value is a
 * single hash lookup. Pairs enter through Add, which refuses a key or value already taken; the
 * indexer setters reach it through Pair, which first evicts whatever holds either side. Removal
 * finds the partner first and then clears both sides.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zarvel.Framework;

/// <summary>A one-to-one map that reads in both directions. The two directions always mirror each other.</summary>
public sealed class DoubleMap<K, V>(int capacity = 0)
    where K : notnull
    where V : notnull
{
    private readonly Dictionary<K, V> _kv = new(capacity);
    private readonly Dictionary<V, K> _vk = new(capacity);

    /// <summary>
    /// Throws if two keys share a value, as a-1 and b-1 do.
    /// </summary>
    public DoubleMap(IReadOnlyDictionary<K, V> pairs)
        : this(pairs.Count)
    {
        foreach (var (key, value) in pairs)
            Add(key, value);
    }

    /// <summary>
    /// A new list on each read; do not match Keys and Values by index, since Dictionary promises no
    /// order.
    /// </summary>
    public List<K> Keys => [.. _kv.Keys];
    public List<V> Values => [.. _vk.Keys];
    public int Count => _kv.Count;

    public V this[K key]
    {
        get => _kv[key];
        set => Pair(key, value);
    }

    public K this[V item]
    {
        get => _vk[item];
        set => Pair(value, item);
    }

    /// <summary>Throws, changing nothing, when the key or the value is already there.</summary>
    public void Add(K key, V value)
    {
        _kv.Add(key, value);
        if (_vk.TryAdd(value, key))
            return;

        // Takes back the key added above, so a refused value leaves no half pair.
        _kv.Remove(key);
        throw new ArgumentException($"The value {value} has already been added.", nameof(value));
    }

    public bool TryGetKey(V value, [MaybeNullWhen(false)] out K key) => _vk.TryGetValue(value, out key);

    public bool TryGetValue(K key, [MaybeNullWhen(false)] out V value) => _kv.TryGetValue(key, out value);

    public void RemoveByKey(K key)
    {
        // Needs the _kv entry to find the value, so it comes first; an absent key throws here,
        // before anything is removed.
        _vk.Remove(_kv[key]);
        _kv.Remove(key);
    }

    public void RemoveByValue(V value) => RemoveByKey(_vk[value]);

    public void Clear()
    {
        _kv.Clear();
        _vk.Clear();
    }

    public bool ContainsKey(K key) => _kv.ContainsKey(key);

    public bool ContainsKey(Func<K, bool> match) => _kv.Keys.Any(match);

    /// <summary>
    /// Searches the values; the predicate's parameter type picks the overload.
    /// </summary>
    public bool ContainsKey(Func<V, bool> match) => _vk.Keys.Any(match);

    public bool ContainsValue(V value) => _vk.ContainsKey(value);

    /// <summary>Whether both are present; they need not belong together.</summary>
    public bool Contains(K key, V value) => ContainsKey(key) && ContainsValue(value);

    public K? FindKey(Func<K, bool> match) => _kv.Keys.FirstOrDefault(match);

    public V? FindValue(Func<V, bool> match) => _vk.Keys.FirstOrDefault(match);

    public DictionaryEmuratorClass<K, V> GetEnumer() => DictionaryEmuratorClass<K, V>.Alloc(GetEnumerator());

    public Dictionary<K, V>.Enumerator GetEnumerator() => _kv.GetEnumerator();

    /// <summary>
    /// Can drop two pairs for one: with a-1 and b-2 held, setting a to 2 removes both and adds a-2,
    /// so Count falls from 2 to 1.
    /// </summary>
    private void Pair(K key, V value)
    {
        if (ContainsKey(key))
            RemoveByKey(key);
        if (ContainsValue(value))
            RemoveByValue(value);
        Add(key, value);
    }
}
