namespace Zarvel.Game;

/// <summary>Pushes new values to red points.</summary>
public abstract class RedPointEvent : Event
{
    /// <summary>Each value, with the (point id, matcher index, pair index) targets that it goes to.</summary>
    public List<(List<(string, int, int)>, long)>? CurrentMatcherPairs;

    /// <summary>Builds <see cref="CurrentMatcherPairs"/> as a new list, because the last one may still be queued.</summary>
    public abstract void InitRedPointData();

    public void ClearData() => CurrentMatcherPairs = null;
}
