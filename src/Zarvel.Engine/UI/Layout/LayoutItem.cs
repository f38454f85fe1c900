namespace Zarvel.Engine;

/// <summary>Says how layouts and fitters are to treat its object.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Leaves the object where it is, as a background or a badge wants.</summary>
    [Stored]
    public bool Ignore { get; set; }

    /// <summary>The most that it asks for, whatever its content wants.</summary>
    [Stored]
    public Vector2 MaxSize { get; set; } = new(float.MaxValue);

    /// <summary>Its weight in sharing out the spare length of a row or column that sizes its children.</summary>
    [Stored]
    public float Grow { get; set; }

    internal float Limit(float size, UiAxis axis) => MathF.Min(size, MaxSize[(int)axis]);
}
