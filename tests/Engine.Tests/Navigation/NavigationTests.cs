namespace Zarvel.Tests;

public class NavigationTests
{
    // Two rooms side by side with a door at the far end of the wall between them, and a second floor elsewhere.
    private static readonly Rect Wall = new(4.9f, 0, 0.2f, 8);
    private static readonly Rect Desk = new(5.2f, 1, 1.5f, 2);

    [Theory]
    [InlineData(1, 1, 9, 1)] // through the door
    [InlineData(1, 1, 5.35f, 2)] // to a seat that is nearer to the other side of the wall than to its own
    [InlineData(5.35f, 2, 1, 1)]
    [InlineData(1, 1, 14, 1)] // off the graph
    [InlineData(9000, -9000, 1, 1)]
    [InlineData(1, 1, 9000, 9000)]
    [InlineData(101, 1, 1, 1)] // from another floor
    [InlineData(1, 1, 1, 1)]
    public void AWalkerAlwaysArrivesAndNeverCrossesAWall(float x, float z, float toX, float toZ)
    {
        using var host = new HeadlessHost();
        BuildFloors();
        AddObstacle(Desk);
        var walker = StartWalker(Ground.ToPlane(x, z), Ground.ToPlane(toX, toZ));
        host.FrameEnded += () => Assert.False(Wall.Contains(NavGraph.ToGround(walker.Owner.Position.XY())));

        host.RunUntil(() => walker.HasArrived, seconds: 20);

        Assert.Equal(Ground.ToPlane(toX, toZ), walker.Owner.Position);
    }

    [Fact]
    public void AWalkerGoesRoundFurnitureThatArrivesOnItsWay()
    {
        using var host = new HeadlessHost();
        var graph = BuildFloors();
        var walker = StartWalker(Ground.ToPlane(2, 1), Ground.ToPlane(2, 9));
        host.Run(0.5f);

        var sofa = AddObstacle(new Rect(1, 4, 2, 1));
        graph.Update(sofa.Bounds);
        host.FrameEnded += () => Assert.False(sofa.Contains(walker.Owner.Position.XY()));

        host.RunUntil(() => walker.HasArrived, seconds: 5);
    }

    private static NavGraph BuildFloors() =>
        new SceneObject("Map").Add(new NavGraph { Floors = [new(0, 0, 10, 10), new(100, 0, 10, 10)], Walls = [Wall] });

    private static Collider AddObstacle(Rect ground) =>
        new SceneObject("block") { Layer = Layers.Obstacle }.Add(
            new PolygonCollider { Points = Ground.Outline(ground.X, ground.Y, ground.Width, ground.Height) }
        );

    private static PathFollower StartWalker(Vector3 from, Vector3 to)
    {
        var walker = new SceneObject("walker") { Position = from };
        walker.Add<PathSmoother>();
        var follower = walker.Add<PathFollower>();
        follower.WalkTo(to);
        return follower;
    }
}
