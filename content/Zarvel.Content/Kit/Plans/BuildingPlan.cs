namespace Zarvel.Content;

/// <summary>
/// An office building, from which come its rows, its scene and its rooms' markers. The floors lie side by side in the
/// scene, far apart; each upper one stands on a copy of the floors and the street below it.
/// </summary>
internal sealed record BuildingPlan(int Id, BuildingStyle Style, IReadOnlyList<Storey> Storeys)
{
    public const int DecorationSpots = 12;

    private const int FirstRoomId = 102000;
    private static readonly Vector2 FloorSpacing = new(200, -200);

    public string SceneName => $"Building_{Id}";

    public Storey GroundFloor => Storeys[0];

    public Street Street => new(GroundFloor.Width, GroundFloor.Depth);

    /// <summary>Every room in the order of its index, with its floor (from 1) and its far corner on that floor.</summary>
    public IEnumerable<(RoomPlan Room, int Floor, Vector2 Corner)> Rooms =>
        Floors
            .SelectMany(floor => Storeys[floor - 1].Rooms.Select(each => (each.Room, floor, each.Corner)))
            .OrderBy(each => each.Room.Index);

    public IEnumerable<int> Floors => Enumerable.Range(1, Storeys.Count);

    /// <summary>The ground point (x, z) of a floor's far corner in the scene.</summary>
    public static Vector2 OriginOf(int floor) => (floor - 1) * FloorSpacing;

    /// <summary>How far below a floor the street lies.</summary>
    public static float HeightOf(int floor) => (floor - 1) * Storey.Height;

    public int RowIdOf(RoomPlan room) => FirstRoomId + Id % 100 * 100 + room.Index;

    /// <summary>A point of the plane, in the garden beside the building, that is kept free for an ornament.</summary>
    public Vector3 DecorationSpot(int index) =>
        new Vector2(GroundFloor.Width + 2.2f + index % 2 * 1.8f, 1 + index * 1.5f).OnPlane();

    /// <summary>Where people can walk in the finished scene, before any furniture.</summary>
    public NavGraph Navigation() =>
        new()
        {
            Floors =
            [
                GroundFloor.Area.Union(Street.Walkable),
                .. Floors.Skip(1).Select(floor => Storeys[floor - 1].Area.Moved(OriginOf(floor))),
            ],
            Walls =
            [
                .. Street.Obstacles,
                .. Floors.SelectMany(floor => Storeys[floor - 1].Obstacles.Select(wall => wall.Moved(OriginOf(floor)))),
            ],
        };
}
