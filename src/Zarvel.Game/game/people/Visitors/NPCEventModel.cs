/*
 * Keeps the day's visitor counts in the player's saved data and writes them back after each
 * change. InitEventTimes has to run before the counts are read, since an id without an entry
 * counts as 0 left. NpcEventMgr then asks TimesLeft before a visit and uses one up with
 * SetEventTimes.
 */
namespace Zarvel.Game;

/// <summary>Counts how often each visitor may still come today.</summary>
public sealed class NPCEventModel(GamePlayer owner) : Model(owner)
{
    public NPCEventData NPCEventData { get; } = owner.PlayerData.NPCEventData;

    /// <summary>
    /// Compares calendar dates by the local clock, so a date that moved backwards also counts as a
    /// new day.
    /// </summary>
    public bool IsNewDay => NPCEventData.adTime.Date != DateTimeExtensions.LocalNow().Date;

    private static IEnumerable<(uint Id, int Limit)> DailyLimits =>
        Table<tAD>
            .TableValues.Select(row => (row.id, row.eventLimit))
            .Append((VisitorEvents.MeetingOffer, (int)Globals.Number(Globals.MeetingOffersPerDay)));

    public int TimesLeft(uint eventId) => NPCEventData.eventTimes.GetValueOrDefault(eventId);

    /// <summary>Starts the day's counts, including those of events that are newer than the save.</summary>
    public void InitEventTimes()
    {
        // TryAdd leaves existing counts alone. The date is tested next and stamped last, as
        // stamping it first would hide a new day.
        foreach (var (id, limit) in DailyLimits)
            NPCEventData.eventTimes.TryAdd(id, limit);
        if (IsNewDay)
            ResetTimes();
        NewAdTime();
    }

    public void ResetTimes()
    {
        foreach (var (id, limit) in DailyLimits)
            NPCEventData.eventTimes[id] = limit;
        NPCEventData.SaveData();
    }

    /// <summary>Uses up one of today's occurrences.</summary>
    public void SetEventTimes(uint eventId)
    {
        // Has no lower bound: callers check TimesLeft first, or 0 would become -1.
        NPCEventData.eventTimes[eventId] = TimesLeft(eventId) - 1;
        NPCEventData.SaveData();
    }

    public void NewAdTime()
    {
        NPCEventData.adTime = DateTimeExtensions.LocalNow();
        NPCEventData.SaveData();
    }

    public void SetCashFirst()
    {
        NPCEventData.cashFirst = 1;
        NPCEventData.SaveData();
    }

    public void SetCashTimes()
    {
        NPCEventData.cashADTimes++;
        NPCEventData.SaveData();
    }
}
