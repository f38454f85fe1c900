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

        Exercise(game, seed);
        game.Sdk.Faults.Clear();
        var diamonds = BagController.GetDiamondNum();
        Buy(game);
        game.Run(AnswerSeconds);
        if (BagController.GetDiamondNum() <= diamonds)
            throw new InvalidOperationException("Once the SDK worked again, a paid pack still did not arrive.");
    }

    /// <summary>Asks for everything that goes through the SDK, in the game's own ways and through random presses.</summary>
    private static void Exercise(GameDriver game, int seed)
    {
        Buy(game);
        GamePlayer.MainPlayer.ForceUploadLocalData();
        NativeMgr.Current.ExchangeCode(GiftCode, GiftController.ParseResultData);
        game.Run(AnswerSeconds);
        var player = new SensiblePlayer(game, new Diary { Seed = seed });
        for (var turn = 0; turn < Turns; turn++)
            player.TakeTurn();
        var hands = new RandomHands(game, new Random(seed));
        for (var press = 0; press < Presses && !game.Host.Runtime.QuitRequested; press++)
            hands.Act();
    }

    private static void Buy(GameDriver game)
    {
        game.Shop.BuyShopItem(DiamondPack, showRewardWindow: false);
        game.Run(1);
        if (game.Sdk.Sheet is { } sheet)
            game.Host.Tap(sheet.ButtonFor(true));
    }
}
