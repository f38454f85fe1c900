using System.Diagnostics;
using Zarvel.Desktop;

namespace Zarvel.Testing;

/// <summary>The desktop game as a player starts it: a process of its own, with a window on an X display.</summary>
public static class DesktopGame
{
    /// <summary>Starts the game that sits beside this program, with the environment changed as given.</summary>
    public static Process Start(string[] arguments, params (string? Name, string? Value)[] environment) =>
        StartAs(null, arguments, environment);

    /// <param name="user">The user that the game runs as, which only root can change; null for this program's.</param>
    public static Process StartAs(string? user, string[] arguments, params (string? Name, string? Value)[] environment)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Zarvel.Desktop.dll");
        var info = new ProcessStartInfo("dotnet", [program, .. arguments])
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
