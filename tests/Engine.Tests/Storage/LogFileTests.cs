/*
 * Plays series of program starts against one log path and checks after each what the current and
 * the previous log hold. A start that played takes the log over, a failed one withdraws, and a
 * killed one just closes its file.
 */
namespace Zarvel.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("floor-log-").FullName;

    private string Current => Path.Combine(_folder, "game.log");

    private string Previous => Path.Combine(_folder, "game.previous.log");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("played failed failed")]
    [InlineData("played killed failed played")]
    [InlineData("played played killed killed failed")]
    [InlineData("failed played failed played killed")]
    public void No_start_that_never_played_pushes_out_the_logs_of_the_runs_that_did(string starts)
    {
        var played = new List<string>();
        // Lines the current log must hold: that of the last run that played and those of the
        // starts after it.
        var sinceLastPlayed = new List<string>();
        foreach (var (index, start) in starts.Split(' ').Index())
        {
            var line = $"run {index} {start}";
            var log = new LogFile(Current, TimeProvider.System);
            Log.Info(line);
            if (start == "played")
            {
                log.TakeOver();
                log.Dispose();
                (played, sinceLastPlayed) = ([.. played, line], [line]);
            }
            else if (start == "failed")
            {
                log.Withdraw();
                sinceLastPlayed.Add(line);
            }
            else
                // A kill closes the file and nothing else; its lines join the log at the next start.
                log.Dispose();

            var text = File.Exists(Current) ? File.ReadAllText(Current) : "";
            Assert.All(sinceLastPlayed, earlier => Assert.Contains(earlier, text));
            // After "played killed failed played" the previous log must hold run 0, not one of the
            // two starts between.
            if (played.Count > 1)
                Assert.Contains(played[^2], File.ReadAllText(Previous));
            // Added after the check, because a killed start's line is due only from the next start
            // on.
            if (start == "killed")
                sinceLastPlayed.Add(line);
        }
    }
}
