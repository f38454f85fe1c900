namespace Zarvel.Testing;

/// <summary>Plays on a disk with no room left, then frees it: the game must go on, warn once, and save again.</summary>
internal static class FullDisk
{
    private const int Turns = 20;
    private const string SavingRefused = "could not be saved";

    public static void Play(SaveFolder save, int seed)
    {
        using var disk =
            SmallDisk.TryMount() ?? throw new InvalidOperationException("A small disk could not be mounted.");
        using (var copy = save.Copy())
            foreach (var file in Directory.EnumerateFiles(copy.Path, "*", SearchOption.AllDirectories))
            {
                var to = Path.Combine(disk.Path, Path.GetRelativePath(copy.Path, file));
                Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                File.Copy(file, to);
            }
        disk.Fill();
        var left = new Dictionary<string, long>();
        var alerts = new List<string>();
        var (folder, filler) = (disk.Path, disk.Filler);
        Fresh.Run(() => (left, alerts) = PlayFull(folder, filler, seed));
        if (alerts.Count != 1 || !alerts[0].Contains(SavingRefused))
            throw new InvalidOperationException($"The player was told: [{string.Join(" / ", alerts)}]");

        var next = new Visit();
        Fresh.Run(() => DamagedStart.Play(folder, seed + 1, next));
        var lost = Progress.Losses(left, next.Figures).ToList();
        if (lost.Count > 0)
            throw new InvalidOperationException(
                $"Once the disk had room again, the next start lost {string.Join(", ", lost)}."
            );
    }

    private static (Dictionary<string, long> Left, List<string> Alerts) PlayFull(string folder, string filler, int seed)
    {
        var options = new HeadlessOptions
        {
            DataFolder = folder,
            Start = SaveFolder.Start,
            Seed = seed,
        };
        using var game = GameDriver.Launch(options);
        _ = new Watchdog(game);
        game.PressPlay().EnterBuilding();
        var player = new SensiblePlayer(game, new Diary { Seed = seed });
        for (var turn = 0; turn < Turns; turn++)
            player.TakeTurn();
        File.Delete(filler);
        for (var turn = 0; turn < Turns; turn++)
            player.TakeTurn();
        return (Progress.Now(), [.. game.Host.Alerts]);
    }
}
