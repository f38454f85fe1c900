/*
 * Keeps one office let. IsWanted and Advance both read the office as vacant, ended or let, and
 * Best picks the affordable applicant with the highest Worth. Letting a tenant go leaves the room
 * vacant, so the same errand carries on from there to invite a new one. State is read from the
 * game on each call, and nothing is remembered between presses.
 */
namespace Zarvel.Testing;

/// <summary>
/// Finds an office a tenant, renews a contract that has ended, or changes a tenant who has stopped growing or been
/// outgrown for a better one.
/// </summary>
internal sealed record Letting(string RoomName) : RoomErrand(RoomName)
{
    // A tenant who can still earn stars is worth this many who cannot.
    private const float GrowthWorth = 3;
    /// <summary>
    /// The comparison is strict: a growing company with rent 120 is worth 360 and replaces a fully
    /// grown one with rent 200, since 360 &gt; 1.5 * 200. At rent 100 it would not.
    /// </summary>
    private const float WorthAChange = 1.5f;

    private static CompanyModel Companies => Model<CompanyModel>();
    private static bool IsListUnseen => Companies.GetRefreshCompanyIds().Count == 0;
    private static bool CanRefresh => Saved.BaseData.FreeRefreshCompanysTime <= DateTimeExtensions.NowSeconds();

    public bool IsVacant =>
        Room is { RoomState: RoomState.Built, CompanyId: 0 }
        && RoomController.IsOffice(Room)
        && RoomController.HasAllDeskNeed(Room);

    public bool HasEnded => Markers is { contractFullTrans.Active: true };

    /// <summary>The cash that the office needs to have a tenant under contract.</summary>
    public int CashNeeded =>
        IsVacant ? Applicants.Select(company => company.movein_cost).DefaultIfEmpty().Min()
        : HasEnded ? Tenant!.Config.movein_cost
        : 0;

    /// <summary>
    /// A vacancy is worth a visit if someone affordable applies or the list can be filled or
    /// refreshed. An ended contract needs a change or the cash to renew. A running one is left
    /// alone until its tenant is at the top level.
    /// </summary>
    public override bool IsWanted =>
        IsVacant ? Best != null || IsListUnseen || CanRefresh
        : HasEnded ? WantsChange || Cash >= Tenant!.Config.movein_cost
        : Tenant is { IsMaxLvl: true } && WantsChange;

    private EnterpriseData? Tenant => Model<FloorModel>().TenantOf(Room);
    private int Desks => RoomController.GetFurnitureNum(RoomName, FloorModel._officeDeskId, 1);

    /// <summary>
    /// Evaluated on each use, so an applicant drops out once invited or when the desks no longer
    /// suffice.
    /// </summary>
    private IEnumerable<tCompany> Applicants =>
        Companies.GetRefreshCompanyIds().Select(id => Table<tCompany>.Get((uint)id)).Where(CouldMoveIn);

    private tCompany? Best => Applicants.Where(company => company.movein_cost <= Cash).MaxBy(Worth);

    private bool WantsChange => IsBetter(Best) || (CanRefresh && HopesForBetter);

    // The list can only be refreshed from an empty office, so a player gambles when the odds are good.
    private bool HopesForBetter
    {
        get
        {
            // One unlocked, affordable and better company within the building's quality range,
            // both ends included, is enough to hope.
            var grades = Table<tProperty>.Get(Saved.FloorData.BuildingId).company_qualities;
            var pool = Table<tCompany>
                .TableValues.Where(row => row.company_quality >= grades[0] && row.company_quality <= grades[1])
                .Where(row => row.lockstate == 0 || Companies.IsCompanyUnlock(row.id));
            return pool.Any(row => CouldMoveIn(row) && row.movein_cost <= Cash && IsBetter(row));
        }
    }

    /// <summary>
    /// The sheet is matched by its room, the later panels by the selected room name; another room's
    /// panel gets false and is closed by the caller. While the list is animating, the turn passes
    /// without a press.
    /// </summary>
    public override bool Advance(GameDriver game, View? panel) =>
        panel switch
        {
            null => TapRoom(game),
            UIRoomInfoView sheet when sheet.RoomData == Room && !HasEnded => Press(game, NextButton(sheet)),
            UIReContractView end when IsSelected => Press(game, WantsChange ? end.BtnReInvite : end.BtnCost),
            UICompanysView list when IsSelected => list.IsAnimation || Press(game, NextButton(list)),
            UIContractView terms when IsSelected && terms.BtnCost.Enabled => Press(game, terms.BtnCost),
            _ => false,
        };

    private bool IsSelected => Model<FloorModel>().CurSelectRoomName == RoomName;

    private EventAdaptor NextButton(UIRoomInfoView sheet) =>
        IsVacant ? sheet.BtnAddCompany
        : sheet.UIContractCancel.Owner.Active ? sheet.UIContractCancel.BtnFree
        : sheet.BtnContract;

    /// <summary>
    /// Even an affordable best applicant is passed over for a refresh when that is free and the
    /// company is already at its top level.
    /// </summary>
    private EventAdaptor NextButton(UICompanysView list) =>
        Best is { } best && !(CanRefresh && Companies.IsCompanyLvlMax(best.id))
            ? list.ListItem.First(card => card.Config == best).BtnInvite
            : list.BtnFree;

    private bool CouldMoveIn(tCompany company) => company.deskNeed <= Desks && !Companies.CompanyHasInvite(company.id);

    private bool IsBetter(tCompany? company) =>
        company != null && Worth(company) > WorthAChange * Worth(Tenant!.Config);

    /// <summary>
    /// A company without saved data counts as level 0.
    /// </summary>
    private static float Worth(tCompany company)
    {
        var level = Saved.CompanyData.DicCompanyData.GetValueOrDefault(company.id)?.Lvl ?? 0;
        return company.base_rent[level] * (level < company.expMax.Length ? GrowthWorth : 1);
    }
}
