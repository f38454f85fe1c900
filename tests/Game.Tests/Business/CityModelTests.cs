/*
 * Checks the cash that city buildings earn while the player is away, and the filling in of
 * buildings that a save lacks. Both tests work on the CityMapModel of the logged-in player and
 * change its live data before calling the code under test.
 */
namespace Zarvel.Tests;

public class CityModelTests
{
    private const uint Market = 101501;

    [Fact]
    public void Cash_for_time_away_begins_at_five_minutes_and_stops_at_the_cap() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            CoreRig.LogIn();
            var map = GamePlayer.MainPlayer.GetModel<CityMapModel>();
            var market = map.GetBuildingData(Market);
            var row = market.buildingConfig;
            (row.power_improve[0], row.earn_rate[0], row.earn_max[0]) = (100, 50, 2000);
            map.SetBuildingLv(Market, 1);

            // These rates come to 25 cash a minute: 300 seconds give 125, 3600 give 1500, and the
            // cap of 2000 is reached after 80 minutes. At 299 seconds nothing is paid at all.
            foreach (var (seconds, cash) in new[] { (299, 0u), (300, 125u), (3600, 1500u), (int.MaxValue, 2000u) })
            {
                // Without the reset, cash from the previous pass would count towards this one.
                map.ResetBuildingCash(Market);
                GreatBuildingController.OfflineCash(seconds);
                Assert.Equal(cash, market.cash);
            }
        });

    [Fact]
    public void A_save_that_lacks_a_building_gains_it_and_keeps_the_rest() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            CoreRig.LogIn();
            var map = GamePlayer.MainPlayer.GetModel<CityMapModel>();
            map.CityMapData.areaIndex = 2;
            map.SetBuildingState(101202, BuildingData.Owned);
            map.CityMapData.dicBuildingData.Remove(Market);

            map.InitBuildingData();

            Assert.Equal(2u, map.CityMapData.areaIndex);
            // The restored market comes back unowned at level 0, while the buildings that were
            // kept still have level -1.
            Assert.Equal(
                [(true, -1), (true, -1), (false, -1), (false, 0)],
                new uint[] { 101201, 101202, 101203, Market }
                    .Select(map.GetBuildingData)
                    .Select(b => (b.IsOwned, b.buildingLv))
            );
        });
}
