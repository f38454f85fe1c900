namespace Zarvel.Testing;

/// <summary>A visit of random presses. A press that makes the game quit, as the reset does, ends it early.</summary>
internal static class PressedVisit
{
    /// <returns>How many presses were made, and the panels that they reached.</returns>
    public static (int Presses, string Reached) Play(string folder, int seed, bool isAdvanced, int presses)
    {
        var options = new HeadlessOptions
        {
            DataFolder = folder,
            Seed = seed,
            Start = new HeadlessOptions().Start.AddHours(seed % 100),
        };
        using var game = Saves.Enter(options, isAdvanced ? Saves.Advanced : null, game => _ = new Watchdog(game));
        var hands = new RandomHands(game, new Random(seed));
        var panels = new HashSet<string>();
        var press = 0;
        for (; press < presses && !game.Host.Runtime.QuitRequested; press++)
        {
            hands.Act();
            if (game.TopPanel is { } panel)
                panels.Add(panel.ViewName);
        }
        return (press, $"{panels.Count} panels: {string.Join(", ", panels.Order())}");
    }
}
