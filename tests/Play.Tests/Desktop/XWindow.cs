using System.Diagnostics;
using Zarvel.Desktop;

namespace Zarvel.Tests;

/// <summary>A process's game window on the X display, worked from outside with xdotool. Points are the game's own.</summary>
internal sealed class XWindow
{
    /// <summary>Tests that open windows share one pointer, so they take turns.</summary>
    public const string Collection = "Window";

    private const int DragSteps = 20;

    private readonly string _id;
    private readonly Vector2 _size;

    /// <summary>Waits for the window, and gives it the focus and a size at least as wide as 9:16.</summary>
    public XWindow(int processId, int width = 360, int height = 640)
    {
        _id = Run($"search --sync --all --onlyvisible --pid {processId} --name", DesktopHost.Title).Trim();
        _size = new Vector2(width, height);
        Run($"windowsize {_id} {width} {height} windowmove {_id} 0 0 windowraise {_id} windowfocus {_id} sleep 1");
    }

    public static void SkipUnlessAvailable() =>
        Assert.SkipWhen(
            Environment.GetEnvironmentVariable("DISPLAY") is null,
            "Needs an X display; test.sh starts one."
        );

    /// <summary>Presses and releases at once, so that both arrive in one frame.</summary>
    public void Click(Vector2 point) => Run($"{MoveTo(point)} click 1 sleep 0.5");

    public void Drag(Vector2 from, Vector2 to)
    {
        var moves = Enumerable
            .Range(1, DragSteps)
            .Select(step => $"{MoveTo(Vector2.Lerp(from, to, (float)step / DragSteps))} sleep 0.02");
        Run($"{MoveTo(from)} mousedown 1 {string.Join(' ', moves)} mouseup 1 sleep 0.2");
    }

    /// <summary>Turns the wheel, away from the player for positive notches.</summary>
    public void Wheel(Vector2 point, int notches) =>
        Run($"{MoveTo(point)} click --repeat {Math.Abs(notches)} --delay 60 {(notches > 0 ? 4 : 5)} sleep 0.5");

    public void Type(string text) => Run("type", text);

    private string MoveTo(Vector2 point)
    {
        var pixel = (point - Screen.Center) * new Vector2(1, -1) * _size.Y / Screen.Height + _size / 2;
        return $"mousemove --window {_id} {(int)pixel.X} {(int)pixel.Y}";
    }

    private static string Run(string words, params string[] rest)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", [.. words.Split(' '), .. rest]) { RedirectStandardOutput = true }
        )!;
        if (!tool.WaitForExit(TimeSpan.FromSeconds(60)))
            tool.Kill();
        Assert.True(tool.HasExited && tool.ExitCode == 0, $"xdotool {words} failed.");
        return tool.StandardOutput.ReadToEnd();
    }
}
