namespace Zarvel.Engine;

/// <summary>
/// Where people can walk: a grid for each floor, less the walls and the colliders on <see cref="Layers.Obstacle"/>.
/// Floors and walls are rectangles of ground (x, z) in the world; everything else here takes points of the plane.
/// </summary>
public sealed class NavGraph : Component
{
    /// <summary>An end of a walk that lies further than this from the floor is jumped to rather than walked.</summary>
    public const float Reach = 12;

    public List<Rect> Floors = [];
    public List<Rect> Walls = [];
    public float CellSize = 0.2f;

    /// <summary>How far the middle of a walker stays from walls and obstacles.</summary>
    public float Clearance = 0.2f;

    private GridSearch[]? _floors;

    /// <summary>The graph that was enabled last, which followers use.</summary>
    public static NavGraph? Current => Runtime.Current.NavGraph;

    /// <summary>Grows with every scan and update.</summary>
    public int Version { get; private set; }

    private GridSearch[] Searches
    {
        get
        {
            if (_floors is null)
                Scan();
            return _floors!;
        }
    }

    /// <summary>Builds the whole graph anew, around the given colliders or else the running ones.</summary>
    public void Scan(IEnumerable<Collider>? colliders = null)
    {
        _floors = [.. Floors.Select(floor => new GridSearch(new NavGrid(floor, CellSize)))];
        foreach (var grid in _floors.Select(floor => floor.Grid))
        {
            foreach (var cell in Walls.SelectMany(wall => grid.CellsIn(wall.Grow(Clearance))))
                grid[cell] = NavGrid.Footing.Wall;
            MarkObstacles(grid, grid.Area, colliders ?? Collider.All);
        }
        Version++;
    }

    /// <summary>Looks again at what stands within a rectangle of the plane.</summary>
    public void Update(Rect bounds)
    {
        var ground = GroundBounds([
            bounds.Min,
            new(bounds.Left, bounds.Top),
            bounds.Max,
            new(bounds.Right, bounds.Bottom),
        ]);
        foreach (var floor in Searches)
            MarkObstacles(floor.Grid, ground.Grow(Clearance), Collider.All);
        Version++;
    }

    /// <summary>How much ground lies between a point and the place where a walker can come nearest to it.</summary>
    public float DistanceToWalkable(Vector2 point)
    {
        var ground = ToGround(point);
        return NearestFloor(ground) is { } floor && floor.NearestOpen(ground) is >= 0 and var cell
            ? Vector2.Distance(ground, floor.Grid.CentreOf(cell))
            : float.PositiveInfinity;
    }

    internal static Vector2 ToGround(Vector2 point)
    {
        var spot = Ground.FromPlane(point);
        return new Vector2(spot.X, spot.Z);
    }

    internal static Vector2 ToPlane(Vector2 ground) => Ground.ToPlane(ground.X, ground.Y).XY();

    /// <summary>
    /// Fills a list with the corners of a way over the ground. It is never empty, and it leaves out an end that is
    /// out of <see cref="Reach"/> or on another floor.
    /// </summary>
    internal void FindWay(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        var floor = NearestFloor(to);
        if (floor?.Grid.DistanceTo(to) > Reach)
            floor = NearestFloor(from);
        if (floor is null || floor.NearestOpen(from) is not (>= 0 and var first))
        {
            corners.Add(to);
            return;
        }

        var grid = floor.Grid;
        var startsHere = NearestFloor(from) == floor && grid.DistanceTo(from) <= Reach;
        var endsHere = grid.DistanceTo(to) <= Reach;
        if (startsHere)
            corners.Add(from);
        if (!startsHere && !endsHere)
            corners.Add(to);
        else if (!(startsHere && endsHere && (grid.IsClear(from, to) || Vector2.Distance(from, to) < CellSize)))
            floor.AppendWay(first, floor.NearestOpen(to), corners);
        if (endsHere)
            corners.Add(to);
    }

    protected override void OnEnabled() => Runtime.Current.NavGraph = this;

    protected override void OnDisabled()
    {
        if (Current == this)
            Runtime.Current.NavGraph = null;
    }

    private static Rect GroundBounds(ReadOnlySpan<Vector2> outline)
    {
        var bounds = new Rect(ToGround(outline[0]), Vector2.Zero);
        foreach (var corner in outline)
            bounds = bounds.Union(new Rect(ToGround(corner), Vector2.Zero));
        return bounds;
    }

    private GridSearch? NearestFloor(Vector2 ground)
    {
        GridSearch? nearest = null;
        foreach (var floor in Searches)
        {
            if (nearest is null || floor.Grid.DistanceTo(ground) < nearest.Grid.DistanceTo(ground))
                nearest = floor;
        }
        return nearest;
    }

    private void MarkObstacles(NavGrid grid, Rect within, IEnumerable<Collider> colliders)
    {
        if (!within.Overlaps(grid.Area))
            return;
        var covered = new HashSet<int>();
        foreach (var collider in colliders.Where(collider => collider.Owner.Layer == Layers.Obstacle))
        {
            var bounds = GroundBounds(collider.Outline).Grow(Clearance);
            if (!bounds.Overlaps(within))
                continue;
            var outline = Array.ConvertAll(collider.Outline.ToArray(), ToGround);
            covered.UnionWith(grid.CellsIn(bounds).Where(cell => IsNear(outline, grid.CentreOf(cell))));
        }
        foreach (var cell in grid.CellsIn(within).Where(cell => grid[cell] != NavGrid.Footing.Wall))
            grid[cell] = covered.Contains(cell) ? NavGrid.Footing.Obstacle : NavGrid.Footing.Free;
    }

    private bool IsNear(Vector2[] outline, Vector2 point) =>
        Vector2.Distance(point, Polygon.ClosestPoint(outline, point)) <= Clearance;
}
