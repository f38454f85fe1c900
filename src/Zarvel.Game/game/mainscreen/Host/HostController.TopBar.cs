/*
 * Keeps the stars, cash, power, diamonds, income and clock at the top of the main screen up to
 * date. DisplayTop writes the counters at once whenever the screen is displayed, while
 * ChangeSourceEvent follows single changes in the bag and lets cash and diamonds roll to their new
 * values. OnDisplayEarnEvent answers each paid rent with a tip that splits it by origin.
 */
using static System.FormattableString;

namespace Zarvel.Game;

public sealed partial class HostController
{
    private const int StarPackage = 1;

    /// <summary>The member of the shop staff who has a line of their own in the earnings tip.</summary>
    private const uint FirstManager = 1003;

    /// <summary>
    /// Both counters wrap labels of the view, so they are null until OnViewCreated makes them, and
    /// DisplayTop must not run earlier.
    /// </summary>
    private RollingCounter _cashCounter = null!;
    private RollingCounter _diamondCounter = null!;

    private void DisplayTop()
    {
        RefreshStar();
        RefreshCash();
        RefreshPower();
        RefreshDiamond();
        RefreshEarn30s();
        RefreshPiggy();
    }

    private void RefreshStar() => HostView.TmpStar.Text = Figures.Amount(BagController.GetStarNum());

    private void RefreshCash()
    {
        _cashCounter.Show(BagController.GetCashNum());
        CommonRefreshCashLimit(BagController.GetCashNum());
    }

    /// <summary>
    /// The full sign and the income label take turns. With a limit of 1000, 999 still shows the
    /// income and 1000 shows the sign; the last rent may pass the limit, so equality alone would
    /// not do.
    /// </summary>
    private void CommonRefreshCashLimit(uint cash)
    {
        var isFull = cash >= BagController.GetCashLimit();
        HostView.ObjCashMax.Active = isFull;
        HostView.TmpIncome.Owner.Active = !isFull;
    }

    private void RefreshPower()
    {
        HostView.TmpPower.Text = Invariant($"{_floorModel.PowerLeft}");
        // The label shows what is left, but the slider shows the share in use: 30 of 120 gives
        // 0.25. The floor of 1 avoids a division by zero when there is no power at all.
        HostView.SliderPower.Value = (float)_floorModel.PowerConsume / Math.Max(_floorModel.TotalPower, 1);
    }

    private void RefreshDiamond() => _diamondCounter.Show(BagController.GetDiamondNum());

    /// <summary>
    /// The once-a-second check can announce a new rent before the view exists, hence the null test.
    /// </summary>
    private void RefreshEarn30s() =>
        _uIHostView?.TmpIncome.Text = RateText.PerTick(Figures.Gain(TotalRent), unitSize: 18);

    // The piggy bank is reached through the gift centre.
    private void RefreshPiggy() => HostView.BtnPiggy.Owner.Active = false;

    private void RefreshGameTime()
    {
        var time = GameTimeManager.GetCurrGameTime();
        HostView.TimeTxt.Text = Figures.Clock(time[0], time[1]);
        HostView.ImgDay.Active = !GameTimeManager.isDeepNight;
        HostView.ImgNight.Active = GameTimeManager.isDeepNight;
    }

    private void OnPowerChangeEvent(Event _) => RefreshPower();

    private void OnRefreshCashEarn(Event _) => RefreshEarn30s();

    private void ChangeSourceEvent(BagItemNumChangeEvent change)
    {
        // Changes missed while closed are caught up by DisplayTop at the next display.
        if (!IsOpen)
            return;

        var (id, counts) = change.Items;
        if (id == BagController.GetStarSourceId())
        {
            OnStarsChanged(counts[0]);
        }
        else if (id == BagController.GetCashSourceId())
        {
            // The target is the balance in the bag, not the number in the event. The full sign
            // below switches at once, while the digits are still rolling.
            _cashCounter.RollTo(BagController.GetCashNum(), RollingCounter.Grouped);
            CommonRefreshCashLimit(BagController.GetCashNum());
        }
        else if (id == BagController.GetDiamondSourceId())
        {
            _diamondCounter.RollTo(BagController.GetDiamondNum(), RollingCounter.Grouped);
        }
    }

    private void OnStarsChanged(uint stars)
    {
        RefreshStar();
        RefreshMapBtn(stars);
        ChatEventManager.ConditionToStart(ChatTrigger.StarCount, stars);
        OfferPackage(StarPackage);
    }

    private void OnDisplayEarnEvent(DisplayEarnEvent earned)
    {
        // Its clip plays from the start, and hides it again.
        HostView.ObjCashTips.Active = false;
        HostView.ObjCashTips.Active = true;
        HostView.TmpCashTipsNum.Text = Figures.Gain(earned.earnNum);
        HostView.TmpBuildingNum.Text = "+" + Figures.Decimal(BuildingRent);

        if (PetModel.GetImproveByPet(EPetBounsType.Cash) is > 0 and var bonus)
            ShowBonusLine(HostView.ObjPet, HostView.TmpPetNum, bonus);
        // The first manager has a line of their own, and the rest of the staff share one, which adds up all of theirs.
        var staff = ShopEmployeeModel.ShopEmployeeIncome;
        if (staff.TryGetValue(FirstManager, out var manager))
            ShowBonusLine(HostView.ObjManager1, HostView.TmpManagerNum1, manager);
        // Rates are added before rounding: two others at 0.25 and 0.5 on a building rent of 200
        // share one line of +150.
        if (staff.Keys.Any(id => id != FirstManager))
            ShowBonusLine(
                HostView.ObjManager2,
                HostView.TmpManagerNum2,
                staff.Where(each => each.Key != FirstManager).Sum(each => each.Value)
            );
    }

    /// <summary>
    /// The rate is a fraction of the building's rent, and the result is rounded up: 110 at 0.25 is
    /// 27.5 and shows as 28. Lines are rounded one by one, so they need not add up to the rent
    /// paid.
    /// </summary>
    private void ShowBonusLine(SceneObject line, Label amount, float rate)
    {
        line.Active = true;
        amount.Text = "+" + Figures.Decimal(MathF.Ceiling(BuildingRent * rate));
    }

    private void OnDisplayTips(uint sourceId)
    {
        if (sourceId != BagController.GetStarSourceId())
            return;
        HostView.helpInfoDesc.Text = LanguageUtility.ToWords(Texts.StarHelp);
        HostView.helpInfo_reputation.Active = true;
    }
}
