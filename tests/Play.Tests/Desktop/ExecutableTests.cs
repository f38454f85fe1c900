using System.Diagnostics;

namespace Zarvel.Tests;

[Collection(XWindow.Collection)]
public class ExecutableTests
{
    [Theory]
    [InlineData("--fly", null, null, "Unknown option \"--fly\"")]
    [InlineData("--data-dir", null, null, "--data-dir needs a folder")]
    [InlineData("--data-dir /dev/null/saves", null, null, "Cannot write to the data folder")]
    [InlineData("", "DISPLAY", "", "no display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3 is needed")]
    public void A_start_that_cannot_work_says_why_in_one_line(
        string arguments,
        string? variable,
        string? value,
        string reason
    )
    {
        XWindow.SkipUnlessAvailable();
        using var game = Start(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), (variable, value));

        AssertRefused(game, reason);
    }

    [Fact]
    public void The_game_runs_without_sound_or_fonts_keeps_out_a_second_copy_and_ends_cleanly_on_a_signal()
    {
        XWindow.SkipUnlessAvailable();
        using var folder = new TempFolder();
        // A font configuration that knows of no fonts at all.
        var fonts = folder.PathOf("fonts.conf");
        File.WriteAllText(fonts, $"<fontconfig><cachedir>{folder.PathOf("cache")}</cachedir></fontconfig>");
        using var game = Start(["--data-dir", folder.Path], ("SDL_AUDIO_DRIVER", "none"), ("FONTCONFIG_FILE", fonts));
        try
        {
            new XWindow(game.Id).Click(Screen.Center);
            using var second = Start(["--data-dir", folder.Path]);
            AssertRefused(second, "Another copy");

            Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).Dispose();
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            game.Kill();
        }
    }

    internal static Process Start(string[] arguments, params (string? Name, string? Value)[] environment)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Zarvel.Desktop.dll");
        var info = new ProcessStartInfo("dotnet", [program, .. arguments]) { RedirectStandardError = true };
        info.Environment["WAYLAND_DISPLAY"] = "none";
        foreach (var (name, value) in environment)
            if (name != null)
                info.Environment[name] = value;
        return Process.Start(info)!;
    }

    private static void AssertRefused(Process game, string reason)
    {
        if (!game.WaitForExit(TimeSpan.FromSeconds(30)))
            game.Kill();
        var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains(reason, Assert.Single(lines));
        Assert.Equal(1, game.ExitCode);
    }
}
