namespace Zarvel.Engine;

/// <summary>
/// How particles are born, move and look. Lengths are in the units of their object: pixels under a canvas.
/// <code>new ParticleStyle { Shape = ParticleShape.Star, Burst = 12, Speed = (2, 4), Gravity = 6, Colors = [gold] }</code>
/// </summary>
public sealed class ParticleStyle
{
    public ParticleShape Shape;

    /// <summary>Drawn in place of the shape.</summary>
    public Sprite? Sprite;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors = [Color.White];

    public float Delay;

    /// <summary>How many are born at the start of each cycle.</summary>
    public int Burst;

    /// <summary>How many are born each second during a cycle.</summary>
    public float Rate;
    public float Cycle = 1;
    public bool Loops;

    /// <summary>The width and height of the oval in which they are born.</summary>
    public Vector2 Area;

    /// <summary>Degrees anticlockwise from the right; 90 is up.</summary>
    public Spread Direction = (0, 360);
    public Spread Speed = 1;
    public Spread Life = 1;
    public Spread Size = 0.2;
    public Spread Angle;

    /// <summary>Degrees a second.</summary>
    public Spread Spin;

    /// <summary>Downward acceleration; negative makes them rise.</summary>
    public float Gravity;

    /// <summary>How quickly they lose speed, per second.</summary>
    public float Drag;

    /// <summary>Multiplies the size from birth (0) to death (1).</summary>
    public Curve SizeOverLife = [(0, 0), (0.15, 1, Ease.OutQuad)];
    public Curve AlphaOverLife = [(0.6, 1), (1, 0)];
}
