using System.Diagnostics;
using Zarvel.Desktop;

namespace Zarvel.Testing;

/// <summary>
/// Starts the desktop game, as a player does from an icon, on a folder that has played and is broken in one way. The
/// start must end with exit code 1 and say why in plain words: in one line on stderr, in game.log and in a box of its
/// own. It must leave the log of the last run that played where it was, and once the damage is taken away the game
/// must start on the whole save.
/// </summary>
public static class FailedStart
{
    public enum Cause
    {
        StoreIsAFolder,
        ReadOnlyFolder,
        SecondCopy,
        PathTooLong,
    }

    private const string LogName = "game.log";
    private const string StartingLogName = "game.starting.log";
    private const string LockName = "lock";
    private const string StoreName = "store.db";

    // A user without rights of its own.
    private const string Someone = "nobody";

    private static bool IsRoot => Environment.UserName == "root";

    // Enough of the log to know it again.
    private const int LastLines = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // The words that name each cause. A start that gives another cause's, or only the general ones, did not say why.
    private static readonly Dictionary<Cause, string> Words = new()
    {
        [Cause.StoreIsAFolder] = "is a folder, but the game keeps its save in a file",
        [Cause.ReadOnlyFolder] = "is not allowed to write in its data folder",
        [Cause.SecondCopy] = "Another copy of the game is already using",
        [Cause.PathTooLong] = "The path of the data folder is too long",
    };

    private const string GeneralWords = "Cannot write to the data folder";

    public static string Describe(Cause cause) =>
        cause switch
        {
            Cause.StoreIsAFolder => "store.db a folder",
            Cause.ReadOnlyFolder => "a read-only folder",
            Cause.SecondCopy => "a second copy already playing",
            _ => "a path too long",
        };

    /// <summary>
    /// Whether a read-only folder can be tried here. Its rights do not bind root, so root starts the game as a user
    /// whom they bind, and that user must be able to run the game.
    /// </summary>
    public static bool CanTryReadOnlyFolder =>
        !OperatingSystem.IsWindows() && (!IsRoot || DesktopGame.CanRunAs(Someone));

    public static void Try(SaveFolder save, Cause cause)
    {
        using var display = new VirtualDisplay();
        using var copy = save.Copy();
        var folder = cause == Cause.PathTooLong ? Deepened(copy) : copy.Path;
        // A folder that has played keeps the file that the game locks, though the lock went with the game.
        File.WriteAllText(Path.Combine(folder, LockName), "");
        using var first = cause == Cause.SecondCopy ? Playing(folder, display) : null;
        var played = PlayedLines(folder);
        var faults = new List<string>();
        try
        {
            Break(folder, cause);
            using var game = Start(folder, display, cause == Cause.ReadOnlyFolder && IsRoot ? Someone : null);
            var refusal = DesktopGame.AwaitRefusal(game, Patience, display.Name);
            Abuse.Note(
                $"    {Describe(cause)}: {(refusal.IsShown ? "a box, and" : "no box, but")} [{string.Join(" / ", refusal.Errors)}]"
            );
            faults.AddRange(Said(refusal, cause, folder));
            // A copy that plays writes the log itself, and the one refused leaves it alone.
            faults.AddRange(Logged(folder, played, cause == Cause.SecondCopy ? null : Words[cause]));
        }
        finally
        {
            folder = Mend(folder, cause, copy);
            if (first != null)
                End(first);
        }
        faults.AddRange(StartsWhole(folder, save));
        if (faults.Count > 0)
            throw new InvalidOperationException(string.Join(" ", faults));
    }

