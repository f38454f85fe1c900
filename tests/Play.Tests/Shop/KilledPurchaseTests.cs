/*
 * Plays a paid order or a gift code up to a chosen moment, kills the game there, and starts it
 * again on the same folder to see that the goods arrive once. Each Fresh.Run is one life of the
 * game, and the TempFolder made outside it is what passes from one life to the next. KillAt places
 * the kill for the two theories; the two facts kill right after the payment is confirmed, and one
 * of them then damages the order file by hand before restarting.
 */
using System.Text.RegularExpressions;
using Zarvel.LocalSdk;

namespace Zarvel.Tests;

public sealed class KilledPurchaseTests
{
    private const string GiftCode = "WELCOME";

    /// <summary>
    /// KillAt has no branch for Spent: it is what remains when the other three do not apply. A
    /// value added here runs in both theories through Moments, but behaves as Spent until KillAt
    /// handles it.
    /// </summary>
    public enum Moment
    {
        BeforeTheAnswer,
        GrantedButNotSaved,
        SavedButNotSpent,
        Spent,
    }

    private static uint Diamonds => BagController.GetDiamondNum();

    private static tShopItem Bundle => Table<tShopItem>.TableValues.First(item => item.combination == 1);

    public static TheoryData<Moment> Moments => [.. Enum.GetValues<Moment>()];

    [Theory]
    [MemberData(nameof(Moments))]
    public void APaidOrderIsDeliveredOnceWheneverTheGameIsKilled(Moment moment)
    {
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder);
            game.Shop.BuyShopItem(Bundle.id, showRewardWindow: true);
            game.Run(1);
            game.Host.Tap(game.Sdk.Sheet!.ButtonFor(true));

            // With more stars than at the last upload, a new cloud save replaces the local one at the next start.
            BagController.AddItem(EAddWay.Shop, BagController.GetStarSourceId(), 1);
            KillAt(moment, game, folder, "orders.json");
        });

        // The first start has to deliver what the kill left open, and the second shows that this
        // was itself recorded: a repeat would raise the counts to 2.
        for (var start = 1; start <= 2; start++)
            Fresh.Run(() =>
            {
                using var game = GameDriver.StartInFirstBuilding(folder);
                game.Run(2);
                // A part never delivered reads as 0 and a double delivery as 2, so both fail.
                Assert.All(
                    Bundle.item_content.Prepend(Bundle.id),
                    part => Assert.Equal(1, game.Shop.ShopData.BuyTimes.GetValueOrDefault(part))
                );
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
            // The same code is sent again. Whether the first life kept the gift or lost it, the
            // balance must be one gift, because it began at 0 and this start does not reset it.
            NativeMgr.Current.ExchangeCode(GiftCode, GiftController.ParseResultData);
            game.Run(1);
            var gift = BuiltIn.Load<SdkSettings>(SdkSettings.ResourcePath)!.GiftCodes[GiftCode];
            Assert.Equal((uint)gift["tItem_1"], Diamonds);
        });
    }

    [Fact]
    public void AnOrderRecoveredAtStartUpComesWithoutAReveal()
    {
        const uint SmallPack = 1101;
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder, save => save.WithDiamonds(0));
            game.Shop.BuyShopItem(SmallPack, showRewardWindow: true);
            game.Run(1);
            game.Host.Tap(game.Sdk.Sheet!.ButtonFor(true));
            Fresh.Kill();
        });
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder);
            game.Run(2);
            var doubled = (uint)game.Shop.GetShopItemValue(SmallPack).itemNums.Values.Single() * 2;
            Assert.Equal((doubled, false), (Diamonds, game.IsShowing<UIRewardShowView>()));
        });
    }

    [Fact]
    public void A_damaged_order_file_delivers_the_orders_still_whole_and_says_the_rest_were_lost()
    {
        const uint SmallPack = 1101;
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder);
            game.Shop.BuyShopItem(SmallPack, showRewardWindow: true);
            game.Run(1);
            game.Host.Tap(game.Sdk.Sheet!.ButtonFor(true));
            Fresh.Kill();
        });
        var orders = folder.PathOf("sdk/orders.json");
        var order = File.ReadAllText(orders).Trim('[', ']');
        // Swapping the 32-digit hexadecimal id gives a second, different order. The file then
        // holds the order, the other one, the first again and 12 characters of a fourth, with no
        // closing bracket, so 2 purchases are expected from it.
        var another = Regex.Replace(order, "[0-9a-f]{32}", new string('b', 32));
        // An order found twice in the damage is still one order.
        File.WriteAllText(orders, $"[{order},{another},{order},{order[..12]}");

        for (var start = 1; start <= 2; start++)
            Fresh.Run(() =>
            {
                using var game = GameDriver.StartInFirstBuilding(folder);
                game.Run(2);
                Assert.Equal(2, game.Shop.ShopData.BuyTimes.GetValueOrDefault(SmallPack));
                // The loss is told once; the start after that has no notice to tap.
                if (start == 2)
                {
                    Assert.Null(game.Sdk.Notice);
                    return;
                }
                game.Host.Tap(game.Sdk.Notice!.ButtonFor(true));
                game.Run(1);
                Assert.Null(game.Sdk.Notice);
            });
    }

    // The store's answer is on its way when this is called.
    private static void KillAt(Moment moment, GameDriver game, TempFolder folder, string sdkFile)
    {
        if (moment == Moment.BeforeTheAnswer)
            Fresh.Kill();
        var isGranted = false;
        // Killing inside the handler stops the game while the grant is still being announced,
        // ahead of whatever follows the event.
        EventEmitter.Register<ShopPurchaseResultEvent>(_ =>
        {
            isGranted = true;
            if (moment == Moment.GrantedButNotSaved)
                Fresh.Kill();
        });

        // A folder in the way of the draft keeps the SDK's file as it was, just as an earlier kill would.
        var obstacle = Path.Combine(folder.Path, "sdk", $"{sdkFile}.new");
        if (moment == Moment.SavedButNotSpent)
            Directory.CreateDirectory(obstacle);
        game.RunUntil(() => isGranted);
        // The obstacle goes before the kill so that the next start can write its draft at that
        // path.
        if (moment == Moment.SavedButNotSpent)
            Directory.Delete(obstacle);
        Fresh.Kill();
    }
}
