/*
 * Keeps the tenancies: a company settles in a room, may renew, and quits, with the room side held
 * in FloorData and the company side in CompanyData. The Notify methods change the stores first and
 * only then emit the events, so listeners find the new state. EventCollection holds shared event
 * objects, which are filled just before they are emitted. _listNotifyContractFull is shared with
 * the once-a-second check, which adds an id when a contract ends; settling and renewing take it
 * out again.
 */
namespace Zarvel.Game;

/// <summary>The tenant companies: their contracts, employees, working hours and experience.</summary>
public sealed partial class CompanyModel(GamePlayer player) : Model(player)
{
    // Ended contracts that were announced in this run.
    private readonly HashSet<uint> _listNotifyContractFull = [];

    public CompanyData CompanyData => player.PlayerData.CompanyData;

    private FloorData FloorData => player.PlayerData.FloorData;

    /// <summary>
    /// Evaluated anew at each enumeration, so it reflects rooms let since.
    /// </summary>
    private IEnumerable<RoomData> LetRooms => FloorData.DicRoomData.Values.Where(room => room.CompanyId != 0);

    public static string GetCompanyGradeName(int quality) =>
        quality switch
        {
            1 => "D级",
            2 => "C级",
            3 => "B级",
            4 => "A级",
            5 => "S级",
            6 => "SS级",
            7 => "SSS级",
            _ => "",
        };

    /// <summary>The company's record, which is made when it is first asked for.</summary>
    public EnterpriseData GetCompanyData(uint companyId)
    {
        // Even a query stores a new record for an unknown id; its ContractTime of 0 makes it count
        // as out of contract.
        if (!CompanyData.DicCompanyData.TryGetValue(companyId, out var company))
            CompanyData.AddCompanyData(companyId, company = new EnterpriseData { Id = companyId });
        return company;
    }

    /// <summary>
    /// The last second still counts: with an end of 5000, the answer is true at 5000 and false at
    /// 5001.
    /// </summary>
    public bool IsCompanyInContract(uint companyId) =>
        GetCompanyData(companyId).ContractTime >= DateTimeExtensions.NowSeconds();

    public bool IsCompanyUnlock(uint companyId) =>
        Table<tCompany>.ContainsID(companyId) && CompanyData.ListUnLockCompany.Contains(companyId);

    public void SetCompanyUnLock(uint companyId, bool unLock)
    {
        // Passing false does nothing; a company can't be locked again here.
        if (unLock && Table<tCompany>.ContainsID(companyId) && !IsCompanyUnlock(companyId))
            CompanyData.SetCompanyUnLock(companyId);
    }

    public bool CompanyHasInvite(uint companyId) => RoomOf(companyId) != null;

    /// <summary>Empty when the company is not in the building.</summary>
    public string GetRoomNameByCompanyId(uint companyId) => RoomOf(companyId)?.RoomName ?? "";

    public void NotifyCompanySettle(string roomName, uint companyId)
    {
        // Taken out so that the end of the new contract can be announced in its turn.
        _listNotifyContractFull.Remove(companyId);
        if (!FloorData.DicRoomData.TryGetValue(roomName, out var room))
            return;
        var end = EndOfNewContract(companyId);
        FloorData.CompanySettle(roomName, companyId);
        CompanyData.CompanySettle(companyId, end);

        var settled = EventCollection.companySettleEvent;
        (settled.roomName, settled.roomId, settled.companyId) = (roomName, (int)(room.RoomConfig?.id ?? 0), companyId);
        EventEmitter.Emit(settled);
        EventEmitter.Emit(EventCollection.refreshCashEarn);
    }

    public void NotifyCompanyQuit(string roomName, uint companyId)
    {
        // For an unknown room nothing changes, so the contract stays as well.
        if (!FloorData.DicRoomData.ContainsKey(roomName))
            return;
        FloorData.CompanyQuit(roomName);
        CompanyData.CompanyQuit(companyId);

        EventCollection.companyQuitEvent.roomName = roomName;
        EventEmitter.Emit(EventCollection.companyQuitEvent);
        EventEmitter.Emit(EventCollection.refreshCashEarn);
    }

    /// <summary>
    /// The new term counts from now, not from the old end, so time left over is not added.
    /// </summary>
    public void NotifyCompanyReContract(string roomName, uint companyId)
    {
        CompanyData.CompanyReContract(companyId, EndOfNewContract(companyId));
        RefreshMarkers(roomName);
        _listNotifyContractFull.Remove(companyId);
    }

    /// <summary>The companies now on offer.</summary>
    public List<int> GetRefreshCompanyIds() => CompanyData.ListCompanyRefresh;

    public void ClearRefreshConpanyIds() => CompanyData.ClearRefreshConpanyIds();

    public void AddRefreshCompanyIds(IEnumerable<int> ids) => CompanyData.AddRefreshConpanyIds(ids);

    private static void RefreshMarkers(string roomName)
    {
        EventCollection.roomStateRefresh.UpdateData(fromBroken: false, roomName);
        EventEmitter.Emit(EventCollection.roomStateRefresh);
    }

    private long EndOfNewContract(uint companyId) =>
        DateTimeExtensions.NowSeconds() + GetCompanyData(companyId).Config.stayTime;

    /// <summary>
    /// LetRooms leaves out 0, so asking for company 0 gives null and not the first empty room.
    /// </summary>
    private RoomData? RoomOf(uint companyId) => LetRooms.FirstOrDefault(room => room.CompanyId == companyId);
}
