/*
 * Plays visit after visit until the pace is settled or the given number of days is over, then
 * reports from the diary. The Playthrough fills that diary as it plays, and Pace judges it both
 * for the end of the loop and for the misses. The exit code is 1 if there is any miss.
 */
using Zarvel.Testing;

namespace Zarvel.Tools;

/// <summary>Plays from a new save to the last building, and holds the game to its <see cref="Pace"/>.</summary>
internal sealed class PlaythroughTool : ITool
{
    public string Name => "playthrough";

    public string Usage =>
        "[--seed N] [--days N] [--no-adverts] [--verbose] - plays to the last building, and checks the pace";

    public int Run(string[] arguments)
    {
        // Stays null without --days, which makes the loop below play until Pace is settled. With
        // --days 2 it is twice VisitsADay.
        var visits = Options.Number(arguments, "--days") * Playthrough.VisitsADay;
        using var play = new Playthrough(
            new Diary
            {
                Seed = Options.Number(arguments, "--seed") ?? 1,
                WatchesAdverts = !arguments.Contains("--no-adverts"),
                IsVerbose = arguments.Contains("--verbose"),
            }
        );
        while (visits is null ? !Pace.IsSettled(play.Diary) : play.Diary.Visits < visits)
            play.PlayVisit();

        foreach (var (milestone, moment) in play.Diary.Reached)
            Console.WriteLine($"{milestone, -16}{moment}");
        Console.WriteLine(
            $"The longest wait of the first half hour was {play.Diary.LongestEarlyWait.TotalSeconds:F0} s."
        );
        Console.WriteLine($"The most visits in a row without a purchase were {play.Diary.MostVisitsWithoutPurchase}.");
        var misses = Pace.Misses(play.Diary).ToList();
        misses.ForEach(Console.Error.WriteLine);
        return misses.Count == 0 ? 0 : 1;
    }
}
