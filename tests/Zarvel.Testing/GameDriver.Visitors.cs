namespace Zarvel.Testing;

// The street: its visitors and its bus stop.
public sealed partial class GameDriver
{
    /// <summary>Sends for a visitor ahead of their time.</summary>
    public NPCPerson CallVisitor(uint eventId)
    {
        EventEmitter.Emit(new NPCAnimaEvent { eventId = eventId });
        return AwaitVisitor(eventId);
    }

    /// <summary>Waits until the visitor stands under their bubble, and looks at them.</summary>
    public NPCPerson AwaitVisitor(uint eventId, float seconds = 30)
    {
        RunUntil(() => NpcEventMgr.GetNpc(eventId)?.bubbleMsg != null, seconds, $"visitor {eventId} waits");
        var visitor = NpcEventMgr.GetNpc(eventId)!;
        LookAt(visitor.Root.Position);
        return visitor;
    }

    public UINPCEventView Greet(NPCPerson visitor)
    {
        Tap(visitor.bubbleMsg!.NpcBubbleBtn);
        return View<UINPCEventView>();
    }

    public void LookAtBusStop() =>
        LookAt(SceneMgr.CurSceneRoot!.Owner.Find("Dynamic/Waypoint Manager/BusLeave")!.Get<WaypointPath>()![0]);

    private void LookAt(Vector3 point)
    {
        EventEmitter.Emit(new MoveCameraEvent { pos = point });
        RunUntil(() => !FloorController.IsCameraMove);
        Run(Host.FrameSeconds);
    }
}
