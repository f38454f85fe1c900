namespace Zarvel.Testing;

/// <summary>
/// Kills the game at random moments of a sensible player's visits: while it loads, in the tutorial, and while rooms and
/// furniture are bought, offices moved and the wheel turned. After each kill the file must hold every entry as it was
/// saved a second before, or newer, and all of them as they were together at the end of one frame, so that no price is
/// found paid without what it bought; a turn of the wheel cut short must be found either unpaid, or paid with its prize;
/// and the next start must find every record whole.
/// </summary>
public sealed class KillRound : Round
{
    private const int KillsAChain = 10;

    public override string Name => "kills";

    public override IEnumerable<Trial> Trials(AbuseRun run)
    {
        var kills = run.Pick(full: 200, brief: 8);
        var chains = (kills + KillsAChain - 1) / KillsAChain;
        if (run.IsShort)
            chains = Math.Min(kills, run.Workers);
        for (var chain = 0; chain < chains; chain++)
        {
            var (seed, count, isAdvanced) = (
                run.Seed * 1000 + chain,
                kills / chains + (chain < kills % chains ? 1 : 0),
                chain % 2 == 1
            );
            yield return new Trial(
                $"chain {chain + 1} of {count} kills from {(isAdvanced ? "an advanced" : "a new")} save",
                () => Chain(seed, count, isAdvanced)
            );
        }
    }

    private static void Chain(int seed, int kills, bool isAdvanced)
    {
        using var data = new TempFolder();
        for (var kill = 0; kill < kills; kill++)
        {
            var (session, isFirst) = (seed * 100 + kill, kill == 0);
            var (versions, wheel) = (new SavedVersions(), new WheelTurns());
            Fresh.Run(() => KilledVisit.Play(data.Path, session, isFirst && isAdvanced, versions, wheel));
            var turns = wheel.InFlight.Select(turn => $", a wheel turn paid with {turn.PaidWith} in flight");
            Abuse.Note($"    killed {versions.Moment}{string.Concat(turns)}");
            var lost = versions.Lost(CommittedStore.Read(data.Path)).ToList();
            if (lost.Count > 0)
                throw new InvalidOperationException(
                    $"Kill {kill + 1}, {versions.Moment}, lost what had been saved of {string.Join(", ", lost)}."
                );
            if (versions.Torn(CommittedStore.Read(data.Path)) is { } torn)
                throw new InvalidOperationException(
                    $"Kill {kill + 1}, {versions.Moment}, left {torn} in a version never saved together with the rest."
                );
            if (wheel.Unpaid(CommittedStore.Read(data.Path)) is { } unpaid)
                throw new InvalidOperationException($"Kill {kill + 1}, {versions.Moment}, left {unpaid}.");
        }
        Fresh.Run(() =>
        {
            using var game = Saves.Enter(new HeadlessOptions { DataFolder = data.Path });
            game.Run(5);
        });
    }
}
