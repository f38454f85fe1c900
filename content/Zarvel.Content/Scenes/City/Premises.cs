/*
 * Sets up the common skeleton of a property scene and of a cut-scene. Scene comes first, as
 * AddPlace hangs car places on the root it returns; in the same way CutScene makes the People node
 * that AddActor looks up. The caller supplies the garden, while Street lays the road and strews
 * plants outside the caller's plot. Nodes are found by their names, so renaming one here means
 * changing whatever looks it up, such as a timeline's paths.
 */
namespace Zarvel.Content;

/// <summary>What the scenes of houses and car shops have in common: a street, places for cars, and a cut-scene's cast.</summary>
internal static class Premises
{
    /// <summary>
    /// The z of the road's middle line. Street centres the road on it, and HouseScenes puts the
    /// lane by which cars leave one unit nearer the house.
    /// </summary>
    public const float RoadZ = 11.5f;

    // Well away from the office building, whose scene stays loaded.
    private static readonly Vector3 Origin = new(0, -240, 0);

    /// <param name="plot">The ground that the scenery leaves free.</param>
    public static SceneObject Scene(string name, Vector2 focus, Rect plot, Action<ModelBuilder> garden)
    {
        var root = new SceneObject(name) { LocalPosition = Origin };
        root.ChildAt("Focus", focus);
        root.ChildAt("TimeLine");
        root.ChildAt("MoveBounds", focus)
            .Add(
                new BoxCollider
                {
                    Size = new Vector2(9, 8),
                    Offset = new Vector2(0, -2),
                    IsStill = true,
                }
            );
        root.Find("MoveBounds")!.Layer = Layers.IgnoreRaycast;

        // Behind the cars, so that they get the tap.
        var ground = root.ChildAt("ClickGround").Covering(new Rect(-40, -40, 80, 80));
        ground.LocalPosition = Vector3.UnitZ;

        var outdoors = root.ChildAt("Outdoors");
        outdoors.ChildAt("Street").Showing(ModelBuilder.Build(m => Street(m, plot)));
        outdoors.ChildAt("Garden").Showing(ModelBuilder.Build(garden));
        outdoors.Add(new LightReciver { reciverType = LightReciverType.Static });
        return root;
    }

    /// <summary>Adds a place for a car, with its panel and the way by which it leaves.</summary>
    public static SceneObject AddPlace(SceneObject root, Vector2 spot, params Vector2[] way)
    {
        // The first place creates the node. Names count the children already there, so the order
        // of calls decides which place is pos1 or pos2, and anything else put under Cars would
        // shift the numbers.
        var cars = root.Find("Cars") ?? root.ChildAt("Cars");
        var place = cars.ChildAt($"pos{cars.Children.Count + 1}", spot);
        var car = place.ChildAt("carPos");
        car.Add<WaypointMover>();
        car.Active = false;
        PropertyScreens.CarPanel().Object.SetParent(car);
        // Points are kept relative to the place: with the spot (6.2, 6.2), a way through (6.2,
        // 10.5) and (28.2, 10.5) becomes (0, 4.3) and (22, 4.3) before it is put on the plane.
        place.ChildAt("CarPath").Add(new WaypointPath { Points = [.. way.Select(point => (point - spot).OnPlane())] });
        return place;
    }

    public static SceneObject CutScene(Timeline timeline, Vector2 confettiAt)
    {
        var root = new SceneObject("CutScene");
        root.ChildAt("People");
        root.Add<PropertyCGEvent>();
        root.Add(new TimelinePlayer { Timeline = timeline, PlaysWhenEnabled = false });

        var confetti = root.ChildAt("Confetti", confettiAt);
        confetti.Active = false;
        confetti.Add(new Particles { Style = Confetti() });
        return root;
    }

    public static void AddActor(SceneObject cutScene, string name, Look look, Vector2 spot, float turn)
    {
        var actor = cutScene.Find("People")!.ChildAt(name, spot);
        actor.Add(new SpriteRenderer { Model = Figure.Animated(look), Turn = turn });
        actor.Add(new Animator { Clips = Characters.Clips });
    }

    /// <summary>Takes an actor through spots of the ground, at these times.</summary>
    public static Timeline Walk(this Timeline timeline, string actor, params (double Time, float X, float Z)[] steps) =>
        timeline.Move(
            actor,
            Ease.Linear,
            [
                .. steps.Select(step =>
                    (step.Time, (double)Ground.ToPlane(step.X, step.Z).X, (double)Ground.ToPlane(step.X, step.Z).Y)
                ),
            ]
        );

    private static ParticleStyle Confetti() =>
        new()
        {
            Shape = ParticleShape.Confetti,
            Colors = [.. Enumerable.Range(0, 7).Select(Props.BrightColor)],
            Burst = 60,
            Cycle = 0.9f,
            Loops = true,
            Area = new Vector2(3, 1),
            Direction = (50, 130),
            Speed = (5, 11),
            Life = (1.6, 2.4),
            Size = (0.14, 0.24),
            Spin = (-400, 400),
            Gravity = 5,
            Drag = 1.6f,
        };

    private static void Street(ModelBuilder m, Rect plot)
    {
        // The tops are stepped, with grass at -0.1, pavement at -0.04 and asphalt at -0.02, where
        // the white dashes start. At equal heights the overlapping surfaces would compete for the
        // same pixels.
        m.Block(0, -0.2, 0, 120, 0.1, 120, Outdoors.Grass)
            .Block(0, -0.1, RoadZ, 120, 0.06, 6.6, Paint.Cream)
            .Block(0, -0.1, RoadZ, 120, 0.08, 4.2, Outdoors.Asphalt)
            .Row(40, 2.4, (x, _) => m.Block(x, -0.02, RoadZ, 1.1, 0.01, 0.12, Paint.White))
            .Row(7, 9, (x, _) => m.At(x + 4, 0, RoadZ + 2.8, () => m.StreetLamp()));

        var kept = plot.Grow(2);
        // Tries a grid of 13 by 12 spots, 4.6 apart, each pushed by at most 1 along either axis.
        // The push comes from the indices alone, so the planting repeats from build to build.
        for (var column = -5; column <= 7; column++)
        for (var row = -5; row <= 6; row++)
        {
            var spot =
                new Vector2(column, row) * 4.6f + new Vector2(MathF.Sin(row * 7 + column), MathF.Cos(column * 5 + row));
            // Leaves out the plot with its margin, a band of 4.6 on either side of the road's
            // middle (z 6.9 to 16.1), and spots too far from the diagonal x = z + 4.
            if (kept.Contains(spot) || MathF.Abs(spot.Y - RoadZ) < 4.6f || MathF.Abs(spot.X - spot.Y - 4) > 26)
                continue;

            // Math.Abs matters because % keeps the sign: column -4, row -1 gives 17 % 4 = 1, a
            // pink bush, whereas -17 % 4 is -1 and would end up as a lime tree.
            var kind = Math.Abs(column * 3 + row * 5) % 4;
            m.At(
                spot.X,
                -0.1,
                spot.Y,
                () =>
                    _ = kind switch
                    {
                        0 => m.Fir(),
                        1 => m.At(0, 0, 0, () => m.Bush(Paint.Pink), scale: 1.5),
                        _ => m.Tree(kind == 2 ? Paint.Leaf : Paint.Lime),
                    }
            );
        }
    }
}
