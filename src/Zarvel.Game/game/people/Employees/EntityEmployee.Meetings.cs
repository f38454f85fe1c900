namespace Zarvel.Game;

// The daily meeting. One office at a time has the meeting room, until all its people have been.
public sealed partial class EntityEmployee
{
    /// <summary>The experience that the last meeting gave the company.</summary>
    public int AddExp { get; private set; }

    /// <summary>Whether the employee has a meeting left today.</summary>
    public bool CheckDailyMeetingValid()
    {
        var today = GetDailyMeetingLocalData();
        return today.MeetingNum < today.MeetingMax;
    }

    public void AddDailyMeetingNumber() => GetDailyMeetingLocalData().MeetingNum++;

    public void AddDailyMeetingMaxLimit() => GetDailyMeetingLocalData().MeetingMax++;

    public void FinishMeeting(EntityPlace meetingRoom, int exp)
    {
        if (
            HasFlag(EntityFlag.dismiss)
            || Floor.FindRoom(RoomName) is not { } office
            || Floor.TenantOf(office) is not { } company
        )
            return;
        Companies.AddCompanyExp(company, exp, EAddWay.DaliyMeeting);
        AddExp = exp;
        AddDailyMeetingNumber();
        if (EntityPlace.CheckRoomDailyMeetingComplete(RoomName))
            meetingRoom.ReleaseMeetingRoom(RoomName);
    }

    /// <summary>The record, with its counts brought up to the current game day.</summary>
    private EmployeeData GetDailyMeetingLocalData()
    {
        var day = GameTimeManager.GetCurrGameTime()[2];
        if (EmployeeData.MeetingDay != day)
            (EmployeeData.MeetingDay, EmployeeData.MeetingNum, EmployeeData.MeetingMax) = (day, 0, 1);
        EmployeeData.MeetingMax = Math.Max(1, EmployeeData.MeetingMax);
        return EmployeeData;
    }

    private bool JoinsMeeting(EntityPlace meetingRoom)
    {
        if (!HasFlag(EntityFlag.onDuty) || !IsFreeToGo || !CheckDailyMeetingValid())
            return false;
        if (meetingRoom.MeetingByRoom == "" && GameTimeManager.GetCurrGameTime()[0] >= meetingRoom.MeetingTime)
            meetingRoom.SetMeetingRoom(RoomName);
        return meetingRoom.MeetingByRoom == RoomName;
    }
}
