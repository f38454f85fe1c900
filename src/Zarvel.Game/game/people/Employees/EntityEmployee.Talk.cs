/*
 * Chooses and shows remarks, break icons and earned experience in the bubble. CheckPopTalking
 * passes a remark through three gates: the employee's flags, a roll with a cool-down, and a text
 * that fits the situation. ShowTalkPop then starts the cool-down and displays it. The break texts
 * and icons read the current place and break flags, so they have to be asked for before
 * LeaveBreakPlace clears those.
 */
namespace Zarvel.Game;

// What the bubble over the employee's head says and shows.
public sealed partial class EntityEmployee
{
    private const float ExpSeconds = 1.5f;
    private const int TextsPerLevel = 2;

    /// <summary>Passes a remark, if there is something to say and chance and the cool-down allow.</summary>
    public void CheckPopTalking(TalkType type)
    {
        if (TreeHoldConditionId != 0 || HasFlag(EntityFlag.offDuty) || !HasFlag(EntityFlag.active))
            return;
        // The number of the talk type is also the row id in the bubble table.
        if (Table<tEmployeeBubble>.FindItemByID((uint)type) is not { } config || !FeelsLikeTalking(config))
            return;
        var content = type switch
        {
            TalkType.Unsatisfied => CheckFurnitureUnsatisfiedPop(config),
            TalkType.RoomWanted => CheckRoomUnlockPop(config),
            TalkType.BreakOver => CheckInteractiveEndPop(config),
            TalkType.Queue => CheckInteractiveQueuePop(config),
            _ => LanguageUtility.ToWords(Chance.Pick(config.npc_dialog)),
        };
        // Without a text no cool-down starts, so the same type may be tried again at once.
        if (content != null)
            ShowTalkPop(config, content);
    }

    /// <summary>Shows or hides the icon of the current break. A meeting ends by showing what it earned.</summary>
    public void CheckFloatState(bool isActive)
    {
        // Relies on FinishMeeting having set AddExp, and on onMeeting still being set.
        if (!isActive && HasFlag(EntityFlag.onMeeting))
            bubbleMsg?.ShowExpBubble(BagController.SeparateNumberWithComma((uint)AddExp), ExpSeconds);
        ShowBreakIcon(isActive);
    }

    private static string Mentioning(int nameId, uint textId) =>
        LanguageUtility.Format(textId, LanguageUtility.ToWords(nameId));

    private static string? CheckRoomUnlockPop(tEmployeeBubble config)
    {
        // Takes the first locked room in the order of the row's room_index list, not a random one.
        var locked = config
            .room_index.SelectMany(index => Floor.Rooms.Where(room => room.RoomConfig!.room_index == index))
            .FirstOrDefault(room => room.RoomState == RoomState.Locked);
        return locked == null ? null : Mentioning(locked.RoomConfig!.name, Chance.Pick(config.npc_dialog));
    }

    private string? CheckFurnitureUnsatisfiedPop(tEmployeeBubble config)
    {
        // Lists only requirements whose kind is present at too low a level, as a kind with no
        // piece has no entry.
        var missing = _dicFurRequire.Where(entry => !entry.Value).Select(entry => entry.Key).ToList();
        return missing.Count == 0
            ? null
            : Mentioning(Table<tFurniture>.Get(Chance.Pick(missing)).name, Chance.Pick(config.npc_dialog));
    }

    private string? CheckInteractiveEndPop(tEmployeeBubble config)
    {
        if (Table<tFurniture>.FindItemByID(PlaceInteractFur.FurId) is not { } seat)
            return null;
        // Texts lie in pairs by level: level 1 starts at index 0 and level 3 at index 4, and the
        // roll picks within the pair. The clamp below covers levels that have no texts of their
        // own.
        var index = TextsPerLevel * (seat.level - 1) + Chance.Range(0, TextsPerLevel);
        return Mentioning(seat.name, config.npc_dialog[Math.Clamp(index, 0, config.npc_dialog.Length - 1)]);
    }

    private string? CheckInteractiveQueuePop(tEmployeeBubble config) =>
        Floor.FindRoom(PlaceRoomName)?.RoomConfig is { } room
            ? Mentioning(room.name, Chance.Pick(config.npc_dialog))
            : null;

    /// <summary>
    /// The roll must be below the probability, so 0 silences the type. A type never used has no
    /// cool-down entry and reads as 0, which is in the past.
    /// </summary>
    private bool FeelsLikeTalking(tEmployeeBubble config) =>
        Chance.Range(0, 100) < config.dialog_probility
        && EmployeeData.dialogCD.GetValueOrDefault(config.id) < DateTimeExtensions.NowSeconds();

    private void ShowTalkPop(tEmployeeBubble config, string content)
    {
        // Stored in the employee's record for each type, and started even when there is no bubble
        // to show the remark.
        if (config.dialog_cooltime > 0)
            EmployeeData.dialogCD[config.id] = DateTimeExtensions.NowSeconds() + config.dialog_cooltime;
        if (bubbleMsg == null)
            return;
        // Compares by number, so the order of the TalkType values decides which remarks also
        // change the work animation.
        if ((TalkType)config.id <= TalkType.Unsatisfied && config.work_action != "")
            NotifyEvent(EntityEvent.BubbleChangeWorkAni, config.work_action);
        bubbleMsg.ShowPersonTalkingPop(content, moodState, config.dialog_time);
    }

    private void ShowBreakIcon(bool isActive)
    {
        foreach (var kind in BreakKinds)
            if (HasFlag(kind.Flag))
                bubbleMsg?.ShowPersonActionHint(kind.Icon, isActive, _mood.Transfer);
    }
}
