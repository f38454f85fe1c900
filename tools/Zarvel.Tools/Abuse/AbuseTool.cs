/*
 * Runs the chosen rounds of abuse one after another with the same options, gathers the faults they
 * return, and turns their count into the exit code.
 */
using Zarvel.Testing;

namespace Zarvel.Tools;

/// <summary>Kills, presses, damages and misleads the game, and reports every fault that it shows.</summary>
internal sealed class AbuseTool : ITool
{
    public string Name => "abuse";

    public string Usage =>
        $"[--short] [--seed N] [--workers N] [--trials TEXT] [--verbose] [{string.Join('|', Abuse.Rounds.Select(round => round.Name))}...] - abuses the game, by default in full";

    public int Run(string[] arguments)
    {
        // The default worker count is read from a throwaway AbuseRun, so that it is set in that
        // class alone.
        var run = new AbuseRun
        {
            IsShort = arguments.Contains("--short"),
            Seed = Options.Number(arguments, "--seed") ?? 1,
            Workers = Options.Number(arguments, "--workers") ?? new AbuseRun().Workers,
            IsVerbose = arguments.Contains("--verbose"),
            TrialFilter = Options.Text(arguments, "--trials") ?? "",
        };
        // Rounds keep the order typed, and one typed twice runs twice; other words are passed
        // over, and if no word names a round, all of them run.
        var named = arguments.Where(word => Abuse.Rounds.Any(round => round.Name == word)).ToList();
        var rounds = named.Count == 0 ? Abuse.Rounds : named.Select(Abuse.Named);
        // ToList runs the lazy query here, so the last round is over before the first fault is
        // printed.
        var faults = rounds.SelectMany(round => Abuse.Run(round, run)).ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "The game held." : $"{faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }
}
