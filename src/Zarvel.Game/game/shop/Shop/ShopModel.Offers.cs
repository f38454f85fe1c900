/*
 * Holds the rules for the shop's timed and limited offers: free diamonds, the month card, the
 * growth fund, the trial card and the packages. Queries combine the saved ShopData with global
 * settings and table rows, and changes are saved as they are made. Claims of free and daily
 * diamonds only record the claim, so the caller must grant them, whereas NewMonthCard adds its
 * diamonds itself.
 */
namespace Zarvel.Game;

public sealed partial class ShopModel
{
    private const int RenewalDays = 5;

    public int GetFreeDiamondNum() => Globals.List(Globals.FreeDiamonds)[0];

    /// <summary>
    /// The setting is in hours and the result in seconds: 4 gives 14400.
    /// </summary>
    public int GetFreeDiamondCD() => Globals.List(Globals.FreeDiamonds)[1] * DateTimeExtensions.SecondsPerHour;

    /// <summary>
    /// Zero or negative once the wait is over: claimed at 1000 with a cool-down of 14400, it is
    /// -100 at 15500.
    /// </summary>
    public long GetFreeDiamondCDLeft() =>
        ShopData.LastFreeDiamondTime + GetFreeDiamondCD() - DateTimeExtensions.NowSeconds();

    /// <summary>
    /// The first claim skips the cool-down, which a new save would otherwise have to wait out, as
    /// Creat sets the last claim to the current time.
    /// </summary>
    public bool CanClaimFreeDiamond() => GetFreeDiamondCDLeft() <= 0 || ShopData.FirstFreeDiamond == 0;

    /// <summary>Starts the cool-down. The caller grants the diamonds.</summary>
    public bool ClaimFreeDiamond()
    {
        if (!CanClaimFreeDiamond())
        {
            ULogger.Log(1, "cd 未到");
            return false;
        }

        ShopData.UpdateFreeDiamondTime();
        ShopData.UpdateFirstFreeDiamond();
        return true;
    }

    /// <summary>
    /// Ranges from 0 to 2, one for each kind of diamonds that waits to be claimed.
    /// </summary>
    public int GetShopRedDot() => (IsMonthlyPassValid() && !IsDailyGet() ? 1 : 0) + (CanClaimFreeDiamond() ? 1 : 0);

    public void SetFundNum(uint id) => ShopData.SetFundNum(id);

    public bool GetFundNum(uint id) => ShopData.FundList.Contains(id);

    /// <summary>Whether a step of the growth fund waits to be claimed.</summary>
    public bool CheckFund() =>
        BoughtBefore(ShopItems.Fund)
        && Table<tFund>.TableValues.Any(step => step.fame <= BagController.GetStarNum() && !GetFundNum(step.id));

    public bool IsMonthlyPassValid() => ShopData.MonthCardDay > 0;

    public bool IsDailyGet() => ShopData.isDailyGet == 1;

    public bool ShowMonthCardRenewal() => ShopData.MonthCardDay is >= 1 and <= RenewalDays;

    /// <summary>Marks today's diamonds as claimed. The caller grants them.</summary>
    public void MonthCardGetDaily() => Save(data => data.isDailyGet = 1);

    public void NewMonthCard()
    {
        BagController.AddItem(
            EAddWay.Shop,
            BagController.GetDiamondSourceId(),
            Globals.Number(Globals.MonthCardDiamonds)
        );
        // Days are added to what is left, so buying early loses nothing: 4 days left and a card of
        // 30 make 34.
        Save(data => data.MonthCardDay += (int)Globals.Number(Globals.MonthCardDays));
    }

    public void NewDayInMonthCard(int days) =>
        Save(data =>
        {
            // Stops at 0: with 3 days left, an absence of 5 days gives 0 and not -2. The daily
            // claim is reopened even without a card.
            data.MonthCardDay = IsMonthlyPassValid() ? Math.Max(data.MonthCardDay - days, 0) : 0;
            data.isDailyGet = 0;
        });

    public bool CanBuyTopPackage(tShopFrame frame) => frame.content.Any(CheckShopItemEnable);

    /// <summary>
    /// FindIndex gives -1 when everything has been bought; Max turns that into 0, so the first
    /// package is shown again.
    /// </summary>
    public int GetPackageIndex(tShopFrame frame) =>
        Math.Max(Array.FindIndex(frame.content, id => !BoughtBefore(id)), 0);

    /// <summary>The first star package that has been reached and not bought, or -1.</summary>
    public int GetStarPackageIndex() => FirstOnOffer(Globals.StarPackageItems, BagController.GetStarNum());

    /// <summary>The first moving package that has been reached and not bought, or -1.</summary>
    public int GetMovingPackageIndex(long floorId) => FirstOnOffer(Globals.MovingPackageItems, floorId);

    public bool IsGroupAllDone() => Globals.List(Globals.GroupPackageItems).All(id => IsPackDone((uint)id));

    public bool IsPackDone(uint id) => Table<tShopItem>.Get(id).item_content.All(BoughtBefore);

    public void SetTarialCardTime(long time) => Save(data => data.TrialCardTime = time);

    public long GetTarialCardTime() => ShopData.TrialCardTime;

    /// <summary>
    /// The end is exclusive: a card of 600 seconds is valid at 599 and over at 600. The first test
    /// keeps 0, for never started, from being taken as a start time.
    /// </summary>
    public bool IsTarialCardValid() =>
        ShopData.TrialCardTime > 0
        && DateTimeExtensions.NowSeconds() - ShopData.TrialCardTime < Globals.Number(Globals.TrialCardSeconds);

    public void SetCashPackageLevel(int level) => Save(data => data.CashPackLevel = level);

    public int GetCashPackageLevel() => ShopData.CashPackLevel;

    /// <summary>Stores the minutes played today, one of which brings the offer of the cash package.</summary>
    public void SetCashPackageTime(int minutes)
    {
        Save(data => data.CashPackTime = minutes);
        // Equality makes the offer appear at one minute and not at each later one: 600 seconds
        // match a stored 10, but neither 9 nor 11. The minutes are saved first, so listeners read
        // the new value.
        if (minutes != Globals.Number(Globals.TrialCardSeconds) / DateTimeExtensions.SecondsPerMinute)
            return;
        EventEmitter.Emit(new OpenCashPackageEvent { isByMap = false });
    }

    public int GetCashPackageTime() => ShopData.CashPackTime;

    public void SetGroupPackageTime(long time) => Save(data => data.GroupEndTime = time);

    public long GetGroupPackageTime() => ShopData.GroupEndTime;

    /// <summary>
    /// Returns a position in the settings list, not an item id. With thresholds 10, 20 and 30, 25
    /// reached and the first item no longer enabled, the result is 1. List order decides when
    /// several match.
    /// </summary>
    private int FirstOnOffer(uint packages, long reached) =>
        Array.FindIndex(
            Globals.List(packages),
            id => CheckShopItemEnable((uint)id) && Table<tShopItem>.Get((uint)id).param2[1] <= reached
        );

    private void Save(Action<ShopData> change)
    {
        change(ShopData);
        ShopData.SaveData();
    }
}
