namespace Zarvel.Engine;

/// <summary>What clips and timelines share: tracks that drive objects under their player, and events.</summary>
public abstract class Keyframes : Asset
{
    public float Length;
    public List<Track> Tracks = [];

    /// <summary>In time order.</summary>
    public List<ClipEvent> Events = [];

    /// <summary>Finds the object of each track, once, so that playing needs no look-up.</summary>
    internal SceneObject?[] Bind(SceneObject root)
    {
        var nodes = new SceneObject?[Tracks.Count];
        for (var i = 0; i < nodes.Length; i++)
            nodes[i] = Tracks[i].Target == "" ? root : root.Find(Tracks[i].Target);
        return nodes;
    }

    internal void Apply(SceneObject?[] nodes, float seconds)
    {
        for (var i = 0; i < nodes.Length; i++)
        {
            if (nodes[i] is { IsDestroyed: false } node)
                Tracks[i].Apply(node, seconds);
        }
    }
}
