/*
 * Makes the set of clips that move the figure's joints. Each clip starts in Loop or Reaction, or
 * directly from Clip.Once, and is then filled in by the words of Posing, which write curves for
 * single joints. Build takes the clips on foot once and those at furniture twice, once for each
 * variant. As the last step it scales to nothing the props that a clip does not use. Typing,
 * Dancing, Relaxing, Playing and Sipping are shared by clips that differ only in name, length or
 * whether the figure sits.
 */
using static Zarvel.Content.Figure.Joints;

namespace Zarvel.Content;

/// <summary>
/// Everything a person can do. The game only ever mirrors a figure, which makes it face the viewer's left or right; so a
/// clip that is played at furniture comes as "name_1" and as "name_2", which turns the figure away from the viewer.
/// See <see cref="Facings"/>. Desks face <see cref="Facing.FrontLeft"/> or <see cref="Facing.BackRight"/>, because at
/// work the game picks the variant by the mirroring alone.
/// </summary>
internal static class FigureClips
{
    /// <summary>
    /// Arms hang 0.3 from shoulder to hand. Raised by 68 degrees, a hand is at 0.72 - 0.3 × cos 68
    /// ≈ 0.61, a little above the desk's 0.54, and about 0.28 forwards, which is past the desk's
    /// edge at 0.22.
    /// </summary>
    private const float HandsOnDesk = 68;

    public static ClipSet Build()
    {
        // The lists are made anew for each variant. InVariant renames the clip it is given, so
        // sharing clips between the variants would put both endings on one name.
        var atFurniture = new[] { 1, 2 }.SelectMany(variant =>
            AtDesk().Concat(Reactions()).Concat(OnBreak()).Select(clip => InVariant(clip, variant))
        );
        // Props are put away last, because only a finished clip shows which ones it uses.
        return ClipSet.Of(OnFoot().Concat(atFurniture).Select(PutAwayUnusedProps));
    }

    /// <summary>
    /// These clips keep their plain names and get no turned variant. "sitdown" takes the seated
    /// amount from 0 to 1 within 0.3 seconds and raises its event at 0.35, the end of the clip;
    /// "situp" runs the other way. In the skip-night clip the turn to 720 makes two full spins
    /// between 0.3 and 1.5 seconds, and the call comes at 0.6, just as the arms are fully out.
    /// </summary>
    private static IEnumerable<Clip> OnFoot() =>
        [
            Loop(
                "idle",
                5,
                c => c.Breathing().Blinking().Glance([(1, 0), (1.5, 25), (2.6, 25), (3.2, -15), (4, -15), (4.6, 0)])
            ),
            Loop(
                "walk",
                0.52f,
                c => c.Stepping(38, 0.025f).SwingingArms(32).Joint(Body, Channel.TurnY, c.Swing(5, -5))
            ),
            Loop("run", 0.38f, c => c.Stepping(55, 0.06f).SwingingArms(50, raised: 20).Lean([(0, 12)])),
            Loop("security_walk", 1.9f, c => c.Stepping(38, 0.02f, 4).Arms(-30, -30).Glance(c.Swing(-30, 30))),
            Loop("patrol", 5, c => c.Breathing().Blinking().Arms(-30, -30).Glance(c.Swing(-50, 50))),
            Loop(
                "wave",
                1.6f,
                c =>
                    c.Blinking()
                        .ArmsOut([(0, 6)], c.Swing(115, 155, 3))
                        .Joint(Head, Channel.TurnZ, c.Swing(2, 8))
                        .Breathing()
            ),
            Loop(
                "celebrate",
                0.6f,
                c => c.Lift(c.Swing(0, 0.14f)).ArmsOut(c.Swing(110, 150), c.Swing(110, 150)).Nod([(0, -10)])
            ),
            // A room's fuse box is on its left wall.
            Loop(
                "repair",
                0.55f,
                c =>
                    c.Holding(Tool)
                        .Joint(Root, Channel.TurnY, -90)
                        .Arms([(0, 50)], [(0, 60), (0.38, 125), (0.48, 55, Ease.InQuad), (0.55, 60)])
                        .Lean(c.Swing(10, 2))
            ),
            Loop(NPCPerson.DanceClip, 1, Dancing),
            Clip.Once(NPCPerson.SkipNightClip, NpcEventMgr.SpellSeconds)
                .ArmsOut([(0, 5), (0.6, 150), (1.5, 150), (1.85, 5)], [(0, 5), (0.6, 150), (1.5, 150), (1.85, 5)])
                .Lift([(0.3, 0), (0.9, 0.4), (1.4, 0.4), (1.8, 0)])
                .Joint(Root, Channel.TurnY, (0.3, 0), (1.5, 720))
                .Call(0.6, nameof(EntityAnimationEvent.NotifySkipNight)),
            Loop("work", 3, Typing),
            Loop("rest", 4, Relaxing),
            Clip.Once("sitdown", 0.35f)
                .Seated([(0, 0), (0.3, 1)])
                .Lean([(0, 0), (0.15, 18), (0.35, 0)])
                .Call(0.35, "NotifyEvent", "SitDown"),
            Clip.Once("situp", 0.35f)
                .Seated([(0.05, 1), (0.35, 0)])
                .Lean([(0, 0), (0.15, 18), (0.35, 0)])
                .Call(0.35, "NotifyEvent", "SitUp"),
        ];

