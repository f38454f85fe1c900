/*
 * Moves tutorial groups through their states in GuideData. LoadGuideData accepts the saved groups
 * again and subscribes to level, building and view events, which bring in further groups or break
 * running ones. When a trigger is complete, Start marks the group running and emits
 * StartNewGuideGroupEvent with OnGuideGroupFinish as its callback, which finishes the group and
 * accepts the next. LoadGuideData must run before GuideController emits the level event at
 * startup, or the groups of that level are missed.
 */
namespace Zarvel.Game;

/// <summary>The tutorial's progress. A group is accepted, runs once its trigger is complete, and is then finished.</summary>
public sealed partial class GuideModel(GamePlayer player) : Model(player)
{
    public GuideData GuideData { get; } = player.PlayerData.GuideData;
    public Dictionary<uint, GuideGroupEventRecord> GuideGroupIdWithEvenRecords { get; } = new(16);

    public bool IsRunning(uint gid) => GuideData.RunningGuideGroupIds.Contains(gid);

    public bool IsFinished(uint gid) => GuideData.FinishedGuideGroupIds.Contains(gid);

    public void LoadGuideData()
    {
        // Goes first, so that outgrown groups have left the accepted set before it is read.
        FinishOutgrownGroups();
        // AddGuideGroup ignores ids already in the set, so the set is copied and emptied. Adding
        // the ids anew is what makes their groups listen again.
        var accepted = GuideData.AcceptedGuideGroupIds.ToArray();
        GuideData.ClearAcceptdGuideGroup();
        foreach (var gid in accepted)
            AddGuideGroup(gid);

        EventEmitter.Register<ParkLevelChangeEvent>(OnPlayerLevelChanged);
        EventEmitter.Register<MoveBuildingEvent>(OnBuildingIdChange);
        EventEmitter.Register<SomeViewStatusChange>(OnSomeViewChange);
    }

    /// <summary>Accepts a group that is new. It starts at once if all it waits for is a view that is showing.</summary>
    public void AddGuideGroup(uint gid)
    {
        // An id that is known or has no table row is ignored, so callers may pass one again or
        // pass one that leads nowhere.
        var isKnown = GuideData.AcceptedGuideGroupIds.Contains(gid) || IsRunning(gid) || IsFinished(gid);
        if (isKnown || Table<tGuideGroup>.FindItemByID(gid) is not { } row)
            return;
        GuideData.AddAcceptGuideGroup(gid);
        // Makes the record before Listen, because an incoming event looks it up without checking
        // that it exists.
        ResetGroupEvents(gid);
        Listen(row);
        if (ShownView(row) is not { } view)
            return;
        // The view was shown before the group listened, so its event is made here. A group that
        // waits for the view to close does not count it.
        var shown = new SomeViewStatusChange();
        shown.Set(view.ViewId, view.Uuid, SomeViewStatusChange.Status.Showed);
        OnGuideEventTrigger(shown);
    }

    public void ResetGroupEvents(uint gid)
    {
        var row = Table<tGuideGroup>.Get(gid);
        if (!GuideGroupIdWithEvenRecords.TryGetValue(gid, out var record))
            GuideGroupIdWithEvenRecords[gid] = record = new GuideGroupEventRecord(row, GetGuideGroupKeepEvent(row));
        record.Reset();
    }

    public void OnGuideGroupFinish(uint gid, int code)
    {
        // A broken run stops here, as BreakGuideGroup does its own tidying up.
        if ((LocalCode)code is not (LocalCode.SUCCESS or LocalCode.SKIP))
            return;
        var row = Table<tGuideGroup>.Get(gid);
        // If its view is showing and it waits for nothing else, the next group starts inside this
        // call, before this one is marked finished.
        AddGuideGroup(row.nextId);
        GuideData.RemoveRuningGuideGroup(gid, save: false);
        GuideData.BatchAddFinishGuideGroup([gid, .. row.completedIdOnFinish]);
        ResetGroupEvents(gid);
        StopListening(row);

        EventCollection.GuideGroupFinishEvent.guideId = gid;
        EventEmitter.Emit(EventCollection.GuideGroupFinishEvent);
    }

