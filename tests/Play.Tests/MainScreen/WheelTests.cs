/*
 * Plays the prize wheel through its buttons in a driven game and checks each turn against what the
 * wheel shows and what the save holds. The first test takes a free, an advertised, a paid and a
 * burst turn in one session, and its local FinishTurn waits for each reveal and compares it with
 * the balance noted before the tap. Those turns build on one another, since diamonds and the burst
 * count carry over. The second test runs two games on one data folder and ends the first in
 * mid-spin.
 */
namespace Zarvel.Tests;

public sealed class WheelTests
{
    private static BaseData Saved => GamePlayer.MainPlayer.PlayerData.BaseData;

    [Fact]
    public void EachKindOfTurnGrantsWhatThePointerShowsAndTheLastLampBringsAPet() =>
        Fresh.Run(() =>
        {
            var price = 20u;
            // The save holds 19 diamonds against a price of 20, so the paid button has to stay off
            // while the free turn runs.
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.Furnished(1).Let().WithStars(8).WithDiamonds(price - 1).BaseData.WheelBurstCount = 17
            );
            var wheel = game.OpenWheel();
            var prizes = new List<(uint Id, int Count, string Icon)>();
            EventEmitter.Register<RewardShowEvent>(reveal => prizes.Add(reveal.getItems.Single()));
            var flights = new List<uint>();
            EventEmitter.Register<DisplayFlyIconEvent>(flight => flights.Add(flight.sourceId));

            var diamonds = BagController.GetDiamondNum();
            game.Tap(wheel.BtnFree);
            Assert.False(wheel.BtnFree.Owner.Active || wheel.BtnCost.Enabled);
            // Closing the panel must not cancel the turn: FinishTurn still waits for its reveal.
            game.Tap(wheel.BtnClose);
            FinishTurn(diamonds);

            game.Tap(wheel.BtnAd);
            game.CloseAdvert();
            // An advert closed early gives no turn and starts no wait: the total still counts only
            // the free turn.
            Assert.Equal((0, 1), (Saved.ADWheelDateTime, Saved.WheelTotalNum));
            // With at least 19 + 40 = 59 diamonds, two turns could be paid for, so the later
            // unpaid turn is not due to a lack of them.
            BagController.AddItem(EAddWay.Task, BagController.GetDiamondSourceId(), 2 * price);
            diamonds = BagController.GetDiamondNum();
            game.Tap(wheel.BtnAd);
            game.WatchAdvert();
            FinishTurn(diamonds);
            Assert.False(wheel.BtnAd.Enabled);

            diamonds = BagController.GetDiamondNum();
            game.Tap(wheel.BtnCost);
            FinishTurn(diamonds - price);

            // The lamps are chasing, and a tap must not start a turn under the burst.
            diamonds = BagController.GetDiamondNum();
            game.Tap(wheel.BtnCost);
            FinishTurn(diamonds);
            // Four turns are counted, but the burst count that began at 17 has started over and
            // stands at 1, not 21.
            Assert.Equal((4, 1), (Saved.WheelTotalNum, Saved.WheelBurstCount));
            Assert.True(GamePlayer.MainPlayer.GetModel<PetModel>().BoughtBefor(prizes[^1].Id));
            Assert.DoesNotContain(wheel.ListWheelItem, slot => slot.PetId == prizes[^1].Id);

            // The advert button comes back only after this many hours, and the saved time is then
            // cleared to 0.
            game.Host.Suspend(TimeSpan.FromHours(Globals.Number(Globals.WheelAdvertHours)));
            game.RunUntil(() => wheel.BtnAd.Enabled);
            Assert.Equal(0, Saved.ADWheelDateTime);

            // The diamonds that the turn leaves before its prize.
            void FinishTurn(long before)
            {
                // Both lists grow over the whole test, so their lengths are noted first to pick
                // out what this turn adds.
                var (turns, flown) = (prizes.Count, flights.Count);
                game.RunUntil(() => prizes.Count > turns);
                var (id, count, _) = prizes[^1];
                // A currency's icon flies to its counter when the wheel stops, not when the turn is paid.
                var isFlown = id == BagController.GetDiamondSourceId() || id == BagController.GetCashSourceId();
                Assert.Equal(isFlown ? [id] : [], flights[flown..]);
                // The pointer is at the top, so the slot with the greatest Y is the one it shows.
                var top = wheel.ListWheelItem.MaxBy(slot => slot.ImgIcon.Owner.Position.Y)!;
                Assert.True(top.PetId == id || top.TmpNum.Text == PriceText.Grouped(count), top.TmpNum.Text);
                Assert.Equal(
                    before + (id == BagController.GetDiamondSourceId() ? count : 0),
                    BagController.GetDiamondNum()
                );
                // The reveal writes the prize as the wheel did.
                var shown = Assert.Single(game.CloseReveal());
                if (Table<tItem>.Get(id).itemType != EnumDefine.ItemType.Pet)
                    Assert.Equal("+" + top.TmpNum.Text, shown);
            }
        });

    [Fact]
    public void ClosingTheGameDuringTheSpinKeepsBothThePriceAndThePrize()
    {
        const uint Price = 20,
            DiamondGroup = 9202;
        // Declared outside both runs, so the second game loads what the first one saved.
        using var data = new TempFolder();
        long expected = 0;
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(
                data,
                save =>
                {
                    // The price is all the player has: 20 - 20 leaves 0, and any diamonds found
                    // later are the prize.
                    save.Furnished(1).Let().WithStars(8).WithDiamonds(Price).BaseData.IsFreeWheelUsed = true;
                }
            );
            // Only the diamonds' slot can come up.
            foreach (var slot in Table<tTurntable>.TableValues)
                slot.weight = slot.index == DiamondGroup ? 1 : 0;
            var wheel = game.OpenWheel();
            var prize = GamePlayer.MainPlayer.GetModel<HostModel>().GetGroupAwardInfo(DiamondGroup).DicItemNum;
            expected = prize[BagController.GetDiamondSourceId()];
            var (revealed, flown) = (false, false);
            EventEmitter.Register<RewardShowEvent>(_ => revealed = true);
            // The diamonds are saved at once, but their icon, and so the counter, wait for the wheel to stop.
            EventEmitter.Register<DisplayFlyIconEvent>(_ => flown = true);
            game.Tap(wheel.BtnCost);
            // One second falls within the spin, and the game is then disposed before anything is
            // revealed.
            game.Run(1);
            Assert.Equal((false, false), (revealed, flown));
        });
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(data);
            // A balance equal to the prize alone proves that the price was taken and the prize
            // kept.
            Assert.Equal((expected, 1), (BagController.GetDiamondNum(), Saved.WheelTotalNum));
        });
    }
}