    /// <summary>
    /// Each of these sits by its own call to Seated, since no clip takes over a pose from another.
    /// In "think", raising the right arm to 112 puts that hand at 0.72 + 0.3 × sin 22 ≈ 0.83, level
    /// with the lower face.
    /// </summary>
    private static IEnumerable<Clip> AtDesk() =>
        [
            Loop("type", 3, Typing),
            Loop(
                "read",
                5,
                c =>
                    c.Seated()
                        .Holding(Book)
                        .Arms(70, 70)
                        .HandsIn(12, 12)
                        .Nod([(0, 10)])
                        .Glance(c.Swing(-10, 10, 3))
                        .Blinking()
            ),
            Loop(
                "think",
                5,
                c =>
                    c.Seated()
                        .Arms(HandsOnDesk, 112)
                        .HandsIn(5, 42)
                        .Joint(Head, Channel.TurnZ, c.Swing(4, 12))
                        .Blinking()
                        .Breathing()
            ),
            Loop("sip", 5, c => Sipping(c.Seated(), HandsOnDesk)),
        ];

    // Played once, with a talk bubble; the event sends the worker back to work.
    private static IEnumerable<Clip> Reactions() =>
        [
            Reaction(
                "stretch",
                c =>
                    c.Arms(c.Visit(HandsOnDesk, 170), c.Visit(HandsOnDesk, 170))
                        .ArmsOut(c.Visit(0, 25), c.Visit(0, 25))
                        .Lean(c.Visit(0, -14))
                        .EyesShut()
            ),
            Reaction(
                "cheer",
                c =>
                    c.ArmsOut(c.Swing(110, 150, 5), c.Swing(110, 150, 5))
                        .Joint(Body, Channel.Y, c.Swing(0, 0.05f, 5))
                        .Nod(c.Visit(0, -12))
            ),
            Reaction(
                "sigh",
                c =>
                    c.Arms(c.Visit(HandsOnDesk, 10), c.Visit(HandsOnDesk, 10))
                        .Lean(c.Visit(0, 14))
                        .Nod(c.Visit(0, 24))
                        .EyesShut()
            ),
            Reaction(
                "fume",
                c => c.Arms(c.Swing(65, 110, 6), c.Swing(110, 65, 6)).Glance(c.Swing(-22, 22, 5)).Lean(c.Visit(0, 8))
            ),
            Reaction(
                "chat",
                c => c.Arms([(0, HandsOnDesk)], c.Swing(70, 105, 3)).Glance(c.Visit(0, 45)).Nod(c.Swing(-4, 6, 5))
            ),
        ];

    /// <summary>
    /// Only clips that call Seated sit, so this list mixes both kinds: "game" and "play" share
    /// their moves, but "game" is seated. "drink" stands, so its free arm hangs at 0 where "sip"
    /// rests it on the desk.
    /// </summary>
    private static IEnumerable<Clip> OnBreak() =>
        [
            Loop("relax", 4, Relaxing),
            Loop("doze", 4, c => c.Seated().Arms(25, 25).Lean([(0, -8)]).Nod(c.Swing(10, 24)).EyesShut().Breathing()),
            Loop(
                "discuss",
                4,
                c =>
                    c.Seated()
                        .Arms([(0, HandsOnDesk)], c.Swing(HandsOnDesk, 100, 2))
                        .Glance(c.Swing(-35, 35))
                        .Nod(c.Swing(-3, 8, 5))
                        .Blinking()
            ),
            Loop("game", 1.6f, c => Playing(c.Seated())),
            Loop("pedal", 0.7f, c => c.Seated([(0, 0.65)]).Stepping(25, 0).Arms(75, 75).Lean([(0, 15)])),
            Loop("drink", 5, c => Sipping(c, 0)),
            Loop(
                "present",
                3,
                c => c.Arms([(0, 0)], c.Swing(85, 125, 2)).Glance(c.Swing(-30, 10)).Blinking().Breathing()
            ),
            Loop(
                "wash",
                0.8f,
                c => c.Arms(c.Swing(58, 70, 2), c.Swing(70, 58, 2)).HandsIn(28, 28).Lean([(0, 10)]).Nod([(0, 12)])
            ),
            Loop("play", 1.6f, Playing),
            Loop("jog", 0.45f, c => c.Stepping(48, 0.05f).SwingingArms(40, raised: 35).Lean([(0, 8)])),
            Loop("lift", 1.8f, c => c.Holding(Barbell).Arms(c.Swing(35, 115), c.Swing(35, 115)).Lean(c.Swing(4, -6))),
            Loop(
                "box",
                0.7f,
                c =>
                    c.Arms(c.Swing(60, 100), c.Swing(100, 60))
                        .HandsIn(18, 18)
                        .Joint(Body, Channel.TurnY, c.Swing(22, -22))
                        .Lift(c.Swing(0, 0.03f, 2))
            ),
            Loop(
                "yoga",
                5,
                c => c.ArmsOut([(0, 150)], [(0, 150)]).Joint(Body, Channel.TurnZ, c.Swing(-18, 18)).EyesShut()
            ),
            Loop("dance", 1, Dancing),
        ];

