namespace Zarvel.Testing;

public sealed partial class GameDriver
{
    public UIWheelView OpenWheel()
    {
        Tap<UIHostView>(host => host.btnMenu);
        Run(0.3f);
        Tap<UIHostView>(host => host.BtnWheel);
        return View<UIWheelView>();
    }

    /// <summary>Waits for an offer to pop up, and closes it.</summary>
    public void DeclineOffer<TView>()
        where TView : OfferPopUpView
    {
        Tap<TView>(view => view.btn_quit);
        AwaitClosed<TView>();
    }

    /// <summary>Scrolls the open gift centre to an item's row.</summary>
    public OfferRow GiftRow(uint shopItemId)
    {
        var list = View<UIGiftCenterView>().sr_ShopContent;
        Run(0.5f);
        var place = GiftCenterController.SortShopItems().FindIndex(item => item.id == shopItemId);
        list.ScrollTo(place);
        Run(0.5f);
        return list.ItemAt(place)!.Get<OfferRow>()!;
    }

    /// <summary>Closes an offer that has popped up by itself over something else, as a player would.</summary>
    private void DeclineIfInTheWay<TView>(SceneObject target)
        where TView : OfferPopUpView
    {
        if (
            UIManager.GetView<TView>() is { IsShowed: true } offer
            && !target.IsUnder(offer.ViewRoot)
            && Host.CanTap(offer.btn_quit.Owner)
        )
            DeclineOffer<TView>();
    }
}
