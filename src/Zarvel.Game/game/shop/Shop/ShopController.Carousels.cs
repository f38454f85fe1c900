/*
 * Fills the two frames that show one card at a time, and runs the clock that turns them. There is
 * a single timer, so starting one carousel stops the clock of the other. _packIndex keeps the card
 * last turned to, which lets the package carousel reopen there after a refresh.
 */
namespace Zarvel.Game;

public sealed partial class ShopController
{
    private const float CarouselSeconds = 6;
    private static readonly Vector2 PackageCardSize = new(620, 347);
    private static readonly Vector2 TopCardSize = new(612, 292);

    private TimeTickInfo? _timerLoop;
    private int _packIndex;

    private void FillPackageCarousel(tShopFrame frame, SceneObject node)
    {
        var carousel = node.Find("sale")!.GetOrAdd<ShopCarousel>();
        carousel.Fill(frame.content, PackageCardSize, _packIndex, FillCard, index => _packIndex = index);
        StartCarousel(carousel);

        void FillCard(SceneObject card, tShopItem item) => FillPackage(card, frame, item);
    }

    private void FillTopCarousel(tShopFrame frame, SceneObject node)
    {
        var carousel = node.Find("sale")!.GetOrAdd<ShopCarousel>();
        // With no package left to buy, the tab's reserve item is the only card. Advance then
        // computes (0 + 1) % 1 = 0 and the carousel stays put.
        var items = Shop.CanBuyTopPackage(frame) ? frame.content : [(uint)CurTag.reserve];
        carousel.Fill(items, TopCardSize, Shop.GetPackageIndex(frame), FillCard, index => _packIndex = index);
        if (CurTag.Carousel == 1)
            StartCarousel(carousel);

        void FillCard(SceneObject card, tShopItem item)
        {
            var row = card.GetOrAdd<OfferRow>();
            row.Fill(item, _animations, _shopView.AdFreeInfoPage);
            if (frame.id != UntaggedFrame)
                row.ShowTag(item);

            // The general setup runs first; the month card and the fund then overwrite the same
            // button, which Show makes active again. Claiming passes through RefreshShopView, so
            // the card moves on to its waiting state.
            SetTempItemBuyBtn(card, frame, item, isPackage: true);
            if (item.id == Globals.Number(Globals.MonthCardItem))
                row.Button.ShowMonthCard(item, RefreshShopView);
            else if (item.id == Globals.Number(Globals.FundItem))
                row.Button.ShowFund(item);
        }
    }

    private void StartCarousel(ShopCarousel carousel)
    {
        StopCarousel();
        Action<TickInfoBase> step = _ => carousel.Advance(Shop.BoughtBefore);
        _timerLoop = TimerMgr.StartTimeTick(0, null, step, null, int.MaxValue, CarouselSeconds);
    }

    private void StopCarousel()
    {
        if (_timerLoop != null)
            TimerMgr.CancelTicker(_timerLoop.TickId);
        _timerLoop = null;
    }
}