    /// <summary>
    /// The hands move between 65 and 77 degrees, 10 times on the left and 11 on the right, so they
    /// drift in and out of step. Whole numbers of swings let the loop close without a jump.
    /// </summary>
    private static Clip Typing(Clip c) =>
        c.Seated()
            .Arms(c.Swing(HandsOnDesk - 3, HandsOnDesk + 9, 10), c.Swing(HandsOnDesk + 9, HandsOnDesk - 3, 11))
            .HandsIn(14, 14)
            .Lean([(0, 4)])
            .Nod(c.Swing(0, 7, 2))
            .Blinking();

    private static Clip Dancing(Clip c) =>
        c.Stepping(22, 0.07f).ArmsOut(c.Swing(40, 150), c.Swing(150, 40)).Joint(Body, Channel.TurnZ, c.Swing(9, -9));

    private static Clip Relaxing(Clip c) =>
        c.Seated()
            .Arms(30, 30)
            .Lean([(0, -8)])
            .Joint(ShinLeft, Channel.TurnX, c.Swing(-30, 5, 3))
            .Glance(c.Swing(-15, 15))
            .Blinking();

    /// <summary>
    /// Leaves the legs alone, so the caller decides whether the figure sits.
    /// </summary>
    private static Clip Playing(Clip c) =>
        c.Arms(c.Swing(65, 80, 5), c.Swing(80, 65, 6))
            .HandsIn(20, 20)
            .Joint(Body, Channel.TurnZ, c.Swing(-7, 7))
            .Lean([(0, 6)]);

    /// <summary>
    /// The key times are in seconds and do not scale with the clip. They end at 3.4, which fits the
    /// 5 seconds that both callers use.
    /// </summary>
    private static Clip Sipping(Clip c, float otherArm)
    {
        Curve arm = [(1, HandsOnDesk), (1.6, 112), (2.8, 116), (3.4, HandsOnDesk)];
        // The cup is turned by 68 degrees against the arm's raise, so it stands upright while the
        // hand is at desk height. At 112 to 116 the arm outruns that by 44 to 48 degrees, which
        // tips the cup towards the face.
        return c.Holding(Cup)
            .Joint(Cup, Channel.TurnX, HandsOnDesk)
            .Arms([(0, otherArm)], arm)
            .HandsIn(0, 30)
            .Nod([(1.3, 4), (1.9, -12), (2.8, -14), (3.3, 4)])
            .Blinking();
    }

    /// <summary>
    /// The clip gets its length before the moves are applied, because Swing, Visit and Blinking
    /// work out their times from it.
    /// </summary>
    private static Clip Loop(string name, float seconds, Func<Clip, Clip> moves) => moves(Clip.Loop(name, seconds));

    /// <summary>
    /// A reaction is always seated, and its event comes at the very end, at 2.6 seconds. Visit then
    /// reaches its pose at 0.52, leaves it at 1.95 and is back at 2.6. Arms that start from
    /// HandsOnDesk thus end there too, ready for the desk clips.
    /// </summary>
    private static Clip Reaction(string name, Func<Clip, Clip> moves)
    {
        const float Seconds = 2.6f;
        return moves(Clip.Once(name, Seconds).Seated()).Call(Seconds, "NotifyEvent", "SpecialWorkAniDone");
    }

    private static Clip InVariant(Clip clip, int variant)
    {
        clip.Name = $"{clip.Name}_{variant}";

        // Mirrored or not, a quarter turn this way takes a figure from facing the viewer to facing away on the same side.
        return variant == 2 ? clip.Joint(Root, Channel.TurnY, -90) : clip;
    }

    /// <summary>
    /// The animated figure carries all four props at once, so a clip must hide those it does not
    /// use. Any track on a prop counts as use: "sip" keeps its cup and hides the other three, while
    /// "type" hides all four.
    /// </summary>
    private static Clip PutAwayUnusedProps(Clip clip)
    {
        // The loop runs over the array of names and only looks things up in clip.Joints, so adding
        // tracks on the way does not disturb it.
        foreach (var prop in new[] { Cup, Tool, Book, Barbell }.Where(prop => !clip.Joints.ContainsKey(prop)))
            clip.Joint(prop, Channel.Scale, 0f);
        return clip;
    }
}
