namespace Zarvel.Engine;

/// <summary>A* over one grid. It keeps its working memory, so that a search allocates nothing.</summary>
internal sealed class GridSearch(NavGrid grid)
{
    private const float Diagonal = 1.4142135f;

    // Getting out of a seat, a walker would sooner brush this many cells of furniture than one of wall.
    private const float WallCost = 25;

    // Overestimating a little breaks the ties of an open floor; straightening the path wins the length back.
    private const float Greed = 1.2f;

    private static readonly (int X, int Y)[] Steps =
    [
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (1, -1),
        (-1, 1),
        (-1, -1),
    ];

    private readonly float[] _cost = new float[grid.Count];
    private readonly int[] _cameFrom = new int[grid.Count];
    private readonly int[] _reachedIn = new int[grid.Count];
    private readonly int[] _closedIn = new int[grid.Count];
    private readonly PriorityQueue<int, float> _frontier = new();
    private readonly List<Vector2> _trail = [];
    private int _search;

    public NavGrid Grid => grid;

    /// <summary>The cell of the island that is easiest to reach from a point; -1 when nothing is free.</summary>
    public int NearestOpen(Vector2 point)
    {
        var open = grid.Open;
        Begin(grid.CellAt(point));
        while (TryClose(out var cell))
        {
            if (open[cell])
                return cell;
            for (var i = 0; i < Steps.Length; i++)
            {
                var next = grid.Beside(cell, Steps[i].X, Steps[i].Y);
                if (next >= 0)
                    Reach(next, cell, (i < 4 ? 1 : Diagonal) * (grid[next] == NavGrid.Footing.Wall ? WallCost : 1), 0);
            }
        }
        return -1;
    }

    /// <summary>Appends the corners of a short way between two cells of the island, both ends included.</summary>
    public void AppendWay(int from, int to, List<Vector2> corners)
    {
        // Searching backwards leaves the links pointing along the way.
        Search(to, from);
        _trail.Clear();
        for (var cell = from; cell >= 0; cell = _cameFrom[cell])
            _trail.Add(grid.CentreOf(cell));

        corners.Add(_trail[0]);
        for (var i = 1; i < _trail.Count; i++)
        {
            if (i == _trail.Count - 1 || !grid.IsClear(corners[^1], _trail[i + 1]))
                corners.Add(_trail[i]);
        }
    }

    private void Search(int start, int goal)
    {
        var open = grid.Open;
        Begin(start);
        while (TryClose(out var cell) && cell != goal)
        {
            foreach (var (x, y) in Steps)
            {
                // A diagonal step may not cut a corner.
                var next = grid.Beside(cell, x, y);
                if (next >= 0 && open[next] && open[cell + x] && open[next - x])
                    Reach(next, cell, x != 0 && y != 0 ? Diagonal : 1, Estimate(next, goal) * Greed);
            }
        }
    }

    private float Estimate(int from, int to)
    {
        int across = Math.Abs(from % grid.Columns - to % grid.Columns),
            along = Math.Abs(from / grid.Columns - to / grid.Columns);
        return Math.Max(across, along) + (Diagonal - 1) * Math.Min(across, along);
    }

    private void Begin(int start)
    {
        _frontier.Clear();
        _frontier.Enqueue(start, 0);
        (_reachedIn[start], _cost[start], _cameFrom[start]) = (++_search, 0, -1);
    }

    private bool TryClose(out int cell)
    {
        while (_frontier.TryDequeue(out cell, out _))
        {
            if (_closedIn[cell] == _search)
                continue;
            _closedIn[cell] = _search;
            return true;
        }
        return false;
    }

    private void Reach(int cell, int from, float stepCost, float estimate)
    {
        var cost = _cost[from] + stepCost;
        if (_closedIn[cell] == _search || (_reachedIn[cell] == _search && _cost[cell] <= cost))
            return;
        (_reachedIn[cell], _cost[cell], _cameFrom[cell]) = (_search, cost, from);
        _frontier.Enqueue(cell, cost + estimate);
    }
}
