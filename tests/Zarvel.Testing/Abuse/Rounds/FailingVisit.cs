using System.Text.Json;
using Zarvel.LocalSdk;

namespace Zarvel.Testing;

/// <summary>A visit on which one call of the SDK goes wrong, from its start until it is mended near the end.</summary>
internal static class FailingVisit
{
    private const uint DiamondPack = 1101;
    private const string GiftCode = "WELCOME";
    private const int Presses = 200;
    private const int Turns = 20;
    private const float AnswerSeconds = 5;

    public static void Play(string call, SdkFault fault, int seed)
    {
        using var game = GameDriver.Launch(new HeadlessOptions { Seed = seed });
        _ = new Watchdog(game);
        game.Sdk.Faults[call] = fault;
        game.View<UILoginView>();
        SaveArranging.Arrange(Saves.Advanced);
        game.Tap<UILoginView>(view => view.Platforms[LoginPlatform.Visitor]);
        game.Run(AnswerSeconds);
        if (GameStateMgr.CurStateCode != StateCode.GameWorld)
        {
            // The player is offered another go, which works once the SDK does.
            game.Sdk.Faults.Clear();
            game.Tap<UILoginView>(view => view.RetryBtn);
            game.PressPlay();
        }
        game.EnterBuilding();

        var isGiftHad = Exercise(game, seed);
        game.Sdk.Faults.Clear();
        var diamonds = BagController.GetDiamondNum();
        Buy(game);
        game.Run(AnswerSeconds);
        if (BagController.GetDiamondNum() <= diamonds)
            throw new InvalidOperationException("Once the SDK worked again, a paid pack still did not arrive.");

        // A code is had exactly once: again now if it failed before, and never a second time.
        if (RedeemGift(game) == isGiftHad)
            throw new InvalidOperationException(
                isGiftHad
                    ? "A gift code was had a second time."
                    : "A gift code that failed could not be used once the SDK worked again."
            );
        // As at the next start, the orders still open are asked for and settled.
        game.Shop.CheckOrder();
        game.Run(AnswerSeconds);
        var twice = DeliveredOrders(game).CountBy(order => order).Where(order => order.Value > 1).ToList();
        if (twice.Count > 0)
            throw new InvalidOperationException($"The order {twice[0].Key} was delivered {twice[0].Value} times.");
    }

    /// <summary>
    /// Asks for everything that goes through the SDK, in the game's own ways and through random presses.
    /// </summary>
    /// <returns>Whether the gift code brought its gift.</returns>
    private static bool Exercise(GameDriver game, int seed)
    {
        var before = Purchases.Now();
        Buy(game);
        game.Run(AnswerSeconds);
        Purchases.Now().CheckOnce(before);
        GamePlayer.MainPlayer.ForceUploadLocalData();
        var isGiftHad = RedeemGift(game);
        var player = new SensiblePlayer(game, new Diary { Seed = seed });
        for (var turn = 0; turn < Turns; turn++)
            player.TakeTurn();
        var hands = new RandomHands(game, new Random(seed));
        for (var press = 0; press < Presses && !game.Host.Runtime.QuitRequested; press++)
            hands.Act();
        return isGiftHad;
    }

    private static bool RedeemGift(GameDriver game)
    {
        var diamonds = BagController.GetDiamondNum();
        NativeMgr.Current.ExchangeCode(GiftCode, GiftController.ParseResultData);
        game.Run(AnswerSeconds);
        return BagController.GetDiamondNum() > diamonds;
    }

    // The game reports each delivery with its order, in the SDK's own record of events.
    private static IEnumerable<string> DeliveredOrders(GameDriver game) =>
        game
            .Sdk.Analytics.Read()
            .Where(line => line.Name == "order_finish")
            .Select(line => JsonDocument.Parse(line.Payload).RootElement.GetProperty("order_id").GetString() ?? "");

    /// <summary>What a purchase of the pack changes: it arrives whole, or takes nothing.</summary>
    private sealed record Purchases(uint Diamonds, int Bought, bool IsFirst)
    {
        public static Purchases Now()
        {
            var shop = GamePlayer.MainPlayer.PlayerData.ShopData;
            return new(BagController.GetDiamondNum(), shop.BuyTimes.GetValueOrDefault(DiamondPack), shop.firstBuy);
        }

        public void CheckOnce(Purchases before)
        {
            if (Bought > before.Bought + 1)
                throw new InvalidOperationException(
                    $"One purchase of a pack delivered it {Bought - before.Bought} times."
                );
            if (Bought == before.Bought && this != before)
                throw new InvalidOperationException($"A refused purchase took something: {before} became {this}.");
        }
    }

    private static void Buy(GameDriver game)
    {
        game.Shop.BuyShopItem(DiamondPack, showRewardWindow: false);
        game.Run(1);
        if (game.Sdk.Sheet is { } sheet)
            game.Host.Tap(sheet.ButtonFor(true));
    }
}
