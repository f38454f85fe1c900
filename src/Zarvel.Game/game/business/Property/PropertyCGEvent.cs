namespace Zarvel.Game;

/// <summary>Receives the closing signal of a purchase cut-scene.</summary>
public sealed class PropertyCGEvent : Component
{
    public void NotifyHouseBuy() => EventEmitter.Emit(EventCollection.houseBoughtEvent);

    public void NotifyCarBuy() => EventEmitter.Emit(EventCollection.carBoughtEvent);
}