    /// <summary>Stops a group, which goes on listening and starts afresh with its next trigger.</summary>
    public void BreakGuideGroup(uint gid)
    {
        // Takes back the groups that Start marked as finished on this group's behalf.
        foreach (var id in Table<tGuideGroup>.Get(gid).completedIdOnStart)
            GuideData.RemoveFinishGuideGroup(id);
        GuideLogicFactory.BreakGroup(gid);
        ResetGroupEvents(gid);
        // Leaving the running set also stops a run that is still queued or is loading a template.
        GuideData.RemoveRuningGuideGroup(gid);
    }

    public void SkipGuideGroup(uint gid)
    {
        if (IsRunning(gid))
            BreakGuideGroup(gid);
        if (!IsFinished(gid))
            GuideData.AddFinishGuideGroup(gid);
    }

    public void SkipFixGuide() => SkipGuideGroup(FloorController.GuideFixId);

    /// <summary>Tops an item up, so that the player can afford what the group asks for.</summary>
    public static void CheckPlayerItemNum(uint[] itemLimit)
    {
        // An array that is not exactly an item and a count is ignored. With 30 in the bag and a
        // limit of 100, 70 are added.
        if (itemLimit is [var item, var count] && !BagController.IsEnough(item, count))
            BagController.AddItem(EAddWay.GuideLimit, item, count - BagController.GetItemCount(item));
    }

    public static void CheckCompany(int companyId)
    {
        if (companyId != 0)
            RoomInfoModel.SpecialCompanys = companyId;
    }

    private void Start(tGuideGroup row)
    {
        GuideData.BatchAddFinishGuideGroup(row.completedIdOnStart);
        GuideData.RemoveAcceptGuideGroup(row.id, save: false);
        // Saves the removal above as well. It must precede the emit, because GuideController drops
        // a group that is not running.
        GuideData.AddRuningGuideGroup(row.id);
        CheckPlayerItemNum(row.itemLimit);
        CheckCompany(row.companyId);
        var record = GuideGroupIdWithEvenRecords[row.id];
        EventEmitter.Emit(new StartNewGuideGroupEvent { EventRecord = record, FinishCallback = OnGuideGroupFinish });
    }

    private void FinishOutgrownGroups()
    {
        var stars = player.PlayerData.BaseData.DbCurrencys.GetValueOrDefault(Globals.Number(Globals.StarItem));
        var outgrown = Table<tGlobal>.Get(Globals.OutgrownGuides);
        var open = outgrown.intArrValue.Select(id => (uint)id).Where(gid => !IsFinished(gid)).ToArray();
        // Reaching the limit is enough: with an intValue of 20, 20 stars finish the groups and 19
        // do not.
        if (stars < outgrown.intValue || open.Length == 0)
            return;
        foreach (var gid in open)
        {
            // These removals do not save; the batch call after the loop stores them together with
            // the finished ids.
            GuideData.RemoveRuningGuideGroup(gid, save: false);
            GuideData.RemoveRunningGuideLogicRecord(gid, save: false);
            GuideData.RemoveAcceptGuideGroup(gid, save: false);
        }
        GuideData.BatchAddFinishGuideGroup(open);
    }

    private void OnPlayerLevelChanged(ParkLevelChangeEvent e) =>
        AddGuideGroups(row => row.formLevel == e.CurrentLevel && row.formBuilding == 0);

    private void OnBuildingIdChange(MoveBuildingEvent e) => AddGuideGroups(row => row.formBuilding == e.buildingId);

    private void AddGuideGroups(Func<tGuideGroup, bool> which)
    {
        foreach (var row in Table<tGuideGroup>.TableValues.Where(which))
            AddGuideGroup(row.id);
    }

    private void OnSomeViewChange(SomeViewStatusChange e)
    {
        if (e.status != SomeViewStatusChange.Status.Destory)
            return;
        // Copied, because BreakGuideGroup removes ids from this set.
        foreach (var gid in GuideData.RunningGuideGroupIds.ToArray())
        {
            if (Table<tGuideGroup>.FindItemByID(gid)?.viewId == (uint)e.ViewId)
                BreakGuideGroup(gid);
        }
    }
}
