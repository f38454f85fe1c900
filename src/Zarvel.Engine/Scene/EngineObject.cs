namespace Zarvel.Engine;

/// <summary>Anything with a name and an identity that a bundle can hold: an asset or a scene object.</summary>
public abstract class EngineObject
{
    private static int _lastId;

    /// <summary>Unique in the process, and also the object's hash code.</summary>
    public int Id { get; } = Interlocked.Increment(ref _lastId);

    [Stored]
    public string Name { get; set; } = "";

    public sealed override int GetHashCode() => Id;

    public override string ToString() => Name;
}
