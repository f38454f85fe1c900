namespace Zarvel.Game;

/// <summary>Turns the events of its object's clips, which call these methods by name, into events of the game.</summary>
public sealed class EntityAnimationEvent : Component
{
    private const int CurtainClosed = 1;
    private const int CurtainOpened = 3;

    public void NotifyEventID(uint eventId)
    {
        var patch = EventCollection.PatchAnimationEventId;
        (patch.hashCode, patch.eventId) = (Owner.GetHashCode(), eventId);
        EventEmitter.Emit(patch);
    }

    public void NotifyEvent(string eventName)
    {
        var patch = EventCollection.patchAnimationEvent;
        (patch.hashCode, patch.eventName) = (Owner.GetHashCode(), eventName);
        EventEmitter.Emit(patch);
    }

    public void NotifySwitchCloseFinish() => ReportCurtain(CurtainClosed);

    public void NotifySwitchOpenFinish() => ReportCurtain(CurtainOpened);

    public void NotifyContractDone() => AudioT.PlayGeneralAudio(Sounds.ContractStamp);

    public void NotifyFlyAniFinish()
    {
        EventCollection.FlyIconFinishEvent.hashCode = Owner.GetHashCode();
        EventEmitter.Emit(EventCollection.FlyIconFinishEvent);
    }

    public void NotifyFlyAniMove()
    {
        EventCollection.FlyIconMoveEvent.hashCode = Owner.GetHashCode();
        EventEmitter.Emit(EventCollection.FlyIconMoveEvent);
    }

    public void NotifySkipNight() => EventEmitter.Emit(EventCollection.SkipNightEvent);

    private static void ReportCurtain(int step)
    {
        EventCollection.sceneSwitchCloseAniFinishEvent.step = step;
        EventEmitter.Emit(EventCollection.sceneSwitchCloseAniFinishEvent);
    }
}
