namespace Zarvel.Testing;

/// <summary>
/// A visit of a sensible player, and what it showed: the figures on arrival and on leaving, the records found
/// unreadable and what the player was told. It is plain data, and travels back from the game's process.
/// </summary>
public sealed class Visit
{
    private const int Turns = 20;

    public Dictionary<string, long> Figures { get; set; } = [];

    /// <summary>The figures when the player left.</summary>
    public Dictionary<string, long> FiguresAtEnd { get; set; } = [];

    /// <summary>The records that the game could not read, and kept aside.</summary>
    public List<string> SetAside { get; set; } = [];

    /// <summary>What the host told the player in its own way, outside the game.</summary>
    public List<string> Alerts { get; set; } = [];

    /// <summary>What the game told the player about the save, in toasts that reached the screen.</summary>
    public List<string> Told { get; set; } = [];

    /// <summary>Starts, notes what it finds, and plays on, with <paramref name="halfway"/> done half way through.</summary>
    public static void Play(
        HeadlessOptions options,
        Visit report,
        Action<PlayerData>? arrange = null,
        Action<GameDriver>? halfway = null
    )
    {
        using var game = GameDriver.Launch(options);
        _ = new Watchdog(game);
        game.PressPlay(arrange).EnterBuilding();
        report.Figures = Progress.Now();
        report.SetAside = [.. Saves.RecordKeys.Where(key => Store.Has(key + ".damaged"))];
        var player = new SensiblePlayer(game, new Diary { Seed = options.Seed });
        for (var turn = 0; turn < Turns; turn++)
        {
            if (turn == Turns / 2)
                halfway?.Invoke(game);
            player.TakeTurn();
        }
        report.Alerts = [.. game.Host.Alerts];
        report.Told = [.. SaveNotices.Shown.Select(notice => notice.ToString())];
        report.FiguresAtEnd = Progress.Now();
    }
}
