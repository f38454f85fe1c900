namespace Zarvel.Engine;

/// <summary>Where something sits in a rectangle that is larger than it.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignmentExtensions
{
    /// <summary>The share of the spare room that lies to the left and above: 0, a half or 1.</summary>
    public static Vector2 FromTopLeft(this Alignment alignment) =>
        new Vector2((int)alignment % 3, (int)alignment / 3) / 2;

    /// <summary>The same spot as an anchor or a pivot, which count from the bottom left.</summary>
    public static Vector2 ToAnchor(this Alignment alignment) =>
        new Vector2((int)alignment % 3, 2 - (int)alignment / 3) / 2;
}
