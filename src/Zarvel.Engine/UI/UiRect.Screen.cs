namespace Zarvel.Engine;

public sealed partial class UiRect
{
    /// <summary>The smallest upright rectangle of the screen that holds this one.</summary>
    public Rect ScreenBounds => Flat.Enclose(Bounds, ToScreen);

    /// <summary>From the object's own space to the screen. Depth plays no part, so a z scale of 0 does no harm.</summary>
    internal Matrix3x2 ToScreen =>
        Flat.Of(Owner.LocalToWorld) * (Canvas.RootOf(Owner)?.WorldToScreenMatrix ?? Matrix3x2.Identity);

    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, ToScreen);

    /// <summary>A point of the screen in the object's own space; the origin while the object is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screen) =>
        Flat.TryUndo(ToScreen, screen, out var local) ? local : Vector2.Zero;

    public bool ContainsScreenPoint(Vector2 screen) =>
        Flat.TryUndo(ToScreen, screen, out var local) && Bounds.Contains(local);

    /// <summary>The smallest upright rectangle in another object's space that holds this one.</summary>
    public Rect BoundsIn(UiRect other) =>
        Matrix3x2.Invert(other.ToScreen, out var fromScreen) ? Flat.Enclose(Bounds, ToScreen * fromScreen) : default;

    /// <summary>Fills in four corners: lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var (min, max) = (Bounds.Min, Bounds.Max);
        corners[0] = Owner.ToWorld(new Vector3(min.X, min.Y, 0));
        corners[1] = Owner.ToWorld(new Vector3(min.X, max.Y, 0));
        corners[2] = Owner.ToWorld(new Vector3(max.X, max.Y, 0));
        corners[3] = Owner.ToWorld(new Vector3(max.X, min.Y, 0));
    }
}
