namespace Zarvel.Tests;

public sealed class WheelTests
{
    private static BaseData Saved => GamePlayer.MainPlayer.PlayerData.BaseData;

    [Fact]
    public void EachKindOfTurnGrantsWhatThePointerShowsAndTheLastLampBringsAPet() =>
        Fresh.Run(() =>
        {
            var price = 20u;
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.Furnished(1).Let().WithStars(8).WithDiamonds(price - 1).BaseData.WheelBurstCount = 17
            );
            var wheel = game.OpenWheel();
            var prizes = new List<(uint Id, int Count, string Icon)>();
            EventEmitter.Register<RewardShowEvent>(reveal => prizes.Add(reveal.getItems.Single()));

            game.Tap(wheel.BtnFree);
            Assert.False(wheel.BtnFree.Owner.Active || wheel.BtnCost.Enabled);
            game.Tap(wheel.BtnClose);
            FinishTurn();

            game.Tap(wheel.BtnAd);
            game.CloseAdvert();
            Assert.Equal((0, 1), (Saved.ADWheelDateTime, Saved.WheelTotalNum));
            BagController.AddItem(EAddWay.Task, BagController.GetDiamondSourceId(), 2 * price);
            game.Tap(wheel.BtnAd);
            game.WatchAdvert();
            FinishTurn();
            Assert.False(wheel.BtnAd.Enabled);

            var diamonds = BagController.GetDiamondNum();
            game.Tap(wheel.BtnCost);
            Assert.Equal(diamonds - price, BagController.GetDiamondNum());
            FinishTurn();

            // The lamps are chasing, and a tap must not start a turn under the burst.
            game.Tap(wheel.BtnCost);
            FinishTurn();
            Assert.Equal((4, 1), (Saved.WheelTotalNum, Saved.WheelBurstCount));
            Assert.True(GamePlayer.MainPlayer.GetModel<PetModel>().BoughtBefor(prizes[^1].Id));
            Assert.DoesNotContain(wheel.ListWheelItem, slot => slot.PetId == prizes[^1].Id);

            game.Host.Suspend(TimeSpan.FromHours(Globals.Number(Globals.WheelAdvertHours)));
            game.RunUntil(() => wheel.BtnAd.Enabled);
            Assert.Equal(0, Saved.ADWheelDateTime);

            void FinishTurn()
            {
                var (turns, before) = (prizes.Count, BagController.GetDiamondNum());
                game.RunUntil(() => prizes.Count > turns);
                var (id, count, _) = prizes[^1];
                var top = wheel.ListWheelItem.MaxBy(slot => slot.ImgIcon.Owner.Position.Y)!;
                Assert.True(top.PetId == id || top.TmpNum.Text == PriceText.Grouped(count), top.TmpNum.Text);
                if (id == BagController.GetDiamondSourceId())
                    Assert.Equal(before + count, BagController.GetDiamondNum());
                game.CloseReveal();
            }
        });
}
