namespace Zarvel.Framework;

public static partial class UIManager
{
    /// <summary>The distance in sort order between one layer and the next.</summary>
    public const int LayerSortStep = 256;

    private static readonly List<Effect> _layerEffects = new(32);

    public static CapDictionary<eUILayerType, SceneObject> UILayerRoot { get; } = new(16);
    public static SceneObject[] LayerTransforms { get; private set; } = [];
    public static DynamicImage? DefaultBg { get; private set; }

    /// <summary>Builds the layers under the UI root and starts loading the input lock.</summary>
    public static void InitLayerParent()
    {
        var background = new SceneObject("@DefaultBg", UINode.UiRoot) { Layer = Layers.UI, Active = false };
        DefaultBg = background.Add<DynamicImage>();
        LayerTransforms = Array.ConvertAll(Enum.GetValues<eUILayerType>(), BuildLayer);
        LoadInputLock();
    }

    public static SceneObject GetUILayerParent(eUILayerType type) => LayerTransforms[(int)type];

    /// <summary>
    /// Whether a full-screen panel covers the building and the main screen, or is on its way: a panel locks the input
    /// while it loads. The tutorial's own pointers are no panels.
    /// </summary>
    public static bool IsPanelShown
    {
        get
        {
            if (IsInputLocked)
                return true;
            foreach (var (_, view) in CachedView)
                if (view is { IsShowed: true, LayerType: eUILayerType.FullScreen })
                    return true;
            return false;
        }
    }

    /// <summary>Makes a layer and its effects invisible or visible. An invisible layer still takes presses.</summary>
    public static void SetUILayerActive(eUILayerType type, bool active)
    {
        var root = GetUILayerParent(type);
        _layerEffects.Clear();
        root.GetAllInChildren(_layerEffects, includeInactive: true);
        foreach (var effect in _layerEffects)
            effect.QuickShow(active);
        root.Get<CanvasGroup>()!.Alpha = active ? 1 : 0;
    }

    /// <summary>As <see cref="SetUILayerActive"/>, and a hidden layer lets presses through to what is behind it.</summary>
    public static void SetUILayerShown(eUILayerType type, bool shown)
    {
        SetUILayerActive(type, shown);
        GetUILayerParent(type).Get<CanvasGroup>()!.CatchesPointer = shown;
    }

    public static void SetUILayerUnderActive(eUILayerType type, bool active)
    {
        for (var below = 0; below < Math.Min((int)type, LayerTransforms.Length); below++)
            SetUILayerActive((eUILayerType)below, active);
    }

    private static SceneObject BuildLayer(eUILayerType type)
    {
        var root = new SceneObject($"#Layer-{type}", UINode.UiRoot) { Layer = Layers.UI };
        root.Rect.Stretch();
        var canvas = root.Add<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortOrder = (int)type * LayerSortStep;
        root.Add<CanvasGroup>();
        UILayerRoot[type] = root;
        return root;
    }
}
