/*
 * Assembles the opening cut-scene as a single prefab: a camera point, two characters, confetti, a
 * letterbox canvas and the timeline that drives them. Build derives the positions from the
 * suburb's street, creates the children and only then attaches the player. The timeline addresses
 * children by name or path, so renaming an object means changing its strings as well.
 */
namespace Zarvel.Content;

/// <summary>The game's opening: the boss walks up to the first building, where the secretary is waiting.</summary>
internal sealed class ArrivalCutScene : UiKit
{
    private const float WalkSeconds = 3.2f;
    private const float BarHeight = 170;

    protected internal override void Build()
    {
        var street = Buildings.Suburb.Street;
        var gate = Ground.ToPlane(Storey.GateX - 0.3f, street.Depth + 0.9f);
        // The boss starts at GateX + 4 and stops at GateX + 1.2, a walk of 2.8 that ends 1.5 short
        // of the secretary at GateX - 0.3.
        var from = Ground.ToPlane(Storey.GateX + 4, street.Kerb - 0.6f);
        var to = Ground.ToPlane(Storey.GateX + 1.2f, street.Depth + 1.3f);

        var root = new SceneObject("Arrival");
        root.Add<EventAdaptor>();
        // Offset from where the boss stops, not from where he starts, so the view is set for the
        // meeting.
        root.ChildAt("mainCamPos").LocalPosition = to + new Vector3(-0.4f, 3.6f, 0);
        // The same point as the timeline's first Move key, so there is no jump at time zero.
        root.ChildAt("Boss").LocalPosition = from;

        var secretary = root.ChildAt("Secretary");
        secretary.LocalPosition = gate;
        secretary.Add(new SpriteRenderer { Model = Figure.Animated(Looks.Secretary) });
        secretary.Add(new Animator { Clips = Characters.Clips });

        var confetti = root.ChildAt("Confetti");
        confetti.LocalPosition = gate + new Vector3(0, 1.2f, 0);
        // Stays off until the timeline shows it at WalkSeconds, when the boss arrives.
        confetti.Active = false;
        confetti.Add(new Particles { Style = Confetti });

        // GuideRules looks for a Canvas among the scene's children and counts it as tappable only
        // above the Guide layer's base plus 2. This one sits at plus 3.
        Letterbox().Object.SetParent(root);
        // Runs 4.2 seconds: 3.2 of walking, then one more in which the celebration, the confetti
        // and the tap hint have begun.
        root.Add(
            new TimelinePlayer
            {
                Timeline = Timeline
                    .Of(WalkSeconds + 1)
                    .Move("Boss", Ease.Linear, (0, from.X, from.Y), (WalkSeconds, to.X, to.Y))
                    .Act(0, "Boss", "walk")
                    .Act(0, "Secretary", "wave")
                    .Act(WalkSeconds, "Boss", "celebrate")
                    .Show("Confetti", from: WalkSeconds)
                    .Show("Letterbox/Bottom/Hint", from: WalkSeconds),
            }
        );
        Add("Timeline/Guide/Arrival.prefab", root);
    }

    // Above the step's blocker, so that a tap anywhere reaches the cut-scene.
    private static UiNode Letterbox() =>
        Page("Letterbox")
            .Having<Canvas>(canvas => canvas.SortOrder = (int)eUILayerType.Guide * UIManager.LayerSortStep + 3)
            .With(
                Group("Tap").Solid(),
                Bar("Top").Top().With(Text("Title", "GuideFirstDay").Font(38, Palette.White).Wide(24)),
                Bar("Bottom").Bottom().With(Text("Hint", "GuideTapToGoOn").Font(30, Palette.Gold).Hidden())
            );

    private static UiNode Bar(string name) => Plate(name, Palette.Navy, 0).Height(BarHeight);

    /// <summary>
    /// Looping keeps pieces coming after the first burst of 24 for as long as the object is shown.
    /// </summary>
    private static ParticleStyle Confetti =>
        new()
        {
            Shape = ParticleShape.Star,
            Colors = [Palette.Gold, Palette.Coral, Palette.Blue, Palette.White],
            Burst = 24,
            Rate = 8,
            Loops = true,
            Area = new Vector2(2.4f, 0.6f),
            Direction = (40, 140),
            Speed = (0.8, 2),
            Life = (0.8, 1.4),
            Size = (0.16, 0.3),
            Spin = (-180, 180),
        };
}
