namespace Zarvel.Testing;

/// <summary>
/// What a save holds of the player's progress, each figure under the name of the record that holds it, and what a start
/// may do to it: most figures only grow while a player plays; cash only grows by the rent that the start itself pays;
/// tenants stay; and a timer keeps its end until that has passed. A start that breaks one has lost or minted something.
/// </summary>
public static class Progress
{
    /// <summary>Unix seconds on the wall clock when the figures were taken.</summary>
    public const string TakenAt = "clock now";

    /// <summary>Seconds of time away that the save holds for the offline reward, carried or just counted.</summary>
    public const string TimeAway = "FloorData time away";

    /// <summary>The most seconds of time away that earn.</summary>
    public const string TimeAwayCap = "FloorData time away cap";

    public const string Stars = "BaseData stars";

    public const string Lessons = "GuideData lessons";

    private const string Cash = "BaseData cash";
    private const string Diamonds = "BaseData diamonds";

    // The stars that no level of a tenant or a room accounts for. Each level pays one star as it is collected, so a
    // level offered again beside the star it paid raises this.
    private const string StarsBeyondLevels = "BaseData stars beyond the levels";
    private const string Rent = "FloorData rent";
    private const string TenantOf = "FloorData tenant of ";
    private const string Ends = " ends";

    /// <summary>Facts about the moment, not progress: no rule holds them.</summary>
    private static readonly string[] Notes = [TakenAt, TimeAway, TimeAwayCap, Rent];

    /// <summary>
    /// Figures that only a player's own play raises: between the end of one run and the start of the next, and between
    /// two starts on the same save, they stay as they were. Rooms built may rise, as a build can end while the game is
    /// closed, and cash by what the rules allow below.
    /// </summary>
    private static readonly string[] EarnedInPlay =
    [
        Stars,
        StarsBeyondLevels,
        Diamonds,
        "FloorData building",
        "FloorData furniture levels",
        "CompanyData companies met",
        Lessons,
        "ShopData purchases",
        "PropertyData properties",
    ];

    public static Dictionary<string, long> Now()
    {
        var save = GamePlayer.MainPlayer.PlayerData;
        var rooms = save.FloorData.DicRoomData;
        var figures = new Dictionary<string, long>
        {
            [Stars] = BagController.GetStarNum(),
            [Diamonds] = BagController.GetDiamondNum(),
            [StarsBeyondLevels] =
                BagController.GetStarNum()
                - save.CompanyData.DicCompanyData.Values.Sum(company => (long)company.Lvl)
                - rooms.Values.Sum(room => (long)room.RoomLvl),
            ["FloorData building"] = save.FloorData.BuildingId,
            ["FloorData rooms built"] = rooms.Values.Count(room => room.RoomState == RoomState.Built),
            ["FloorData furniture levels"] = rooms.Values.Sum(room => room.ListFurData.Sum(piece => (long)piece.Lvl)),
            ["CompanyData companies met"] = save.CompanyData.ListUnLockCompany.Count,
            [Lessons] = save.GuideData.FinishedGuideGroupIds.Count,
            ["ShopData purchases"] = save.ShopData.BuyTimes.Values.Sum(),
            ["PropertyData properties"] = save.PropertyData.boughtList.Count,
            ["LifeCycleData play time"] = save.LifeCycleData.OnlineTime,
            [Cash] = BagController.GetCashNum(),
            [Rent] = GamePlayer.MainPlayer.GetModel<FloorModel>().GetTotalRent(),
            [TakenAt] = DateTimeExtensions.NowSeconds(),
            [TimeAway] = (long)save.FloorData.OfflineSpan.TotalSeconds,
            [TimeAwayCap] = (long)(FloorController.OfflineHours * DateTimeExtensions.SecondsPerHour),
            ["BaseData wheel advert" + Ends] = save.BaseData.ADWheelDateTime,
            ["ShopData free diamonds" + Ends] =
                save.ShopData.LastFreeDiamondTime + GamePlayer.MainPlayer.GetModel<ShopModel>().GetFreeDiamondCD(),
            ["PetData free snack" + Ends] = save.PetData.FreeSnackTime,
        };
        foreach (var (name, room) in rooms)
        {
            if (room.RoomState == RoomState.Building)
                figures[$"FloorData building of {name}{Ends}"] = room.BuildTime;
            if (room.CompanyId != 0)
                figures[TenantOf + name] = room.CompanyId;
        }
        foreach (var company in save.CompanyData.DicCompanyData.Values.Where(company => company.ContractTime != 0))
            figures[$"CompanyData lease of {company.Id}{Ends}"] = company.ContractTime;
        return figures;
    }

    /// <summary>
    /// What a later start did to the earlier figures that the rules do not allow, lost or gained, leaving out the records
    /// named.
    /// </summary>
    public static IEnumerable<string> Losses(
        Dictionary<string, long> before,
        Dictionary<string, long> after,
        params string[] exceptRecords
    )
    {
        bool IsExcepted(string name) =>
            Notes.Contains(name) || exceptRecords.Any(record => name.StartsWith(record + " "));
        var now = after.GetValueOrDefault(TakenAt);
        foreach (var (name, was) in before.Where(figure => !IsExcepted(figure.Key)))
        {
            var (isNow, found) = (after.TryGetValue(name, out var value), value);
            var broken = name switch
            {
                Cash => found < was || found > was + after.GetValueOrDefault(Rent),
                _ when name.StartsWith(TenantOf) => found != was,
                // An end that has passed may be cleared, or the timer done with.
                _ when name.EndsWith(Ends) => was > now && found != was,
                _ when EarnedInPlay.Contains(name) => found != was,
                _ => found < was,
            };
            if (broken)
                yield return $"{name} {was} to {(isNow ? found : "nothing")}";
        }
    }
}
