/*
 * Pictures the shop: its tabs, the pages and purchase reveal behind its goods, and the pop-ups
 * related to it. Every shot begins with the shop open, as Start leaves it. Pages and pop-ups are
 * closed again before the next step, because the following taps need the shop in front.
 */
using Zarvel.Testing;

namespace Zarvel.Tools;

internal static class ShopShots
{
    [Shot]
    public static void Tabs(Studio studio)
    {
        using var game = Start(studio);
        foreach (var (index, tab) in Table<tShopTag>.TableValues.Index())
        {
            game.ChooseShopTab(index);
            game.Run(1);
            studio.Snap($"{index}");
            // Only tabs 0 and 1 go on to a second picture, scrolled to their last frame.
            if (index > 1)
                continue;
            game.InShopFrame(tab.ShopFrame.Length - 1, "sale");
            studio.Snap($"{index}-end");
        }
    }

    [Shot]
    public static void Pages(Studio studio)
    {
        using var game = Start(studio);
        var shop = game.View<UIShopView>();
        // The first frame holds a carousel; tapping the background of its first item opens the
        // contents of that bundle.
        game.Tap(game.InShopFrame(0, "sale").Get<ShopCarousel>()!.List.ItemAt(0)!.Find("bg")!);
        var contents = game.View<UIGroupInfoView>();
        studio.Snap("contents");
        game.Tap(contents.btn_CloseInfo);

        game.ChooseShopTab(3);
        game.Tap(game.InShopFrame(0, "sale/temp_1/info"));
        studio.Snap("staff");
        game.Tap(shop.StaffInfoPageCloseBtn);

        game.ChooseShopTab(1);
        game.Tap(game.InShopFrame(1, "sale/temp_1/tipBtn"));
        studio.Snap("no-adverts");
        game.Tap(shop.AdFreeInfoPageCloseBtn);
        game.Tap(game.InShopFrame(2, "sale/temp_1/dBtn"));
        studio.Snap("item");

        // Buys the item whose page was just pictured. The reveal is then caught three times: as
        // soon as its view is there, after 0.45 s and after 1.45 s.
        game.Tap(shop.ItemInfoPageBuyBtn);
        game.View<UIRewardShowView>();
        studio.Snap("present");
        game.Run(0.45f);
        studio.Snap("unwrapped");
        game.Run(1);
        studio.Snap("revealed");

        // Goods that are not an amount show their name.
        game.CloseReveal();
        // The goods, a single month card token with its icon, must be in the event before it is
        // emitted.
        var goods = EventCollection.RewardShowEvent;
        (goods.getItems, goods.actionCallBack) = ([(ShopItems.MonthCardToken, 1, "icon_card")], null);
        EventEmitter.Emit(goods);
        game.Run(1.5f);
        studio.Snap("revealed-card");
    }

    [Shot]
    public static void PopUps(Studio studio)
    {
        using var game = Start(studio);
        ControllerManager.OpenSystem(SystemEntry.Gift);
        game.View<UIGiftView>();
        studio.Snap("gift-code");
        game.Tap<UIGiftView>(view => view.btn_Quit);

        ControllerManager.OpenSystem(SystemEntry.MonthCard);
        game.View<UIMonthCardShopView>();
        studio.Snap("month-card");
        game.Tap<UIMonthCardShopView>(view => view.btn_Cancel);

        ControllerManager.OpenSystem(SystemEntry.Fund);
        var fund = game.View<UIFundView>();
        studio.Snap("fund");
        // The button of the first fund row brings up the prompt, pictured at once.
        game.Tap(fund.sr_list.ItemAt(0)!.Get<FundRow>()!.Button);
        studio.Snap("fund-prompt");
    }

    /// <summary>
    /// The caller owns the returned game and disposes it through its using declaration.
    /// </summary>
    private static GameDriver Start(Studio studio)
    {
        var game = GameDriver.StartInFirstBuilding(
            studio.Options,
            save => save.Furnished(2).Let().WithDiamonds(860).WithStars(17)
        );
        game.OpenShop();
        return game;
    }
}
