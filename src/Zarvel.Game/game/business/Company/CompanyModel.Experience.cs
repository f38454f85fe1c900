namespace Zarvel.Game;

public sealed partial class CompanyModel
{
    private const uint LevelUpActivity = 1002;
    private const int TesterExp = 10_000;
    private const float HighMoodRate = 2;

    public float GetCompanyExpProgress(EnterpriseData company)
    {
        var thresholds = company.Config.expMax;
        return Math.Clamp((float)company.Exp / thresholds[Math.Clamp(company.Lvl, 0, thresholds.Length - 1)], 0, 1);
    }

    public bool IsCompanyLvlMax(uint companyId)
    {
        var company = GetCompanyData(companyId);
        return company.Lvl >= company.Config.expMax.Length;
    }

    /// <summary>Whether the room's company gains experience now, and a <see cref="CompanyExpReason"/>.</summary>
    public (bool Gains, int Reason) CheckCompanyExpState(RoomData room)
    {
        if (room.CompanyId == 0)
            return (false, CompanyExpReason.NoCompany);
        if (IsCompanyLvlMax(room.CompanyId))
            return (false, CompanyExpReason.MaxLevel);
        if (!CheckCompanyWorkState(room.CompanyId))
            return (false, CompanyExpReason.OffDuty);
        if (RoomController.IsRoomBroken(room))
            return (false, CompanyExpReason.BrokenRoom);
        return IsCompanyInContract(room.CompanyId)
            ? (true, CompanyExpReason.Gaining)
            : (false, CompanyExpReason.ContractOver);
    }

    /// <summary>The experience that the room's company earns in a second.</summary>
    /// <param name="room">While its scene is being rebuilt, it counts as empty.</param>
    /// <param name="rate">The employees' average multiplier; not a number while nobody is in.</param>
    public int RoomExpAdd(RoomData room, out float rate)
    {
        rate = 0;
        if (room.CompanyId == 0)
            return 0;
        float plain = Globals.Number(Globals.EmployeeExp);
        var (earned, atPlainRate) = (0f, 0f);
        foreach (var employee in RoomController.GetRoomEntity(room.RoomName)?.Employees ?? [])
        {
            earned += EmployeeExp(employee.GetMood(), employee.IsHighMoodBuff());
            atPlainRate += plain;
        }

        rate = earned / atPlainRate;
        return (int)MathF.Floor(earned + GetCompanyData(room.CompanyId).Config.expBasic);
    }

    /// <summary>What one employee in that mood earns in a second.</summary>
    public static float EmployeeExp(float mood, bool isHighMood)
    {
        float plain = Globals.Number(Globals.EmployeeExp);
        if (isHighMood)
            return plain * HighMoodRate;
        var (bands, rates) = (Globals.List(Globals.MoodBands), Globals.List(Globals.MoodBandExpRates));
        for (var i = 0; i < bands.Length; i++)
        {
            if (mood <= bands[i])
                return plain * rates[i] / 1000;
        }
        return plain * rates[0] / 1000;
    }

    /// <summary>The whole building's experience a second, by which rewards are scaled.</summary>
    public int GetTotalRoomExpAdd() => LetRooms.Sum(room => RoomExpAdd(room, out _));

    /// <summary>Adds experience up to the next threshold, where an award is queued. The record is not written.</summary>
    public void AddCompanyExp(EnterpriseData company, long exp, EAddWay way)
    {
        ReportExp(company, exp, way);
        var thresholds = company.Config.expMax;
        var reached = company.Lvl + company.ListAwardLvl.Count;
        if (reached >= thresholds.Length)
            return;

        var levelsUp = company.Exp + exp >= thresholds[reached];
        CompanyData.AddCompanyExp(company.Id, exp, thresholds[reached]);
        if (!levelsUp)
            return;

        CompanyData.AddCompanyLvlUpAward(company.Id);
        var room = RoomOf(company.Id);
        var up = EventCollection.companyLvlUpEvent;
        (up.companyId, up.roomName, up.roomId) = (company.Id, room?.RoomName ?? "", room?.RoomConfig?.id ?? 0);
        EventEmitter.Emit(up);
    }

    /// <summary>Gives every tenant what it would earn in that time.</summary>
    public void AddExp(int seconds, EAddWay way)
    {
        AddToAll(room => (long)seconds * RoomExpAdd(room, out _), way);
        CompanyData.SaveData();
    }

    /// <summary>What <see cref="AddExp"/> would give all tenants together.</summary>
    public long ExpEarnedIn(int seconds) => LetRooms.Sum(room => (long)seconds * RoomExpAdd(room, out _));

    public void AddExpByNum(int num)
    {
        AddToAll(_ => num, EAddWay.ADMeeting);
        CompanyData.SaveData();
    }

    public void GMAddExp() => AddToAll(_ => TesterExp, EAddWay.GM);

    /// <summary>Claims the oldest pending award: a level and a star.</summary>
    public void GetCompanyLvlAward(uint companyId)
    {
        var awards = GetCompanyData(companyId).ListAwardLvl;
        if (awards.Count == 0)
            return;
        awards.RemoveAt(0);
        CompanyData.AddCompanyLvl(companyId, 1);
        RefreshMarkers(GetRoomNameByCompanyId(companyId));
        BagController.AddItem(EAddWay.CompanyLvlUp, BagController.GetStarSourceId(), 1);
        EventEmitter.Emit(EventCollection.refreshCashEarn);

        EventCollection.activityChangeEvent.id = LevelUpActivity;
        EventEmitter.Emit(EventCollection.activityChangeEvent);

        var story = EventCollection.ActiveTreeHoleEvent;
        (story.eTreeHoldType, story.objectId) = (ETreeHoldType.CompanyUp, companyId);
        EventEmitter.Emit(story);
    }

    private static void ReportExp(EnterpriseData company, long exp, EAddWay way)
    {
        var source = way switch
        {
            EAddWay.GM => "GM",
            EAddWay.Shop => "商城经验",
            EAddWay.ADMeeting => "临时会议",
            EAddWay.DaliyMeeting => $"公司id_{company.Id} 日常会议",
            EAddWay.Wheel => "转盘",
            _ => null,
        };
        if (source == null)
            return;
        GameAnalytics.NewBusinessEvent(
            "virtual_currency",
            FormattableString.Invariant($$"""{"currency_type":4,"pos":"{{source}}","behaviour":1,"num":{{exp}}}""")
        );
    }

    private void AddToAll(Func<RoomData, long> expOf, EAddWay way)
    {
        foreach (var room in LetRooms)
            AddCompanyExp(GetCompanyData(room.CompanyId), expOf(room), way);
    }
}
