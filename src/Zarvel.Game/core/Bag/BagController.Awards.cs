namespace Zarvel.Game;

public static partial class BagController
{
    /// <summary>Shows a reward item by item, then calls back. It adds nothing to the bag.</summary>
    public static void OpenGetAwardView(GroupAwardInfo info, Action? closeAct)
    {
        // The summary is shared, and may be refilled while the view loads.
        var items = info.DicItemIcon.Values.Zip(info.DicItemDes.Values).ToList();
        UIManager.LockInput();
        if (UIManager.GetView<UIGetAwardView>() is { } cached)
            Show(cached);
        else
            UIManager.CreateView<UIGetAwardView>(eVIEW_ID.GETAWARD_VIEW, Show);

        void Show(UIGetAwardView view)
        {
            if (!view.IsShowed)
                UIManager.ShowView(view.Uuid);
            UIManager.UnlockInput();
            view.Fill(items, closeAct);
        }
    }
}
