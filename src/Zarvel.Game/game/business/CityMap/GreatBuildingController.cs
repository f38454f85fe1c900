namespace Zarvel.Game;

/// <summary>What the player's holdings in the city give: power, mood, cash and wealth points.</summary>
public static class GreatBuildingController
{
    public const int StepSeconds = 120;

    private const int ShortestAbsenceSeconds = 300;

    private static TimeTickInfo? _earnTimeTickInfo;

    private static CityMapModel Map => GamePlayer.MainPlayer.GetModel<CityMapModel>();

    private static IEnumerable<BuildingData> EarnersWithRoom =>
        Map.Giving(GreatEffect.Cash).Where(building => building.cash < CapOf(building));

    public static void Init() => CashEarnTimer();

    /// <summary>Starts the cash ticker, once there is a building that earns.</summary>
    public static void CashEarnTimer()
    {
        if (_earnTimeTickInfo == null && Map.CanEarnCash())
            _earnTimeTickInfo = TimerMgr.StartTimeTick(0, null, _ => EarnStep(), null, int.MaxValue, StepSeconds);
    }

    public static void OfflineCash(double seconds)
    {
        if (seconds < ShortestAbsenceSeconds)
            return;

        foreach (var building in EarnersWithRoom)
        {
            var percent = building.buildingConfig.earn_rate[building.buildingLv - 1];
            var amount = seconds * building.Yield * percent / (StepSeconds * 100);
            Map.AddBuildingCash(building.buildingId, (uint)Math.Min(amount, CapOf(building)), CapOf(building));
            Map.SetOfflineTime(DateTimeExtensions.NowSeconds());
        }
    }

    public static int GetBuildingPower() => Map.Giving(GreatEffect.Power).Sum(building => building.Yield);

    public static int GetBuildingMood() => Map.Giving(GreatEffect.Mood).Sum(building => building.Yield);

    public static int GetAllHouseForbes() =>
        Map
            .Buildings.Where(building => building is { IsOwned: true, Kind: PropertyKind.House })
            .Sum(house => house.buildingConfig.wealth_buff);

    public static int GetAllCarForbes() =>
        GamePlayer.MainPlayer.GetModel<PropertyModel>().Slots.Sum(slot => slot.Config?.wealthBuff ?? 0);

    private static uint CapOf(BuildingData building) => (uint)building.buildingConfig.earn_max[building.buildingLv - 1];

    private static void EarnStep()
    {
        foreach (var building in EarnersWithRoom)
        {
            Map.AddBuildingCash(building.buildingId, (uint)building.Yield, CapOf(building));
            EventCollection.mapRedPointEvent.count = building.Yield;
            EventEmitter.Emit(EventCollection.mapRedPointEvent);
        }
    }
}
