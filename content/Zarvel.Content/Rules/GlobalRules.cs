/*
 * Checks the tGlobal rows behind the ids in Globals: first that they exist, then their values.
 * RequirePaired compares lists that belong together, CheckReferences follows ids into other
 * tables, and CheckClock and CheckLanguages each take apart one structured row.
 */
using Newtonsoft.Json;

namespace Zarvel.Content;

/// <summary>What the game takes for granted about its gameplay constants.</summary>
internal sealed class GlobalRules : ContentModule
{
    private const int HighestMood = 500;

    protected internal override void Check()
    {
        // The result is dropped because the lookup itself is the check.
        foreach (var id in GameConstants.Of(nameof(Globals)).Values)
            Row<tGlobal>(id);

        foreach (var row in Constants(Globals.DiamondItem, Globals.CashItem, Globals.StarItem, Globals.WealthItem))
            RequireRows<tItem>(row, row.intValue);
        // Zip pairs by position, so the diamond row must stay first. TaskChains writes the same
        // numbers, 1 for diamonds and 2 for cash, into its rewards.
        foreach (var (row, item) in Constants(Globals.DiamondItem, Globals.CashItem).Zip([1u, 2u]))
            Require(row, row.intValue == item, $"Rewards name this currency as item {item}.");
        // 2000 passes; 1500 leaves a remainder of 500 and fails, and so does 0.
        foreach (var row in Constants(Globals.WalkSpeed, Globals.PassengerGapMilliseconds))
            Require(row, row.intValue > 0 && row.intValue % 1000 == 0, "The game drops all but whole thousands.");

        RequirePaired(Globals.MoodBands, Globals.MoodBandExpRates);
        RequirePaired(Globals.PiggyTargets, Globals.PiggyShopItems);
        RequirePaired(Globals.MovingPackageBuildings, Globals.MovingPackageItems);
        RequirePaired(Globals.StarPackageStars, Globals.StarPackageItems);

        var bands = Row<tGlobal>(Globals.MoodBands);
        // The pattern allows exactly four bounds. MoodRules reads the third as the floor of the
        // top band, so a change in their number affects it too.
        Require(
            bands,
            bands.intArrValue is [_, _, _, >= HighestMood],
            $"Without a fourth bound of {HighestMood} or more, the happiest earn least."
        );

        CheckReferences();
        CheckClock(Row<tGlobal>(Globals.GameClock));
        CheckLanguages(Row<tGlobal>(Globals.Languages));
    }

    private static IEnumerable<tGlobal> Constants(params uint[] ids) => ids.Select(id => Row<tGlobal>(id));

    /// <summary>
    /// Only the lengths are compared, and a mismatch is reported on the second row.
    /// </summary>
    private static void RequirePaired(uint first, uint second)
    {
        var row = Row<tGlobal>(second);
        Require(
            row,
            row.intArrValue.Length == Row<tGlobal>(first).intArrValue.Length,
            $"Its list must be as long as that of row {first}."
        );
    }

    private static void CheckReferences()
    {
        foreach (var row in Constants(Globals.MeetingBuildings, Globals.MovingPackageBuildings))
            RequireRows<tProperty>(row, row.intArrValue);
        foreach (var row in Constants(Globals.OutgrownGuides))
            RequireRows<tGuideGroup>(row, row.intArrValue);
        foreach (var row in Constants(Globals.MonthCardItem, Globals.FundItem))
            RequireRows<tShopItem>(row, row.intValue);
    }

    /// <summary>
    /// Hours divided by speed give a period's length, and cross-multiplying compares the two
    /// without division. Day from 6 to 22 at speed 2 and night at speed 4 give 16 * 4 = 64 against
    /// 8 * 2 = 16, so day is longer. The first two entries are not tested.
    /// </summary>
    private static void CheckClock(tGlobal row) =>
        Require(
            row,
            row.intArrValue is [_, _, var dayStart, var nightStart, > 0 and var daySpeed, > 0 and var nightSpeed]
                && daySpeed != nightSpeed
                && (nightStart - dayStart) * nightSpeed > (24 - nightStart + dayStart) * daySpeed,
            "Day must last longer than night, and their speeds must be positive and differ: speed is how the clock tells them apart."
        );

    private static void CheckLanguages(tGlobal row)
    {
        // A JSON null becomes an empty dictionary, so the languages are then reported one by one.
        // An entry must have two numbers, the second repeating its key: key 3 needs [x, 3].
        var listed = JsonConvert.DeserializeObject<Dictionary<int, long[]>>(row.strValue) ?? [];
        foreach (var language in Enum.GetValues<DebugSetting.Language>())
            Require(
                row,
                listed.GetValueOrDefault((int)language) is [_, var code] && code == (int)language,
                $"Index {(int)language} must list {language}."
            );
    }
}
