namespace Zarvel.Engine;

/// <summary>One live particle, in the space of its system's object.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
    public Color Color;

    internal bool IsInTrigger;
}
