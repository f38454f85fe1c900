namespace Zarvel.Engine;

/// <summary>What a curve does outside the span of its keys.</summary>
public enum CurveWrap
{
    Hold = 0,
    Loop = 2,
    PingPong = 4,
}