    /// <summary>
    /// Kills a start once it has begun to write in the folder, long before its first frame: the log of the last run
    /// that played must stay game.log.
    /// </summary>
    public static void KillBeforeFirstFrame(SaveFolder save)
    {
        using var display = new VirtualDisplay();
        using var copy = save.Copy();
        var folder = copy.Path;
        File.WriteAllText(Path.Combine(folder, LockName), "");
        var played = PlayedLines(folder);
        var (log, starting) = (new FileInfo(Path.Combine(folder, LogName)), Path.Combine(folder, StartingLogName));
        var length = log.Length;
        var faults = new List<string>();
        using (var game = Start(folder, display))
        {
            _ = game.StandardError.ReadToEndAsync();
            // The start's own log comes a few tenths of a second before its first frame.
            bool HasBegun()
            {
                log.Refresh();
                return File.Exists(starting) || !log.Exists || log.Length != length;
            }
            var waited = Stopwatch.StartNew();
            while (!HasBegun() && !game.HasExited && waited.Elapsed < Patience)
                Thread.Sleep(1);
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            if (!HasBegun())
                throw new InvalidOperationException(
                    "The start wrote nothing in its folder, so it was not killed in time."
                );
            Abuse.Note(
                $"    Killed {waited.Elapsed.TotalSeconds:F2} s after it was started; "
                    + $"{StartingLogName} {(File.Exists(starting) ? "was left" : "was gone")}."
            );
        }
        faults.AddRange(Logged(folder, played, cause: null));
        faults.AddRange(StartsWhole(folder, save));
        if (faults.Count > 0)
            throw new InvalidOperationException(string.Join(" ", faults));
    }

