namespace Zarvel.Engine;

/// <summary>Which buttons or keys are down, and which went down or up in this frame.</summary>
internal sealed class Switches<T>
    where T : struct, Enum
{
    public HashSet<T> Held { get; } = [];
    public HashSet<T> Pressed { get; } = [];
    public HashSet<T> Released { get; } = [];

    public void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
    }

    /// <summary>False when it was down already.</summary>
    public bool Press(T which)
    {
        if (!Held.Add(which))
            return false;
        Pressed.Add(which);
        return true;
    }

    /// <summary>False when it was not down.</summary>
    public bool Release(T which)
    {
        if (!Held.Remove(which))
            return false;
        Released.Add(which);
        return true;
    }
}
