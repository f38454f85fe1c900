namespace Zarvel.Engine;

/// <summary>A way of showing a graphic in shades of one colour.</summary>
public enum Wash
{
    None,
    Grey,
    Yellow,
}
