/*
 * Follows items and rewarded advertisements through the game's bag on a CoreRig, whose SDK records
 * what is logged and plays back the answers a test sets. Listeners are registered after login and
 * before the calls under test, so the lists hold just what those calls announce.
 */
using static Zarvel.Tests.CoreRig;

namespace Zarvel.Tests;

public class BagTests
{
    [Fact]
    public void GainsAndSpendingAreCountedAndAnnounced() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            // The balances must start from zero for the counts below to hold.
            LogIn().PlayerData.BaseData.DbCurrencys.Clear();
            var heard = Hear<BagItemNumChangeEvent>(ev =>
                $"count {ev.Items.Id}: {ev.Items.Counts[0]} was {ev.Items.Counts[1]}"
            );
            Hear<DisplayFlyIconEvent>(ev => $"fly {ev.sourceId}", heard);
            Hear<StarChangeEvent>(into: heard);

            BagController.AddItem(EAddWay.Task, Cash, 10);
            BagController.AddItem(EAddWay.Earn30, Cash, 5);
            BagController.AddItem(EAddWay.CompanyLvlUp, Stars, 1);
            // 10 + 5 make 15, so a price of 16 is refused and 15 leaves nothing. The refusal
            // leaves no trace in the SDK's log, where the purchase directly follows the level_up.
            Assert.False(BagController.TryPurchase(EPurchaseWay.BuyFur, Cash, 16));
            Assert.True(BagController.TryPurchase(EPurchaseWay.BuyFur, Cash, 15));
            Assert.Equal(
                ["fly 2", "count 2: 15 was 10", "StarChangeEvent", "count 2: 15 was 0", "count 2: 0 was 0"],
                heard
            );
            Assert.Equal(
                [
                    """virtual_currency {"currency_type":3,"pos":"CompanyLvlUp","behaviour":1,"num":1}""",
                    """level_up {"level_num":1,"source_tyep":"CompanyLvlUp"}""",
                    """virtual_currency {"currency_type":2,"pos":"BuyFur","behaviour":2,"num":15}""",
                ],
                rig.Sdk.Events[^3..]
            );

            // No diamonds are held here, yet a price of zero goes through.
            Assert.True(BagController.TryPurchase(EPurchaseWay.Shop, Diamonds, 0));
            // The sum exceeds a uint by 4 and would wrap round to 3; the balance stops at the
            // largest uint instead.
            BagController.AddItem(EAddWay.GM, [Cash, Cash], [uint.MaxValue - 1, 5]);
            Assert.Equal("4,294,967,295", BagController.GetCashString());
        });

    [Fact]
    public void OnlyAFinishedAdvertisementCountsAndTheAdFreeItemSkipsIt() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            var life = LogIn().PlayerData.LifeCycleData;
            life.OnlineTime = 400;
            var activities = Hear<ActivityChangeEvent>();
            List<ADResult> results = [];
            void Play() => NativeExtension.PlayRewardAd(AdPlacement.Wheel, result => results.Add(result.adResult));

            rig.Sdk.AdvertAnswers = [ADResult.AD_Reward_Failed];
            Play();
            Assert.Equal([ADResult.AD_Reward_Failed], results);
            Assert.Empty(activities);

            rig.Sdk.AdvertAnswers = [ADResult.AD_Reward_Start, ADResult.AD_Reward_Finished, ADResult.AD_Reward_Close];
            for (var i = 0; i < 4; i++)
                Play();
            // Four finished advertisements log this event just once.
            Assert.Single(rig.Sdk.Events, "event_1");

            results.Clear();
            BagController.AddItem(EAddWay.Shop, NativeExtension.AdFreeItem, 1);
            Play();
            // A lone Finished, although the SDK still has three answers set, shows that it wasn't
            // asked to play.
            Assert.Equal([ADResult.AD_Reward_Finished], results);
            // The skipped advertisement isn't added to RewardAdTimes, which stays at the four that
            // were played.
            Assert.Equal((4, 5), (life.RewardAdTimes, activities.Count));
        });
}
