/*
 * Checks collider geometry in world space and the overlap events that triggers send. The geometry
 * tests ask colliders directly, while the trigger tests run the host after each change and then
 * compare the messages that Doorman components have put into a shared list.
 */
namespace Zarvel.Tests;

public class ColliderTests
{
    private static readonly Vector2[] LShape = [new(0, 0), new(4, 0), new(4, 1), new(1, 1), new(1, 4), new(0, 4)];

    [Fact]
    public void A_concave_outline_follows_its_object()
    {
        using var host = new HeadlessHost();
        // The object mirrors and doubles X, so world x = 10 - 2 × local x. The outline's 0 to 4
        // becomes 10 down to 2, and the mirroring also reverses the order in which its corners
        // run.
        var room = new SceneObject("Room") { Position = new Vector3(10, 0, 0), LocalScale = new Vector3(-2, 1, 1) };
        var collider = room.Add(new PolygonCollider { Points = LShape });

        Assert.Equal(new Rect(2, 0, 8, 4), collider.Bounds);
        Assert.True(collider.Contains(new Vector2(9, 3)));
        // World (5, 3) is local (2.5, 3), in the notch of the L: inside the bounds but outside the
        // shape.
        Assert.False(collider.Contains(new Vector2(5, 3)));
        // The foot's top edge is 1 away and the stem's side, at world x = 8, is 4 away.
        Assert.Equal(new Vector2(4, 1), collider.ClosestPoint(new Vector2(4, 2)));
    }

    [Fact]
    public void Crossed_bars_overlap_though_neither_holds_a_corner_of_the_other()
    {
        using var host = new HeadlessHost();
        // Both bars are centred on the origin. The wide one's corners, at (±4.5, ±0.5), miss the
        // tall one and the reverse holds too, so testing corners alone would find no overlap.
        var wide = new SceneObject("Wide").Add(new BoxCollider { Size = new Vector2(9, 1) });
        var tall = new SceneObject("Tall").Add(new BoxCollider { Size = new Vector2(1, 9) });

        Assert.True(wide.Overlaps(tall));
    }

    [Fact]
    public void Triggers_hear_of_arrivals_teleports_and_removals()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        foreach (var (name, x) in new[] { ("indoors", 0), ("outdoors", 20) })
        {
            var zone = new SceneObject(name) { Position = new Vector3(x, 0, 0) };
            zone.Add(new BoxCollider { IsTrigger = true });
            zone.Add(new Doorman(heard));
        }
        var walker = new SceneObject("walker") { Position = new Vector3(20, 0, 0) };
        walker.Add<CircleCollider>();

        host.Run(0.1f);
        // A jump across 20 units in one go must still end the old overlap before it begins the new
        // one.
        walker.Position = Vector3.Zero;
        host.Run(0.1f);
        walker.Destroy();
        host.Run(0.1f);

        Assert.Equal(["walker in outdoors", "walker left outdoors", "walker in indoors", "walker left indoors"], heard);
    }

    [Fact]
    public void A_still_trigger_notices_walkers_but_not_the_scenery()
    {
        using var host = new HeadlessHost();
        List<string> heard = [];
        var door = new SceneObject("door");
        door.Add(new BoxCollider { IsTrigger = true, IsStill = true });
        door.Add(new Doorman(heard));
        // Everything here overlaps the door at the origin. The room is left out as still, the desk
        // by its Obstacle layer although it is not still, and only the walker is reported.
        new SceneObject("room").Add(new BoxCollider { IsStill = true });
        new SceneObject("desk") { Layer = Layers.Obstacle }.Add<BoxCollider>();
        new SceneObject("walker").Add<CircleCollider>();

        host.Run(0.1f);

        Assert.Equal(["walker in door"], heard);
    }

    /// <summary>
    /// Put on a trigger's object, it writes down who came and went, adding to the list it was given
    /// so that several zones share one order of events.
    /// </summary>
    private sealed class Doorman(List<string> heard) : Component, IOverlapHandler
    {
        public void OnOverlapBegan(Collider other) => heard.Add($"{other.Owner.Name} in {Owner.Name}");

        public void OnOverlapEnded(Collider other) => heard.Add($"{other.Owner.Name} left {Owner.Name}");
    }
}
