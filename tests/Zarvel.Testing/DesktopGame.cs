using System.ComponentModel;
using System.Diagnostics;
using Zarvel.Desktop;

namespace Zarvel.Testing;

/// <summary>The desktop game as a player starts it: a process of its own, with a window on an X display.</summary>
public static class DesktopGame
{
    // Only the usage is printed, with no window.
    private static readonly TimeSpan HelpPatience = TimeSpan.FromSeconds(30);

    private static string Program => Path.Combine(AppContext.BaseDirectory, "Zarvel.Desktop.dll");

    /// <summary>Starts the game that sits beside this program, with the environment changed as given.</summary>
    public static Process Start(string[] arguments, params (string? Name, string? Value)[] environment) =>
        StartAs(null, arguments, environment);

    /// <param name="user">The user that the game runs as, which only root can change; null for this program's.</param>
    public static Process StartAs(string? user, string[] arguments, params (string? Name, string? Value)[] environment)
    {
        var info = new ProcessStartInfo("dotnet", [Program, .. arguments])
        {
            RedirectStandardError = true,
            UserName = user,
        };
        info.Environment["WAYLAND_DISPLAY"] = "none";
        foreach (var (name, value) in environment)
            if (name != null)
                info.Environment[name] = value;
        return Process.Start(info)!;
    }

    /// <summary>
    /// Whether the game can run as that user at all: its files, and the runtime's, must be open to it. Only root can
    /// ask.
    /// </summary>
    public static bool CanRunAs(string user)
    {
        var info = new ProcessStartInfo("dotnet", [Program, "--help"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UserName = user,
        };
        Process game;
        try
        {
            game = Process.Start(info)!;
        }
        catch (Win32Exception)
        {
            // No such user on this system.
            return false;
        }
        using var started = game;
        _ = game.StandardOutput.ReadToEndAsync();
        _ = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(HelpPatience))
            game.Kill(entireProcessTree: true);
        game.WaitForExit();
        return game.ExitCode == 0;
    }

    /// <summary>
    /// Waits for a start that fails to end, closing the box that says why as a player would. The box holds the game
    /// until it is closed, so none can come once the game has ended.
    /// </summary>
    /// <param name="display">Where the box shows; null for the display in DISPLAY.</param>
    public static Refusal AwaitRefusal(Process game, TimeSpan patience, string? display = null)
    {
        var errors = game.StandardError.ReadToEndAsync();
        var shown = VirtualDisplay.CloseMessage(DesktopHost.FailureTitle, patience, display, () => game.HasExited);
        if (!game.WaitForExit(patience))
            game.Kill(entireProcessTree: true);
        game.WaitForExit();
        return new Refusal(shown, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries), game.ExitCode);
    }

    /// <summary>What a start that failed showed the player.</summary>
    /// <param name="IsShown">Whether a box titled as a failure came up.</param>
    /// <param name="Errors">The lines that it wrote to stderr.</param>
    public sealed record Refusal(bool IsShown, string[] Errors, int ExitCode);
}
