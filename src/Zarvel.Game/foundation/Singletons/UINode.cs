namespace Zarvel.FirmWare;

/// <summary>
/// The UI's fixed objects, which the first scene must provide. Each is looked up on its first use and then kept, so
/// asking too early spoils nothing.
/// </summary>
public static class UINode
{
    public static Camera UiCamera => field ??= SceneObject.FindActive("#UICamera")?.Get<Camera>()!;

    public static SceneObject UiRoot => field ??= SceneObject.FindActive("#UIRoot")!;

    public static Canvas MainCanvas => field ??= UiRoot.Get<Canvas>()!;

    public static PointerRouter? EventSystem => field ??= SceneObject.FindActive("#EventSystem")?.Get<PointerRouter>();

    /// <summary>The inactive parent of pooled objects and of the views that are not shown.</summary>
    public static SceneObject PoolRoot => field ??= CreatePoolRoot();

    private static SceneObject CreatePoolRoot()
    {
        var root = new SceneObject("#PoolRoot", UiRoot) { Layer = LayerDefine.UI, Active = false };
        root.Rect.Stretch();
        return root;
    }
}
