/*
 * Takes the paid offers from their first appearance to the point where they are sold out, through
 * the same windows and buttons a player uses. Each test arranges a save that puts certain offers
 * on sale, then buys or cancels and checks both the window and the button that leads to it. Pay
 * confirms the payment and closes the reveal that follows; purchases that end without a reveal, or
 * that are cancelled, call the driver directly. The last test spans two games that share one save
 * folder.
 */
namespace Zarvel.Tests;

public sealed class OfferTests
{
    /// <summary>
    /// Looked up on each read, so it follows the player of the game now running, also when a test
    /// starts a second one.
    /// </summary>
    private static PlayerData Saved => GamePlayer.MainPlayer.PlayerData;
    private static uint Diamonds => BagController.GetDiamondNum();

    [Fact]
    public void PackagesAreOfferedAtTheirMomentAndLeaveOnceBought() =>
        Fresh.Run(() =>
        {
            // 14 stars is one short of the moving package, which the single star added further
            // down brings up.
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.Furnished(1).Let().WithStars(14).WithDiamonds(0).WithPackagesOnOffer().ShopData.MonthCardDay = 2
            );
            var host = game.View<UIHostView>();
            // The month card comes up by itself at the start; no button of the main screen is
            // tapped for it.
            game.Tap<UIMonthCardView>(view => view.btn_Buy);
            Pay(game);
            Assert.False(game.IsShowing<UIMonthCardView>() || host.BtnGlowUp.Owner.Active);

            BagController.AddItem(EAddWay.Task, BagController.GetStarSourceId(), 1);
            game.Tap<UIMovingPackageView>(view => view.btn_get);
            game.CancelPurchase();
            // Cancelling the payment leaves the window open, so it has to be closed by hand before
            // the buttons behind it can be reached.
            game.Tap<UIMovingPackageView>(view => view.btn_quit);
            // Both buttons open the same kind of window, but each stands for its own package and
            // goes when that one is bought.
            foreach (var button in new[] { host.BtnGlowUp, host.BtnNew })
            {
                game.Tap(button);
                game.Tap<UIMovingPackageView>(view => view.btn_get);
                Pay(game);
                Assert.False(game.IsShowing<UIMovingPackageView>() || button.Owner.Active);
            }

            game.Tap(host.BtnCash);
            var offer = game.View<UICashPackageView>();
            for (var bought = 0; bought < 3; bought++)
            {
                // Read before the tap, because the amount on show is what this purchase has to pay
                // out.
                var shown = offer.go_Items.FindByType<Label>("item/num")!.Text;
                game.Tap(offer.btn_get);
                // The reveal must hold a single line. Separators are dropped on both sides, so
                // "12,000" on the offer matches "+12,000" in the reveal.
                Assert.Equal(["+" + shown.Replace(",", "")], Pay(game).Select(line => line.Replace(",", "")));
            }
            // The third purchase closes the window. It can still be opened from the main screen,
            // but there is nothing left to buy.
            Assert.False(offer.IsShowed);
            game.Tap(host.BtnCash);
            game.RunUntil(() => offer.IsShowed);
            Assert.False(offer.btn_get.Enabled);
        });

    [Fact]
    public void BundlesSurviveACancelledPaymentAndGoWhenAllIsBought() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.WithPackagesOnOffer());
            game.Tap<UIHostView>(host => host.BtnGroup);
            var view = game.View<UIGroupPackageView>();
            game.Tap(Page(0).RowAt(1).Button.Adaptor);
            game.CancelPurchase();
            Assert.True(Page(0).RowAt(1).Button.Adaptor.Enabled);

            game.Tap(Page(0).RowAt(0).Owner.Find("BtnTrial")!);
            game.Tap<UITrialCardView>(trial => trial.btn_get);
            // The trial card brings no reveal, so Pay would not fit here; its own window stays and
            // is closed next.
            game.ConfirmPurchase();
            game.Tap<UITrialCardView>(trial => trial.btn_quit);
            Assert.True(game.Shop.IsTarialCardValid());

            game.Tap(view.btn_right);
            game.Tap(Page(1).BtnBuy.Adaptor);
            Pay(game);
            // With the second bundle gone only one page is left, and there is nowhere to turn to.
            Assert.False(view.btn_left.Owner.Active || view.btn_right.Owner.Active);

            // Sleeps for the whole length of the trial, so that it has run out on return.
            game.Host.Suspend(TimeSpan.FromSeconds(Globals.Number(Globals.TrialCardSeconds)));
            // So long a pause was time away, which is told first.
            game.Tap<UIOfflineView>(away => away.btnQuit);
            game.AwaitClosed<UIOfflineView>();
            // The trial card shows itself again after the pause and lies over the bundles until it
            // is closed.
            game.Tap<UITrialCardView>(trial => trial.btn_quit);
            game.Tap(Page(0).BtnBuy.Adaptor);
            Pay(game);
            Assert.False(view.IsShowed || game.View<UIHostView>().BtnGroup.Owner.Active);

            // Finds the page anew on each call, after a second for the list to settle, since
            // purchases remove pages and change rows. The index counts the pages still there.
            GroupPackagePage Page(int index)
            {
                game.Run(1);
                return view.scrollRectEx.ItemAt(index)!.Get<GroupPackagePage>()!;
            }
        });

    [Fact]
    public void A_bundle_offers_no_trial_of_the_end_of_adverts_once_they_are_bought_away() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.WithPackagesOnOffer());
            game.Tap<UIHostView>(host => host.BtnGroup);
            var view = game.View<UIGroupPackageView>();
            // Shows that the trial is offered at first, so that its absence after the purchase
            // means something.
            Assert.True(AdFreeRow().Owner.Find("BtnTrial")!.Active);

            game.Tap(AdFreeRow().Button.Adaptor);
            Pay(game);
            Assert.True(BagController.GetItemCount(NativeExtension.AdFreeItem) > 0);
            Assert.False(AdFreeRow().Owner.Find("BtnTrial")!.Active);

            OfferRow AdFreeRow()
            {
                game.Run(1);
                return view.scrollRectEx.ItemAt(0)!.Get<GroupPackagePage>()!.RowAt(0);
            }
        });

    [Fact]
    public void TheGiftCentreListsWhatCanBeClaimedFirstAndThePiggyBankMovesUpARank() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                (save.WithDiamonds(0).BaseData.PiggyBankCurrent, save.ShopData.MonthCardDay) = (30, 20)
            );
            game.Tap<UIHostView>(host => host.BtnGiftCenter);
            // The two entries that can be claimed, 1012 and 6001, stand ahead of the rest.
            Assert.Equal([1012, 6001, 1001, 1011, 1015, 1013, 10001], Order());
            game.Tap(game.GiftRow(ShopItems.MonthCard).Button.Adaptor);
            game.Tap(game.GiftRow(ShopItems.FirstPiggyBank).Button.Adaptor);
            game.CancelPurchase();
            // The month card paid 50 diamonds without a purchase, and the cancelled payment left
            // the 30 in the piggy bank untouched.
            Assert.Equal((50u, 30f), (Diamonds, Saved.BaseData.PiggyBankCurrent));

            game.Tap(game.GiftRow(ShopItems.FirstPiggyBank).Button.Adaptor);
            Pay(game);
            // Once claimed, both entries lose their place at the front: 1012 falls behind 1015 and
            // 6001 goes to the end.
            Assert.Equal([1001, 1011, 1015, 1012, 1013, 10001, 6001], Order());
            game.Tap(game.GiftRow(ShopItems.FirstPiggyBank).Button.Adaptor);
            var piggy = game.View<UIPiggyBankView>();
            // The piggy bank added 400 to the 50 from the month card. Its next rank starts empty
            // with 60 to fill, and cannot be bought until then.
            Assert.Equal((450u, "0/60", false), (Diamonds, piggy.tx_progress.Text, piggy.btn_get.Enabled));

            game.Tap(piggy.btn_quit);
            game.Tap<UIGiftCenterView>(view => view.btn_close);
            game.Tap<UIHostView>(host => host.BtnGiftCenter);
            game.RunUntil(() => game.View<UIGiftCenterView>().titleImg.IsRunning);

            // Asks the controller for the order and does not read it from the rows on screen.
            static uint[] Order() => [.. GiftCenterController.SortShopItems().Select(item => item.id)];
        });

    [Theory]
    [InlineData(ShopItems.TrialCard)]
    [InlineData(ShopItems.FirstPiggyBank)]
    public void AnOrderRecoveredAtTheNextStartTakesEffectWithoutItsPopUp(uint item)
    {
        // Outlives both runs below, so the second game starts from what the first left on disk.
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder);
            game.Shop.BuyShopItem(item, showRewardWindow: true);
            game.Run(1);
            // Presses the confirming button of the payment sheet directly and ends the game at
            // once, leaving the order paid but its effect to the next start.
            game.Host.Tap(game.Sdk.Sheet!.ButtonFor(true));
            Fresh.Kill();
        });
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder);
            // The effect alone is awaited: a valid trial card, or a piggy bank raised from rank 0
            // to 1.
            game.RunUntil(() =>
                item == ShopItems.TrialCard ? game.Shop.IsTarialCardValid() : Saved.BaseData.PiggyRank == 1
            );
        });
    }

    /// <summary>
    /// Returns the lines of the reveal, so that a caller can compare what was handed out with what
    /// was offered.
    /// </summary>
    private static List<string> Pay(GameDriver game)
    {
        game.ConfirmPurchase();
        return game.CloseReveal();
    }
}
