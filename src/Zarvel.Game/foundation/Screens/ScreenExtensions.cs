namespace Zarvel.Framework;

/// <summary>The screen and its safe area in design units, the 720 x 1280 space in which the UI is laid out.</summary>
public static class ScreenExtensions
{
    private const float FullWidth = 1080;
    private const float FullHeight = 1920;
    private const float FullPixelsPerUnit = 1.5f;

    private static readonly Vector2 DesignSize = new Vector2(FullWidth, FullHeight) / FullPixelsPerUnit;

    static ScreenExtensions() => Report();

    /// <summary>The resolution that the UI root is laid out for.</summary>
    public static Vector2 StandResolution { get; set; } = Screen.Size;

    public static Vector2 ScreenArea { get; } = ConvertLogic(Screen.Width, Screen.Height);

    public static Vector2 SafeArea { get; } = ConvertLogic(Screen.SafeArea.Width, Screen.SafeArea.Height);

    /// <summary>Whether the screen has a notch.</summary>
    public static bool IsStrangeScreen => MathF.Abs(Notch.X) > 1 || MathF.Abs(Notch.Y) > 1;

    public static float StrangeHeight => IsStrangeScreen ? Notch.Y : 0;

    public static float StrangeWidth => IsStrangeScreen ? Notch.X : 0;

    public static float Ratio => Screen.Size.X / Screen.Size.Y;

    /// <summary>Whether the screen is anything but 16:9 landscape.</summary>
    public static bool ToAdaptor => Ratio is < 1.7f or > 1.8f;

    public static float HorizontalDiff => ToAdaptor ? ScreenArea.X - DesignSize.X : 0;

    public static float VerticalDiff => ToAdaptor ? ScreenArea.Y - DesignSize.Y : 0;

    private static Vector2 Notch => ScreenArea - SafeArea;

    /// <summary>A size in pixels as design units.</summary>
    public static Vector2 ConvertLogic(float width, float height)
    {
        var scaledWidth = FullWidth / width * width;
        var full =
            scaledWidth < FullWidth
                ? new Vector2(FullWidth, FullHeight / height * width)
                : new Vector2(scaledWidth, FullHeight);
        return full / FullPixelsPerUnit;
    }

    /// <summary>Carries a position given for <see cref="StandResolution"/> into the design space.</summary>
    public static Vector2 AdjustScreenPos(this Vector2 screenPoint) => screenPoint * (ScreenArea / StandResolution);

    private static void Report() =>
        ULogger.Dbg(
            0,
            $"""
            屏幕信息转换后结果:
            原分辨率:{Screen.Size}
            屏幕区域:{ScreenArea}
            安全区域:{SafeArea}
            是否异形屏:{IsStrangeScreen}
            刘海高度:{StrangeHeight}
            刘海宽度:{StrangeWidth}
            横向差:{HorizontalDiff}
            纵向差:{VerticalDiff}
            分辨率比例:{Ratio}
            """
        );
}
