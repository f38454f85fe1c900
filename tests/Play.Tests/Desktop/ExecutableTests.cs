using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Zarvel.Desktop;

namespace Zarvel.Tests;

[Collection(XWindow.Collection)]
public class ExecutableTests
{
    // The title screen's Play button, in the game's own points.
    private static readonly Vector2 PlayButton = new(360, 124);

    private const float AudibleSample = 0.01f;

    // How soon a signal must end the game, which a box waiting for the player would hold.
    private const int SignalSeconds = 10;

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
        using var game = DesktopGame.Start(
            arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            (variable, value)
        );

        AssertRefused(game, reason, isShown: variable != "DISPLAY");
    }

    public enum Cause
    {
        StoreIsAFolder,
        PathTooLong,
        SecondCopy,
    }

    [Theory]
    [InlineData(Cause.StoreIsAFolder, "is a folder, but the game keeps its save in a file")]
    [InlineData(Cause.PathTooLong, "The path of the data folder is too long")]
    [InlineData(Cause.SecondCopy, "Another copy of the game is already using")]
    public void A_folder_that_cannot_be_used_is_named_in_plain_words_and_the_last_played_log_is_kept(
        Cause cause,
        string reason
    )
    {
        XWindow.SkipUnlessAvailable();
        using var root = new TempFolder();
        var folder =
            cause == Cause.PathTooLong
                ? Path.Combine(root.Path, new string('d', 200), new string('e', 200), new string('f', 200))
                : root.Path;
        const string LastPlayed = "12:00:00.000 Info: the run that played";
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "game.log"), LastPlayed + "\n");
        if (cause == Cause.StoreIsAFolder)
            Directory.CreateDirectory(Path.Combine(folder, "store.db"));
        using var holder =
            cause == Cause.SecondCopy
                ? new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None)
                : null;

        using var game = DesktopGame.Start(["--data-dir", folder]);
        AssertRefused(game, reason);

        var log = File.ReadAllLines(Path.Combine(folder, "game.log"));
        Assert.Equal(LastPlayed, log[0]);
        if (cause != Cause.SecondCopy)
            Assert.Contains(reason, log[^1]);
    }

    [Fact]
    public void A_reason_with_a_very_deep_path_still_fits_in_a_box_on_a_small_screen()
    {
        // As deep as the system allows a path to be: at full length its box stood far taller than the screen.
        var folder = "/home/player/" + string.Join('/', Enumerable.Repeat(new string('d', 200), 19)) + "/saves";
        var reason = $"The path of the data folder is too long: {folder}. Choose a folder with a shorter path.";

        var lines = GlWindow.Wrapped(reason).Split('\n');

        Assert.InRange(lines.Length, 1, 8);
        // Both ends of the path are kept: where it starts, and the folder itself.
        Assert.StartsWith("/home/player/ddd", lines[1]);
        Assert.Contains("ddd/saves.", string.Concat(lines));
    }

    [Fact]
    public void The_game_runs_without_sound_or_fonts_keeps_out_a_second_copy_and_ends_cleanly_on_a_signal()
    {
        XWindow.SkipUnlessAvailable();
        using var folder = new TempFolder();
        // A font configuration that knows of no fonts at all.
        var fonts = folder.PathOf("fonts.conf");
        File.WriteAllText(fonts, $"<fontconfig><cachedir>{folder.PathOf("cache")}</cachedir></fontconfig>");
        // And a sound configuration that knows of no sound card, whose complaints must stay off the terminal.
        var sound = folder.PathOf("asound.conf");
        File.WriteAllText(sound, "");
        using var game = DesktopGame.Start(
            ["--data-dir", folder.Path],
            ("SDL_AUDIO_DRIVER", "alsa"),
            ("ALSA_CONFIG_PATH", sound),
            ("FONTCONFIG_FILE", fonts)
        );
        try
        {
            new XWindow(game.Id).Click(Screen.Center);
            using var second = DesktopGame.Start(["--data-dir", folder.Path]);
            AssertRefused(second, "Another copy");

            Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).Dispose();
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
            Assert.Equal(0, game.ExitCode);
            Assert.Equal("", game.StandardError.ReadToEnd());
            Assert.Contains("Playing without sound", File.ReadAllText(folder.PathOf("game.log")));
        }
        finally
        {
            game.Kill();
        }
    }

    [Fact]
    public void A_signal_while_saves_fail_ends_the_game_at_once_and_says_on_stderr_what_was_not_saved()
    {
        XWindow.SkipUnlessAvailable();
        using var folder = new TempFolder();
        var store = folder.PathOf(CommittedStore.FileName);
        MakeEmptyStore(store);
        ReadOnlyStore.SetReadOnly(store, true);
        using var game = DesktopGame.Start(["--data-dir", folder.Path]);
        try
        {
            var window = new XWindow(game.Id);
            // The start, or else Play, makes changes that the store can no longer write; once the game listens, it
            // tells the player so, and says the rest at the quit in its own words.
            const string Failing = "The player is told: NotSaving.";
            var waited = Stopwatch.StartNew();
            while (!LogOf(folder).Contains(Failing) && waited.Elapsed < TimeSpan.FromSeconds(60))
                window.Click(PlayButton);
            Assert.Contains(Failing, LogOf(folder));

            Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).Dispose();
            // Nobody need be at the screen after a signal, so no box may hold the game.
            Assert.True(
                game.WaitForExit(TimeSpan.FromSeconds(SignalSeconds)),
                $"The game was still running {SignalSeconds} s after the signal."
            );
            Assert.Contains(
                $"{DesktopHost.Title}: Your latest progress could not be saved.",
                game.StandardError.ReadToEnd()
            );
            Assert.Contains("could not be saved before the game ended", LogOf(folder));
        }
        finally
        {
            game.Kill();
            ReadOnlyStore.SetReadOnly(store, false);
        }
    }

    private static void MakeEmptyStore(string path)
    {
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString
        );
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "CREATE TABLE entries (key TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID";
        command.ExecuteNonQuery();
    }

    // The game writes its log as it goes.
    private static string LogOf(TempFolder folder)
    {
        var path = folder.PathOf("game.log");
        if (!File.Exists(path))
            return "";
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(file).ReadToEnd();
    }

    [Fact]
    public void The_game_is_heard_through_the_speakers()
    {
        XWindow.SkipUnlessAvailable();
        using var folder = new TempFolder();
        var speakers = folder.PathOf("speakers.raw");
        // SDL's disk driver writes what it would have played to a file, in real time.
        using var game = DesktopGame.Start(
            ["--data-dir", folder.PathOf("data")],
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", speakers)
        );
        try
        {
            var window = new XWindow(game.Id);
            // Play shows once the loading page is done; until then a press does nothing.
            var waited = Stopwatch.StartNew();
            while (LoudestSample(speakers) < AudibleSample && waited.Elapsed < TimeSpan.FromSeconds(40))
                window.Click(PlayButton);
            Assert.InRange(LoudestSample(speakers), AudibleSample, 1);
        }
        finally
        {
            game.Kill();
        }
    }

    private static float LoudestSample(string rawFile)
    {
        if (!File.Exists(rawFile))
            return 0;
        using var file = new FileStream(rawFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length / sizeof(float) * sizeof(float)];
        file.ReadExactly(bytes);
        var loudest = 0f;
        foreach (var sample in MemoryMarshal.Cast<byte, float>(bytes))
            loudest = Math.Max(loudest, Math.Abs(sample));
        return loudest;
    }

    private static void AssertRefused(Process game, string reason, bool isShown = true)
    {
        // The player sees why in a box of its own, which holds the game until it is closed.
        var refusal = DesktopGame.AwaitRefusal(game, TimeSpan.FromSeconds(30));
        Assert.Equal(isShown, refusal.IsShown);
        Assert.Contains(reason, Assert.Single(refusal.Errors));
        Assert.Equal(1, refusal.ExitCode);
    }
}
