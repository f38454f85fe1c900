/*
 * Decides when an employee takes a break, and leads them to the place and its seat. Once a second
 * LoopUpdateBehavior looks up the closest place of each kind, lets the need grow or checks for a
 * meeting, and may call StartBreak. Events from the place then move the employee up the queue or
 * to a seat, and LeaveBreakPlace undoes it all. The needs live in the saved record, keyed by the
 * number of the place type, and a long wait also becomes a mood source.
 */
namespace Zarvel.Game;

// Each kind of break has a need that grows until the employee goes.
public sealed partial class EntityEmployee
{
    private const float NeedPerSecond = 0.5f;
    private const float NeedBetweenTests = 10;

    /// <summary>In the order in which they are considered.</summary>
    private static readonly BreakKind[] BreakKinds =
    [
        new(EPlaceType.Toilet, EntityFlag.onToilet, "WCBumble", OnAnyFloor: false),
        new(EPlaceType.Meeting, EntityFlag.onMeeting, "ConferenceBumble", OnAnyFloor: false),
        new(EPlaceType.RestRoom, EntityFlag.onRestRoom, "RestBumble", OnAnyFloor: true),
        new(EPlaceType.Gym, EntityFlag.onGym, "GymBumble", OnAnyFloor: true),
        new(EPlaceType.Entertainment, EntityFlag.onGameRoom, "GameBumble", OnAnyFloor: true),
    ];

    private Vector3 _placeLocalPos;
    private Vector3 _placeLocalFace;

    /// <summary>The floor of the break place that the employee has chosen.</summary>
    public int PlaceFloor { get; private set; }

    private Dictionary<int, float> TriggerCounter => EmployeeData.trigger;
    private bool IsFreeToGo => HasFlag(EntityFlag.work) && !HasFlag(EntityFlag.onAction);

    /// <summary>
    /// GrowNeed tests only on exact multiples of 10, so a value set here should be a multiple of
    /// 0.5. From 7.3 the steps of 0.5 would never land on one.
    /// </summary>
    public void SetBehaviorPlaceTriggerCount(EPlaceType ePlaceType, float value) =>
        TriggerCounter[(int)ePlaceType] = value;

    public void GotoEntityPlace() => RunTo(_placeLocalPos, _placeLocalFace);

    /// <summary>Ends a break at any stage: gives up the seat or the place in the queue.</summary>
    public void LeaveBreakPlace()
    {
        if (PlaceManager.GetEntityPlace(PlaceRoomName)?.Entry is { } place)
        {
            place.LeaveQueue(UId);
            // The seat is freed by the index stored in PlaceInteractFur, so this has to come
            // before ResetPlaceInfo.
            place.SetSingleFurPosEmpty(PlaceInteractFur.Index);
        }

        // The icon is found through the break flags, so it is hidden before they are removed.
        ShowBreakIcon(false);
        RemoveFlag(EntityFlag.onBreak | EntityFlag.startToQueue | EntityFlag.inTheQueue);
        ResetPlaceInfo();
    }

    private void ResetTriggerCounter()
    {
        foreach (var place in PlaceManager.Places)
        {
            var range = place.GetBehaviourInit();
            // The cast to a whole number keeps the need on the half steps that GrowNeed relies on.
            SetBehaviorPlaceTriggerCount(place.GetEntityPlaceType(), (int)Chance.Range(range.X, range.Y));
        }
    }

    private void LoopUpdateBehavior()
    {
        if (HasFlag(EntityFlag.offDuty | EntityFlag.dismiss) || _buffValue != 0)
            return;
        foreach (var kind in BreakKinds)
        {
            if (PlaceManager.GetCloestEntityPlace(kind.Place, FloorBelong, kind.OnAnyFloor) is not { } place)
                continue;
            // A full place stops the need from growing. Meetings have no growing need:
            // JoinsMeeting decides, and may claim the room for the office as it does so.
            if (place.HasEmptyFurPos() && (kind.Place == EPlaceType.Meeting ? JoinsMeeting(place) : GrowNeed(place)))
                StartBreak(place, kind);
            CheckPersonMood(place, kind);
        }
    }

    /// <summary>True when the need sends the employee off.</summary>
    private bool GrowNeed(EntityPlace place)
    {
        var need = NeedFor(place) + NeedPerSecond;
        SetBehaviorPlaceTriggerCount(place.GetEntityPlaceType(), need);
        // The need is tested every 20 seconds: from 15 it reaches 20 after 10 seconds, and the
        // next test is at 30. It goes on growing while the employee is busy, but a test missed
        // that way has to wait for the next multiple.
        return need % NeedBetweenTests == 0
            && need >= place.GetThreshold()
            && IsFreeToGo
            && place.GetProbability(need) > Chance.Range(0f, 100f);
    }

    private float NeedFor(EntityPlace place) => TriggerCounter.GetValueOrDefault((int)place.GetEntityPlaceType());

    private void StartBreak(EntityPlace place, BreakKind kind)
    {
        AddFlag(kind.Flag | EntityFlag.startToQueue);
        (PlaceRoomName, PlaceFloor) = (place.RoomName, place.FloorBelong);
        (_placeLocalPos, _placeLocalFace) = (place.GetLocationPos(), place.GetLocationFace());
        if (PlaceFloor == FloorNum)
            GotoEntityPlace();
        else
            GotoCurFloorTranslate();
    }

    /// <summary>A need that has waited too long drags the mood down. The first row stands for "not yet".</summary>
    private void CheckPersonMood(EntityPlace place, BreakKind kind)
    {
        var (rows, need) = (place.GetPersionMood(), NeedFor(place));
        if (rows.Length < 2 || need < rows[1][0])
        {
            RemoveMoodSource(kind.MoodSource);
            return;
        }

        // Rows must ascend by their first number. With rows starting at 0, 50 and 80, a need of 60
        // steps back from the third to the second. The check above guarantees a stop at index 1 or
        // later.
        var reached = rows.Length - 1;
        while (rows[reached][0] > need)
            reached--;
        SetTargetMood(kind.MoodSource, FloorController.GetMoodImprove(), rows[reached][1]);
    }

    private void ToPlaceFurPos(EmployeeToPlaceFurPosEvent e)
    {
        // The event reaches all employees, so each picks out its own by UId.
        if (e.entityUID != UId || e.singleFurPos is not { } seat)
            return;
        RemoveFlag(EntityFlag.inTheQueue | EntityFlag.onWayTranslate);
        PlaceInteractFur = (seat.furId, seat.index);
        (PlaceInteractAni, PlaceNeedFrontSit) = (seat.aniName, seat.needSitAni);
        PlaceInteractOrderLayer = seat.orderLayer;
        WalkTo(seat.pos, seat.face);
    }

    private void RefresPlaceQueue(RefresPlaceQueueEvent e)
    {
        if (e.entityUID != UId)
            return;
        // The employee is still waiting, so inTheQueue stays set, unlike when a seat is assigned.
        RemoveFlag(EntityFlag.onWayTranslate);
        WalkTo(e.pos, e.face);
    }

    /// <param name="Icon">What the bubble shows meanwhile.</param>
    private sealed record BreakKind(EPlaceType Place, EntityFlag Flag, string Icon, bool OnAnyFloor)
    {
        /// <summary>
        /// A separate name for each kind lets several neglected needs weigh on the mood at once,
        /// and lets each be removed alone.
        /// </summary>
        public string MoodSource { get; } = $"interaction_type_{(int)Place}";
    }
}
