/*
 * Runs the trials of a round on several threads and turns what they throw into lines of text. Run
 * picks the trials by name, Attempt plays one and gives back its fault, and the sorted faults go
 * to the caller. The verbose flag is static, so that trials can call Note without being handed the
 * run.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zarvel.Testing;

/// <summary>Runs rounds of abuse and gathers what the game failed.</summary>
public static class Abuse
{
    public static readonly IReadOnlyList<Round> Rounds =
    [
        new KillRound(),
        new PressRound(),
        new DamageRound(),
        new ClockRound(),
        new RentRound(),
        new SdkRound(),
        new StartRound(),
    ];

    public static Round Named(string name) =>
        Rounds.FirstOrDefault(round => round.Name == name)
        ?? throw new ArgumentException(
            $"There is no round {name}; there are {string.Join(", ", Rounds.Select(round => round.Name))}."
        );

    private static bool _isVerbose;

    /// <returns>A line for each fault that a trial found.</returns>
    public static List<string> Run(Round round, AbuseRun run)
    {
        _isVerbose = run.IsVerbose;
        var faults = new ConcurrentBag<string>();
        // Listed once before the clock starts, so that making the trials is not timed and their
        // count is known.
        var trials = round.Trials(run).Where(trial => trial.Name.Contains(run.TrialFilter)).ToList();
        var clock = Stopwatch.StartNew();
        Parallel.ForEach(
            trials,
            new ParallelOptions { MaxDegreeOfParallelism = run.Workers },
            trial =>
            {
                var fault = Attempt(trial);
                if (fault != null)
                    faults.Add($"{round.Name} / {trial.Name}: {fault}");
                // The console gets only the first line of a fault; the returned list keeps the
                // whole message.
                if (run.IsVerbose || fault != null)
                    Console.WriteLine($"{round.Name} / {trial.Name}: {fault?.Split('\n')[0] ?? "held"}");
            }
        );
        Console.WriteLine(
            $"{round.Name}: {trials.Count} trials, {faults.Count} faults, {clock.Elapsed.TotalSeconds:F0} s"
        );
        return [.. faults.Order()];
    }

    /// <summary>Prints what a trial did, in a verbose run.</summary>
    internal static void Note(string line)
    {
        if (_isVerbose)
            Console.WriteLine(line);
    }

    /// <summary>
    /// Null means that the trial held. Catching here keeps one failure from ending the parallel
    /// loop for the others.
    /// </summary>
    private static string? Attempt(Trial trial)
    {
        try
        {
            trial.Body();
            return null;
        }
        catch (Exception e)
        {
            return e.Message.Trim();
        }
    }
}
