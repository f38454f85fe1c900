namespace Zarvel.Testing;

/// <summary>Starts on damaged saves, and holds them to losing nothing but what was damaged.</summary>
public static class DamagedStart
{
    public static void Play(string folder, int seed, Visit report, Action<GameDriver>? halfway = null) =>
        Visit.Play(SaveFolder.Options(folder, seed), report, halfway: halfway);

    /// <summary>
    /// Starts on a damaged folder, and again when <paramref name="again"/>, and fails if a start loses more than
    /// <paramref name="spoilt"/>, or gains what only play earns.
    /// </summary>
    /// <param name="spoilt">The records that were damaged on purpose, or null when nothing need survive.</param>
    /// <param name="orKept">Figures that a record may hold instead, when the store kept it: the local save's.</param>
    /// <param name="mustTell">Whether the game must tell the player that a record could not be read.</param>
    public static void Check(
        string folder,
        int seed,
        bool again,
        Dictionary<string, long> before,
        string[]? spoilt,
        bool mustTell = false,
        Dictionary<string, long>? orKept = null
    )
    {
        var first = new Visit();
        Fresh.Run(() => Play(folder, seed, first));
        Abuse.Note(
            $"    {Path.GetFileName(folder)}: set aside [{string.Join(", ", first.SetAside)}], "
                + $"told [{string.Join(" / ", [.. first.Told, .. first.Alerts])}]"
        );
        if (mustTell && !first.Told.Any(DamageNotices.Contains))
            throw new InvalidOperationException(
                $"The player was not told of the damage: [{string.Join(" / ", [.. first.Told, .. first.Alerts])}]."
            );
        var lost = spoilt is null
            ? []
            : Progress.Losses(before, first.Figures, [.. spoilt, .. RecordsOf(first.SetAside)]).ToList();
        // Where a damaged store still reads in part, a record may rightly be the one it kept rather than the cloud's.
        if (orKept is not null)
        {
            var keptLost = Progress.Losses(orKept, first.Figures).Select(RecordOfLoss).ToHashSet();
            lost.RemoveAll(loss => !keptLost.Contains(RecordOfLoss(loss)));
        }
        if (again)
        {
            var second = new Visit();
            Fresh.Run(() => Play(folder, seed + 1, second));
            lost.AddRange(
                Progress.Losses(first.FiguresAtEnd, second.Figures).Select(loss => $"{loss} at the next start")
            );
        }
        if (lost.Count > 0)
            throw new InvalidOperationException($"Lost or minted {string.Join(", ", lost)}.");
    }

    private static readonly string[] DamageNotices =
    [
        nameof(SaveNotice.StoreUnreadable),
        nameof(SaveNotice.RecordsRestored),
        nameof(SaveNotice.RecordsLost),
    ];

    private static string RecordOfLoss(string loss) => loss[..loss.IndexOf(' ')];

    public static IEnumerable<string> RecordsOf(IEnumerable<string> keys) =>
        keys.Select(key => key.TrimEnd("0123456789".ToCharArray()));
}
