namespace Zarvel.Game;

// The stamp that says when the player was last here, and what the time since then has earned.
public sealed partial class FloorController
{
    /// <summary>Time away counts once the tutorial has got this far.</summary>
    public const uint OfflineGuideId = 1011;

    private const float StampSeconds = 60;
    private const float SeenSeconds = 1;
    private const double LeastSecondsAway = 300;
    private const double RentSeconds = 30;

    private bool _isInit;
    private TimeSpan _span;
    private uint _offLineReward;

    /// <summary>The time as a web server last gave it.</summary>
    public DateTime webTime { get; private set; }

    private static bool EarnsOffline => Player.PlayerData.GuideData.FinishedGuideGroupIds.Contains(OfflineGuideId);

    /// <summary>The most hours of time away that earn.</summary>
    public static float OfflineHours
    {
        get
        {
            var hours =
                Globals.Number(Globals.OfflineHours)
                + ShopEmployeeModel.ShopEmployeePropertys[EnumDefine.ValueProperty.OfflineLimit];
            hours += PetModel.GetImproveByPet(EPetBounsType.OffLimit);
            return hours;
        }
    }

    private bool HasStamp => FloorData.HasOfflineStamp;

    /// <summary>Reads the date from a server's answer before the check. The game works offline, so start-up does not wait for it.</summary>
    public IEnumerator<Wait> GetWebTime(Uri server)
    {
        using var client = new HttpClient();
        var request = client.GetAsync(server, HttpCompletionOption.ResponseHeadersRead);
        yield return Wait.Until(() => request.IsCompleted);
        using var answer = request.IsCompletedSuccessfully ? request.Result : null;
        if (answer is not { IsSuccessStatusCode: true } || !answer.Headers.TryGetValues("DATE", out var dates))
            yield break;
        webTime = DateTimeExtensions.GMTtoDateTime(dates.First());
        CheckOfflineTime();
    }

    private void InitOffline()
    {
        if (_isInit)
            return;
        _isInit = true;
        Player.GetModel<BagModel>().SetCashLimit(Player.PlayerData.PhoneData.bankLv);
        TimerMgr.StartTimeTick(0, null, _ => UpdateTime(), null, int.MaxValue, StampSeconds);
        if (EarnsOffline)
            CheckOfflineTime();
        // Only once the time away has been counted: until then the save must keep when it was last seen.
        TimerMgr.StartTimeTick(0, null, _ => NoteSeen(), null, int.MaxValue, SeenSeconds);
    }

    // A machine that slept with the game open, a process that was stopped, or a phone that put the game aside leaves
    // a gap in the loop: that was time away as surely as a closed game's.
    private bool IsAfterLongGap =>
        EarnsOffline && DateTimeExtensions.NowSeconds() - FloorData.LatestSeenSeconds > LeastSecondsAway;

    private void NoteSeen()
    {
        if (IsAfterLongGap)
            CheckOfflineTime();
        FloorData.SetSeen(DateTimeExtensions.NowSeconds());
    }

    private void CheckOfflineTime()
    {
        // Counted from the latest moment the save has seen, never from an earlier one; a clock that was set back
        // must not eat into a postponed reward.
        var away = TimeSpan.FromSeconds(DateTimeExtensions.NowSeconds() - FloorData.LatestSeenSeconds);
        _span = (away > TimeSpan.Zero ? away : TimeSpan.Zero) + FloorData.OfflineSpan;
        if (HasStamp && _span.TotalSeconds > LeastSecondsAway)
            ShowOffLineView(_span.TotalSeconds);
        Stamp();
    }

    private void UpdateTime()
    {
        if (!_isInit || !EarnsOffline)
            return;
        if (IsAfterLongGap)
            CheckOfflineTime();
        else
            Stamp();
        var shop = Player.GetModel<ShopModel>();
        shop.SetCashPackageTime(shop.GetCashPackageTime() + 1); // The minutes played today.
    }

    private void Stamp()
    {
        // The game's clock never goes back, so neither does the day; a clock put back starts no new one.
        var days = (DateTimeExtensions.LocalNow().Date - FloorData.LastStampSeconds.ToDateTime().Date).Days;
        if (HasStamp && days > 0)
        {
            var shop = Player.GetModel<ShopModel>();
            shop.NewDayInMonthCard(days);
            shop.SetCashPackageLevel(0);
            shop.SetCashPackageTime(0);
            EventEmitter.Emit(EventCollection.RefreshCashPackEvent);
        }
        _floorModel.UpdateOfflineTime();
        Player.GetModel<CityMapModel>().SetOfflineTime(DateTimeExtensions.NowSeconds());
    }

    private void ShowOffLineView(double time)
    {
        GreatBuildingController.OfflineCash(
            DateTimeExtensions.NowSeconds() - Player.GetModel<CityMapModel>().GetOfflineTime()
        );
        _span = TimeSpan.FromSeconds(Math.Min(time, OfflineHours * DateTimeExtensions.SecondsPerHour));
        // Kept until the reward is taken, so that quitting with the view open does not lose it.
        FloorData.SetOfflineSpan(_span);
        var building = Table<tProperty>.Get(FloorData.BuildingId);
        var perTick = Math.Max(building.reward_index / 1000.0 * _floorModel.GetTotalRent(), 1);
        _offLineReward = (uint)Math.Min(perTick * (_span.TotalSeconds / RentSeconds), building.offline_reward_limit);
        if (_uIOfflineView != null)
            ShowNum(_uIOfflineView);
        else
            UIManager.CreateView<UIOfflineView>(eVIEW_ID.OFFLINE_VIEW, OnOfflineViewCreated);
    }
}
