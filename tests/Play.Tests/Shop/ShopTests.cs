/*
 * Runs the shop and the gift codes against a started game and compares what is revealed with what
 * reaches the player's balance. One test buys the rows of the item table through the controller,
 * one goes through the shop's buttons and fund window, and one feeds store and gift answers in
 * directly, malformed ones included. In the last two the diamond sums build up step by step, so a
 * step moved or added changes the totals after it. The price theory checks a text without starting
 * a game.
 */
namespace Zarvel.Tests;

public sealed class ShopTests
{
    private const int DiamondTab = 1;
    private const uint SmallPack = 1101;

    private static uint Diamonds => BagController.GetDiamondNum();

    [Fact]
    public void EveryItemDeliversWhatItShowsOrItsWorthInDiamonds() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.Furnished(1).Let().WithDiamonds(90_000)
            );
            var delivered = new List<(uint Id, int Count, string Icon)>();
            EventEmitter.Register<RewardShowEvent>(reveal => delivered.AddRange(reveal.getItems));

            foreach (var item in Table<tShopItem>.TableValues)
            {
                // The item's own drops come first and then those of item_content, because the
                // icons are compared as a sequence.
                var goods = item
                    .item_content.Prepend(item.id)
                    .SelectMany(id => Table<tShopItem>.Get(id).Drops())
                    .ToList();
                // Signed and wide, so taking off payNum cannot wrap round as it would in a uint.
                var before = (long)Diamonds;
                delivered.Clear();
                game.Shop.BuyShopItem(item.id, showRewardWindow: true);
                if (item.payType == EnumDefine.PayType.Money)
                    game.ConfirmPurchase();
                else
                    before -= item.payNum;

                Assert.Equal(goods.Select(drop => drop.bigIcon), delivered.Select(reward => reward.Icon));
                // A month card adds diamonds that its reveal does not count, so they are added to
                // the expected sum apart from the rewards shown with id 1.
                var cards = goods.Count(drop => drop.id == ShopItems.MonthCardToken);
                var shown = delivered.Where(reward => reward.Id == 1).Sum(reward => reward.Count);
                Assert.Equal(before + shown + cards * Globals.Number(Globals.MonthCardDiamonds), Diamonds);
                if (goods.Count > 0)
                    Assert.Equal(goods.Count, game.CloseReveal().Count);
            }

            Assert.True(game.Shop.IsGroupAllDone());
            Assert.Equal(60, game.Shop.ShopData.MonthCardDay);
            Assert.Equal(Table<tShopEmployee>.Count, GamePlayer.MainPlayer.PlayerData.ShopEmployeeData.employees.Count);
        });

    [Fact]
    public void TheShopSellsThroughItsButtonsAndACancelledPaymentChangesNothing() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.WithDiamonds(0).WithStars(12));
            game.OpenShop();
            var carousel = game.InShopFrame(0, "sale").Get<ShopCarousel>()!;
            Assert.False(carousel.Left.Owner.Active);
            // Nothing is tapped here: the carousel must move on by itself within the time for the
            // left button to appear.
            game.RunUntil(() => carousel.Left.Owner.Active, seconds: 7);

            game.ChooseShopTab(DiamondTab);
            game.Tap(game.InShopFrame(0, "sale/free/temp/FreeBtn"));
            Assert.Equal((10u, false), (Diamonds, game.Shop.CanClaimFreeDiamond()));

            game.Tap(game.InShopFrame(0, "sale/temp_1/mBtn"));
            game.CancelPurchase();
            // firstBuy survives a cancelled payment, so the first completed purchase below still
            // shows 840 and the next one 460.
            Assert.Equal((10u, true), (Diamonds, game.Shop.ShopData.firstBuy));
            foreach (var expected in new[] { "+840", "+460" })
            {
                game.Tap(game.InShopFrame(0, "sale/temp_1/mBtn"));
                game.ConfirmPurchase();
                Assert.Equal([expected], game.CloseReveal());
                Assert.Equal([LanguageUtility.ToWords(Texts.RewardDiamonds)], game.RevealedNames);
            }

            game.Tap(game.InShopFrame(1, "sale/temp_2/mBtn"));
            game.CancelPurchase();
            game.Tap(game.InShopFrame(1, "sale/temp_2/mBtn"));
            game.ConfirmPurchase();
            Assert.Contains(LanguageUtility.ToWords(Texts.PackMonthCard), game.CloseReveal());
            game.Tap(game.InShopFrame(1, "sale/temp_2/mBtn"));
            // 10 + 840 + 460 = 1310; the month card bought above and the further tap on its button
            // add 300 + 50, making 1660.
            Assert.Equal((1310u + 300 + 50, 0), (Diamonds, game.Shop.GetShopRedDot()));

            game.Tap(game.InShopFrame(1, "sale/temp_3/mBtn"));
            var fund = game.View<UIFundView>();
            // Before the fund is bought, a tap on a step pays nothing and the balance stays at
            // 1660. After the purchase the first two steps pay 300 + 400.
            game.Tap(Step(0));
            Assert.Equal(1660u, Diamonds);
            game.Tap(fund.buyBtnTips);
            game.ConfirmPurchase();
            Assert.Contains(LanguageUtility.ToWords(Texts.PackFund), game.CloseReveal());
            game.Tap(fund.btnCloseTips);
            game.Tap(Step(0));
            game.Tap(Step(1));
            Assert.Equal((1660u + 300 + 400, false, false), (Diamonds, game.Shop.CheckFund(), Step(2).Owner.Active));
            game.Tap(fund.btn_quit);

            game.ChooseShopTab(3);
            game.Tap(game.InShopFrame(0, "sale/temp_0/dBtn"));
            Assert.Equal(["+10%"], game.CloseReveal());
            Assert.Contains(
                Assert.Single(game.RevealedNames),
                Table<tShopEmployee>.TableValues.Select(staff => LanguageUtility.ToWords(staff.name))
            );
            game.Tap<UIShopView>(view => view.QuitBtn);
            game.OpenShop();
            Assert.False(game.InShopFrame(0, "sale/temp_0/dBtn").Get<EventAdaptor>()!.Enabled);

            OfferButton Step(int index) => fund.sr_list.ItemAt(index)!.Get<FundRow>()!.Button;
        });

    [Fact]
    public void GiftCodesAndOddAnswersGrantOnlyWhatTheyShould() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.WithDiamonds(0));
            game.Run(1);
            // The first product id matches nothing in the shop and is passed over; the second ends
            // in 1101, whose first purchase gives 160.
            game.Shop.CheckOrderResult(true, [("another.store", "a"), ($"floorbyfloor.{SmallPack}", "b")]);
            Assert.Equal(["+160"], game.CloseReveal());

            ControllerManager.OpenSystem(SystemEntry.Gift);
            game.Tap<UIGiftView>(view => view.tmpInput);
            game.Host.Type("welcome");
            game.Tap<UIGiftView>(view => view.btn_Confirm);
            Assert.Equal(["+50"], game.CloseReveal());
            Assert.Equal(0u, EventCollection.ShopPurchaseResultEvent.itemId);
            // A snack is named as a currency is.
            GiftController.ParseResultData(200, """[{"id":"tItem_3002","num":"2"}]""");
            Assert.Equal(["+2"], game.CloseReveal());
            Assert.Equal([LanguageUtility.ToWords(Table<tPetSnacks>.Get(3002).name)], game.RevealedNames);

            GiftController.ParseResultData(
                200,
                """[{"id":"tItem_1","num":"-5"},{"id":"tItem_999","num":"1"},{"id":"x"},{"id":"tDropGroup_1101","num":"50"}]"""
            );
            // The negative amount, item 999 and the entry without a number add nothing. The ten
            // lines left come from the drop group, whose count of 50 is cut to 10, and bring 800
            // diamonds.
            Assert.Equal(10, game.CloseReveal().Count);
            GiftController.ParseResultData(200, "not json");
            game.RunUntil(() => game.Toasts.Contains(LanguageUtility.ToWords(Texts.GiftCodeFailed)));
            Assert.Equal(160u + 50 + 800, Diamonds);

            var calls = 0;
            // With no items to show, the callback has to run at once and the window stay closed,
            // or code waiting on the callback would never go on.
            EventEmitter.Emit(new RewardShowEvent { actionCallBack = () => calls++ });
            Assert.Equal((1, false), (calls, game.IsShowing<UIRewardShowView>()));
        });

    /// <summary>
    /// 4.99 at 50 percent off was 4.99 / 0.5 = 9.98, shown as $9 with the fraction dropped; 8 at 20
    /// percent off was 8 / 0.8 = 10. No discount gives null, and a text without a number gives
    /// Loading.
    /// </summary>
    [Theory]
    [InlineData("$4.99", 50, "$9")]
    [InlineData("¥8", 20, "¥10")]
    [InlineData("$4.99", 0, null)]
    [InlineData("free", 50, "Loading")]
    public void TheOldPriceIsWorkedOutFromTheStoresText(string price, int percent, string? expected) =>
        Assert.Equal(expected, PriceText.BeforeDiscount(price, percent));
}
