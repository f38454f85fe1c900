namespace Zarvel.Framework;

/// <summary>Lowers the top edge of its rectangle below the screen's notch or status area.</summary>
public sealed class SimpleDisplayAdapter : Component
{
    private const int ReferenceWidth = 720;
    private const int ReferenceHeight = 1280;

    /// <summary>How far to lower the top edge, or null on a screen without insets.</summary>
    public static float? TopInset(int screenWidth, int screenHeight, Rect safeArea)
    {
        if (screenHeight - safeArea.Height <= 1)
            return null;

        var inset = screenHeight - safeArea.Top;
        var scalesByWidth = (float)screenWidth / ReferenceWidth > screenHeight / ReferenceHeight;
        return scalesByWidth ? inset / Math.Max(1, screenWidth / ReferenceWidth) : inset;
    }

    protected override void OnCreated()
    {
        if (TopInset(Screen.Width, Screen.Height, Screen.SafeArea) is { } inset)
            Owner.Rect.OffsetMax = new Vector2(0, -inset);
    }
}
