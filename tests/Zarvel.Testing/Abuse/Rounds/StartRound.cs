namespace Zarvel.Testing;

/// <summary>
/// Starts the desktop game on a folder that has played and cannot be used: its store a folder, the folder read-only, a
/// second copy already playing on it, its path too long, and a start killed before its first frame. Each must tell the
/// player the real cause, keep the log of the last run that played, and lose nothing of the save.
/// </summary>
public sealed class StartRound : Round
{
    // Between them they see every part of telling why, and the last log kept, without a second copy's long start or a
    // kill's race with the first frame.
    private static readonly FailedStart.Cause[] Brief =
    [
        FailedStart.Cause.StoreIsAFolder,
        FailedStart.Cause.PathTooLong,
    ];

    public override string Name => "starts";

    public override IEnumerable<Trial> Trials(AbuseRun run)
    {
        if (!VirtualDisplay.IsAvailable)
        {
            Console.WriteLine("This system has no Xvfb or no xdotool, so the game's failed starts are not tried.");
            yield break;
        }
        // Played before the trials begin, as for the damage round.
        var save = SaveFolder.Played(run.Seed);
        foreach (var cause in Enum.GetValues<FailedStart.Cause>().Where(cause => !run.IsShort || Brief.Contains(cause)))
            if (cause == FailedStart.Cause.ReadOnlyFolder && !FailedStart.CanTryReadOnlyFolder)
                Console.WriteLine(
                    "The game cannot run here as a user whom a folder's rights bind, so a read-only folder is not tried."
                );
            else
                yield return new Trial(FailedStart.Describe(cause), () => FailedStart.Try(save, cause));
        if (!run.IsShort)
            yield return new Trial(
                "a start killed before its first frame",
                () => FailedStart.KillBeforeFirstFrame(save)
            );
    }
}
