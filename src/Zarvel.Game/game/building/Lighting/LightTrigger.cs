namespace Zarvel.Game;

/// <summary>An area by a door that tells whoever enters it which light they now stand in.</summary>
public sealed class LightTrigger : Component, IOverlapHandler
{
    public const int Outdoors = 1;
    public const int Indoors = 2;

    public int triggerType;

    public void OnOverlapBegan(Collider other)
    {
        var entered = EventCollection.LightTriggerEvent;
        entered.hashCode = other.Owner.Id;
        entered.triggerType = triggerType;
        EventEmitter.Emit(entered);
    }
}
