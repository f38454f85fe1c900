using System.Collections.Concurrent;

namespace Zarvel.Framework;

/// <summary>A concurrent map from a key to two values. Adding a key that is present changes nothing.</summary>
public sealed class Map<K, V1, V2> : ConcurrentDictionary<K, (V1, V2)>
    where K : notnull
{
    public Map() { }

    public Map(Map<K, V1, V2> other)
        : base(other) { }

    public bool Add(K key, V1 first, V2 second) => TryAdd(key, first, second);

    public bool TryAdd(K key, V1 first, V2 second) => TryAdd(key, (first, second));
}

/// <summary>A concurrent map from a key to three values. Adding a key that is present changes nothing.</summary>
public sealed class Map<K, V1, V2, V3> : ConcurrentDictionary<K, (V1, (V2, V3))>
    where K : notnull
{
    public Map() { }

    public Map(Map<K, V1, V2, V3> other)
        : base(other) { }

    public bool Add(K key, V1 first, V2 second, V3 third) => TryAdd(key, first, second, third);

    public bool TryAdd(K key, V1 first, V2 second, V3 third) => TryAdd(key, (first, (second, third)));
}
