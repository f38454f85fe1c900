/*
 * Writes the timelines that bring visitors by car or, for the night guard, with a flock of bats.
 * ByCar and ByBats lay out the movement, and Visit adds the two calls that tell the game of the
 * arrival and the end. Curved paths go through Sampled, which turns a function of time into
 * closely spaced keys. The names of moved objects in a timeline have to match the children placed
 * under its root.
 */
namespace Zarvel.Content;

/// <summary>
/// How visitors come and go. Every timeline is written by <see cref="Visit"/>: the game holds it at the visitor's
/// arrival, and lets the rest play once they have had their answer.
/// </summary>
internal sealed class VisitorTimelines : ContentModule
{
    private const int Bats = 7;

    /// <summary>
    /// The keys are matched with a row's eventAnima. The values are functions, so a model is built
    /// only when a timeline needs it.
    /// </summary>
    private static readonly Dictionary<string, Func<Model3D>> Cars = new()
    {
        [nameof(Vehicles.Limousine)] = () => Vehicles.Limousine,
        [nameof(Vehicles.Coupe)] = () => Vehicles.Coupe,
        [nameof(Vehicles.Taxi)] = () => Vehicles.Taxi,
    };

    protected internal override void Build()
    {
        // Rows with another eventAnima are passed over here; Check then asks that their timeline
        // exists as well.
        foreach (var row in Rows<tAD>().Where(row => Cars.ContainsKey(row.eventAnima)))
            Add(NpcEventMgr.TimelineOf(row.eventAnima), ByCar(row));
        Add(NpcEventMgr.TimelineOf(NpcEventMgr.NightTimeline), ByBats());
    }

    protected internal override void Check()
    {
        foreach (var row in Rows<tAD>())
            RequireAsset(row, NpcEventMgr.TimelineOf(row.eventAnima));
    }

    private static SceneObject Visit(string name, uint eventId, Timeline timeline, double arrival)
    {
        // The game holds the timeline at the arrival, and forgets the visit at its end.
        Require(arrival < timeline.Length, $"{name}: the visitor arrives after the timeline has ended.");
        // Both calls carry the event's id, so that the game knows which visit they belong to. The
        // end call sits at timeline.Length, which therefore has to be final by now.
        timeline
            .Call(arrival, nameof(NPCAnimationEvent.NotifyCreatNPC), (int)eventId)
            .Call(timeline.Length, nameof(NPCAnimationEvent.NotifyAnimationDone), (int)eventId);
        var root = new SceneObject(name);
        root.Add<NPCAnimationEvent>();
        root.Add(new TimelinePlayer { Timeline = timeline });
        return root;
    }

    private static SceneObject ByCar(tAD row)
    {
        // The car stops at 6, leaves at 6.6 and is gone at 12.6. The visitor arrives at 6.3, while
        // it stands still.
        const double Parked = 6;
        const double Off = Parked + 0.6;
        const double Gone = Off + 6;
        const float Lane = 2.2f;

        // The car eases along the street and across it separately, so it swings in and straightens up at the kerb.
        Curve along = [(0, -52), (Parked, 0, Ease.OutQuad), (Off, 0), (Gone, 62, Ease.InQuad)];
        // The car leaves its lane at 4.1 and is at the kerb by 5.8, just before it stops. It
        // starts back at 6.7 and is in the lane again at 8.3.
        Curve across =
        [
            (Parked - 1.9, Lane),
            (Parked - 0.2, 0, Ease.InOutSine),
            (Off + 0.1, 0),
            (Off + 1.7, Lane, Ease.InOutSine),
        ];
        // The easing is already in the sampled points, so the keys between them are joined
        // linearly.
        var timeline = Timeline
            .Of((float)Gone)
            .Move(
                "Car",
                Ease.Linear,
                Sampled(Gone, time => Ground.ToPlane(along.Evaluate(time), across.Evaluate(time)))
            )
            .Call(Parked - 3, nameof(NPCAnimationEvent.NotifyAnimationCarCome))
            .Call(Parked - 0.8, nameof(NPCAnimationEvent.NotifyAnimationCarBrake));
        var root = Visit(row.eventAnima, row.id, timeline, Parked + 0.3);
        Vehicles.Template("Car", Cars[row.eventAnima]()).SetParent(root);
        return root;
    }

    // A flock spirals down to where the guard then stands, and up again when he has gone.
    private static SceneObject ByBats()
    {
        const float Landed = 2;
        const float Gone = Landed + 1.2f;

        // 1 is far out and high up, 0 is at the landing place.
        Curve distance = [(0, 1), (Landed, 0, Ease.OutQuad), (Gone, 1, Ease.InQuad)];
        var timeline = Timeline.Of(Gone);
        // The player keeps this same timeline object, so the bats' tracks can still be added to it
        // below.
        var root = Visit(NpcEventMgr.NightTimeline, VisitorEvents.NightGuard, timeline, Landed);
        var sprite = Current.Sprites.Find("bat");
        for (var index = 0; index < Bats; index++)
        {
            // The phase spaces the seven bats evenly round the circle, about 51 degrees apart, and
            // also keeps their wings out of step.
            var (name, phase) = ($"Bat{index}", MathF.Tau * index / Bats);
            // The wings are a child of their own, so the flapping in ScaleY does not disturb the
            // bat's own scale. That scale falls to 0 at Landed, the moment the guard appears.
            root.ChildAt(name).ChildAt("Wings").Add(new SpriteRenderer { Sprite = sprite });
            timeline
                .Move(name, Ease.Linear, Sampled(Gone, time => Circling(phase + 4 * time, distance.Evaluate(time))))
                .Animate(
                    name,
                    Channel.Scale,
                    (0, 0),
                    (0.3, 1),
                    (Landed - 0.4, 0.8),
                    (Landed, 0),
                    (Landed + 0.3, 1),
                    (Gone - 0.2, 1),
                    (Gone, 0)
                )
                .Animate($"{name}/Wings", Channel.ScaleY, Curve.Wave(1, 0.5f, 0.25f, phase));
        }

        return root;

        // At distance 1 the circle has a radius of 3.3 and a height of 6.7; at 0 these are 0.3 and
        // 0.7.
        static Vector3 Circling(float angle, float far) =>
            Ground.ToPlane(MathF.Cos(angle) * (0.3f + 3 * far), MathF.Sin(angle) * (0.3f + 3 * far), 0.7f + 6 * far);
    }

    /// <summary>
    /// The extra key covers the end: 12.6 seconds give 253 keys. Rounding matters, since the
    /// division can fall just short of a whole number and a plain cast would lose the last key.
    /// </summary>
    private static (double Time, double X, double Y)[] Sampled(double seconds, Func<float, Vector3> path)
    {
        const double Step = 0.05;
        return
        [
            .. Enumerable
                .Range(0, (int)Math.Round(seconds / Step) + 1)
                .Select(index => (Time: index * Step, Point: path((float)(index * Step))))
                .Select(key => (key.Time, (double)key.Point.X, (double)key.Point.Y)),
        ];
    }
}
