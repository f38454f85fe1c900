namespace Zarvel.Framework;

/// <summary>Creates, shows, hides and destroys every view of the game, and knows each by its uuid.</summary>
public static partial class UIManager
{
    private static readonly List<ulong> _waitDestoryList = [];
    private static readonly List<ulong> _openList = new(16);

    public static CapDictionary<eVIEW_ID, Type> RegisteredView { get; } = new(32);
    public static CapDictionary<ulong, View> CachedView { get; } = new(32);
    public static CapDictionary<eVIEW_ID, View> LastOpenViewsForViewID { get; } = new(16);
    public static CapDictionary<Type, View> LastOpenViewsForType { get; } = new(16);

    /// <summary>The uuid of the view last shown with recording, or 0.</summary>
    public static ulong LastView => _openList.Count > 0 ? _openList[^1] : 0;

    public static void RegisterView<T>(eVIEW_ID id)
        where T : View, new() => RegisteredView.Add(id, typeof(T));

    /// <summary>
    /// Makes a new view and hands it over initialised and hidden, or null when it cannot be made.
    /// With a cached template the callback runs inside this call.
    /// </summary>
    public static void CreateView(eVIEW_ID id, Action<View?>? callback)
    {
        if (!RegisteredView.TryGetValue(id, out var viewClass))
        {
            ULogger.Error(0, "View: {0} is UnRegister", id);
            callback?.Invoke(null);
            return;
        }

        var view = (View)Activator.CreateInstance(viewClass)!;
        if (!view.AssetsIsEnough())
        {
            ULogger.Error(0, "View: {0} asset is no enough", id);
            callback?.Invoke(view);
            return;
        }

        CachedView.Add(view.Uuid, view);
        view.Init(code =>
        {
            var created = FinishCreating(view, id, code);
            callback?.Invoke(created);
        });
    }

    /// <summary>Creates the view of a known class; the callback is skipped when there is no view to hand over.</summary>
    public static void CreateView<T>(eVIEW_ID id, Action<T> onCreated)
        where T : View =>
        CreateView(
            id,
            view =>
            {
                if (view != null)
                    onCreated((T)view);
            }
        );

    public static void ShowView(ulong viewUuid, Action<LocalCode>? callback = null, bool recordViewList = false)
    {
        if (!CachedView.TryGetValue(viewUuid, out var view) || !view.IsInit)
        {
            ULogger.Error(0, "Try ShowView for uuid: {0}  but is not instance,please check init this view", viewUuid);
            callback?.Invoke(LocalCode.FAILED);
            return;
        }
        if (view.IsShowed)
        {
            ULogger.Error(0, "View: {0} is already showed", view.ViewId);
            callback?.Invoke(LocalCode.FAILED);
            return;
        }

        view.OnShow(
            _ =>
            {
                if (recordViewList)
                    _openList.Add(viewUuid);
                callback?.Invoke(LocalCode.SUCCESS);
            },
            []
        );
    }

    /// <summary>Takes three frames: the check, the hiding, the callback.</summary>
    public static void HideView(ulong viewUuid, Action<LocalCode>? callback = null, bool fallbackLastView = false)
    {
        AsyncHelper.Waterfall([done => done(CheckShown(viewUuid)), Hide], Finish);

        void Hide(Action<LocalCode> done)
        {
            // The view may have been destroyed, or hidden by an earlier call, since the check.
            if (CachedView.TryGetValue(viewUuid, out var view) && view.IsShowed)
                view.OnHide(done);
            else
                done(LocalCode.SUCCESS);
        }

        void Finish(LocalCode code)
        {
            if (code == LocalCode.SUCCESS)
                LeaveOpenList(viewUuid, fallbackLastView);
            else
                ULogger.Error(0, "View uuid {0} Hide Faild, {1}", viewUuid, code);
            callback?.Invoke(code);
        }
    }

    public static void HideViewWith(eUILayerType type)
    {
        foreach (var (uuid, view) in CachedView)
        {
            if (view.LayerType == type)
                HideView(uuid);
        }
    }

    public static View? GetView(ulong viewUuid)
    {
        if (!CachedView.TryGetValue(viewUuid, out var view))
            ULogger.Error(
                0,
                "Try GetView for uuid: {0} but is not found instance,please check init this view",
                viewUuid
            );
        return view;
    }

    /// <summary>The most recently created view of an id.</summary>
    public static View? GetView(eVIEW_ID viewId)
    {
        foreach (var openId in LastOpenViewsForViewID.Keys)
            ULogger.Dbg(0, "当前打开的界面:{0}", openId);
        return LastOpenViewsForViewID.GetValueOrDefault(viewId);
    }

    /// <summary>The view of that uuid if it is a T, else the most recently created T.</summary>
    public static T? GetView<T>(ulong viewUuid = 0)
        where T : View =>
        (viewUuid == 0 ? null : GetView(viewUuid) as T) ?? LastOpenViewsForType.GetValueOrDefault(typeof(T)) as T;

    public static void DestroyUI(ulong viewUuid)
    {
        if (!CachedView.TryGetValue(viewUuid, out var view))
        {
            ULogger.Error(
                0,
                "Try DestroyUI for uuid: {0} but is not found instance,please check init this view",
                viewUuid
            );
            return;
        }

        view.OnDestory();
        // A newer view of the same kind keeps its records.
        if (LastOpenViewsForViewID.GetValueOrDefault(view.ViewId) == view)
            LastOpenViewsForViewID.Remove(view.ViewId);
        if (LastOpenViewsForType.GetValueOrDefault(view.GetType()) == view)
            LastOpenViewsForType.Remove(view.GetType());
        CachedView.Remove(viewUuid);
    }

    /// <summary>Destroys every view that shares no cache priority with <paramref name="stet"/> and is not kept forever.</summary>
    public static void DestroyUIWithout(eCachePriority stet)
    {
        _waitDestoryList.Clear();
        foreach (var (uuid, view) in CachedView)
        {
            if ((view.CachePriority & (stet | eCachePriority.FOREVER)) == 0)
                _waitDestoryList.Add(uuid);
        }
        _waitDestoryList.ForEach(DestroyUI);
    }

    private static View? FinishCreating(View view, eVIEW_ID id, LocalCode code)
    {
        if (code is not (LocalCode.SUCCESS or LocalCode.CANCELED))
            ULogger.Error(0, "View {0} Create Faild, {1}", id, code);
        if (!view.IsInit)
        {
            // Whoever asked has locked the input until a view that will never come is shown.
            CachedView.Remove(view.Uuid);
            UnlockInput();
            return null;
        }

        LastOpenViewsForViewID[view.ViewId] = view;
        LastOpenViewsForType[view.GetType()] = view;
        return view;
    }

    private static LocalCode CheckShown(ulong viewUuid)
    {
        if (!CachedView.TryGetValue(viewUuid, out var view))
            ULogger.Error(0, "Try HideView for uuid: {0} but is not instance,please check init this view", viewUuid);
        else if (!view.IsShowed)
            ULogger.Error(0, "View: {0} is already hided", view.ViewId);
        else
            return LocalCode.SUCCESS;
        return LocalCode.FAILED;
    }

    private static void LeaveOpenList(ulong viewUuid, bool fallbackLastView)
    {
        _openList.Remove(viewUuid);
        if (!fallbackLastView || LastView is not (> 0 and var last))
            return;
        _openList.Remove(last);
        ShowView(last, recordViewList: true);
    }
}
