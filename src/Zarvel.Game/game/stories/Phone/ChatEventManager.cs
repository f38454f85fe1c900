namespace Zarvel.Game;

/// <summary>Turns what happens in the game into phone chats.</summary>
public static class ChatEventManager
{
    private static PhoneModel Phone => GamePlayer.MainPlayer.GetModel<PhoneModel>();

    public static void InitChatMgr() => Phone.InitConditions();

    /// <summary>Starts the chats that wait for a <see cref="ChatTrigger"/> with this value. Firing it again does no harm.</summary>
    public static void ConditionToStart(int type, uint data)
    {
        foreach (var id in GetTriggerId(type, data).Where(_ => isRequire(type, data)))
        {
            ActiveChatEvent(id, activeNow: true, noTimeLimit: true);
            EventEmitter.Emit(EventCollection.getNumHostEvent);
        }
    }

    /// <summary>The chats that a trigger may start. Small talk among them is wound back for another run.</summary>
    public static List<uint> GetTriggerId(int type, uint data)
    {
        List<uint> kept = [];
        var passed = true;
        foreach (var row in Phone.allConditionsByType.GetValueOrDefault(type)?.Where(row => Matches(row, data)) ?? [])
        {
            if (type == ChatTrigger.SmallTalk)
                RestartSmallTalk(row.id);
            // A row without a cooling time follows the fate of the row before it.
            passed =
                row.cooltime < 0
                || row.cooltime == 0 && passed && (row.timeLimit == 0 || Phone.Data.GetTime(row.id) <= row.timeLimit);
            if (passed)
                kept.Add(row.id);
        }
        return kept;
    }

    public static bool isRequire(int type, uint need) =>
        type != ChatTrigger.CompanyAtTop || GamePlayer.MainPlayer.GetModel<CompanyModel>().IsCompanyLvlMax(need);

    public static void ActiveChatEvent(uint conditionId, bool activeNow, bool noTimeLimit)
    {
        var row = Table<tPhoneCondition>.Get(conditionId);
        if (!noTimeLimit && IsUsedUp(row))
            return;
        if (row.cooltime <= 0 || activeNow)
            Phone.ActiveChat(conditionId);
        else
            ActiveChatEventLater(conditionId, row.cooltime, noTimeLimit: false);
    }

    public static void ActiveChatEventLater(uint conditionId, float waitTime, bool noTimeLimit)
    {
        var row = Table<tPhoneCondition>.Get(conditionId);
        if (!noTimeLimit && IsUsedUp(row))
            return;
        var count = noTimeLimit ? int.MaxValue : row.timeLimit;
        TimerMgr.StartTimeTick(waitTime, Activate, Activate, null, count, row.cooltime);

        void Activate(TickInfoBase _) => Phone.ActiveChat(conditionId);
    }

    private static bool Matches(tPhoneCondition row, uint data) =>
        row.triggerName switch
        {
            ChatTrigger.SmallTalk => row.condition == data && Phone.NPCChatIsFinish(PhoneModel.ContactOf(row.id)),
            // Stars can come several at a time, and a count that is jumped over must not lose its chat.
            ChatTrigger.StarCount => row.condition <= data,
            _ => row.condition == data,
        };

    private static bool IsUsedUp(tPhoneCondition row) =>
        row.timeLimit != 0 && Phone.Data.GetTime(row.id) >= row.timeLimit;

    private static void RestartSmallTalk(uint conditionId)
    {
        Phone.DeleteChatDataSelect(conditionId);
        Phone.DeleteChatProbability(conditionId);
        Phone.DeleteIdleById(conditionId);
    }
}
