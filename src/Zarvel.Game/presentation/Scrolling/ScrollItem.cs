namespace Zarvel.Framework;

/// <summary>One index of a recycling list: its template, its place, and the object showing it while it is in view.</summary>
public sealed class ScrollItem
{
    public string? name;
    public ScrollItemPool? poolRef;
    public SceneObject? item;
    public Rect rect;
    public bool rectDirty = true;
}
