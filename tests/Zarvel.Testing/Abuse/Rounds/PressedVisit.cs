namespace Zarvel.Testing;

/// <summary>A visit of random presses. A press that makes the game quit, as the reset does, ends it early.</summary>
internal static class PressedVisit
{
    /// <returns>How many presses were made.</returns>
    public static int Play(string folder, int seed, bool isAdvanced, int presses)
    {
        var options = new HeadlessOptions
        {
            DataFolder = folder,
            Seed = seed,
            Start = new HeadlessOptions().Start.AddHours(seed % 100),
        };
        using var game = Saves.Enter(options, isAdvanced ? Saves.Advanced : null, game => _ = new Watchdog(game));
        var hands = new RandomHands(game, new Random(seed));
        for (var press = 0; press < presses; press++)
        {
            if (game.Host.Runtime.QuitRequested)
                return press;
            hands.Act();
        }
        return presses;
    }
}
