namespace Zarvel.Framework;

/// <summary>A pooled request for an effect that has to be loaded.</summary>
public sealed class LoadEffectCache
{
    public string assetPath = "";
    public int layer;
    public LoaderMgr.Priority priority;
    public bool cache;
    public bool autoFree;
    public bool autoStop = true;
    public bool doFilter;
    public Action<Effect>? onFinishCallback;

    public void Free()
    {
        onFinishCallback = null;
        ObjectPool<LoadEffectCache>.Free(this);
    }
}
