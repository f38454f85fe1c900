/*
 * Builds an animal's model from a few colours and optional callbacks for its own features. Build
 * opens the root joint, AddBody hangs the tail and head from the body, and AddLimbs puts the limbs
 * beside the body. Joint sets only a pivot, while At moves the origin that shapes are measured
 * from, which is why the two often appear together with the same numbers.
 */
using static Zarvel.Content.Figure.Joints;
using static Zarvel.Content.ModelBuilder;

namespace Zarvel.Content;

/// <summary>
/// A big-headed animal. It has a person's joints, with forelegs or wings for arms, and ears and a tail besides. Its own
/// features are built around the middle of its head or body, or from the root of the ear or tail.
/// </summary>
internal sealed record Animal(Color Coat, Color Belly, Color Feet)
{
    public const string TailJoint = "Tail";

    /// <summary>It stands on two feet and has wings.</summary>
    public bool IsBird { get; init; }
    /// <summary>
    /// Null means that the limbs take the colour of the coat.
    /// </summary>
    public Color? Limbs { get; init; }
    public Action<ModelBuilder>? Face { get; init; }
    public Action<ModelBuilder>? Back { get; init; }
    public Action<ModelBuilder>? Tail { get; init; }

    /// <summary>Given the side, -1 or 1.</summary>
    public Action<ModelBuilder, int>? Ear { get; init; }

    /// <summary>
    /// The positive side is the left one, as in AddLimbs; clips use this name to find the ear.
    /// </summary>
    public static string EarJoint(int side) => side > 0 ? "EarLeft" : "EarRight";

    public Model3D Build() =>
        ModelBuilder.Build(
            m =>
                m.Joint(
                    Root,
                    0,
                    0,
                    0,
                    () =>
                    {
                        // The limbs stay outside this joint, so a clip that rolls the body leaves
                        // the feet where they are.
                        m.Joint(Body, 0, 0.2, 0, () => AddBody(m));
                        foreach (var side in Sides)
                            AddLimbs(m, side);
                    }
                ),
            travels: true
        );

    private void AddBody(ModelBuilder m)
    {
        if (IsBird)
            m.Oval(0, 0.24, 0, 0.42, 0.42, 0.4, Coat).Oval(0, 0.23, 0.07, 0.32, 0.33, 0.3, Belly);
        else
            m.Oval(0, 0.23, -0.03, 0.36, 0.31, 0.5, Coat).Oval(0, 0.21, 0.1, 0.27, 0.25, 0.27, Belly);
        m.At(0, 0.23, 0, () => Back?.Invoke(m));

        // The head's pivot lies 0.12 below its middle: a four-legged animal's head is centred at
        // 0.48 and turns about 0.36.
        var (rump, headY, headZ) = IsBird ? (-0.17, 0.55, 0.03) : (-0.25, 0.48, 0.17);
        m.Joint(TailJoint, 0, 0.25, rump, () => m.At(0, 0.25, rump, () => Tail?.Invoke(m)));
        // The face is raised towards the camera.
        m.Joint(Head, 0, headY - 0.12, headZ, () => m.At(0, headY, headZ, () => AddHead(m), tilt: -14));
    }

    private void AddHead(ModelBuilder m)
    {
        m.Oval(0, 0, 0, 0.46, 0.39, 0.39, Coat);
        Face?.Invoke(m);
        m.Joint(Eyes, 0, 0.02, 0.17, () => AddEyes(m));
        foreach (var side in Sides)
        {
            m.Oval(side * 0.155, -0.05, 0.13, 0.07, 0.045, 0.05, Paint.Coral.Lighter(0.2f));
            // The joint is made even when Ear is null, so a clip can name it for a duck too.
            m.Joint(EarJoint(side), side * 0.14, 0.13, 0, () => m.At(side * 0.14, 0.13, 0, () => Ear?.Invoke(m, side)));
        }
    }

    private static void AddEyes(ModelBuilder m)
    {
        foreach (var side in Sides)
        {
            m.Oval(side * 0.095, 0.02, 0.176, 0.06, 0.078, 0.05, Paint.Black);
            // The 0.008 is not mirrored, so both glints lie on the same side of their eyes, as
            // from one light.
            m.Ball(side * 0.095 + 0.008, 0.04, 0.196, 0.011, Paint.White).Glowing();
        }
    }

    private void AddLimbs(ModelBuilder m, int side)
    {
        var (arm, leg) = side > 0 ? (ArmLeft, LegLeft) : (ArmRight, LegRight);
        var (x, color) = (side * 0.1, Limbs ?? Coat);
        if (IsBird)
        {
            m.Joint(arm, 2 * x, 0.36, 0, () => m.Oval(2.2 * x, 0.26, 0, 0.08, 0.25, 0.18, color).Turned(z: side * 18));
            m.Joint(leg, x, 0.12, 0, () => m.Oval(x, 0.028, 0.1, 0.14, 0.055, 0.2, Feet));
            return;
        }
        // Forelegs hang from the arm joints, so a clip that swings a person's arms moves them as
        // well.
        foreach (var (joint, z) in new[] { (arm, 0.12), (leg, -0.16) })
            m.Joint(
                joint,
                x,
                0.18,
                z,
                () => m.Cylinder(x, 0.03, z, 0.056, 0.16, color).Oval(x, 0.04, z + 0.015, 0.125, 0.08, 0.15, Feet)
            );
    }
}
