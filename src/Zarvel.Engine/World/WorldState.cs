namespace Zarvel.Engine;

/// <summary>The world's running components, each kind in the order in which they were enabled.</summary>
internal sealed class WorldState
{
    private readonly OverlapTracker _overlaps = new();

    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<Renderer> Renderers { get; } = [];

    public List<Collider> Colliders { get; } = [];

    public void ReportOverlaps() => _overlaps.Step(Colliders);
}
