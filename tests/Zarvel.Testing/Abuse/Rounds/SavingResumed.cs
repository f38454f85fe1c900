namespace Zarvel.Testing;

/// <summary>Holds a visit during which saving failed for a while to warning once, in the game, and saving again.</summary>
internal static class SavingResumed
{
    public static void Check(string folder, int seed, Visit visit, string when)
    {
        if (visit.Told is not [nameof(SaveNotice.NotSaving), nameof(SaveNotice.SavingAgain)] || visit.Alerts.Count > 0)
            throw new InvalidOperationException(
                $"The player was told [{string.Join(" / ", visit.Told)}] in the game "
                    + $"and [{string.Join(" / ", visit.Alerts)}] outside it."
            );

        var next = new Visit();
        Fresh.Run(() => DamagedStart.Play(folder, seed + 1, next));
        var lost = Progress.Losses(visit.FiguresAtEnd, next.Figures).ToList();
        if (lost.Count > 0)
            throw new InvalidOperationException($"{when}, the next start lost {string.Join(", ", lost)}.");
    }
}
