namespace Zarvel.Game;

/// <summary>
/// A panel: one instance of the template "UI/View/{class name}.prefab", created, shown, hidden and destroyed by
/// <see cref="UIManager"/>. A view names its controls in properties, one line each:
/// <code>public EventAdaptor BtnBuy => Bind&lt;EventAdaptor&gt;("Content/BtnBuy");</code>
/// </summary>
public abstract partial class View
{
    private const float ShowSeconds = 0.25f;
    private const float ShowStartScale = 0.5f;

    private Action<LocalCode>? _pendingCallback;
    private Tween? _transition;
    private bool _holdsAtlases;
    private bool _destroyed;

    protected View()
    {
        ViewName = GetType().Name;
        TemplatePath = $"UI/View/{ViewName}.prefab";
    }

    public event Action? OnShowedEvent;
    public event Action? OnHidedEvent;
    public event Action? OnDestoryEvent;

    public ulong Uuid { get; } = UUID.newID();
    public string ViewName { get; }
    public string TemplatePath { get; }

    /// <summary>The instance of the template; there from <see cref="OnInited"/> on.</summary>
    public SceneObject ViewRoot { get; private set; } = null!;

    /// <summary>The root's frame and lifecycle callbacks, which run only while the view is shown.</summary>
    public CallbackAdaptor CallbackAdaptor { get; private set; } = null!;

    public bool IsShowed { get; private set; }
    public bool IsInit { get; private set; }
    public bool IsDestroying { get; private set; }

    public abstract eCachePriority CachePriority { get; }
    public abstract eVIEW_ID ViewId { get; }
    public abstract eUILayerType LayerType { get; }

    /// <summary>The private atlases, loaded with the view and released with it.</summary>
    public virtual string[] UIAtlasNames => [];

    public virtual bool AssetsIsEnough() => true;

    /// <summary>Loads the template and the private atlases. Without a template the view stays uninitialised.</summary>
    public void Init(Action<LocalCode>? callback)
    {
        if (!IsInit)
            UiAssets.Load(
                TemplatePath,
                resident: false,
                (code, template) => OnTemplateLoaded(code, template, callback)
            );
    }

    public virtual void OnShow(Action<LocalCode>? callback, object[] args)
    {
        // A hide still under way ends first, or its end would put the shown view away.
        if (!IsShowed)
            CompleteTransition();
        IsShowed = true;
        ViewRoot.SetParent(UIManager.UILayerRoot[LayerType]);
        _pendingCallback = callback;
        ViewRoot.Active = true;
        CompleteTransition();
        OnBeginShow(OnEndShow);
    }

    public virtual void OnHide(Action<LocalCode>? callback)
    {
        // A show still under way ends first, so that Showed never follows Hided.
        CompleteTransition();
        IsShowed = false;
        _pendingCallback = callback;
        if (IsDestroying)
            OnEndHided();
        else
            OnBeginHide(OnEndHided);
    }

    public virtual void OnDestory()
    {
        _destroyed = true;
        if (!IsInit)
            return;
        IsDestroying = true;
        OnHide(null);
        OnDestoryed(LocalCode.SUCCESS);
    }

    public Vector3 GetViewScale() => ViewRoot.LocalScale;

    public void SetViewScale(Vector3 scale) => ViewRoot.LocalScale = scale;

    public Sprite? GetSprite(string name) => AtlasMgr.GetSprite(ViewName, name);

    public bool ContaninsSprite(string name) => AtlasMgr.ContainsSprite(ViewName, name);

    /// <summary>The template and atlases are ready. Overrides call the base first.</summary>
    protected virtual void OnInited() => Announce(SomeViewStatusChange.Status.Created);

    /// <summary>The opening animation, by default a pop. It must end by calling <paramref name="onShowFinish"/>.</summary>
    protected virtual void OnBeginShow(Action onShowFinish)
    {
        SetViewScale(new Vector3(ShowStartScale));
        RunTransition(Tween.To(GetViewScale, SetViewScale, Vector3.One, ShowSeconds).Eased(Ease.OutBack), onShowFinish);
    }

    protected virtual void OnEndShow()
    {
        RunPendingCallback();
        OnShowedEvent?.Invoke();
        Announce(SomeViewStatusChange.Status.Showed);
    }

    /// <summary>The closing animation, by default none. It must end by calling <paramref name="onHideFinish"/>.</summary>
    protected virtual void OnBeginHide(Action onHideFinish) => onHideFinish();

    protected virtual void OnEndHided()
    {
        ViewRoot.SetParent(UINode.PoolRoot);
        ViewRoot.Active = false;
        OnHidedEvent?.Invoke();
        RunPendingCallback();
        SetViewScale(Vector3.One);
        Announce(SomeViewStatusChange.Status.Hided);
    }

    /// <summary>Runs a tween as the opening or closing animation; the next show, hide or destroy completes it first.</summary>
    protected void RunTransition(Tween tween, Action onFinish) =>
        _transition = tween.OnComplete(() =>
        {
            _transition = null;
            onFinish();
        });

    private void CompleteTransition() => _transition?.Kill(complete: true);

    private void OnTemplateLoaded(LocalCode code, EngineObject? asset, Action<LocalCode>? callback)
    {
        if (_destroyed || asset is not SceneObject template)
        {
            UiAssets.Discard(TemplatePath, code);
            var failure = code == LocalCode.SUCCESS ? LocalCode.OBJECT_CAST_ERR : code;
            callback?.Invoke(_destroyed ? LocalCode.CANCELED : failure);
            return;
        }

        ViewRoot = LoaderMgr.InstanceSync(template, UINode.PoolRoot);
        // All instances of a template give back one reference between them, so a twin must not keep its own.
        if (LoaderMgr.AssetInfos[TemplatePath].insRefence > 1)
            LoaderMgr.ReleaseAsset(TemplatePath);
        ViewRoot.Name = ViewName;
        CallbackAdaptor = ViewRoot.GetOrAdd<CallbackAdaptor>();
        ViewRoot.Active = false;
        IsInit = true;
        AtlasMgr.LoadUIPrivateAtlas(ViewName, UIAtlasNames, atlasCode => OnAtlasesLoaded(atlasCode, callback));
    }

    private void OnAtlasesLoaded(LocalCode code, Action<LocalCode>? callback)
    {
        if (_destroyed)
        {
            IsInit = false;
            AtlasMgr.UnLoadUIPrivateAtlas(ViewName);
            callback?.Invoke(LocalCode.CANCELED);
            return;
        }

        _holdsAtlases = true;
        OnInited();
        callback?.Invoke(code);
    }

    private void OnDestoryed(LocalCode code)
    {
        IsShowed = false;
        Announce(SomeViewStatusChange.Status.Destory);
        IsDestroying = false;
        OnDestoryEvent?.Invoke();
        LoaderMgr.DestorySync(ViewRoot);
        if (_holdsAtlases)
            AtlasMgr.UnLoadUIPrivateAtlas(ViewName);
    }

    private void RunPendingCallback()
    {
        var callback = _pendingCallback;
        _pendingCallback = null;
        callback?.Invoke(LocalCode.SUCCESS);
    }

    private void Announce(SomeViewStatusChange.Status status) =>
        EventEmitter.Emit(
            new SomeViewStatusChange
            {
                ViewId = ViewId,
                viewUUid = Uuid,
                status = status,
            }
        );
}
