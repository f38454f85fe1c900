namespace Zarvel.Testing;

/// <summary>What a start on a damaged save showed. It is plain data, and travels back from the game's process.</summary>
public sealed class DamagedStart
{
    private const int Turns = 20;

    public Dictionary<string, long> Figures { get; set; } = [];

    /// <summary>The figures when the player left.</summary>
    public Dictionary<string, long> FiguresAtEnd { get; set; } = [];

    /// <summary>The records that the game could not read, and kept aside.</summary>
    public List<string> SetAside { get; set; } = [];

    public List<string> Alerts { get; set; } = [];

    /// <summary>Starts on the folder, notes what it shows, and plays on for a while.</summary>
    public static void Play(string folder, int seed, DamagedStart report)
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
        report.Figures = Progress.Now();
        report.SetAside = [.. Saves.RecordKeys.Where(key => Store.Has(key + ".damaged"))];
        var player = new SensiblePlayer(game, new Diary { Seed = seed });
        for (var turn = 0; turn < Turns; turn++)
            player.TakeTurn();
        report.Alerts = [.. game.Host.Alerts];
        report.FiguresAtEnd = Progress.Now();
    }

    /// <summary>
    /// Starts on a damaged folder, and again when <paramref name="again"/>, and fails if a start loses more than
    /// <paramref name="spoilt"/>.
    /// </summary>
    /// <param name="spoilt">The records that were damaged on purpose, or null when nothing need survive.</param>
    public static void Check(string folder, int seed, bool again, Dictionary<string, long> before, params string[]? spoilt)
    {
        var first = new DamagedStart();
        Fresh.Run(() => Play(folder, seed, first));
        Console.WriteLine(
            $"    {Path.GetFileName(folder)}: set aside [{string.Join(", ", first.SetAside)}], told [{string.Join(" / ", first.Alerts)}]"
        );
        var lost = spoilt is null ? [] : Progress.Losses(before, first.Figures, [.. spoilt, .. RecordsOf(first.SetAside)]).ToList();
        if (again)
        {
            var second = new DamagedStart();
            Fresh.Run(() => Play(folder, seed + 1, second));
            lost.AddRange(Progress.Losses(first.FiguresAtEnd, second.Figures).Select(loss => $"{loss} at the next start"));
        }
        if (lost.Count > 0)
            throw new InvalidOperationException($"Lost {string.Join(", ", lost)}.");
    }

    public static IEnumerable<string> RecordsOf(IEnumerable<string> keys) => keys.Select(key => key.TrimEnd("0123456789".ToCharArray()));
}
