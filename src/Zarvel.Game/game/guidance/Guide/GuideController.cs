namespace Zarvel.Game;

/// <summary>Arms the tutorial, and lets the groups that have started take the screen one at a time.</summary>
public sealed class GuideController : Controller
{
    /// <summary>In the order they started. The first stays until its run has ended.</summary>
    private readonly List<StartNewGuideGroupEvent> _queue = [];

    private static GuideModel GuideModel => GamePlayer.MainPlayer.GetModel<GuideModel>();

    public override void OnRegisterPersistentEvent() =>
        EventEmitter.Register<StartNewGuideGroupEvent>(OnStartNewGuideGroupEvent);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        GuideModel.LoadGuideData();
        Startup();
    }

    private static void Startup()
    {
        var interrupted = GuideModel.GuideData.RunningGuideGroupIds.ToArray();
        GuideModel.GuideData.ClearRuningGuideGroup();
        foreach (var gid in interrupted)
            GuideModel.AddGuideGroup(Table<tGuideGroup>.FindItemByID(gid)?.reGuideIdOnBreak ?? 0);

        EventCollection.ParkLevelChangeEvent.CurrentLevel = 0;
        EventEmitter.Emit(EventCollection.ParkLevelChangeEvent);
    }

    private void OnStartNewGuideGroupEvent(StartNewGuideGroupEvent start)
    {
        // A group that was broken off and has started again gives up its old place.
        _queue.RemoveAll(waiting => waiting.EventRecord == start.EventRecord);
        _queue.Add(start);
        RoutineHost.Instance.StartRoutine(StartGuideGroup(start));
    }

    private IEnumerator<Wait> StartGuideGroup(StartNewGuideGroupEvent start)
    {
        var group = start.EventRecord.TableData;
        yield return Wait.Seconds(group.delay);
        while (_queue.Contains(start) && GuideModel.IsRunning(group.id))
        {
            if (_queue[0] == start && !(WaitsForPanels(group) && UIManager.IsPanelShown))
            {
                StartRunGuide(start);
                yield break;
            }
            yield return Wait.Frame;
        }
        _queue.Remove(start);
    }

    // A group may ask to wait until no panel is up. One that begins in the building waits whether it asks or not: a
    // panel would hide the room its spotlight and its cut-scene are on, and take the press meant for it. One that begins
    // in a panel starts over it.
    private static bool WaitsForPanels(tGuideGroup group) =>
        group.delayShow || GuideLogicFactory.BeginsInTheBuilding(group);

    private void StartRunGuide(StartNewGuideGroupEvent start) =>
        GuideLogicFactory.RunGuideGroup(
            start.EventRecord,
            (gid, code) =>
            {
                _queue.Remove(start);
                start.FinishCallback?.Invoke(gid, code);
            }
        );
}
