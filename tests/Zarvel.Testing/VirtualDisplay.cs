using System.Diagnostics;

namespace Zarvel.Testing;

/// <summary>
/// An X display of its own, on a virtual screen that goes with it, so that what a game shows there, and the windows
/// that a tool looks for, are nobody else's.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay()
    {
        // The server writes the number that it found free once it takes connections.
        var info = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "800x800x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _server = Process.Start(info)!;
        // Its warnings are of no interest, but must not fill the pipe.
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        var number = _server.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number))
        {
            Dispose();
            throw new InvalidOperationException("Xvfb did not start a display.");
        }
        Name = $":{number.Trim()}";
    }

    /// <summary>Whether this system has the virtual screen, and the tool that works its windows from outside.</summary>
    public static bool IsAvailable => IsOnPath("Xvfb") && IsOnPath("xdotool");

    /// <summary>What DISPLAY is set to for a program that uses it.</summary>
    public string Name { get; }

    /// <summary>
    /// Waits for a window of that title and closes it with its default button, as a player would. A message box's name
    /// is not in a form that xdotool's search reads, so every window is asked for its name.
    /// </summary>
    /// <param name="display">The display to look on; null for the one in DISPLAY.</param>
    /// <param name="isOver">Ends the wait early: once it holds, no such window can come any more.</param>
    /// <returns>Whether such a window showed, and was closed.</returns>
    public static bool CloseMessage(string title, TimeSpan within, string? display = null, Func<bool>? isOver = null)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < within)
        {
            // Asked before the search, so that a window that came just before the end is still found.
            var wasOver = isOver?.Invoke() ?? false;
            var box = XTool(display, "search", "--class", "")
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .FirstOrDefault(id => XTool(display, "getwindowname", id).Trim() == title);
            if (box != null)
            {
                XTool(display, "windowfocus", box, "key", "Return");
                return true;
            }
            if (wasOver)
                return false;
            Thread.Sleep(200);
        }
        return false;
    }

    public void Dispose()
    {
        if (!_server.HasExited)
            _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    /// <returns>What xdotool printed, whether or not it found anything.</returns>
    private static string XTool(string? display, params string[] words)
    {
        var info = new ProcessStartInfo("xdotool", words)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display != null)
            info.Environment["DISPLAY"] = display;
        using var tool = Process.Start(info)!;
        var output = tool.StandardOutput.ReadToEndAsync();
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return output.Result;
    }

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
