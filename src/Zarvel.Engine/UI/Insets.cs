namespace Zarvel.Engine;

/// <summary>A distance inward from each edge of a rectangle.</summary>
public struct Insets(float left, float top, float right, float bottom)
{
    public float Left = left;
    public float Top = top;
    public float Right = right;
    public float Bottom = bottom;

    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public readonly Vector2 TopLeft => new(Left, Top);

    /// <summary>Left plus right, and top plus bottom.</summary>
    public readonly Vector2 Total => new(Left + Right, Top + Bottom);
}
