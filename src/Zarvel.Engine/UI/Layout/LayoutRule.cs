namespace Zarvel.Engine;

/// <summary>A component that sizes or places rectangles at the end of every frame while it runs.</summary>
public abstract class LayoutRule : Component
{
    public UiRect Rect => Owner.Rect;

    /// <summary>Rules of a lower rank are applied first.</summary>
    internal int Rank { get; set; }

    /// <summary>Widths are settled everywhere before any height, since text grows taller as it gets narrower.</summary>
    protected internal abstract void Apply(UiAxis axis);

    protected override void OnEnabled() => UiSystem.Current.Layouts.Add(this);

    protected override void OnDisabled() => UiSystem.Current.Layouts.Remove(this);
}
