namespace Zarvel.Framework;

/// <summary>Makes effects by asset path: at once from a small cache of freed ones, or loaded, one a frame.</summary>
public static class EffectManager
{
    /// <summary>A free list longer than this takes no more.</summary>
    private const int cacheLimit = 5;

    private static readonly FrameBudget _budget = new();
    private static EffectRoot? _root;

    /// <summary>The idle effects by the hash of their path, oldest first.</summary>
    public static CapDictionary<int, CapList<Effect>> FreeCache { get; } = new(512);
    public static Queue<LoadEffectCache> LoadEffectCacheQueue { get; } = new(24);

    /// <summary>The effects that were made by loading and have not been freed since.</summary>
    public static CapList<Effect> ActivateEffects { get; } = new(64);

    private static EffectRoot Root => _root = EffectRoot.Instance;

    /// <summary>A reused effect is handed over inside this call, a loaded one later, one that fails to load never.</summary>
    public static void CreateEffect(
        string assetPath,
        int layer,
        LoaderMgr.Priority priority,
        bool cache,
        bool autoFree,
        bool doFilter,
        bool autoStop,
        Action<Effect>? onFinishCallback
    )
    {
        Root.Init();
        if (TakeIdle(StableHash.Of(assetPath)) is { } effect)
        {
            effect.Init(cache, autoFree, doFilter, autoStop);
            PutOnLayer(effect.Owner, layer);
            effect.Play();
            onFinishCallback?.Invoke(effect);
            return;
        }

        var request = ObjectPool<LoadEffectCache>.Alloc();
        request.assetPath = assetPath;
        request.layer = layer;
        request.priority = priority;
        request.cache = cache;
        request.autoFree = autoFree;
        request.doFilter = doFilter;
        request.autoStop = autoStop;
        request.onFinishCallback = onFinishCallback;
        LoadEffectCacheQueue.Enqueue(request);
    }

    public static void Update()
    {
        if (LoadEffectCacheQueue.Count > 0 && _budget.AllowsWork())
            LoadEffect(LoadEffectCacheQueue.Dequeue());
    }

    public static void LoadEffect(LoadEffectCache param) =>
        LoaderMgr.LoadAsync<SceneObject>(
            param.assetPath,
            LoadingSetting.Instance.GetLoadEffect,
            LoaderMgr.Channel.Effect,
            param.priority,
            false,
            (code, template) =>
            {
                if (!_root.IsAlive())
                    code = LocalCode.CANCELED;
                if (code == LocalCode.SUCCESS && template != null)
                    Make(template, param);
                else if (code != LocalCode.TIMEOUT)
                    ULogger.Error(0, "effect load error:{0}", code);
                param.Free();
            }
        );

    /// <summary>Frees every active effect; after a slow frame only one a frame.</summary>
    public static void ClearActivateEffects() => RoutineHost.Instance.StartRoutine(FreeActiveEffects());

    public static void PoolClear()
    {
        foreach (var idle in FreeCache.Values)
        {
            idle.ForEach(effect => effect.Owner.Destroy());
            idle.Dispose();
        }
        FreeCache.Clear();
    }

    public static void ClearLoadQueue()
    {
        while (LoadEffectCacheQueue.TryDequeue(out var request))
            request.Free();
    }

    public static void ClearAll()
    {
        _root?.Owner.Destroy();
        _root = null;
        PoolClear();
    }

    public static void PreallocEffectCache(IReadOnlyDictionary<int, int> toPrealloc)
    {
        foreach (var (pathCode, capacity) in toPrealloc)
            FreeCache.Add(pathCode, CapacitiblePool<CapList<Effect>>.Alloc(capacity));
    }

    /// <summary>Puts a freed effect into its path's free list, unless that is full.</summary>
    internal static bool TryKeep(Effect effect)
    {
        if (!FreeCache.TryGetValue(effect.pathCode, out var idle))
            FreeCache[effect.pathCode] = idle = CapacitiblePool<CapList<Effect>>.Alloc(cacheLimit + 1);
        if (idle.Count > cacheLimit)
            return false;

        effect.Owner.SetParent(Root.Owner);
        effect.Owner.LocalScale = Vector3.One;
        idle.Add(effect);
        return true;
    }

    private static Effect? TakeIdle(int pathCode)
    {
        if (!FreeCache.TryGetValue(pathCode, out var idle) || idle is not [.., { IsDestroyed: false } effect])
            return null;
        idle.RemoveAt(idle.Count - 1);
        return effect;
    }

    private static void Make(SceneObject template, LoadEffectCache request)
    {
        var instance = template.Clone(Root.Owner);
        PutOnLayer(instance, request.layer);
        var effect = instance.Add<Effect>();
        effect.pathCode = StableHash.Of(request.assetPath);
        effect.Init(request.cache, request.autoFree, request.doFilter, request.autoStop);
        ActivateEffects.Add(effect);
        request.onFinishCallback?.Invoke(effect);
    }

    private static void PutOnLayer(SceneObject instance, int layer)
    {
        if (instance.Layer != layer)
            instance.SetLayerRecursive(layer);
    }

    private static IEnumerator<Wait> FreeActiveEffects()
    {
        // Effects made while this runs belong to whatever comes next.
        foreach (var effect in ActivateEffects.ToArray())
        {
            if (TimerMgr.PreFrameCoast >= DebugSetting.Instance.frameTimeout)
                yield return Wait.Frame;
            if (ActivateEffects.Contains(effect))
                effect.Free();
        }
    }
}
