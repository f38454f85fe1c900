namespace Zarvel.Framework;

/// <summary>A pooled walk over a map, which can be handed around. Dispose it, then never use it again.</summary>
public sealed class DictionaryEmuratorClass<K, V> : IDisposable
    where K : notnull
{
    private Dictionary<K, V>.Enumerator emurator;

    public K Key => emurator.Current.Key;
    public V Value => emurator.Current.Value;

    public static DictionaryEmuratorClass<K, V> Alloc(Dictionary<K, V>.Enumerator e)
    {
        var walk = ObjectPool<DictionaryEmuratorClass<K, V>>.Alloc();
        walk.emurator = e;
        return walk;
    }

    public bool MoveNext() => emurator.MoveNext();

    public void Dispose()
    {
        emurator = default;
        ObjectPool<DictionaryEmuratorClass<K, V>>.Free(this);
    }
}
