/*
 * Builds the person from simple shapes, hung on named joints that the clips turn, move and scale.
 * Whole nests them: the root carries the legs, waist and body, and the body carries the arms and
 * head, so that leaning the body takes the arms and head along but leaves the legs. Shapes inside
 * a joint are still given in figure coordinates, not relative to the joint. The look decides
 * clothes and colours, and withProps decides whether the cup, tool, barbell and book exist at all.
 */
using static Zarvel.Content.ModelBuilder;

namespace Zarvel.Content;

/// <summary>
/// The one jointed person, 1.2 tall. Furniture is made to its measure: it sits with its origin on the floor under the
/// middle of the seat, and works on a desk whose edge is <see cref="DeskGap"/> in front of that.
/// </summary>
internal sealed partial class Figure(ModelBuilder m, Look look, bool withProps)
{
    /// <summary>
    /// Seated bends the legs but does not lower the hips. Trousers reach down to 0.36 - 0.05 =
    /// 0.31, so a seat of this height comes just beneath them.
    /// </summary>
    public const double SeatHeight = 0.3;
    public const double DeskHeight = 0.54;
    public const double DeskGap = 0.22;

    /// <summary>How far behind the origin a backrest may begin.</summary>
    public const double BackGap = 0.15;

    private const double Hips = 0.36;
    private const double Knees = 0.19;
    private const double Shoulders = 0.72;
    private const double Hands = 0.42;

    /// <summary>For playing <see cref="FigureClips"/>, which bring out its cup, book and tools as they need them.</summary>
    public static Model3D Animated(Look look) =>
        Build(m => new Figure(m, look, withProps: true).Whole(), travels: true);

    /// <summary>With empty hands, for pictures.</summary>
    public static Model3D Still(Look look) => Build(m => new Figure(m, look, withProps: false).Whole());

    /// <summary>Head and shoulders, turned towards the viewer, for portraits.</summary>
    public static Model3D Bust(Look look) =>
        Build(m => m.At(0, 0, 0, new Figure(m, look, withProps: false).Portrait, turn: 35, tilt: -10));

    private void Whole() =>
        m.Joint(
            Joints.Root,
            0,
            0,
            0,
            () =>
            {
                Leg(Joints.LegLeft, Joints.ShinLeft, 1);
                Leg(Joints.LegRight, Joints.ShinRight, -1);
                // The waist is outside the body joint, so it stays with the legs when the upper
                // body leans or turns at the hips.
                Waist();
                m.Joint(Joints.Body, 0, Hips, 0, UpperBody);
            }
        );

    /// <summary>
    /// A bust has no arms, so its shoulder box is wider than the torso, 0.46 against 0.34, but ends
    /// at the same height of 0.79. Workwear and Waist are not called: badges, overalls and skirts
    /// do not show in portraits.
    /// </summary>
    private void Portrait()
    {
        m.Box(0, 0.6, 0, 0.46, 0.19, 0.23, look.Top, round: 0.09);
        Neckline(from: 0.63);
        Head();
    }

    private void UpperBody()
    {
        m.Box(0, Hips + 0.03, 0, 0.34, 0.4, 0.23, look.Top, round: 0.08);
        Neckline(from: 0.5);
        Workwear();
        Arm(Joints.ArmLeft, 1);
        Arm(Joints.ArmRight, -1);
        m.Joint(Joints.Head, 0, 0.8, 0, Head);
        // The book hangs on the body and not on a hand, so it follows a lean but ignores the arms.
        if (withProps)
            m.Joint(Joints.Book, 0, 0.66, 0.3, () => m.Box(0, 0.56, 0.3, 0.28, 0.2, 0.03, Paint.Coral).Turned(x: 30));
    }

    private void Waist()
    {
        if (look.Has(Wears.Skirt))
            m.Cone(0, Hips - 0.1, 0, 0.2, 0.17, look.Bottom, tip: 0.72);
        else
            m.Box(0, Hips - 0.05, 0, 0.31, 0.14, 0.21, look.Bottom, round: 0.03);
    }

