namespace Zarvel.Game;

/// <summary>The gift bags' animated pictures and drifting backgrounds, held while one view is open.</summary>
/// <param name="pool">Where the animations wait that no row shows.</param>
public sealed class OfferAnimations(View view, SceneObject pool)
{
    private readonly Dictionary<uint, SceneObject> _animList = [];

    // Tells the loads of this opening from those of an earlier one.
    private int _opening;

    public View View => view;

    public BackgroundScroll Backgrounds { get; } = new(view);

    public bool IsLoaded { get; private set; }

    public static string PathOf(tGiftBag bag) => $"UI/Unit/Shop/{bag.giftbag_ani}.prefab";

    /// <summary>How much a row enlarges an item's animation; most are drawn in world units.</summary>
    public static float ScaleOf(uint shopItemId) =>
        shopItemId is ShopItems.PetPackage or ShopItems.TycoonPackage ? 1 : 100;

    /// <summary>Loads them all, then calls back for the rows to be filled again.</summary>
    public void Load(Action onLoaded)
    {
        Release();
        var opening = _opening;
        var waiting = Table<tGiftBag>.Count;
        foreach (var bag in Table<tGiftBag>.TableValues)
            UiAssets.Load(PathOf(bag), resident: false, (code, asset) => OnArrived(bag, code, asset));

        void OnArrived(tGiftBag bag, LocalCode code, EngineObject? asset)
        {
            if (opening == _opening && asset is SceneObject template)
                Park(_animList[bag.item] = LoaderMgr.InstanceSync(template, pool));
            else
                UiAssets.Discard(PathOf(bag), code);

            if (opening != _opening || --waiting > 0)
                return;
            IsLoaded = true;
            onLoaded();
            Backgrounds.Start();
        }
    }

    public void Release()
    {
        _opening++;
        IsLoaded = false;
        Backgrounds.Stop();
        Backgrounds.Images.Clear();
        ParkAll();
        foreach (var animation in _animList.Values.Reverse())
            LoaderMgr.DestorySync(animation);
        _animList.Clear();
    }

    /// <summary>Takes every animation out of its row, as must be done before rows are destroyed.</summary>
    public void ParkAll()
    {
        foreach (var animation in _animList.Values)
            Park(animation);
    }

    public void Empty(SceneObject slot)
    {
        while (slot.Children.Count > 0)
            Park(slot.Children[0]);
    }

    /// <summary>Moves an item's animation into a slot. False when it has none, or not yet.</summary>
    public bool Place(uint shopItemId, SceneObject slot)
    {
        if (!_animList.TryGetValue(shopItemId, out var animation))
            return false;
        animation.SetParent(slot);
        animation.LocalPosition = Vector3.Zero;
        animation.LocalScale = new Vector3(ScaleOf(shopItemId));
        animation.Active = true;
        return true;
    }

    private void Park(SceneObject animation)
    {
        animation.Active = false;
        animation.SetParent(pool);
    }
}
