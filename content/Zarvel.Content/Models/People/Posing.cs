using static Zarvel.Content.Figure.Joints;

namespace Zarvel.Content;

/// <summary>The words that the figure's clips are written in. Angles are degrees; positive is forwards, up or outwards.</summary>
internal static class Posing
{
    extension(Clip clip)
    {
        /// <summary>Swings between two values a whole number of times during the clip.</summary>
        public Curve Swing(float from, float to, int times = 1, float phase = 0) =>
            Curve.Wave(from, to, clip.Length / times, phase);

        /// <summary>Goes from one value to the other, stays, and comes back by the end of the clip.</summary>
        public Curve Visit(float from, float to) =>
            [(0, from), (clip.Length * 0.2, to), (clip.Length * 0.75, to), (clip.Length, from)];

        /// <summary>Raises each arm forwards from hanging: 90 is level and 180 straight up.</summary>
        public Clip Arms(Curve left, Curve right) =>
            clip.Joint(ArmLeft, Channel.TurnX, Negated(left)).Joint(ArmRight, Channel.TurnX, Negated(right));

        public Clip Arms(float left, float right) => clip.Arms(Curve.Constant(left), Curve.Constant(right));

        /// <summary>Turns raised arms towards each other.</summary>
        public Clip HandsIn(float left, float right) =>
            clip.Joint(ArmLeft, Channel.TurnY, -left).Joint(ArmRight, Channel.TurnY, right);

        public Clip ArmsOut(Curve left, Curve right) =>
            clip.Joint(ArmLeft, Channel.TurnZ, left).Joint(ArmRight, Channel.TurnZ, Negated(right));

        public Clip Nod(Curve down) => clip.Joint(Head, Channel.TurnX, down);

        public Clip Glance(Curve aside) => clip.Joint(Head, Channel.TurnY, aside);

        public Clip Lean(Curve forwards) => clip.Joint(Body, Channel.TurnX, forwards);

        public Clip Lift(Curve height) => clip.Joint(Root, Channel.Y, height);

        public Clip Breathing() =>
            clip.Joint(Body, Channel.Y, clip.Swing(0, -0.012f, Math.Max(1, (int)(clip.Length / 2))));

        public Clip Blinking()
        {
            var at = clip.Length * 0.6;
            return clip.Joint(Eyes, Channel.ScaleY, (at, 1), (at + 0.07, 0.1), (at + 0.16, 1));
        }

        public Clip EyesShut() => clip.Joint(Eyes, Channel.ScaleY, 0.2f);

        /// <summary>Bends hips and knees; an amount of 1 is fully seated.</summary>
        public Clip Seated(Curve? amount = null)
        {
            amount ??= Curve.Constant(1);
            foreach (var (thigh, shin) in new[] { (LegLeft, ShinLeft), (LegRight, ShinRight) })
                clip.Joint(thigh, Channel.TurnX, Times(amount, -85)).Joint(shin, Channel.TurnX, Times(amount, 60));
            return clip;
        }

        /// <summary>Steps on the spot, with both legs, so many times during the clip.</summary>
        public Clip Stepping(float stride, float bounce, int times = 1) =>
            clip.Joint(LegLeft, Channel.TurnX, clip.Swing(-stride, stride, times))
                .Joint(LegRight, Channel.TurnX, clip.Swing(stride, -stride, times))
                .Joint(ShinLeft, Channel.TurnX, clip.Swing(0, stride * 1.2f, times, phase: -0.15f))
                .Joint(ShinRight, Channel.TurnX, clip.Swing(0, stride * 1.2f, times, phase: 0.35f))
                .Lift(clip.Swing(-bounce / 3, bounce, times * 2));

        public Clip SwingingArms(float reach, float raised = 0, int times = 1) =>
            clip.Arms(
                clip.Swing(raised - reach, raised + reach, times),
                clip.Swing(raised + reach, raised - reach, times)
            );

        /// <summary>Shows a prop. Those that a clip does not ask for are put away.</summary>
        public Clip Holding(string prop) => clip.Joint(prop, Channel.Scale, 1f);
    }

    private static Curve Negated(Curve curve) => Times(curve, -1);

    private static Curve Times(Curve curve, float factor) =>
        new()
        {
            Keys = [.. curve.Keys.Select(key => key with { Value = key.Value * factor })],
            PreWrap = curve.PreWrap,
            PostWrap = curve.PostWrap,
        };
}
