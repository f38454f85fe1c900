namespace Zarvel.Game;

/// <summary>The only way to gain or spend currencies and items.</summary>
public static partial class BagController
{
    private const float RewardSoundGap = 0.25f;
    private const int Gained = 1;
    private const int Spent = 2;

    private static BagModel _bagModel = null!;
    private static float _rewardSoundTime;

    /// <summary>The count just before the last addition, for the counter that waits for its icon to land.</summary>
    public static uint oldCashNum { get; private set; }

    /// <inheritdoc cref="oldCashNum"/>
    public static uint oldDiamondNum { get; private set; }

    /// <inheritdoc cref="oldCashNum"/>
    public static uint oldStarNum { get; private set; }

    /// <summary>Binds the bag to the main player. Nothing else here works before that.</summary>
    public static void Init()
    {
        _bagModel = GamePlayer.MainPlayer.GetModel<BagModel>();
        ReadItemIds();
    }

    public static uint GetItemCount(uint id) => _bagModel.GetItemCount(id);

    public static bool IsEnough(uint id, uint count) => GetItemCount(id) >= count;

    /// <summary>Adds to a count. A currency's icon flies to its counter from the screen position <paramref name="viewPos"/>.</summary>
    public static void AddItem(EAddWay way, uint id, uint count, bool showAni = false, Vector3 viewPos = default)
    {
        var celebrated = IsCelebrated(way, id);
        if (celebrated)
            Celebrate(way, id, viewPos);
        Store(way, id, count, celebrated);
    }

    /// <summary>
    /// Adds to a count at once, as <see cref="AddItem(EAddWay, uint, uint, bool, Vector3)"/> does, but holds back the
    /// icon's flight, and with it the counter, until <see cref="ShowAdded"/>: for a gain that is saved before it is shown.
    /// </summary>
    public static void AddItemShownLater(EAddWay way, uint id, uint count) =>
        Store(way, id, count, IsCelebrated(way, id));

    /// <summary>Flies the icon of a gain that <see cref="AddItemShownLater"/> made.</summary>
    public static void ShowAdded(EAddWay way, uint id, Vector3 viewPos = default)
    {
        if (IsCelebrated(way, id))
            Celebrate(way, id, viewPos);
    }

    private static bool IsCelebrated(EAddWay way, uint id) =>
        IsCurrency(id) && way is not (EAddWay.Earn30 or EAddWay.Shop or EAddWay.GuideLimit);

    private static void Store(EAddWay way, uint id, uint count, bool celebrated)
    {
        ReportChange(id, way.ToString(), Gained, count);

        var old = GetItemCount(id);
        _bagModel.AddItem(id, count);
        if (id == _cashId)
            oldCashNum = old;
        else if (id == _diamondId)
            OnDiamondsAdded(way, count, old);
        else if (id == _starId)
            OnStarsAdded(way, old);

        // Counters wait for the icon to land.
        if (!celebrated)
            SendItemChangeEvent(id, GetItemCount(id), old);
    }

    public static void AddItem(EAddWay way, uint[] ids, uint[] counts, bool showAni = false, Vector3 viewPos = default)
    {
        for (var i = 0; i < ids.Length; i++)
            AddItem(way, ids[i], counts[i], showAni, viewPos);
    }

    /// <summary>Spends, if the bag holds enough. The count is announced either way.</summary>
    public static bool TryPurchase(EPurchaseWay way, uint id, uint count)
    {
        var paid = _bagModel.TryPurchase(id, count);
        if (paid)
        {
            if (id == _diamondId)
                GameAnalytics.NewBusinessEvent(
                    GameAnalyticsEvent.diamond_consume,
                    $$"""{"consume_type":"{{way}}","consume_number":{{count}}}"""
                );
            ReportChange(id, way.ToString(), Spent, count);
        }
        SendItemChangeEvent(id, GetItemCount(id), 0);
        return paid;
    }

    public static void SendItemChangeEvent(
        uint id,
        uint count,
        uint oldCount,
        bool showAni = false,
        Vector3 viewPos = default
    )
    {
        var change = EventCollection.BagItemNumChangeEvent;
        change.UpdateEventData(id, count, oldCount);
        EventEmitter.Emit(change);
    }

    private static void Celebrate(EAddWay way, uint id, Vector3 viewPos)
    {
        if (Clock.RealSeconds - _rewardSoundTime > RewardSoundGap)
        {
            _rewardSoundTime = Clock.RealSeconds;
            AudioT.PlayGeneralAudio(Sounds.CurrencyReward, AudioChannel.Ui);
        }
        if (way == EAddWay.CompanyLvlUp)
            return;
        var fly = EventCollection.DisplayFlyIconEvent;
        fly.sourceId = id;
        fly.startPos = viewPos;
        EventEmitter.Emit(fly);
    }

    private static void OnDiamondsAdded(EAddWay way, uint count, uint old)
    {
        oldDiamondNum = old;
        GameAnalytics.NewBusinessEvent(
            GameAnalyticsEvent.diamond_get,
            $$"""{"get_type":"{{way}}","get_number":{{count}}}"""
        );
        EventEmitter.Emit(EventCollection.DiamondChangeEvent);
    }

    private static void OnStarsAdded(EAddWay way, uint old)
    {
        oldStarNum = old;
        var stars = GetStarNum();
        GameAnalytics.NewBusinessEvent("level_up", $$"""{"level_num":{{stars}},"source_tyep":"{{way}}"}""");
        _bagModel.player.SDKStartUpModel.SDKStartUpData.UpdateDataVersion(stars);
        EventEmitter.Emit(EventCollection.StarChangeEvent);
    }

    private static void ReportChange(uint id, string reason, int behaviour, uint count) =>
        GameAnalytics.NewBusinessEvent(
            "virtual_currency",
            $$"""{"currency_type":{{id}},"pos":"{{reason}}","behaviour":{{behaviour}},"num":{{count}}}"""
        );
}
