/*
 * Passes clip events on through EventEmitter, so that the code reacting to them needs no reference
 * to the animated object. Events about one object carry the hash code of this component's owner,
 * by which a listener such as EntityPerson picks out its own. The curtain, contract and night-skip
 * calls carry no sender.
 */
namespace Zarvel.Game;

/// <summary>Turns the events of its object's clips, which call these methods by name, into events of the game.</summary>
public sealed class EntityAnimationEvent : Component
{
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

    public void NotifySwitchCloseFinish() => ReportCurtain(CurtainStep.Closed);

    public void NotifySwitchOpenFinish() => ReportCurtain(CurtainStep.Opened);

    public void NotifyContractDone() => AudioT.PlayGeneralAudio(Sounds.ContractStamp);

    public void NotifyFlyAniFinish()
    {
        // The event held by EventCollection is reused by each call, so the hash code has to be set
        // before Emit.
        EventCollection.FlyIconFinishEvent.hashCode = Owner.GetHashCode();
        EventEmitter.Emit(EventCollection.FlyIconFinishEvent);
    }

    public void NotifyFlyAniMove()
    {
        EventCollection.FlyIconMoveEvent.hashCode = Owner.GetHashCode();
        EventEmitter.Emit(EventCollection.FlyIconMoveEvent);
    }

    public void NotifySkipNight() => EventEmitter.Emit(EventCollection.SkipNightEvent);

    private static void ReportCurtain(CurtainStep step)
    {
        EventCollection.sceneSwitchCloseAniFinishEvent.step = (int)step;
        EventEmitter.Emit(EventCollection.sceneSwitchCloseAniFinishEvent);
    }
}
