/*
 * Steps through the rooms, putting them on or off duty by the game clock and letting occupied
 * offices earn experience. Loop_UpdateLogic looks up the tenant once per room and hands it to the
 * checks, which share SetDuty so that a change of duty is written and announced in one place.
 */
namespace Zarvel.Game;

public sealed partial class CompanyModel
{
    /// <summary>
    /// Counts rooms, not seconds: with 10 rooms, the save comes on every 12th pass.
    /// </summary>
    private const int RoomUpdatesPerWrite = 120;

    private int _timer;

    /// <summary>The once-a-second step.</summary>
    public void Loop_UpdateLogic()
    {
        foreach (var room in FloorData.DicRoomData.Values)
        {
            // The test for 0 keeps GetCompanyData from making a record for an unlet room.
            var company = room.CompanyId != 0 ? GetCompanyData(room.CompanyId) : null;
            CheckCompanyState(room, company);
            CheckManagerRoomOnWork(room);
            UpdateCompanyExp(room, company);
        }
    }

    /// <summary>Announces the end of the contract once, and keeps the office on or off duty.</summary>
    public void CheckCompanyState(RoomData room, EnterpriseData? company)
    {
        if (company == null)
            return;
        // Add returns true only for an id not yet in the set, and it runs only once the end has
        // passed, so an ended contract refreshes the markers a single time.
        if (company.ContractTime < DateTimeExtensions.NowSeconds() && _listNotifyContractFull.Add(company.Id))
            RefreshMarkers(room.RoomName);
        SetDuty(room, company.Id, CheckCompanyWorkState(company));
    }

    public bool CheckCompanyWorkState(uint companyId) => CheckCompanyWorkState(GetCompanyData(companyId));

    /// <summary>Whether the game clock is within the company's hours, both ends included.</summary>
    public bool CheckCompanyWorkState(EnterpriseData company)
    {
        var time = GameTimeManager.GetCurrGameTime();
        var (start, end) = (company.Config.starWork, company.Config.endWork);
        // Minutes since midnight: 9:30 becomes 570, so hours from 9:30 to 18:00 hold from 570
        // through 1080.
        var now = time[0] * 60 + time[1];
        return start[0] * 60 + start[1] <= now && now <= end[0] * 60 + end[1];
    }

    private static void SetDuty(RoomData room, uint companyId, bool onDuty)
    {
        var state = onDuty ? WorkState.OnDuty : WorkState.OffDuty;
        // Without this test the event would go out on each pass.
        if (RoomController.GetWorkState(room.RoomName) == state)
            return;
        RoomController.SetWorkState(room.RoomName, state);
        var changed = EventCollection.changeWorkStateEvent;
        (changed.roomName, changed.companyId, changed.workState) = (room.RoomName, companyId, state);
        EventEmitter.Emit(changed);
    }

    private void CheckManagerRoomOnWork(RoomData room)
    {
        var isManagers = RoomController.IsManagerRoom(room);
        if (room.RoomState != RoomState.Built || !(isManagers || RoomController.IsPropertyRoom(room)))
            return;
        var (hour, hours) = (GameTimeManager.GetCurrGameTime()[0], Globals.List(Globals.StaffWorkHours));
        // Only the hour is compared, so with hours 9 and 18 duty lasts until 18:59.
        var onDuty = hours[0] <= hour && hour <= hours[1];
        // The boss stays in for the lesson on repairs.
        var staysLate =
            isManagers && player.PlayerData.GuideData.RunningGuideGroupIds.Contains(FloorController.GuideFixId);
        // During the lesson the state is left as it was outside hours, but going on duty still
        // works.
        if (onDuty || !staysLate)
            SetDuty(room, 0, onDuty);
    }

    private void UpdateCompanyExp(RoomData room, EnterpriseData? company)
    {
        var isOpenOffice = RoomController.IsOffice(room) && room.RoomState == RoomState.Built;
        if (
            company != null
            && isOpenOffice
            && CheckCompanyExpState(room).Gains
            && RoomExpAdd(room, out _) is > 0 and var exp
        )
            AddCompanyExp(company, exp, EAddWay.None);

        if (++_timer < RoomUpdatesPerWrite)
            return;
        _timer = 0;
        CompanyData.SaveData();
    }
}
