/*
 * Pictures the windows of the local SDK: a purchase made inside a game, and a series of adverts
 * played on the bare stage without one.
 */
using Zarvel.LocalSdk;
using Zarvel.Testing;

namespace Zarvel.Tools;

internal static class SdkShots
{
    [Shot]
    public static void Purchase(Studio studio)
    {
        const uint DiamondPack = 1102;
        using var game = GameDriver.StartInFirstBuilding(studio.Options);
        game.Shop.BuyShopItem(DiamondPack, showRewardWindow: true);
        game.Run(1);
        studio.Snap();
    }

    [Shot]
    public static void Adverts(Studio studio)
    {
        var stage = studio.Stage;
        NativeMgr.Current.Init(null, null, null);
        for (var turn = 1; turn <= 4; turn++)
        {
            NativeMgr.PlayAD(ADType.RewardAD, "", "gallery", 0, null);
            // The picture is taken 1.2 s in. Running the card's full length afterwards ends this
            // advert before the next turn starts.
            stage.Run(1.2f);
            studio.Snap($"{turn}");
            stage.Run(AdvertCard.Seconds);
        }
    }
}
