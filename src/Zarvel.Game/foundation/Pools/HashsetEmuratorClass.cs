namespace Zarvel.Framework;

/// <summary>A pooled walk over a set, which can be handed around. Dispose it, then never use it again.</summary>
public sealed class HashsetEmuratorClass<T> : IDisposable
{
    private HashSet<T>.Enumerator emurator;

    public T Current => emurator.Current;

    public static HashsetEmuratorClass<T> Alloc(HashSet<T>.Enumerator e)
    {
        var walk = ObjectPool<HashsetEmuratorClass<T>>.Alloc();
        walk.emurator = e;
        return walk;
    }

    public bool MoveNext() => emurator.MoveNext();

    public void Dispose()
    {
        emurator = default;
        ObjectPool<HashsetEmuratorClass<T>>.Free(this);
    }
}
