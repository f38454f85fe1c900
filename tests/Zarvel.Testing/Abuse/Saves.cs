namespace Zarvel.Testing;

/// <summary>The saves that the rounds start from, and the checks that every start on them must pass.</summary>
public static class Saves
{
    /// <summary>The keys of the player's records in the store.</summary>
    public static IEnumerable<string> RecordKeys =>
        typeof(PlayerData)
            .GetProperties()
            .Where(property => property.PropertyType.IsAssignableTo(typeof(DataTableBase)))
            .Select(property => property.PropertyType.Name + GamePlayer.PlayerID)
            .Append(nameof(SDKStartUpData) + 0);

    /// <summary>A player some hours in: a furnished, let and staffed first building, and money to spend.</summary>
    public static void Advanced(PlayerData save) =>
        SaveArranging.FinishTutorial(
            save.Furnished(level: 3).Let().Staffed().WithCash(2_000_000).WithStars(40).WithDiamonds(500)
        );

    /// <summary>Starts the game on a data folder and plays up to the main screen, checking what it found there.</summary>
    public static GameDriver Enter(
        HeadlessOptions options,
        Action<PlayerData>? arrange = null,
        Action<GameDriver>? beforeFirstFrame = null
    )
    {
        var game = GameDriver.Launch(options);
        beforeFirstFrame?.Invoke(game);
        game.PressPlay(arrange).EnterBuilding();
        CheckStart(game);
        return game;
    }

    /// <summary>Fails when a record could not be read, or the player was warned of anything.</summary>
    public static void CheckStart(GameDriver game)
    {
        var damaged = RecordKeys.Where(key => Store.Has(key + ".damaged")).ToList();
        if (damaged.Count > 0)
            throw new InvalidOperationException(
                $"The start found these records damaged: {string.Join(", ", damaged)}."
            );
        if (game.Host.Alerts.Count > 0 || SaveNotices.Told.Count > 0)
            throw new InvalidOperationException(
                $"The player was told: {string.Join(" / ", [.. game.Host.Alerts, .. SaveNotices.Told])}"
            );
    }

    /// <summary>What the screen shows, for a fault's message.</summary>
    public static string Describe(GameDriver game) =>
        $"lesson step {game.GuideStep?.CurLogicData.id.ToString() ?? "none"}, "
        + $"{game.TopPanel?.ViewName ?? "no panel"} open, the input {(UIManager.IsInputLocked ? "locked" : "free")}";
}
