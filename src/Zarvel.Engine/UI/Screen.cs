namespace Zarvel.Engine;

/// <summary>The screen as the game sees it, whatever the window's size: origin at the bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;
    public const float Dpi = 160;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The part that is free of notches: all of it, in a window.</summary>
    public static Rect SafeArea => Bounds;
}
