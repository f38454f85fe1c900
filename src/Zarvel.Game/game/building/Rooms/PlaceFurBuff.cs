namespace Zarvel.Game;

/// <summary>What the furniture of a room adds up to: mood and experience for a visit, and seconds saved.</summary>
public struct PlaceFurBuff
{
    public int pleasure;
    public int addexp;
    public float time;
}
