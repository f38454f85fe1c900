/*
 * Runs the main screen inside a simulated game and compares what UIHostView shows with what the
 * bag and the rent rounds hold. Every test body goes through Fresh.Run and starts its own
 * GameDriver, usually with an arranged save, because bag, player, events and controllers are
 * reached through statics. Changes enter through BagController, emitted events or taps; nothing
 * rolls, flies or folds until game.Run or RunUntil moves time on, so the waits between steps are
 * part of what is tested. Views are fetched once and read again after each wait.
 */
namespace Zarvel.Tests;

public sealed class MainScreenTests
{
    private static uint Cash => BagController.GetCashSourceId();

    [Fact]
    public void CountersFollowGainsAndRent() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.WithCash(1000).WithDiamonds(20).WithStars(7)
            );
            var view = game.View<UIHostView>();
            Assert.False(view.BtnMap.Owner.Active || view.BtnWheel.Owner.Active);

            // All three are asked for before the view of the flying icons exists.
            BagController.AddItem(EAddWay.Task, Cash, 500);
            BagController.AddItem(EAddWay.Task, BagController.GetDiamondSourceId(), 1500);
            BagController.AddItem(EAddWay.Task, BagController.GetStarSourceId(), 1, viewPos: new Vector3(500, 400, 0));
            // Half a second is too short for the icons to land, so the counters must still show
            // the starting amounts although the gains are already asked for.
            game.Run(0.5f);
            Assert.Equal(("1,000", "20", "7"), (view.TmpCash.Text, view.TmpDiamond.Text, view.TmpStar.Text));
            game.Run(2);
            // Both counters keep their separators when they have rolled.
            Assert.Equal(("1,500", "1,520", "8"), (view.TmpCash.Text, view.TmpDiamond.Text, view.TmpStar.Text));
            Assert.True(view.BtnMapGuide.ActiveInTree && view.BtnWheel.Owner.Active && view.MenuRP.Enabled);
            // A gain of one star makes a single icon. It set out from (500, 400, 0) and must have
            // ended within 0.05 units of the star counter.
            var star = Assert.Single(game.View<UIFlyIconView>().ListStarItem);
            Assert.InRange(Vector3.Distance(star.Position, view.TransStar.Position), 0, 0.05f);

            // Spending counts down from what is shown.
            BagController.TryPurchase(EPurchaseWay.BuyFur, Cash, 100);
            game.Run(0.1f);
            // 100 is taken from 1,500, so a tenth of a second later the text lies between 1,400
            // and 1,499. A count that started again from zero would not begin with "1,4".
            Assert.StartsWith("1,4", view.TmpCash.Text);

            // Closing and reopening the screen neither stops the rent nor doubles it.
            ControllerManager.ExitSystem(SystemEntry.Host);
            game.AwaitClosed<UIHostView>();
            ControllerManager.OpenSystem(SystemEntry.Host);
            var rent = (uint)GamePlayer.MainPlayer.GetModel<FloorModel>().GetTotalRent();
            // The tip has to appear within one full rent period although the screen was closed and
            // opened in between.
            game.RunUntil(() => view.ObjCashTips.Active, HostController.RentSeconds);
            // 1400 is the 1,500 shown before less the 100 spent, so exactly one rent may have been
            // added.
            Assert.Equal(($"+{rent}", 1400 + rent), (view.TmpCashTipsNum.Text, BagController.GetCashNum()));
            // Stopping a second short of the next round means that any further payment here could
            // only come from a second rent timer.
            game.Run(HostController.RentSeconds - 1);
            Assert.False(view.ObjCashTips.Active);
            Assert.Equal(1400 + rent, BagController.GetCashNum());

            // Tops the bag up to exactly 1,999,999,999 whatever the rent was. At that amount the
            // full mark takes the place of the income text.
            BagController.AddItem(EAddWay.Shop, Cash, 1_999_999_999 - BagController.GetCashNum());
            game.Run(2);
            Assert.Equal("1,999,999,999", view.TmpCash.Text);
            Assert.True(view.ObjCashMax.Active && !view.TmpIncome.Owner.Active);
        });

    [Fact]
    public void EveryChangeOfTheRentIsPaidAtTheNextRoundAsTheCardAndTheTopBarShowIt() =>
        Fresh.Run(() =>
        {
            const uint AdvisersPack = 1401,
                HamsterInShop = 2605,
                Hamster = 2005,
                SecondDayManagerInShop = 2112;
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.Furnished(1).Let().WithCash(50_000).WithDiamonds(5_000).WithStars(100)
            );
            var view = game.View<UIHostView>();
            var paid = new List<int>();
            // Collects each payment as it is announced, so the test compares real payouts and not
            // only texts.
            EventEmitter.Register<DisplayEarnEvent>(earned => paid.Add(earned.earnNum));
            // The bonuses as the test itself adds them up, as fractions of the building's rent.
            // The steps below change them through their closures, and the loop reads them after
            // each step.
            var (staff, pets) = (0f, 0f);
            // Indexed by the pet's growth: entry 0 counts from the purchase and entry 1 after the
            // first upgrade.
            var hamster = Table<tPets>.Get(Hamster).bonus_effect;
            (string Change, Action Make)[] changes =
            [
                ("advisers bought", () => Buy(AdvisersPack, () => staff += Table<tShopEmployee>.Get(1031).propertyNum)),
                ("a pet bought", () => Buy(HamsterInShop, () => pets += hamster[0])),
                (
                    "the pet grown",
                    () =>
                    {
                        game.Pets.SetPetUpgrade(Hamster);
                        // Only the difference is added, since hamster[0] is already in the sum
                        // from the purchase. Growth replaces the earlier bonus and does not stack
                        // on it.
                        pets += hamster[1] - hamster[0];
                    }
                ),
                (
                    "a second manager hired",
                    () => Buy(SecondDayManagerInShop, () => staff += Table<tShopEmployee>.Get(1004).propertyNum)
                ),
                (
                    "a desk upgraded",
                    () =>
                    {
                        // A desk raises BuildingRent itself, so neither bonus sum changes here.
                        game.OpenRoom("Office_2");
                        game.BuySlots(0);
                        game.CloseRoom();
                    }
                ),
            ];

            // The rent before any change, so that the first step too has something to exceed.
            var last = NextRent();
            // The order matters: the pet must be bought before it can grow, and each step keeps
            // the gains of those before it.
            foreach (var (change, make) in changes)
            {
                make();
                game.Run(1.1f);
                // Staff and pet bonuses are added together before they multiply, and the result is
                // rounded up. With 0.1 and 0.05 a rent of 1000 gives 1150, where multiplying one
                // by the other would give 1155.
                var rent = (int)MathF.Ceiling(game.Floor.BuildingRent * (1 + staff + pets));
                // The name of the change sits on both sides of the comparison only so that a
                // failure tells which step broke.
                Assert.Equal(
                    (change, RateText.PerTick(Figures.Gain(rent), unitSize: 18)),
                    (change, view.TmpIncome.Text)
                );
                // Waits for the next payment, which also fills the card that is read below.
                Assert.Equal((change, rent), (change, NextRent()));
                Assert.True(rent > last, change);
                last = rent;

                // The card adds up to what was paid: the staff other than the first manager share a line.
                Assert.Equal(Figures.Gain(rent), view.TmpCashTipsNum.Text);
                // The staff share is worked out from the bare building rent and rounded up by
                // itself, not cut out of the rounded total.
                Assert.Equal(
                    Figures.Gain((int)MathF.Ceiling(game.Floor.BuildingRent * staff)),
                    view.TmpManagerNum2.Text
                );
                // No pet is owned after the first step, so there is no pet line to compare yet.
                if (pets > 0)
                    Assert.Equal(Figures.Gain((int)MathF.Ceiling(game.Floor.BuildingRent * pets)), view.TmpPetNum.Text);
            }

            int NextRent()
            {
                // Remembering the count makes sure that a payment from before the call is not
                // taken for the next one. The limit is one second over a full period, so a round
                // that has just begun still fits.
                var count = paid.Count;
                game.RunUntil(() => paid.Count > count, HostController.RentSeconds + 1);
                return paid[^1];
            }

            // Buys one item and sees it through to the closed reveal. The expected bonus is added
            // last, once the purchase is complete. Only items priced in money bring up a payment
            // to confirm; the others are paid at once.
            void Buy(uint item, Action gained)
            {
                game.Shop.BuyShopItem(item, showRewardWindow: true);
                if (Table<tShopItem>.Get(item).payType == EnumDefine.PayType.Money)
                    game.ConfirmPurchase();
                game.CloseReveal();
                gained();
            }
        });

    [Fact]
    public void GainsFlyUnseenUnderAFullScreenRevealAndStillCount() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.WithCash(1000));
            var view = game.View<UIHostView>();
            BagController.AddItem(EAddWay.Task, Cash, 500);
            game.Run(0.3f);
            var flights = game.View<UIFlyIconView>();
            // The same kind of icon is fully visible while nothing covers it, which gives the
            // zeros below their meaning.
            Assert.Equal(1, SeenAlpha(flights.ListCashItem[0]));
            // Lets the first icons land, so that those still active in the loop belong to the
            // second gain.
            game.Run(2);

            // A box opened from a panel pays first and then shows what was in it.
            BagController.AddItem(EAddWay.Task, Cash, 250);
            var reveal = EventCollection.RewardShowEvent;
            (reveal.getItems, reveal.actionCallBack) = ([(Cash, 250, "icon_cash_001")], null);
            EventEmitter.Emit(reveal);
            // Counts the steps in which the reveal was up, because the loop would also pass if it
            // never appeared.
            var covered = 0;
            // Goes on until no icon is in flight. The range check ends it after about 100 steps of
            // 0.05 seconds, or five seconds, if an icon never lands.
            for (var frame = 0; flights.ListCashItem.Any(icon => icon.Active); frame++)
            {
                Assert.InRange(frame, 0, 100);
                if (game.IsShowing<UIRewardShowView>())
                {
                    covered++;
                    Assert.All(
                        flights.ListCashItem.Where(icon => icon.Active),
                        icon => Assert.Equal(0, SeenAlpha(icon))
                    );
                }
                game.Run(0.05f);
            }
            // At least eleven steps, more than half a second of flight, were spent under the
            // reveal.
            Assert.True(covered > 10);
            game.Run(1);
            // The reveal is still open, so the counter reached 1000 + 500 + 250 beneath it without
            // waiting for it to close.
            Assert.True(game.IsShowing<UIRewardShowView>());
            Assert.Equal("1,750", view.TmpCash.Text);
        });

    // What is left of an object's colour after the groups around it.
    private static float SeenAlpha(SceneObject node)
    {
        var alpha = 1f;
        // Walks from the object up to the root and multiplies the groups it meets. 0.5 inside 0.5
        // leaves 0.25, and a single zero hides everything below it. Objects with no group, or a
        // disabled one, count as 1.
        for (var each = node; each is not null; each = each.Parent)
            alpha *= each.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
        return alpha;
    }

    [Fact]
    public void ButtonsTakeTheirPressesAndLeaveTheRestToTheBuilding() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding();
            var view = game.View<UIHostView>();
            game.Run(1);
            // Probes the middle of the screen every 40 units. The topmost hit may be nothing at
            // all or something of the building, but never part of the main screen, which would
            // swallow clicks meant for rooms.
            for (var x = 120; x <= 600; x += 40)
            {
                for (var y = 160; y <= 1160; y += 40)
                    Assert.False(PointerRouter.Current!.TopHit(new Vector2(x, y))?.IsUnder(view.ViewRoot) ?? false);
            }

            // The explanation opens on the press and outlives the release; only moving the pointer
            // away closes it.
            var star = game.Host.ScreenCenterOf(view.TransStar);
            game.Host.Press(star);
            Assert.True(view.helpInfo_reputation.Active);
            game.Host.Release(star);
            Assert.True(view.helpInfo_reputation.Active);
            game.Host.MovePointer(Screen.Center);
            Assert.False(view.helpInfo_reputation.Active);

            EventEmitter.Emit(new BatChangeEvent { isCome = true });
            EventEmitter.Emit(new MeetingEvent { isShowed = true });
            game.Run(0.1f);
            Assert.True(game.Host.CanTap(view.btnSkipNight.Owner) && game.Host.CanTap(view.btnMeeting.Owner));
            // Events without their flags take both buttons away, and the area around them must go
            // at once, with no time passing.
            EventEmitter.Emit(new BatChangeEvent());
            EventEmitter.Emit(new MeetingEvent());
            Assert.False(view.eventArea.Owner.Active);

            game.Tap(view.btnMenu);
            game.Run(0.5f);
            game.Tap(view.btnMenuExit);
            game.RunUntil(() => !view.menu.Active);
            // A click beside the open menu folds it and reaches nothing behind.
            game.Tap(view.btnMenu);
            game.Run(0.5f);
            game.TapRoom("Office_2");
            game.RunUntil(() => !view.menu.Active);
            game.Run(0.5f);
            // Neither a panel nor a message came up, so the click on the room was used up by
            // folding the menu.
            Assert.Null(game.TopPanel);
            Assert.Empty(game.Toasts);
            // While it folds, ≡ opens it again.
            game.Tap(view.btnMenu);
            game.Run(0.5f);
            game.Tap(view.menuAround);
            // Folding takes time, so the menu is still active right after the tap. The next tap
            // therefore falls in the middle of the fold.
            Assert.True(view.menu.Active);
            game.Tap(view.btnMenu);
            game.Run(0.5f);
            // Had the fold run on to its end, the menu would be inactive by now.
            Assert.True(view.menu.Active);
            game.Tap(view.btnSetting);
            game.View<UISettingView>();
            // The menu folds under the panel, so that the first click after it reaches the building.
            game.RunUntil(() => !view.menu.Active);
            game.Tap<UISettingView>(settings => settings.btnClose);
            game.AwaitClosed<UISettingView>();
            game.TapRoom("Office_2");
            game.RunUntil(() => game.TopPanel != null, seconds: 3, what: "a click on a room opens a panel");
        });

    [Fact]
    public void StairsPowerAndReturnLeadWhereTheySay() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.InBuilding(101203));
            var view = game.View<UIHostView>();
            // The lowest floor offers only the way up and the second only the way down.
            Assert.Equal(("1", true, false), Stairs());
            game.Tap(view.BtnUp);
            game.RunUntil(() => FloorModel.FloorNum == 2);
            game.Run(1);
            Assert.Equal(("2", false, true), Stairs());
            game.Tap(view.BtnDown);
            game.RunUntil(() => Stairs() == ("1", true, false));

            // Any open system will do as the place to come back from.
            ControllerManager.OpenSystem(SystemEntry.FlyRes);
            EventEmitter.Emit(new ReturnBtnEvent { currSystem = SystemEntry.FlyRes, lastSystem = SystemEntry.Host });
            // The return button replaces the lower and middle parts of the screen as soon as the
            // event is sent.
            Assert.False(view.bottom.Active || view.middle.Active);
            game.Tap(view.btnReturn);
            game.RunUntil(() => view.bottom.Active && view.middle.Active && !view.btnReturn.Owner.Active);
            Assert.False(ControllerManager.SystemIsOpened(SystemEntry.FlyRes));

            // A second offer flying to its place finishes the first, and neither leaves a copy behind.
            var children = view.middle.Children.Count;
            for (var i = 0; i < 2; i++)
                EventEmitter.Emit(new DisplayButtonAnimEvent { target = view.BtnFund.Owner, isShow = true });
            // The list is switched off during the flight and comes back only when the offer has
            // arrived.
            Assert.False(view.ShopList.Enabled);
            game.RunUntil(() => view.ShopList.Enabled && view.middle.Children.Count == children);

            game.Tap(view.BtnPower);
            game.View<UIRoomInfoView>();

            (string, bool, bool) Stairs() => (view.TmpFloor.Text, view.BtnUp.Enabled, view.BtnDown.Enabled);
        });

    [Fact]
    public void RewardLabelsAndBurstsArriveAndAreReused() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding();
            var model = GamePlayer.MainPlayer.GetModel<FlyResModel>();
            var arrived = new List<string>();

            // With no items and a zero amount there is nothing to fly, so the callback runs inside
            // the call. The other two have something to show and must wait.
            model.InitResInfo(new Dictionary<int, int>(), 0, () => arrived.Add("nothing"));
            model.InitResInfo(new Dictionary<int, int> { [(int)Cash] = 10 }, 5, () => arrived.Add("first"));
            model.InitResInfo(new Dictionary<int, int>(), 5, () => arrived.Add("second"));
            Assert.Equal(["nothing"], arrived);
            game.RunUntil(() => model.ListGroup.Count == 0);
            // The callbacks come in the order in which the calls were made.
            Assert.Equal(["nothing", "first", "second"], arrived);
            Assert.Equal(3, game.View<UIFlyResView>().ListItemPool.Count);

            var announced = 0u;
            EventEmitter.Register<DisCurrencyAniEvent>(arrival => announced = arrival.Count);
            // The second round starts only when the first has emptied the list. Two bursts per
            // round and a pool of two at the end mean that the labels were used again; otherwise
            // there would be four.
            for (var round = 0; round < 2; round++)
            {
                EventEmitter.Emit(new ResBrustEvent { itemId = (int)Cash, content = "12000" });
                EventEmitter.Emit(new ResBrustEvent { BrustType = EResBrustType.Exp, content = "+5" });
                game.RunUntil(() => model.ListBrustInfo.Count == 0);
            }
            Assert.Equal(2, game.View<UIResBrustView>().ListItemPool.Count);
            // The announcement carries the cash in the bag, not the 12000 written on the burst.
            Assert.Equal(BagController.GetCashNum(), announced);
        });
}
