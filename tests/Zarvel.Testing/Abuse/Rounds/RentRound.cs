namespace Zarvel.Testing;

/// <summary>
/// Plays many short sessions, each ended by a quit or a kill, and holds the rent that they were paid to the time that
/// they played: the rent cycle goes on across them, so a quit may lose about a second of it and a kill two, and no
/// start pays a cycle that was not played.
/// </summary>
public sealed class RentRound : Round
{
    private const int SessionSeconds = 20;

    // What a session may lose of the cycle: since its last note of it, and since the store's last write.
    private const double QuitLoss = 1;
    private const double KillLoss = 2;

    private static readonly TimeSpan Between = TimeSpan.FromSeconds(10);

    public override string Name => "rent";

    public override IEnumerable<Trial> Trials(AbuseRun run)
    {
        var sessions = run.Pick(full: 10, brief: 4);
        foreach (var isKilled in new[] { false, true })
        {
            var seed = run.Seed * 1000 + (isKilled ? 1 : 0);
            yield return new Trial(
                $"{sessions} sessions of {SessionSeconds} s, each ended by a {(isKilled ? "kill" : "quit")}",
                () => ShortSessions(seed, sessions, isKilled)
            );
        }
    }

    // The advanced player's savings are over the cap of a bank at its first level, where no rent is paid.
    private static void BelowTheCap(PlayerData save)
    {
        Saves.Advanced(save);
        save.WithCash(10_000);
    }

    private static void ShortSessions(int seed, int sessions, bool isKilled)
    {
        using var data = new TempFolder();
        var (paid, played, ran) = (0, 0.0, 0.0);
        var start = new HeadlessOptions().Start;
        for (var session = 0; session < sessions; session++)
        {
            var options = new HeadlessOptions
            {
                DataFolder = data.Path,
                Start = start,
                Seed = seed * 100 + session,
            };
            var (isFirst, lasted) = (session == 0, 0.0);
            Fresh.Run(() =>
            {
                using var game = Saves.Enter(options, isFirst ? BelowTheCap : null);
                var began = Clock.RealSeconds;
                for (var second = 0; second < SessionSeconds; second++)
                {
                    var cash = BagController.GetCashNum();
                    game.Run(1);
                    if (BagController.GetCashNum() == cash + game.Floor.GetTotalRent())
                        paid++;
                }
                (played, lasted) = (played + Clock.RealSeconds - began, Clock.RealSeconds);
                if (isKilled)
                    Fresh.Kill();
            });
            ran += lasted;
            start += TimeSpan.FromSeconds(lasted) + Between;
        }
        var cycle = (double)HostController.RentSeconds;
        var least = (int)Math.Floor((played - sessions * (isKilled ? KillLoss : QuitLoss)) / cycle);
        var most = (int)Math.Floor(ran / cycle);
        Abuse.Note($"    {paid} rents paid for {played:F0} s played, {ran:F0} s run");
        if (paid < least || paid > most)
            throw new InvalidOperationException(
                $"{sessions} sessions played {played:F0} s in all and ran {ran:F0} s, which pay from {least} to "
                    + $"{most} rents, but {paid} were paid."
            );
    }
}
