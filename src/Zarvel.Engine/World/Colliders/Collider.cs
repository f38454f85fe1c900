namespace Zarvel.Engine;

/// <summary>A flat shape on the plane: something to press, to walk round, to stay inside or to be noticed in.</summary>
public abstract class Collider : Component
{
    /// <summary>Moves the shape within its object.</summary>
    public Vector2 Offset;

    /// <summary>A trigger reports what overlaps it to <see cref="IOverlapHandler"/>s.</summary>
    public bool IsTrigger;

    /// <summary>Part of the scenery, as obstacles also are. Such shapes take no notice of each other.</summary>
    public bool IsStill;

    private Vector2[] _outline = [];

    /// <summary>The running colliders.</summary>
    public static IReadOnlyList<Collider> All => Runtime.Current.World.Colliders;

    /// <summary>The upright box around the shape, in the world.</summary>
    public Rect Bounds
    {
        get
        {
            var area = Measure();
            return new Rect(area.Min.X, area.Min.Y, area.Size.X, area.Size.Y);
        }
    }

    /// <summary>The shape's corners in the world. They are good until the next question to this collider.</summary>
    public ReadOnlySpan<Vector2> Outline
    {
        get
        {
            if (_outline.Length != CornerCount)
                _outline = new Vector2[CornerCount];
            var toWorld = Owner.LocalToWorld;
            for (int i = 0; i < _outline.Length; i++)
                _outline[i] = Vector2.Transform(Corner(i) + Offset, toWorld);
            return _outline;
        }
    }

    internal bool IsScenery => IsStill || Owner.Layer == Layers.Obstacle;

    private protected abstract int CornerCount { get; }

    /// <summary>Fills a list with the running colliders at a point: lowest z first, then lowest on the plane.</summary>
    public static void At(Vector2 point, List<Collider> into)
    {
        into.Clear();
        foreach (var collider in Runtime.Current.World.Colliders)
            if (collider.Contains(point))
                into.Add(collider);
        into.Sort(static (a, b) => a.DepthKey.CompareTo(b.DepthKey));
    }

    public bool Contains(Vector2 point) => Polygon.Contains(Outline, point);

    /// <summary>The point itself when it is inside, otherwise the nearest point of the edge.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Polygon.ClosestPoint(Outline, point);

    public bool Overlaps(Collider other) => Polygon.Overlap(Outline, other.Outline);

    internal Area Measure()
    {
        var area = Area.Nowhere;
        foreach (var corner in Outline)
            area = area.Including(corner);
        return area;
    }

    protected override void OnEnabled() => Runtime.Current.World.Colliders.Add(this);

    protected override void OnDisabled() => Runtime.Current.World.Colliders.Remove(this);

    private protected abstract Vector2 Corner(int index);

    private (float, float, int) DepthKey => (Owner.Position.Z, Measure().Min.Y, Owner.Id);
}
