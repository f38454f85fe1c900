namespace Zarvel.Game;

/// <summary>Small steps that the shop's screens have in common.</summary>
public static class OfferUi
{
    /// <summary>Replaces whatever a recycled control did before. Without an action it is disabled.</summary>
    public static void SetClick(this EventAdaptor control, Action? action)
    {
        control.ClearEvent();
        control.Enabled = action != null;
        if (action != null)
            control.onPointerClick += (_, _) => action();
    }

    public static void Open(SystemEntry system)
    {
        if (!ControllerManager.SystemIsOpened(system))
            ControllerManager.OpenSystem(system);
    }

    /// <summary>Opens the pop-up that lists what a shop item holds.</summary>
    public static void OpenContents(tShopItem item, bool isByPackage)
    {
        UIManager.LockInput();
        var info = EventCollection.ShopGroupInfoEvent;
        (info.tShopItem, info.isByPackage) = (item, isByPackage);
        EventEmitter.Emit(info);
    }

    public static void HideChildren(SceneObject parent)
    {
        foreach (var child in parent.Children)
            child.Active = false;
    }

    /// <summary>Shows a child by its place, copying the first one until there are enough.</summary>
    public static SceneObject ShowChild(SceneObject parent, int index)
    {
        while (parent.Children.Count <= index)
            parent.Children[0].Clone(parent).Active = false;
        parent.Children[index].Active = true;
        return parent.Children[index];
    }

    /// <summary>Shows an item's tag, such as its discount, in the card's "double".</summary>
    public static void ShowTag(SceneObject card, tShopItem item)
    {
        var isTagged = !string.IsNullOrWhiteSpace(item.item_tag);
        card.Find("double")?.Active = isTagged;
        if (isTagged)
            card.Find("double/txt")?.Get<Label>()?.Text = LanguageUtility.Format(item.tag_desc, item.item_pref);
    }
}