    private static Process Start(string folder, VirtualDisplay display, string? user = null) =>
        DesktopGame.StartAs(user, ["--data-dir", folder], ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "none"));

    private static IEnumerable<string> Said(DesktopGame.Refusal refusal, Cause cause, string folder)
    {
        if (refusal.ExitCode != 1)
            yield return $"It ended with exit code {refusal.ExitCode}, not 1.";
        var others = Words.Where(other => other.Key != cause).Select(other => other.Value).Append(GeneralWords);
        if (refusal.Errors is not [var line])
            yield return $"It wrote {refusal.Errors.Length} lines to stderr, not one: [{Shortened(string.Join(" / ", refusal.Errors), folder)}].";
        else if (!line.Contains(Words[cause]) || others.Any(line.Contains))
            yield return $"It said \"{Shortened(line, folder)}\" on stderr, which does not name the cause: \"{Words[cause]}\".";
        if (!refusal.IsShown)
            yield return $"No box titled \"{DesktopHost.FailureTitle}\" showed the player why.";
    }

    // A path six hundred letters long would hide what was said about it.
    private static string Shortened(string text, string folder) => text.Replace(folder, "<the folder>");

    /// <param name="cause">The words that game.log must hold, if any.</param>
    private static IEnumerable<string> Logged(string folder, string played, string? cause)
    {
        var log = ReadAll(folder, LogName);
        if (!log.Contains(played))
            yield return $"The log of the last run that played is gone from game.log, which now ends \"{Shortened(LastLinesOf(folder), folder)}\".";
        if (cause != null && !log.Contains(cause))
            yield return $"game.log does not say why: it lacks \"{cause}\".";
    }

    /// <summary>Starts on the folder, headless, and fails it if it loses anything of the save that played.</summary>
    private static IEnumerable<string> StartsWhole(string folder, SaveFolder save)
    {
        var figures = new Dictionary<string, long>();
        try
        {
            Fresh.Run(() =>
            {
                using var game = Saves.Enter(SaveFolder.Options(folder));
                figures = Progress.Now();
            });
        }
        catch (Exception e)
        {
            return [$"With the damage taken away, the game did not start: {e.Message.Trim().Split('\n')[0]}"];
        }
        var lost = Progress.Losses(save.Figures, figures).ToList();
        return lost.Count == 0 ? [] : [$"With the damage taken away, the start lost {string.Join(", ", lost)}."];
    }

    private static void Break(string folder, Cause cause)
    {
        var store = Path.Combine(folder, StoreName);
        switch (cause)
        {
            case Cause.StoreIsAFolder:
                File.Move(store, store + ".away");
                Directory.CreateDirectory(store);
                break;
            case Cause.ReadOnlyFolder:
                SetReadOnly(folder, true);
                break;
        }
    }

    /// <returns>The folder as the player mended it, where the game now starts.</returns>
    private static string Mend(string folder, Cause cause, TempFolder copy)
    {
        var store = Path.Combine(folder, StoreName);
        switch (cause)
        {
            case Cause.StoreIsAFolder:
                Directory.Delete(store);
                File.Move(store + ".away", store);
                return folder;
            case Cause.ReadOnlyFolder:
                SetReadOnly(folder, false);
                return folder;
            case Cause.PathTooLong:
                var shorter = copy.PathOf("moved");
                Directory.Move(folder, shorter);
                return shorter;
            default:
                return folder;
        }
    }

    /// <summary>Moves what the folder holds three folders deep, far past the longest path that the store opens.</summary>
    private static string Deepened(TempFolder copy)
    {
        string[] names = [new('d', 200), new('e', 200), new('f', 200)];
        var deep = Path.Combine([copy.Path, .. names]);
        var held = Directory.GetFileSystemEntries(copy.Path);
        Directory.CreateDirectory(deep);
        foreach (var entry in held)
            if (Directory.Exists(entry))
                Directory.Move(entry, Path.Combine(deep, Path.GetFileName(entry)));
            else
                File.Move(entry, Path.Combine(deep, Path.GetFileName(entry)));
        return deep;
    }

    // The rights on a folder do not bind root, so root starts the game as a user that they bind.
    private static void SetReadOnly(string folder, bool readOnly)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("The folder is made read-only through its Unix rights.");
        if (readOnly && IsRoot)
            using (var handOver = Process.Start("chown", ["-R", $"{Someone}:", folder]))
            {
                handOver.WaitForExit();
                if (handOver.ExitCode != 0)
                    throw new InvalidOperationException(
                        $"The folder could not be handed to {Someone}, so the trial cannot run."
                    );
            }
        const UnixFileMode Reads = UnixFileMode.UserRead | UnixFileMode.UserExecute;
        File.SetUnixFileMode(folder, readOnly ? Reads : Reads | UnixFileMode.UserWrite);
        if (readOnly && !IsRoot && CanWriteIn(folder))
            throw new InvalidOperationException("The folder could not be made read-only, so the trial cannot run.");
    }

    private static bool CanWriteIn(string folder)
    {
        var probe = Path.Combine(folder, "probe");
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Starts a first copy of the game on the folder, and waits until it has played its first frame.</summary>
    private static Process Playing(string folder, VirtualDisplay display)
    {
        var before = ReadAll(folder, LogName);
        var game = Start(folder, display);
        _ = game.StandardError.ReadToEndAsync();
        // Its first frame makes its own log the folder's.
        var waited = Stopwatch.StartNew();
        while (
            File.Exists(Path.Combine(folder, StartingLogName))
            || ReadAll(folder, LogName) == before
            || LastLinesOf(folder) == ""
        )
        {
            if (game.HasExited || waited.Elapsed > Patience)
            {
                End(game);
                throw new InvalidOperationException("The first copy of the game did not come to play.");
            }
            Thread.Sleep(50);
        }
        return game;
    }

    private static void End(Process game)
    {
        using (var signal = Process.Start("kill", ["-TERM", $"{game.Id}"]))
            signal.WaitForExit();
        if (!game.WaitForExit(Patience))
            game.Kill(entireProcessTree: true);
        game.WaitForExit();
    }

    /// <summary>The last lines of the folder's log, by which the run that wrote them is known again.</summary>
    private static string PlayedLines(string folder) =>
        LastLinesOf(folder) is { Length: > 0 } lines
            ? lines
            : throw new InvalidOperationException("The folder holds no log of the run that played.");

    private static string LastLinesOf(string folder) =>
        string.Join(
            '\n',
            ReadAll(folder, LogName).Split('\n', StringSplitOptions.RemoveEmptyEntries).TakeLast(LastLines)
        );

    private static string ReadAll(string folder, string name)
    {
        try
        {
            using var file = new FileStream(
                Path.Combine(folder, name),
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            return new StreamReader(file).ReadToEnd();
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return "";
        }
    }
}
