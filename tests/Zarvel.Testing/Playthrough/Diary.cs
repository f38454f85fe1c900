namespace Zarvel.Testing;

/// <summary>The record of one playthrough. It is plain data, and travels from each visit's process to the next.</summary>
public sealed class Diary
{
    public int Seed { get; init; } = 1;
    public bool WatchesAdverts { get; init; } = true;

    /// <summary>Prints every errand.</summary>
    public bool IsVerbose { get; init; }

    public int Visits { get; set; }
    public TimeSpan Played { get; set; }
    public Dictionary<Milestone, Moment> Reached { get; init; } = [];

    /// <summary>The longest that nothing could be bought or claimed, in the first half hour.</summary>
    public TimeSpan LongestEarlyWait { get; set; }

    /// <summary>The last visit at which anything was bought, built or moved into.</summary>
    public int LastVisitWithPurchase { get; set; }

    /// <summary>The most visits in a row, before the last purchase, at which nothing was bought.</summary>
    public int LongestDrought { get; set; }

    /// <summary>The most visits in a row at which nothing was bought, the latest included.</summary>
    public int MostVisitsWithoutPurchase => Math.Max(LongestDrought, Visits - LastVisitWithPurchase);

    /// <summary>The errands of the latest visit, counted by kind.</summary>
    public Dictionary<string, int> Errands { get; init; } = [];

    public int Day => Math.Max(0, Visits - 1) / Playthrough.VisitsADay + 1;

    internal void Note(Errand errand)
    {
        var kind = errand.GetType().Name;
        Errands[kind] = Errands.GetValueOrDefault(kind) + 1;
        if (errand is Furnish or Build or MoveOffice or RaiseGreatBuilding or BuyHouse or BuyCar)
        {
            LongestDrought = Math.Max(LongestDrought, Visits - LastVisitWithPurchase - 1);
            LastVisitWithPurchase = Visits;
        }
        if (IsVerbose)
            Console.WriteLine(
                $@"  {Played:h\:mm\:ss} {BagController.GetStarNum(), 3} stars {BagController.GetCashNum(), 11:N0}  {errand}"
            );
    }
}
