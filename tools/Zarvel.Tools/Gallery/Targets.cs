namespace Zarvel.Tools;

/// <summary>Finds the controls on the screen that a thumb can press but hardly hit.</summary>
internal static class Targets
{
    // The smallest control that a thumb hits without a second try, in pixels of the screen.
    private const float Smallest = 56;
    private const float Rounding = 0.5f;

    /// <summary>A line for each pressable control that is too small, naming it.</summary>
    public static IEnumerable<string> Read() =>
        SceneObject.FindActive("#UIRoot") is { } root ? Below(root).Select(Fault).OfType<string>() : [];

    private static IEnumerable<SceneObject> Below(SceneObject node) =>
        node.ActiveInTree ? node.Children.SelectMany(Below).Prepend(node) : [];

    private static string? Fault(SceneObject node)
    {
        if (node.Get<EventAdaptor>() is null || node.Get<UiRect>() is not { } rect)
            return null;
        if (Canvas.RootOf(node) is not { InWorld: false })
            return null;
        var bounds = rect.ScreenBounds;
        // Only what the pointer would reach counts: a control under a panel or off the screen is not pressed.
        var reached =
            Screen.Bounds.Contains(bounds.Center)
            && PointerRouter.Current?.TopHit(bounds.Center) is { } hit
            && hit.IsUnder(node);
        // A picture may take presses a little beyond its edges.
        var reach = 2 * (node.Get<Graphic>()?.HitMargin ?? 0) * rect.ScreenBounds.Width / Math.Max(rect.Size.X, 1);
        var (width, height) = (bounds.Width + reach, bounds.Height + reach);
        if (!reached || Math.Min(width, height) >= Smallest - Rounding)
            return null;
        return $"{node.Path} is a target of {width:0} x {height:0}, smaller than {Smallest} across";
    }
}
