namespace Zarvel.Framework;

public partial class ScrollRectEx
{
    /// <summary>Fills an item whenever it is shown or refreshed.</summary>
    public Action<int, SceneObject>? updateFunc;

    /// <summary>Runs before an item is recycled.</summary>
    public Action<int, SceneObject>? recycleFunc;
    public Func<int>? itemCountFunc;

    /// <summary>The template of an index; without it, the default template.</summary>
    public Func<int, string>? itemNameFunc;

    /// <summary>The size of an index; without it, its template's.</summary>
    public Func<int, Vector2>? itemSizeFunc;

    /// <summary>The owner's own source of items.</summary>
    public Func<int, SceneObject>? itemGetFunc;

    /// <summary>The owner takes items back in place of the pool.</summary>
    public Action<SceneObject>? itemRecycleFunc;

    /// <summary>Runs after an item has been placed and sized.</summary>
    public Action<int, SceneObject>? itemLayoutFunc;

    /// <summary>The list settled after a pull beyond an end: 1 for the start, 0 for the far end.</summary>
    public Action<int>? refreshFunc;

    /// <summary>Receives the new snap index and the previous one.</summary>
    public Action<int, int>? snapIndexUpdate;
    public Action<int>? snapMoveDone;
    public Action? autoMoveUpdate;
    public Action? autoMoveDone;

    public void SetUpdateFunc(Action<int, SceneObject>? func) => updateFunc = func;

    public void SetRecycleFunc(Action<int, SceneObject>? func) => recycleFunc = func;

    public void SetItemCountFunc(Func<int>? func) => itemCountFunc = func;

    public void SetItemNameFunc(Func<int, string>? func) => itemNameFunc = func;

    public void SetItemSizeFunc(Func<int, Vector2>? func) => itemSizeFunc = func;

    public void SetItemGetFunc(Func<int, SceneObject>? func) => itemGetFunc = func;

    public void SetLayoutFunc(Action<int, SceneObject>? func) => itemLayoutFunc = func;

    public void SetRefreshFunc(Action<int>? func) => refreshFunc = func;

    public void SetSnapIndexUpdateFunc(Action<int, int>? func) => snapIndexUpdate = func;

    public void SetSnapMoveDoneFunc(Action<int>? func) => snapMoveDone = func;

    public void SetAutoMoveUpdateFunc(Action? func) => autoMoveUpdate = func;

    public void SetAutoMoveDoneFunc(Action? func) => autoMoveDone = func;

    public void SetItemGetAndRecycleFunc(Func<int, SceneObject>? get, Action<SceneObject>? recycle)
    {
        if (get != null && recycle != null)
            (itemGetFunc, itemRecycleFunc) = (get, recycle);
    }

    private void DropCallbacks()
    {
        updateFunc = null;
        recycleFunc = null;
        itemCountFunc = null;
        itemNameFunc = null;
        itemSizeFunc = null;
        itemGetFunc = null;
        itemRecycleFunc = null;
        itemLayoutFunc = null;
        refreshFunc = null;
        snapIndexUpdate = null;
    }
}
