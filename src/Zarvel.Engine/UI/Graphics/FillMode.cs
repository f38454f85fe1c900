namespace Zarvel.Engine;

/// <summary>How an image uncovers its picture as its fill amount grows.</summary>
public enum FillMode
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}
