namespace Zarvel.Framework;

/// <summary>A small stack of idle list items. What does not fit is destroyed.</summary>
public sealed class ScrollItemPool(int maxCount = 5, Action<SceneObject>? onRecycle = null)
{
    private readonly Stack<SceneObject> _idle = new(maxCount);

    /// <summary>Items asked for minus items given back.</summary>
    public int UsedCount { get; private set; }

    public SceneObject? Get()
    {
        UsedCount++;
        return _idle.TryPop(out var item) ? item : null;
    }

    public void Recycle(SceneObject item)
    {
        onRecycle?.Invoke(item);
        if (_idle.Count < maxCount)
            _idle.Push(item);
        else
            item.Destroy();
        UsedCount--;
    }

    public void Purge()
    {
        while (_idle.TryPop(out var item))
            item.Destroy();
    }
}
