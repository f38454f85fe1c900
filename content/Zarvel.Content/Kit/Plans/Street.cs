namespace Zarvel.Content;

/// <summary>
/// The ground (x, z) before a building of this width and depth: a forecourt, then a parking lane and two lanes of
/// traffic along x. A side street passes beyond the garden on the right.
/// </summary>
internal sealed record Street(float Width, float Depth)
{
    public const float RoadWidth = 7.2f;
    public const float SideRoadWidth = 5;
    public const float Pavement = 1.8f;

    /// <summary>Far enough along the road to be out of sight wherever the camera is.</summary>
    private const float OutOfSight = 34;

    public float Kerb => Depth + 4.4f;
    public float ParkingLane => Kerb + 1.1f;
    public float NearLane => ParkingLane + 2.2f;
    public float SideKerb => Width + 8;

    public Vector2 BusStop => new(Storey.GateX, ParkingLane);
    public Vector2 BossParking => new(Storey.GateX + 6.5f, ParkingLane);
    public Vector2 Shelter => new(Storey.GateX - 3.6f, Kerb - 1.9f);
    public Vector2 NameSign => new(Storey.GateX + 4, Depth + 1.25f);

    /// <summary>The top of the stairs down to the underground, where people on foot come and go.</summary>
    public Vector2 Underground => new(-2.4f, Depth + 1.5f);

    public IEnumerable<Vector2> VisitorParking =>
        new[] { 10.5f, -7.5f, 14.5f, -11.5f }.Select(along => new Vector2(Storey.GateX + along, ParkingLane));

    /// <summary>Flower beds along the front wall.</summary>
    public IEnumerable<Rect> Beds =>
        [
            new(0, Depth + 0.3f, Storey.GateX - 1.7f, 0.7f),
            new(NameSign.X + 2.6f, Depth + 0.3f, Width - NameSign.X - 2.6f, 0.7f),
        ];

    public Rect Walkable => Rect.FromMinMax(new Vector2(-6, Depth), new Vector2(Width + 3, NearLane));

    public IEnumerable<Rect> Obstacles =>
        [
            .. Beds,
            Rect.FromCenter(Shelter, new Vector2(2.4f, 0.8f)),
            Rect.FromCenter(NameSign - new Vector2(0, 0.4f), new Vector2(4.4f, 1.3f)),
            Rect.FromCenter(Underground - new Vector2(1.5f, 0), new Vector2(2.2f, 1.7f)),
            new(Walkable.X, 0, -Walkable.X, Depth),
            new(Width, 0, Walkable.Right - Width, Depth),
        ];

    /// <summary>Where strollers and pets linger outdoors.</summary>
    public IEnumerable<Vector2> Strolls =>
        new[] { 0.3f, 0.6f, 0.9f }.Select(along => new Vector2(along * Width, Kerb - 1.6f));

    public IEnumerable<Vector2> WayTo(Vector2 stop) =>
        [new(-OutOfSight, NearLane), new(stop.X - 4.2f, NearLane), new(stop.X - 1.2f, ParkingLane), stop];

    public IEnumerable<Vector2> WayFrom(Vector2 stop) =>
        [stop, new(stop.X + 0.8f, ParkingLane), new(stop.X + 3.6f, NearLane), new(Width + OutOfSight + 10, NearLane)];
}
