/*
 * Decides when an accepted group may start. Listen puts a group in the set of each event type that
 * GetGuideGroupKeepEvent names, and the event bus then calls OnGuideEventTrigger, which offers the
 * event to the groups in that type's set. Counts checks the event against the group's table row,
 * the group's record collects what passes, and a complete record leads to Start. StopListening
 * undoes Listen and relies on getting the same types for the row.
 */
namespace Zarvel.Game;

// What each group waits for.
public sealed partial class GuideModel
{
    /// <summary>The model is on the event bus for a type exactly while some group listens to it.</summary>
    public Dictionary<Type, HashSet<uint>> EventWithGuideGroupIds { get; } = new(16);

    /// <summary>
    /// A group may need an event, a view status or both. RoomBuilded with viewId 7 gives
    /// BuildRoomEndEvent and SomeViewStatusChange, while OnCloseView has no case of its own and
    /// gives the view status alone. An empty list makes a record that can never be complete.
    /// </summary>
    public static Type[] GetGuideGroupKeepEvent(tGuideGroup row)
    {
        Type[] kept = row.keepEvent switch
        {
            GuideEvent.OpenUINode or GuideEvent.CloseUINode => [typeof(GuiLogicUINodeStatusChangeEvent)],
            GuideEvent.StarChange => [typeof(StarChangeEvent)],
            GuideEvent.ContractCompany => [typeof(CompanySettleEvent)],
            GuideEvent.CompanyCanLvUp => [typeof(SceneShowCompanyLvUpEvent)],
            GuideEvent.RoomBuilded => [typeof(BuildRoomEndEvent)],
            GuideEvent.RoomStartBuild => [typeof(BuildRoomStartEvent)],
            GuideEvent.RoomBroken => [typeof(SceneShowRoomBrokerEvent)],
            GuideEvent.NotEnoughPower => [typeof(PowerChangeEvent)],
            GuideEvent.CanContractCompany => [typeof(CanContractCompanyEvent)],
            GuideEvent.FloorLoaded => [typeof(StartGameTimeEvent)],
            _ => [],
        };
        return row.viewId == 0 ? kept : [.. kept, typeof(SomeViewStatusChange)];
    }

    public void OnGuideEventTrigger(Event ev)
    {
        if (!SystemSetting.Instance.UseGuide)
            return;
        if (!EventWithGuideGroupIds.TryGetValue(ev.GetType(), out var listeners))
        {
            ULogger.Error(
                0,
                "OnGuideEventTrigger {0} is Notfound In {1}",
                ev.GetType(),
                nameof(EventWithGuideGroupIds)
            );
            return;
        }
        // Copied first, since starting a group emits an event whose handlers may change the set.
        foreach (var row in listeners.Select(gid => Table<tGuideGroup>.Get(gid)).ToArray())
        {
            if (OnGuideEventTriggerLogic(row, ev))
                Start(row);
        }
    }

    /// <summary>Feeds an event to a group, and says whether its trigger is now complete.</summary>
    public bool OnGuideEventTriggerLogic(tGuideGroup row, Event ev)
    {
        // A running group keeps the record it started with, because its steps check and read it.
        if (IsRunning(row.id))
            return false;
        var record = GuideGroupIdWithEvenRecords[row.id];
        // Until the record is complete, a later event that counts replaces the earlier one of the
        // same half.
        if (!record.EventIsComplete() && Counts(row, ev))
            record.SetEvent(ev);
        return record.EventIsComplete();
    }

    /// <summary>
    /// Event types without a case count whatever they carry. A UI node counts only while its view
    /// is shown and the node found at keepUINode is the very one that changed.
    /// </summary>
    private static bool Counts(tGuideGroup row, Event ev) =>
        ev switch
        {
            SomeViewStatusChange change => (uint)change.ViewId == row.viewId && change.status == AwaitedStatus(row),
            GuiLogicUINodeStatusChangeEvent change => (uint)change.viewId == row.viewId
                && change.status == (row.keepEvent == GuideEvent.OpenUINode)
                && ShownView(row)?.ViewRoot.Find(row.keepUINode) is { } node
                && node == change.changedUINode,
            CompanySettleEvent settled => settled.roomId == row.roomId,
            BuildRoomStartEvent started => started.roomId == row.roomId,
            BuildRoomEndEvent ended => ended.roomId == row.roomId,
            CanContractCompanyEvent vacant => vacant.roomId == row.roomId,
            PowerChangeEvent power => power.notEnoughtPower,
            _ => true,
        };

    private static SomeViewStatusChange.Status AwaitedStatus(tGuideGroup row) =>
        row.keepEvent == GuideEvent.OnCloseView
            ? SomeViewStatusChange.Status.Hided
            : SomeViewStatusChange.Status.Showed;

    private static View? ShownView(tGuideGroup row) =>
        row.viewId != 0 && UIManager.GetView((eVIEW_ID)row.viewId) is { IsShowed: true } view ? view : null;

    private void Listen(tGuideGroup row)
    {
        foreach (var type in GetGuideGroupKeepEvent(row))
        {
            // The first group for a type registers the handler; later ones only join the set, so
            // an event is not handled twice.
            if (EventWithGuideGroupIds.TryAdd(type, []))
                EventEmitter.Register(type, OnGuideEventTrigger);
            EventWithGuideGroupIds[type].Add(row.id);
        }
    }

    private void StopListening(tGuideGroup row)
    {
        foreach (var type in GetGuideGroupKeepEvent(row))
        {
            // The last group to leave unregisters the handler. Of two listeners, the first to go
            // brings the count to 1 and the type stays.
            if (!EventWithGuideGroupIds.TryGetValue(type, out var groups) || !groups.Remove(row.id) || groups.Count > 0)
                continue;
            EventWithGuideGroupIds.Remove(type);
            EventEmitter.Unregister(type, OnGuideEventTrigger);
        }
    }
}
