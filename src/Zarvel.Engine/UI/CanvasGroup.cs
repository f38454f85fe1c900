namespace Zarvel.Engine;

/// <summary>Fades, or hides from the pointer, all that is drawn on and under its object.</summary>
public sealed class CanvasGroup : Component
{
    [Stored]
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the pointer passes through the group. Alpha alone never lets it through.</summary>
    [Stored]
    public bool CatchesPointer { get; set; } = true;
}