    private void Leg(string thigh, string shin, int side)
    {
        // A skirt leaves the legs bare, so they take the skin colour.
        var (x, color) = (0.08 * side, look.Has(Wears.Skirt) ? look.Skin : look.Bottom);
        m.Joint(thigh, x, Hips, 0, Thigh);

        void Thigh()
        {
            // The thigh reaches down to 0.16 and the shin up to 0.22. This overlap around the knee
            // at 0.19 keeps the leg closed when it bends.
            m.Cylinder(x, Knees - 0.03, 0, 0.062, Hips - Knees + 0.03, color);
            m.Joint(shin, x, Knees, 0, Shin);
        }

        void Shin() =>
            m.Cylinder(x, 0.05, 0, 0.058, Knees - 0.02, color).Oval(x, 0.045, 0.03, 0.135, 0.1, 0.21, Paint.Black);
    }

    private void Arm(string joint, int side)
    {
        var x = 0.21 * side;
        m.Joint(joint, x, Shoulders, 0, Limb);

        void Limb()
        {
            m.Oval(x, 0.61, 0, 0.115, 0.35, 0.125, look.Top).Ball(x, Hands, 0, 0.054, look.Skin);
            // Side -1 is the right arm. Its joint carries the held things, so they follow that
            // hand.
            if (withProps && side < 0)
                HeldThings(x);
        }
    }

    private void HeldThings(double x)
    {
        m.Joint(Joints.Cup, x, Hands, 0, () => m.Cylinder(x + 0.05, Hands - 0.06, 0.02, 0.05, 0.12, Paint.White));
        m.Joint(Joints.Barbell, x, Hands, 0, Barbell);
        m.Joint(
            Joints.Tool,
            x,
            Hands,
            0,
            () =>
                m.Rod((x, Hands, -0.05), (x, Hands, 0.22), 0.02, Paint.Red)
                    .Box(x, Hands - 0.08, 0.23, 0.07, 0.16, 0.07, Paint.Silver, round: 0)
        );
    }

    private void Barbell()
    {
        // The bar is centred on the figure although its joint is in the right hand. It passes
        // through both hands, at x -0.21 and 0.21, only while both arms are raised alike, as in
        // the "lift" clip.
        m.Rod((-0.42, Hands, 0), (0.42, Hands, 0), 0.018, Paint.Silver);
        foreach (var side in Sides)
            m.Rod((0.32 * side, Hands, 0), (0.39 * side, Hands, 0), 0.12, Paint.Navy);
    }

    private void Neckline(double from)
    {
        // The torso's front is at z 0.115. The shirt reaches 0.122, the tie 0.1295 and the scarf's
        // end 0.142, so each lies over the one before.
        const double Front = 0.112;
        // Shirt and tie end at 0.76 whatever they start from: a tie from 0.5 is 0.26 long, and one
        // from 0.63 is 0.13.
        if (look.Has(Wears.Jacket))
            m.Box(0, from + 0.02, Front - 0.02, 0.12, 0.76 - from, 0.06, Paint.White, round: 0);
        if (look.Has(Wears.Tie))
            m.Box(0, from, Front, 0.05, 0.76 - from, 0.035, look.Trim, round: 0);
        if (look.Has(Wears.Scarf))
            m.Oval(0, 0.77, 0.01, 0.3, 0.1, 0.28, look.Trim)
                .Oval(0.05, 0.69, Front + 0.01, 0.07, 0.14, 0.04, look.Trim);
    }

    private void Workwear()
    {
        // The badge is white, except on a white top, where it would vanish and takes the trim
        // colour instead.
        if (look.Has(Wears.Badge))
            m.Box(0.095, 0.58, 0.112, 0.06, 0.075, 0.02, look.Top == Paint.White ? look.Trim : Paint.White, round: 0);
        if (!look.Has(Wears.Overalls))
            return;
        m.Box(0, Hips + 0.04, 0, 0.25, 0.22, 0.245, look.Bottom, round: 0.03);
        foreach (var side in Sides)
            m.Box(0.085 * side, 0.6, 0, 0.04, 0.17, 0.24, look.Bottom, round: 0);
    }

    /// <summary>The names that clips move the figure by. Left and right are the figure's own.</summary>
    public static class Joints
    {
        public const string Root = "Root";
        public const string Body = "Body";
        public const string Head = "Head";
        public const string Eyes = "Eyes";
        public const string ArmLeft = "ArmLeft";
        public const string ArmRight = "ArmRight";
        public const string LegLeft = "LegLeft";
        public const string LegRight = "LegRight";
        public const string ShinLeft = "ShinLeft";
        public const string ShinRight = "ShinRight";
        public const string Cup = "Cup";
        public const string Tool = "Tool";
        public const string Barbell = "Barbell";
        public const string Book = "Book";
    }
}
