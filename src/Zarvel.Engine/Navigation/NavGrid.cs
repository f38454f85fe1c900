/*
 * Divides a rectangle of ground into square cells numbered row by row, and answers questions of
 * place by that number. NavGraph writes the footings through the indexer; GridSearch reads them
 * and steps between cells with Beside. A changed footing only marks the island as unknown: the
 * next read of Open, direct or through IsClear, floods the free cells again and refills the same
 * array.
 */
namespace Zarvel.Engine;

/// <summary>One floor's grid of cells, in ground coordinates (x, z), and what stands on each.</summary>
internal sealed class NavGrid
{
    private readonly Footing[] _cells;
    private readonly bool[] _open;
    private bool _openKnown;

    public NavGrid(Rect area, float cellSize)
    {
        Area = area;
        CellSize = cellSize;
        Columns = Math.Max(1, (int)MathF.Ceiling(area.Width / cellSize));
        Rows = Math.Max(1, (int)MathF.Ceiling(area.Height / cellSize));
        _cells = new Footing[Columns * Rows];
        _open = new bool[_cells.Length];
    }

    public enum Footing : byte
    {
        Free,
        Obstacle,
        Wall,
    }

    public Rect Area { get; }
    public float CellSize { get; }
    public int Columns { get; }
    public int Rows { get; }
    public int Count => _cells.Length;

    public Footing this[int cell]
    {
        get => _cells[cell];
        set
        {
            // Rewriting the same footing keeps the known island, so only a real change costs a new
            // flood. Once false, this stays false until FindIsland runs.
            _openKnown &= _cells[cell] == value;
            _cells[cell] = value;
        }
    }

    /// <summary>Which cells belong to the floor's island: the largest stretch of free cells, leaving out shut-in pockets.</summary>
    public bool[] Open
    {
        get
        {
            if (!_openKnown)
                FindIsland();
            return _open;
        }
    }

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, Area.Min, Area.Max));

    /// <summary>The cell at a point, or the nearest cell of the edge.</summary>
    public int CellAt(Vector2 point)
    {
        var offset = (point - Area.Min) / CellSize;
        return (int)Math.Clamp(offset.Y, 0, Rows - 1) * Columns + (int)Math.Clamp(offset.X, 0, Columns - 1);
    }

    public Vector2 CentreOf(int cell) =>
        Area.Min + new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f) * CellSize;

    /// <summary>The cell so many columns and rows away, or -1 beyond the edge.</summary>
    public int Beside(int cell, int columns, int rows)
    {
        // Column and row are moved apart so that a step can't wrap into the next row: with 10
        // columns, one step right of cell 9 gives column 10 and so -1, not cell 10. The unsigned
        // cast makes negatives huge, so they fail the same test.
        int column = cell % Columns + columns,
            row = cell / Columns + rows;
        return (uint)column < Columns && (uint)row < Rows ? row * Columns + column : -1;
    }

    /// <summary>The cells whose centres lie in a rectangle.</summary>
    public IEnumerable<int> CellsIn(Rect bounds)
    {
        if (!bounds.Overlaps(Area))
            yield break;
        int first = CellAt(bounds.Min),
            last = CellAt(bounds.Max);
        for (var row = first / Columns; row <= last / Columns; row++)
        for (var column = first % Columns; column <= last % Columns; column++)
        {
            if (bounds.Contains(CentreOf(row * Columns + column)))
                yield return row * Columns + column;
        }
    }

    /// <summary>Whether a straight walk between two points stays on the island.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var open = Open;
        // Three steps per cell length, plus one so that equal points don't divide by zero: a
        // distance of 2 over cells of 1 gives 7. Points beyond the area count as their nearest
        // edge cell.
        var samples = (int)(Vector2.Distance(from, to) / CellSize * 3) + 1;
        for (var i = 0; i <= samples; i++)
        {
            if (!open[CellAt(Vector2.Lerp(from, to, (float)i / samples))])
                return false;
        }
        return true;
    }

    private void FindIsland()
    {
        var seen = new bool[Count];
        List<int> largest = [];
        for (var cell = 0; cell < Count; cell++)
        {
            // Flood marks what it visits as seen, so each free cell falls into one island. Of
            // equally large islands, the first found stays.
            if (
                !seen[cell]
                && _cells[cell] == Footing.Free
                && Flood(cell, seen) is var island
                && island.Count > largest.Count
            )
                largest = island;
        }
        Array.Clear(_open);
        foreach (var cell in largest)
            _open[cell] = true;
        _openKnown = true;
    }

    private List<int> Flood(int start, bool[] seen)
    {
        List<int> island = [start];
        seen[start] = true;
        // The list is both result and queue: cells added at its end are visited by this same loop.
        // Only the four sides link cells, which matches GridSearch refusing diagonals that cut a
        // corner.
        for (var i = 0; i < island.Count; i++)
        {
            var cell = island[i];
            foreach (
                var next in (ReadOnlySpan<int>)
                    [Beside(cell, 1, 0), Beside(cell, -1, 0), Beside(cell, 0, 1), Beside(cell, 0, -1)]
            )
            {
                if (next < 0 || seen[next] || _cells[next] != Footing.Free)
                    continue;
                seen[next] = true;
                island.Add(next);
            }
        }
        return island;
    }
}
