namespace Zarvel.Testing;

/// <summary>
/// A visit that ends in a kill: at a random frame, a few frames into a purchase, or during the spin of a wheel turn. The
/// frames run as fast as they can, but at the pace of a real game in the last moments, so that the store's writes get
/// the time that they would have.
/// </summary>
internal static class KilledVisit
{
    private const int LatestFrame = 90 * 60;
    private const int PurchaseFrames = 40;
    private const int PacedFrames = 90;

    // The wheel spins for three seconds.
    private const int SpinFrames = 3 * 60;

    /// <summary>
    /// Never returns: what it saw reaches the caller of <see cref="Fresh.Run"/> in <paramref name="versions"/> and
    /// <paramref name="wheel"/>.
    /// </summary>
    public static void Play(string folder, int seed, bool isAdvanced, SavedVersions versions, WheelTurns wheel)
    {
        var random = new Random(seed);
        var killFrame = random.Next(LatestFrame);
        var waitsForPurchase = random.Next(2) == 0;
        var (frame, purchaseFrame, isInSpin) = (0, int.MaxValue, false);
        var pace = new RealPace();
        SensiblePlayer? player = null;
        var keys = Saves.RecordKeys.Union(CommittedStore.Read(folder).Keys).ToList();
        var options = new HeadlessOptions
        {
            DataFolder = folder,
            Seed = seed,
            Start = new HeadlessOptions().Start.AddHours(seed % 100),
        };

        void KillWhenDue(GameDriver game)
        {
            frame++;
            if (purchaseFrame == int.MaxValue && player?.Errand is Furnish or Build or MoveOffice or BuyHouse or BuyCar)
                purchaseFrame = frame + PacedFrames + random.Next(PurchaseFrames);
            else if (purchaseFrame == int.MaxValue && player?.Errand is SpinWheel)
                // Late, for a wheel that never turns; a turn brings the kill into its spin.
                purchaseFrame = frame + PacedFrames + PurchaseFrames + SpinFrames;
            if (wheel.InFlight.Count > 0 && !isInSpin)
                (purchaseFrame, isInSpin) = (Math.Min(purchaseFrame, frame + random.Next(SpinFrames)), true);
            var due = waitsForPurchase ? Math.Min(purchaseFrame, killFrame * 2) : killFrame;
            if (frame >= due - PacedFrames)
                pace.Keep(game.Host);
            if (frame < due)
                return;
            var moment =
                $"at frame {frame} during {player?.Errand?.ToString() ?? (game.IsLoading ? "loading" : "the start")}";
            if (game.GuideStep != null)
                moment += $" in the lesson step {game.GuideStep.CurLogicData.id}";
            versions.Close(moment);
            Fresh.Kill();
        }

        using var game = GameDriver.Launch(options);
        versions.Follow(game.Host, keys);
        wheel.Follow(game);
        _ = new Watchdog(game);
        game.Host.FrameEnded += () => KillWhenDue(game);
        game.PressPlay(isAdvanced ? Saves.Advanced : null).EnterBuilding();
        Saves.CheckStart(game);
        player = new SensiblePlayer(game, new Diary { Seed = seed });
        try
        {
            while (true)
                player.TakeTurn();
        }
        catch (Exception e) when (e is InvalidOperationException or TimeoutException)
        {
            throw new InvalidOperationException($"{e.Message} ({Saves.Describe(game)}, at frame {frame})", e);
        }
    }
}
