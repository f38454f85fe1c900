namespace Zarvel.Engine;

/// <summary>Gives its rectangle the size that its text, picture or layout prefers.</summary>
public class ContentFitter : LayoutRule
{
    [Stored]
    public bool FitWidth { get; set; }

    [Stored]
    public bool FitHeight { get; set; }

    internal bool Fits(UiAxis axis) => Enabled && (axis == UiAxis.Horizontal ? FitWidth : FitHeight);

    protected internal override void Apply(UiAxis axis)
    {
        if (Fits(axis))
            Rect.SetSize(axis, UiLayout.PreferredSize(Owner, axis));
    }
}
