/*
 * Shapes the figure's head out of ovals, balls and boxes placed in the figure's own coordinates,
 * with y up from the floor and z towards the face. Head tilts the whole of it, and UprightHead
 * then adds skull, eyes, face, hair, glasses and hats in turn. What is drawn depends only on the
 * look, and some choices reach across methods: a hat, for instance, leaves out the fringe.
 */
using static Zarvel.Content.ModelBuilder;

namespace Zarvel.Content;

internal sealed partial class Figure
{
    /// <summary>
    /// The eyes and glasses sit at this height, and Head moves here, tilts and moves back, so that
    /// the tilt turns about the eyes and leaves their height as it was.
    /// </summary>
    private const double EyeLevel = 0.975;

    // The camera looks down, so the chin is up: otherwise it would see mostly hair.
    private void Head() => m.At(0, EyeLevel, 0, () => m.At(0, -EyeLevel, 0, UprightHead), tilt: -16);

    private void UprightHead()
    {
        m.Oval(0, 0.985, 0, 0.44, 0.41, 0.41, look.Skin);
        m.Joint(Joints.Eyes, 0, EyeLevel, 0.19, Eyes);
        Face();
        HairStyle();
        Eyewear();
        Headwear();
    }

    private void Eyes()
    {
        foreach (var side in Sides)
            m.Oval(0.08 * side, EyeLevel, 0.186, 0.046, 0.068, 0.03, Paint.Black);
    }

    private void Face()
    {
        // The mouth area gets just one shape: a beard wins over a moustache, and the mouth is
        // drawn only when there is neither.
        if (look.Has(Wears.Beard))
            m.Oval(0, 0.865, 0.07, 0.34, 0.19, 0.27, look.HairColor);
        else if (look.Has(Wears.Moustache))
            m.Oval(0, 0.91, 0.185, 0.15, 0.045, 0.04, look.HairColor);
        else
            m.Oval(0, 0.9, 0.18, 0.07, 0.03, 0.025, Color.Lerp(look.Skin, Paint.Red, 0.6f).Darker(0.15f));

        var blush = Color.Lerp(look.Skin, Paint.Coral, 0.5f);
        foreach (var side in Sides)
            m.Oval(0.135 * side, 0.925, 0.145, 0.07, 0.045, 0.025, blush).Turned(y: 40 * side);
    }

    private void HairStyle()
    {
        if (look.Hair == Hair.Bald)
            return;
        var hair = look.HairColor;
        m.Oval(0, 1.04, -0.04, 0.475, 0.39, 0.43, hair);
        // Has is true if any one of the flags is set, so a single hat is enough to drop the
        // fringe. Headphones leave it in place.
        if (!look.Has(Wears.Cap | Wears.HardHat | Wears.TopHat))
            Fringe(hair);
        // Short and Quiff add nothing here. They differ only in the fringe, so under a hat they
        // look the same.
        switch (look.Hair)
        {
            case Hair.Bob:
                m.Oval(0, 0.96, -0.06, 0.52, 0.36, 0.39, hair);
                break;
            case Hair.Long:
                m.Box(0, 0.68, -0.1, 0.46, 0.44, 0.25, hair, round: 0.12);
                break;
            case Hair.Bun:
                m.Ball(0, 1.235, -0.11, 0.1, hair);
                break;
            case Hair.Ponytail:
                m.Oval(0, 0.98, -0.29, 0.16, 0.34, 0.16, hair).Turned(x: 15);
                break;
            case Hair.Curls:
                foreach (var side in Sides)
                    m.Ball(0.17 * side, 1.1, -0.02, 0.12, hair).Ball(0.09 * side, 1.16, -0.09, 0.13, hair);
                break;
        }
    }

    private void Fringe(Color hair)
    {
        if (look.Hair == Hair.Quiff)
            m.Oval(0.02, 1.175, 0.08, 0.3, 0.16, 0.26, hair).Turned(x: -15, z: 10);
        else
            m.Oval(0.02, 1.115, 0.085, 0.37, 0.17, 0.24, hair).Turned(x: 20, z: -10);
    }

    private void Eyewear()
    {
        if (!look.Has(Wears.Glasses | Wears.Sunglasses))
            return;
        var isDark = look.Has(Wears.Sunglasses);
        m.Box(0, EyeLevel, 0.2, 0.06, 0.016, 0.016, Paint.Navy, round: 0);
        foreach (var side in Sides)
        {
            // Plain glasses sit just behind the eyes, which then show through them.
            var z = isDark ? 0.2 : 0.18;
            // An eye reaches z 0.186 + 0.015 = 0.201. A dark lens reaches 0.211 and covers it,
            // while the white of plain glasses reaches only 0.196. The white oval is also smaller
            // than the navy one, which leaves a rim.
            m.Oval(0.085 * side, EyeLevel, z, 0.15, 0.135, 0.022, Paint.Navy).Turned(y: 16 * side);
            if (!isDark)
                m.Oval(0.086 * side, EyeLevel, z + 0.005, 0.12, 0.105, 0.022, Paint.White).Turned(y: 16 * side);
        }
    }

    private void Headwear()
    {
        var trim = look.Trim;
        if (look.Has(Wears.Headphones))
            m.Oval(0, 1.04, -0.01, 0.51, 0.44, 0.1, trim).Rod((-0.26, 0.98, 0), (0.26, 0.98, 0), 0.075, trim);
        if (look.Has(Wears.Cap))
            m.Cone(0, 1.09, -0.02, 0.235, 0.15, trim, tip: 1.08)
                .Oval(0, 1.1, 0.17, 0.32, 0.04, 0.24, Paint.Black)
                .Ball(0, 1.17, 0.215, 0.032, Paint.Gold);
        if (look.Has(Wears.HardHat))
            m.Oval(0, 1.11, -0.02, 0.48, 0.34, 0.47, trim).Cylinder(0, 1.075, 0.01, 0.265, 0.03, trim);
        if (look.Has(Wears.TopHat))
            m.Cylinder(0, 1.13, -0.02, 0.29, 0.03, Paint.Black)
                .Cylinder(0, 1.15, -0.02, 0.185, 0.26, Paint.Black)
                .Cylinder(0, 1.16, -0.02, 0.19, 0.06, trim);
    }
}
