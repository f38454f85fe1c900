namespace Zarvel.Content;

/// <summary>
/// One floor of a building: a grid of cells, written from the back row to the front, with corridors between them and a
/// hall along the front. Its measures are on the ground (x, z), from its far corner.
/// </summary>
internal sealed class Storey(params Cell[][] rows)
{
    public const float Corridor = 2.1f;
    public const float Hall = 2.8f;
    public const float Height = 2.8f;
    public const float WallThickness = 0.14f;

    /// <summary>The way in from the street is in line with the first corridor.</summary>
    public const float GateX = RoomLayout.Width + Corridor / 2;
    public const float GateWidth = 2.2f;

    private static readonly Vector2 Pitch = new(RoomLayout.Width + Corridor, RoomLayout.Depth + Corridor);

    public float Width => rows[0].Length * Pitch.X - Corridor;
    public float Depth => rows.Length * Pitch.Y - Corridor + Hall;
    public Rect Area => new(0, 0, Width, Depth);

    public IEnumerable<(Cell Cell, Vector2 Corner)> Cells =>
        rows.SelectMany((row, z) => row.Select((cell, x) => (cell, new Vector2(x, z) * Pitch)));

    public IEnumerable<(RoomPlan Room, Vector2 Corner)> Rooms =>
        Cells.Where(each => each.Cell.Room is not null).Select(each => (each.Cell.Room!, each.Corner));

    public IEnumerable<(OpenArea Area, Vector2 Corner)> OpenAreas =>
        Cells.Where(each => each.Cell.Area is not null).Select(each => (each.Cell.Area!, each.Corner));

    /// <summary>The middle lines of the corridors that run from the back to the hall.</summary>
    public IEnumerable<float> Aisles => Enumerable.Range(1, rows[0].Length - 1).Select(x => x * Pitch.X - Corridor / 2);

    /// <summary>The middle lines of the corridors that the doors open onto.</summary>
    public IEnumerable<float> Passages => Enumerable.Range(1, rows.Length).Select(z => z * Pitch.Y - Corridor / 2);

    /// <summary>Where benches and plants stand along the front of the hall.</summary>
    public IEnumerable<float> HallSeats =>
        Enumerable.Range(0, rows[0].Length).Select(x => x * Pitch.X + RoomLayout.Width / 2);

    /// <summary>Where people change floors; in a building without a lift, the hall.</summary>
    public Vector2 TransferPoint =>
        OpenAreas.Select(each => each.Area.LiftDoor + each.Corner).FirstOrDefault(door => door is not null)
        ?? new Vector2(GateX, Depth - Hall / 2);

    /// <summary>Everything built in that people cannot walk through.</summary>
    public IEnumerable<Rect> Obstacles =>
        [
            .. WallsAround(Area, GateX, GateWidth),
            .. Rooms.SelectMany(each =>
                WallsAround(
                    new Rect(each.Corner, RoomLayout.Middle * 2),
                    each.Corner.X + RoomLayout.DoorX,
                    RoomLayout.DoorWidth
                )
            ),
            .. OpenAreas.SelectMany(each => each.Area.Blocked.Select(blocked => blocked.Moved(each.Corner))),
            .. HallSeats.Select(x => new Rect(x - 1.5f, Depth - 0.6f, 3, 0.6f)),
        ];

    private static Rect[] WallsAround(Rect inside, float doorX, float doorWidth)
    {
        var outside = inside.Grow(WallThickness);
        var (doorLeft, doorRight) = (doorX - doorWidth / 2, doorX + doorWidth / 2);
        return
        [
            outside with
            {
                Height = WallThickness,
            },
            outside with
            {
                Width = WallThickness,
            },
            new(inside.Right, outside.Y, WallThickness, outside.Height),
            new(outside.X, inside.Top, doorLeft - outside.X, WallThickness),
            new(doorRight, inside.Top, outside.Right - doorRight, WallThickness),
        ];
    }
}
