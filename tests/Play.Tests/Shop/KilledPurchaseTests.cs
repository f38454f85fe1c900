using Zarvel.LocalSdk;

namespace Zarvel.Tests;

public sealed class KilledPurchaseTests
{
    private const uint SmallPack = 1101;
    private const string GiftCode = "WELCOME";

    public enum Moment
    {
        BeforeTheAnswer,
        GrantedButNotSaved,
        SavedButNotSpent,
        Spent,
    }

    private static uint Diamonds => BagController.GetDiamondNum();

    public static TheoryData<Moment> Moments => [.. Enum.GetValues<Moment>()];

    [Theory]
    [MemberData(nameof(Moments))]
    public void APaidOrderIsDeliveredOnceWheneverTheGameIsKilled(Moment moment)
    {
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder, save => save.WithDiamonds(0));
            game.Shop.BuyShopItem(SmallPack, showRewardWindow: true);
            game.Run(1);
            game.Host.Tap(game.Sdk.Sheet!.ButtonFor(true));
            KillAt(moment, game, folder, "orders.json");
        });

        for (var start = 1; start <= 2; start++)
            Fresh.Run(() =>
            {
                using var game = GameDriver.StartInFirstBuilding(folder);
                game.Run(2);
                var doubled = (uint)game.Shop.GetShopItemValue(SmallPack).itemNums.Values.Single() * 2;
                Assert.Equal((doubled, 1), (Diamonds, game.Shop.ShopData.BuyTimes[SmallPack]));
                Assert.False(game.IsShowing<UIRewardShowView>());
                if (start == 2)
                    Assert.Empty(game.Shop.ShopData.DeliveredOrders);
            });
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void AGiftCanBeHadOnceWheneverTheGameIsKilled(Moment moment)
    {
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder, save => save.WithDiamonds(0));
            game.Run(1);
            NativeMgr.Current.ExchangeCode(GiftCode, GiftController.ParseResultData);
            KillAt(moment, game, folder, "used-codes.json");
        });
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder);
            NativeMgr.Current.ExchangeCode(GiftCode, GiftController.ParseResultData);
            game.Run(1);
            var gift = BuiltIn.Load<SdkSettings>(SdkSettings.ResourcePath)!.GiftCodes[GiftCode];
            Assert.Equal((uint)gift["tItem_1"], Diamonds);
        });
    }

    // The store's answer is on its way when this is called.
    private static void KillAt(Moment moment, GameDriver game, TempFolder folder, string sdkFile)
    {
        Assert.Equal(0u, Diamonds);
        if (moment == Moment.BeforeTheAnswer)
            Fresh.Kill();
        if (moment == Moment.GrantedButNotSaved)
            EventEmitter.Register<ShopPurchaseResultEvent>(_ => Fresh.Kill());

        // A folder in the way of the draft keeps the SDK's file as it was, just as an earlier kill would.
        var obstacle = Path.Combine(folder.Path, "sdk", $"{sdkFile}.new");
        if (moment == Moment.SavedButNotSpent)
            Directory.CreateDirectory(obstacle);
        game.RunUntil(() => Diamonds > 0);
        if (moment == Moment.SavedButNotSpent)
            Directory.Delete(obstacle);
        Fresh.Kill();
    }
}
