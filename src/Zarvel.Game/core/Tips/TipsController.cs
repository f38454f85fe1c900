/*
 * Turns requests for toasts into pooled objects and drives them frame by frame. Requests come as a
 * TipsEvent, as an SDK call on the view or straight through ShowTips, and none is shown before its
 * pool is ready. Place makes room, attaches the object and adds an item to TipsList; from then on
 * OnUpdate advances the item each frame and recycles its object once NeedHide is set.
 */
namespace Zarvel.Game;

/// <summary>Shows and stacks the toasts that <see cref="Tips"/> raises. Until it is opened they are dropped.</summary>
public sealed class TipsController : Controller
{
    private const int PoolSize = 4;
    private const int MostStacked = 3;
    private const int SlidingType = 0;
    private const int StandingType = 1;

    private static readonly Vector3 defaultPos = new(0, -80, 0);

    /// <summary>
    /// The two pools report back separately, so each kind of toast has its own flag: this one for
    /// sliding toasts, isInitItem1 for standing ones.
    /// </summary>
    private bool isInitItem;
    private bool isInitItem1;

    public UITipsView? View { get; private set; }

    /// <summary>Whether a toast raised now is shown.</summary>
    public bool IsReady => View != null && isInitItem;

    /// <summary>The toasts on the screen, oldest first.</summary>
    public List<TipItem> TipsList { get; } = [];

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<TipsEvent>(OnShowTipsEvent);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        UIManager.CreateView<UITipsView>(eVIEW_ID.TIPS_VIEW, InitView);
    }

    public override void OnExited()
    {
        base.OnExited();
        View = null;
        GlobalAdaptor.Instance.callbackAdaptor.onFrame -= OnUpdate;
    }

    public void ShowTips(TipParam param)
    {
        // When the pool yields no object the toast is dropped, not queued.
        if (isInitItem && SceneObjectPool.Allocate(UITipsView.ItemPath) is { } obj)
            Place<TipItem>(obj).Init(obj, param);
    }

    public void ShowTips(int type, uint textId)
    {
        // Alpha 1 makes the toast opaque from the start, so it slides in without the fade-in that
        // the default of 0.5 brings. A type other than 0 or 1 is ignored.
        if (type == SlidingType)
            ShowTips(new TipParam { Alpha = 1, Content = LanguageUtility.ToWords(textId) });
        else if (type == StandingType)
            ShowSpecificTip(textId);
    }

    private static void InitPool(string path, Action<LocalCode> onReady) =>
        SceneObjectPool.InitPool(
            path,
            PoolSize,
            LoadingSetting.Instance.GetLoadUi,
            LoaderMgr.Priority.UI,
            LoaderMgr.Channel.UI,
            SceneObjectPoolInflationType.Increment,
            onReady
        );

    private void InitView(UITipsView view)
    {
        View = view;
        UIManager.ShowView(view.Uuid);
        view.ViewAdaptor.onSdkCall += OnTipsViewAdaptorSDKCall;
        GlobalAdaptor.Instance.callbackAdaptor.onFrame += OnUpdate;
        InitPool(UITipsView.ItemPath, _ => isInitItem = true);
        InitPool(UITipsView.ItemPath1, _ => isInitItem1 = true);
    }

    private void OnShowTipsEvent(TipsEvent toast)
    {
        // Needs a view whose root already hangs under a parent; otherwise the toast is dropped.
        if (View?.ViewRoot is not { Parent: { } layer } root)
            return;
        // Moves the view to the last place in its layer, index 4 among five children. It is
        // repeated for each toast because the order may have changed since the last one.
        root.SiblingIndex = layer.Children.Count - 1;
        ShowTips(toast.Param);
    }

    private void OnTipsViewAdaptorSDKCall(EventAdaptor adaptor, string json)
    {
        // Takes an array of at least two numbers and ignores the rest: [0,205] shows text 205 as a
        // sliding toast, [1,205] as a standing one, and [1] does nothing.
        if (json.ToObject<int[]>() is not [var type, var textId, ..])
            return;
        ShowTips(type, (uint)textId);
        ULogger.Dbg(0, "OnTipsViewAdaptorSDKCall tipsType:{0},tipsLanID:{1}", type, textId);
    }

    private void ShowSpecificTip(uint textId)
    {
        if (!isInitItem1)
            ULogger.Dbg(2, "itempath1对象未初始化");
        else if (SceneObjectPool.Allocate(UITipsView.ItemPath1) is { } obj)
            Place<SpecificTip>(obj).Init(obj, textId);
    }

    /// <summary>
    /// The item returned is listed but not yet initialised. Callers must run Init at once, because
    /// Root is null until then and the next OnUpdate works with it.
    /// </summary>
    private T Place<T>(SceneObject obj)
        where T : TipItem, new()
    {
        // Must precede the Add below, so that just the older toasts give way and the new one is
        // not pushed by its own arrival.
        CheckList();
        obj.SetParent(View!.Content);
        (obj.LocalPosition, obj.LocalScale) = (defaultPos, Vector3.One);
        var item = new T();
        TipsList.Add(item);
        return item;
    }

    private void CheckList()
    {
        foreach (var (age, item) in TipsList.Index())
        {
            // When a fourth toast arrives, the oldest of the three is told to hide and the other
            // two to move; with two on screen, both are told to move. A sliding toast obeys only
            // during its hold, and fading takes time, so more than three can be visible for a
            // while.
            if (age == 0 && TipsList.Count >= MostStacked)
                item.Enforce2Hide();
            else
                item.Enforce2Move();
        }
    }

    private void OnUpdate(CallbackAdaptor adaptor)
    {
        // The index advances only past an item that stays: after RemoveAt(i) the next item sits at
        // i, and stepping on would miss it for this frame.
        for (var i = 0; i < TipsList.Count; )
        {
            if (TipsList[i].NeedHide)
            {
                SceneObjectPool.Recycle(TipsList[i].Root);
                TipsList.RemoveAt(i);
            }
            else
            {
                TipsList[i++].Update();
            }
        }
    }
}
