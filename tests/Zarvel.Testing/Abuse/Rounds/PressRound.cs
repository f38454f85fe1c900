namespace Zarvel.Testing;

/// <summary>
/// Random presses and drags, from a new save through the tutorial and from an advanced one, with restarts between
/// visits. Whatever the presses do, the game may not throw, log an error or keep its input locked.
/// </summary>
public sealed class PressRound : Round
{
    private const int PressesAVisit = 1500;
    private const int Chains = 16;

    public override string Name => "presses";

    public override IEnumerable<Trial> Trials(AbuseRun run)
    {
        var presses = run.Pick(full: 100_000, brief: 4000);
        var chains = run.Pick(full: Chains, brief: 4);
        for (var chain = 0; chain < chains; chain++)
        {
            var (seed, isAdvanced) = (run.Seed * 1000 + chain, chain % 2 == 1);
            var count = presses / chains;
            yield return new Trial(
                $"chain {chain + 1} of {count} presses from {(isAdvanced ? "an advanced" : "a new")} save",
                () => Chain(seed, count, isAdvanced)
            );
        }
    }

    private static void Chain(int seed, int presses, bool isAdvanced)
    {
        using var data = new TempFolder();
        for (var (visit, left) = (0, presses); left > 0; visit++)
        {
            var (session, isFirst) = (seed * 100 + visit, visit == 0);
            var (done, reached) = (0, "");
            var count = Math.Min(left, PressesAVisit);
            Fresh.Run(() => (done, reached) = PressedVisit.Play(data.Path, session, isFirst && isAdvanced, count));
            Abuse.Note($"    {done} presses reached {reached}");
            left -= Math.Max(done, 1);
        }
    }
}
