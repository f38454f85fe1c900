/*
 * Hands out render rigs from a stack of idle ones, building a new rig when the stack is empty, and
 * places them in a row under one distant root.
 */
namespace Zarvel.Game;

/// <summary>Keeps the render rigs far from the building and from each other, and reuses them.</summary>
public static class UIRenderObjectManager
{
    private const float RigSpacing = 30;

    private static readonly Stack<UIRenderObject> CachePool = new(16);
    private static int ObjectID;

    public static SceneObject? RenderObjectRoot { get; private set; }

    public static void Init() =>
        RenderObjectRoot = new SceneObject("#RenderObjectRoot") { LocalPosition = new Vector3(500, -500, -500) };

    public static UIRenderObject CreateUIRenderObject(int width, int height)
    {
        if (!RenderObjectRoot.IsAlive())
            Init();
        var rig = CachePool.TryPop(out var idle) ? idle : new UIRenderObject();
        // The counter also moves on for a reused rig, so the first three calls place rigs at x =
        // 0, 30 and 60.
        rig.Setup(width, height, RenderObjectRoot!, new Vector3(ObjectID++ * RigSpacing, 0, 0));
        return rig;
    }

    public static void RecoveryUIRenderObject(UIRenderObject renderObject)
    {
        // The caller must give a rig back once and then let go of it: pushed twice, it would be
        // handed to two users.
        renderObject.Free();
        CachePool.Push(renderObject);
    }
}
