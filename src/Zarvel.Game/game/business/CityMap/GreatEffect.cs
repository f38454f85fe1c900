namespace Zarvel.Game;

/// <summary>The values of <see cref="tProperty.improve_type"/>.</summary>
public enum GreatEffect
{
    Power,
    Mood,
    Cash,
}
