namespace Zarvel.Game;

/// <summary>Turns the signals of a visitor's timeline, which call these methods by name, into events of the game.</summary>
public sealed class NPCAnimationEvent : Component
{
    public void NotifyCreatNPC(uint id) => EventEmitter.Emit(new NPCComeEvent { eventId = id });

    public void NotifyAnimationDone(uint id)
    {
        EventEmitter.Emit(new NPCAnimaDoneEvent { eventId = id });
        if (id == VisitorEvents.NightGuard)
            EventEmitter.Emit(EventCollection.SkipDayEvent);
    }

    public void NotifyAnimationCarCome() => AudioT.PlayGeneralAudio(Sounds.CarArrive, AudioChannel.SceneEffect);

    public void NotifyAnimationCarBrake() => AudioT.PlayGeneralAudio(Sounds.CarBrake, AudioChannel.SceneEffect);
}
