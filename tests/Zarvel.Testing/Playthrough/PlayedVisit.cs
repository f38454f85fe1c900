/*
 * Runs one visit against a saved data folder and records the outcome in the diary. The static Play
 * derives the day, hour and seed from the visit count and starts the game; the instance then lets
 * a SensiblePlayer take turns until the time is up. After each turn it updates the time played,
 * the milestones and the longest wait. Report prints a summary at the end.
 */
namespace Zarvel.Testing;

/// <summary>Ten minutes in the game, from launching it to quitting.</summary>
internal sealed class PlayedVisit(GameDriver game, Diary diary)
{
    /// <summary>
    /// Game time per frame, so 20 frames make a second.
    /// </summary>
    private const float FrameSeconds = 0.05f;
    private const double Megabyte = 1024 * 1024;

    private static readonly int[] Hours = [9, 13, 20];
    private static readonly TimeSpan Length = TimeSpan.FromMinutes(10);

    public static void Play(TempFolder data, Diary diary)
    {
        // The count is raised after it is read: with 4 visits behind, DivRem gives day 1 and visit
        // 1, which is 13 o'clock on the second day, and Visits becomes 5.
        var (day, visit) = Math.DivRem(diary.Visits++, Playthrough.VisitsADay);
        // Uses the raised count, so each visit has its own seed and can be repeated: diary seed 2
        // and visit 5 give 2005.
        var seed = diary.Seed * 1000 + diary.Visits;
        // Nobody is punctual, and the minute decides the time of day in the game.
        var time = new TimeSpan(day, Hours[visit], new Random(seed).Next(60), 0);
        var start = new DateTimeOffset(new HeadlessOptions().Start.Date, TimeSpan.Zero) + time;
        using var game = GameDriver.Start(
            new HeadlessOptions
            {
                DataFolder = data.Path,
                Start = start,
                Seed = seed,
            }
        );
        game.Host.FrameSeconds = FrameSeconds;
        new PlayedVisit(game, diary).Play();
    }

    /// <summary>
    /// A full collection runs first, so that garbage does not count as growth.
    /// </summary>
    private static double LiveMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;

    private void Play()
    {
        // Played is rebuilt from these two after each turn, so rounding errors do not add up.
        var (began, playedBefore) = (Clock.RealSeconds, diary.Played);
        game.EnterBuilding();
        // The tally covers one visit, while the rest of the diary carries over.
        diary.Errands.Clear();
        var (player, memory, lastChance) = (new SensiblePlayer(game, diary), LiveMegabytes(), playedBefore);
        // Measured in game time and checked between turns, so the last turn may run over the ten
        // minutes.
        while (diary.Played - playedBefore < Length)
        {
            player.TakeTurn();
            diary.Played = playedBefore + TimeSpan.FromSeconds(Clock.RealSeconds - began);
            // TryAdd keeps the first moment, although a reached milestone is seen again on later
            // turns.
            foreach (var milestone in Enum.GetValues<Milestone>().Where(IsReached))
                diary.Reached.TryAdd(milestone, new Moment(diary.Day, diary.Played));
            if (!player.IsStarved)
                lastChance = diary.Played;
            // The wait grows while the player stays starved, and starts anew with each visit
            // because lastChance does.
            if (diary.Played <= Pace.Opening && diary.Played - lastChance > diary.LongestEarlyWait)
                diary.LongestEarlyWait = diary.Played - lastChance;
        }
        Report(memory);
    }

    /// <summary>
    /// The last arm maps SecondBuilding, ThirdBuilding and LastBuilding to table positions 1, 2 and
    /// 3. It compares with &gt;=, so moving past a building counts as reaching it.
    /// </summary>
    private bool IsReached(Milestone milestone) =>
        milestone switch
        {
            Milestone.FirstPurchase => game.Floor.Rooms.Any(room =>
                RoomController.IsOffice(room) && FloorModel.PlacedFurniture(room).Any()
            ),
            Milestone.FirstTenant => game.Floor.Rooms.Any(room => room.CompanyId != 0),
            Milestone.EightStars => BagController.GetStarNum() >= HostController.MapAndWheelStars,
            _ => game.Floor.FloorData.BuildingId >= Table<tRoomList>.At(milestone - Milestone.SecondBuilding + 1)!.id,
        };

    /// <summary>
    /// Call it after the last turn; its live memory figure is set against the one taken at the
    /// start to show growth.
    /// </summary>
    private void Report(double memoryAtStart)
    {
        var floor = game.Floor;
        var built = floor.Rooms.Count(room => room.RoomState == RoomState.Built);
        var let = floor.Rooms.Where(room => room.CompanyId != 0).Select(floor.TenantOf);
        Console.WriteLine(
            $"day {diary.Day, 2} visit {diary.Visits, 2}  in {floor.FloorData.BuildingId}  "
                + $"rooms {built, 2}/{floor.Rooms.Count, -2}  stars {BagController.GetStarNum(), 3}  "
                + $"rent {floor.GetTotalRent(), 7:N0}  cash {BagController.GetCashNum(), 11:N0}  "
                + $"power {floor.PowerConsume}/{floor.TotalPower}  "
                + $"grades {string.Concat(let.Select(tenant => tenant!.Config.company_quality))}  "
                + $"memory {memoryAtStart:F0} to {LiveMegabytes():F0} MB"
        );
        Console.WriteLine($"    {string.Join(", ", diary.Errands.Select(each => $"{each.Value} {each.Key}"))}");
        if (diary.IsVerbose)
            Console.WriteLine($"    Tasks: {string.Join(" | ", ClaimTask.Heads.Select(TaskInfo.FormatTaskName))}");
    }
}
