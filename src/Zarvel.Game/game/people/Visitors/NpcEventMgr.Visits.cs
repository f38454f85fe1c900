/*
 * Carries a visit through its stages, each set off by an event. StartCarAnima loads the timeline,
 * CreatNpc pauses it and loads the figure, RecycleNpc takes the answer and walks the visitor out,
 * and NpcLeft lets the timeline run on until FinishCarAnima clears up and schedules the next
 * visit. The visits are kept in _visits by event id, one at a time for each, and callbacks of
 * loads check there that theirs is still running.
 */
namespace Zarvel.Game;

// A visit from its start to its end. A load that finishes after its visit has ended is dropped.
public static partial class NpcEventMgr
{
    public const string NightTimeline = "BatAnimation";
    public const string SkipNightEffectPath = "Effect/Prefabs/AD_skipnight01.prefab";
    public const float SpellSeconds = 1.85f;

    private static readonly Dictionary<uint, Visit> _visits = [];
    /// <summary>
    /// The parent of timelines and figures. Init sets it before a visit can start, and
    /// ReleaseVisits clears it.
    /// </summary>
    private static SceneObject? _street;

    public static string TimelineOf(string name) => $"Model/Timeline/{name}.prefab";

    /// <summary>The visitor of that event, while they wait for an answer.</summary>
    public static NPCPerson? GetNpc(uint id) =>
        _visits.GetValueOrDefault(id)?.Visitor is { IsLeaving: false } visitor ? visitor : null;

    internal static void CreateEffect(string path, bool endsByItself, Action<Effect> onCreated) =>
        EffectManager.CreateEffect(
            path,
            Layers.Default,
            LoaderMgr.Priority.EFFECT,
            cache: true,
            autoFree: endsByItself,
            doFilter: false,
            autoStop: endsByItself,
            onCreated
        );

    private static void StartCarAnima(NPCAnimaEvent e)
    {
        var id = e.eventId;
        if (_visits.ContainsKey(id))
            return;
        // The guard has no daily count here and uses a fixed timeline; other visitors need a count
        // above zero and a row in tAD.
        if (id == VisitorEvents.NightGuard)
        {
            StartVisit(id, NightTimeline, "BatEvent");
        }
        else if (Counts.TimesLeft(id) > 0 && Table<tAD>.FindItemByID(id) is { } row)
        {
            Counts.SetEventTimes(id);
            StartVisit(id, row.eventAnima, row.eventPos);
        }
    }

    private static void StartVisit(uint eventId, string timeline, string place)
    {
        // Entered before the load starts, so a repeated request meets the ContainsKey test in
        // StartCarAnima, and the callback has something to compare with.
        var visit = _visits[eventId] = new Visit(eventId);
        LoaderMgr.LoadAsync<SceneObject>(
            TimelineOf(timeline),
            LoadingSetting.Instance.GetLoadEffect,
            LoaderMgr.Channel.Generic,
            LoaderMgr.Priority.ENTITY,
            resident: true,
            (_, template) =>
            {
                if (!IsRunning(visit))
                    return;
                if (template == null)
                    _visits.Remove(eventId);
                else
                    visit.Timeline = LoaderMgr.InstanceSync(template, _street!.Find(place)).Get<TimelinePlayer>();
            }
        );
    }

    private static void CreatNpc(NPCComeEvent e)
    {
        // Lets the signal through once, and only when the timeline is there to be paused.
        if (_visits.GetValueOrDefault(e.eventId) is not { HasArrived: false, Timeline: not null } visit)
            return;
        visit.HasArrived = true;
        visit.Timeline.Pause();
        var (skin, place) = Table<tAD>.FindItemByID(visit.EventId) is { } row
            ? (row.npcPrefab, row.npcRoot)
            : (Globals.Text(Globals.NightVisitorModel), "EventNight");
        LoaderMgr.LoadAsync<SceneObject>(
            PersonManager.TemplateOf(skin),
            LoadingSetting.Instance.GetLoadAppearence,
            LoaderMgr.Channel.Appearence,
            LoaderMgr.Priority.HIGHT_PRIORITY,
            resident: true,
            (_, template) => AddNpc(visit, template, place)
        );
    }

    private static void AddNpc(Visit visit, SceneObject? template, string place)
    {
        if (!IsRunning(visit))
            return;
        // With no figure to walk out, NpcLeft would never resume the timeline, so it is done here.
        if (template == null || visit.IsAnswered)
        {
            visit.Timeline!.Resume();
            return;
        }

        var figure = LoaderMgr.InstanceSync(template, _street!.Find($"EventPos/{place}"));
        visit.Visitor = new NPCPerson(figure, visit.EventId);
        visit.Visitor.WalkIn();
    }

    private static void RecycleNpc(NPCAwayEvent e)
    {
        // Only the first answer counts; a second would start another walk out.
        if (_visits.GetValueOrDefault(e.eventId) is not { IsAnswered: false } visit)
            return;
        visit.IsAnswered = true;
        // The figure is still loading. AddNpc will see IsAnswered and let the timeline go on
        // without it.
        if (visit.Visitor is not { } visitor)
            return;
        visitor.Dismiss();
        if (visit.EventId == VisitorEvents.NightGuard && e.doAnima)
        {
            visitor.CastSpell();
            TimerMgr.StartTimeTick(SpellSeconds, _ => NpcLeft(visit));
        }
        else
        {
            NpcLeft(visit);
        }
    }

    /// <summary>
    /// Does nothing if the visit was released while the spell was still playing, since Visitor is
    /// null by then.
    /// </summary>
    private static void NpcLeft(Visit visit) =>
        visit.Visitor?.WalkOut(() =>
        {
            visit.ReleaseVisitor();
            visit.Timeline!.Resume();
        });

    private static void FinishCarAnima(NPCAnimaDoneEvent e)
    {
        // Removed before the next visit is scheduled, because StartCarAnima turns away an id that
        // is still listed.
        if (!_visits.Remove(e.eventId, out var visit))
            return;
        visit.Release();
        ScheduleNext(visit.EventId);
    }

    private static void MagicPlaying(SkipNightEvent e) =>
        CreateEffect(
            SkipNightEffectPath,
            endsByItself: true,
            effect =>
            {
                // Without a guard in the scene the effect stays where it was created.
                if (_visits.GetValueOrDefault(VisitorEvents.NightGuard)?.Visitor is { } guard)
                    effect.Owner.Position = guard.Root.Position;
            }
        );

    /// <summary>
    /// Compares the objects and not just the ids, so a late load from an ended visit cannot attach
    /// itself to a newer one with the same id.
    /// </summary>
    private static bool IsRunning(Visit visit) => _visits.GetValueOrDefault(visit.EventId) == visit;

    private static void ReleaseVisits()
    {
        // The main screen keeps its veil of bats until the guard has gone.
        if (_visits.ContainsKey(VisitorEvents.NightGuard))
            EventEmitter.Emit(EventCollection.SkipDayEvent);
        foreach (var visit in _visits.Values)
            visit.Release();
        // From here on IsRunning fails for loads still under way, so their callbacks return before
        // they touch the cleared _street.
        _visits.Clear();
        _street = null;
    }
}
