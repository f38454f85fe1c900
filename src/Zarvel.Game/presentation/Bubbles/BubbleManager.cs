namespace Zarvel.Framework;

/// <summary>Pools the head-up bubbles of the people in the building.</summary>
public static class BubbleManager
{
    public const string Name = "BubbleManager";
    public const string BubblePath = "UI/Unit/Tip/StaffBubble.prefab";

    private const int GrowthUnit = 8;

    private static bool _started;

    /// <summary>The parent of bubbles that follow their target on the screen.</summary>
    public static SceneObject? viewRoot { get; private set; }

    /// <summary>Builds the pool and the view, unless they are there or on their way.</summary>
    public static void Init()
    {
        if (_started)
            return;
        _started = true;
        if (SceneObjectPool.PoolIsInit(BubblePath))
        {
            CreateView();
            return;
        }
        SceneObjectPool.InitPool(
            BubblePath,
            GrowthUnit,
            LoadingSetting.Instance.GetLoadEffect,
            LoaderMgr.Priority.ENTITY,
            LoaderMgr.Channel.Appearence,
            SceneObjectPoolInflationType.Double,
            _ => CreateView()
        );
    }

    /// <summary>A bubble that follows <paramref name="trans"/> on the screen; null until the pool is built.</summary>
    public static BubbleMsg? Alloc(
        SceneObject trans,
        Vector3 bubblePos = default,
        Sprite? sprite = null,
        string? txt = null
    ) => Take(trans, viewRoot);

    /// <summary>A bubble at the origin of a node. The caller turns <see cref="BubbleMsg.IsNeedUpdatePos"/> off.</summary>
    public static BubbleMsg? Alloc(SceneObject trans, SceneObject? parentNode)
    {
        var bubble = Take(trans, parentNode ?? viewRoot);
        bubble?.Owner.LocalPosition = Vector3.Zero;
        return bubble;
    }

    public static void SetClickEvent(BubbleMsg bubble, Action<EventAdaptor, PointerEvent> action) =>
        bubble.SetClickEvent(action);

    public static void Free(BubbleMsg bubble)
    {
        if (bubble.IsDestroyed)
            return;
        bubble.FreeBubble();
        SceneObjectPool.Recycle(bubble.Owner);
    }

    private static BubbleMsg? Take(SceneObject target, SceneObject? parent)
    {
        var bubble = SceneObjectPool.Allocate(BubblePath)?.GetOrAdd<BubbleMsg>();
        bubble?.SetData(target);
        if (parent != null)
            bubble?.Owner.SetParent(parent);
        return bubble;
    }

    private static void CreateView() =>
        UIManager.CreateView<UIStaffBubbleView>(
            eVIEW_ID.STAFFBUBBLE_VIEW,
            view =>
            {
                UIManager.ShowView(view.Uuid);
                viewRoot = view.root;
                view.OnDestoryEvent += () => (viewRoot, _started) = (null, false);
            }
        );
}
