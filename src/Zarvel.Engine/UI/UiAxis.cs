namespace Zarvel.Engine;

/// <summary>A direction of a rectangle. Its value is the index of that coordinate in a vector.</summary>
public enum UiAxis
{
    Horizontal,
    Vertical,
}
