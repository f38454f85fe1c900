/*
 * Drives the three pages of the bank screen. Bind attaches the handlers and Fill opens the cash
 * page; from then on each tab runs its own refresh method, which calls ShowPage first for the
 * parts that the pages share. Nothing about the bank is kept in fields here: levels, ranks and
 * paid rivals are read from Phone at each refresh. The two actions, raising the level and
 * collecting stars, therefore change the data first, then redraw their page and recount the
 * badges.
 */
namespace Zarvel.Game;

/// <summary>The bank app: the cash cap and its next level, the wealth ranking, and the stars for passing rivals.</summary>
public sealed class BankController() : PhoneScreenController<UIBankView>(eVIEW_ID.BANK_VIEW)
{
    /// <summary>How far above its page the level-up banner waits.</summary>
    public const float BannerRest = 80;

    public static readonly Vector2 RowSize = new(560, 95);

    private const float BannerSeconds = 0.5f;
    private const string AtTop = "MAX";

    protected override Label ClockLabel => View.bankTime;

    protected override float ClockPeriod => 1;

    private static string BossName => GamePlayer.MainPlayer.PlayerData.BaseData.BossName;

    /// <summary>
    /// Worked out again at each read, so code that is about to mark rivals as paid must take a copy
    /// first.
    /// </summary>
    private static uint RewardNum => Phone.GetRewardNum(Phone.GetRank());

    protected override void Bind(UIBankView view)
    {
        base.Bind(view);
        view.btnBankQuit.OnTap(() => ControllerManager.ExitSystem(SystemEntry.Bank));
        view.tabCash.OnTap(RefreshBank);
        view.tabRank.OnTap(RefreshRank);
        view.tabMine.OnTap(RefreshMine);
        view.btnApply.OnTap(BankLvlUp);
        // Uses the raw click and not OnTap, because the place of the press is passed on to
        // AddItem.
        view.rewardBtn.onPointerClick += (_, press) => GetRankReward(press.Position);
        view.rankTipsBtn.ShowWhileHeld(view.rankTipsPage);
        // The list calls these functions when it needs them, so they read the ranking of that
        // moment and RefreshRank has only to call UpdateData.
        view.rankScroll.SetItemCountFunc(() => Phone.GetRankList().Count);
        view.rankScroll.SetItemNameFunc(_ => "item");
        view.rankScroll.SetItemSizeFunc(_ => RowSize);
        view.rankScroll.SetUpdateFunc((index, item) => UpdateItem(index, item.GetOrAdd<RankRow>()));
    }

    protected override void Fill(int startupParam)
    {
        // A slide left over from an earlier level-up would go on moving the banner after it is put
        // back.
        View.bankLvlUp.Owner.KillTweens();
        View.bankLvlUp.AnchoredPosition = new Vector2(0, BannerRest);
        RefreshBank();
    }

    private void ShowPage(EventAdaptor tab, int title, Image avatar)
    {
        View.SwitchPage(tab);
        View.title.Text = LanguageUtility.ToWords(title);
        avatar.Sprite = View.GetSprite(Phone.PlayerAvatar);
        // Both red points sit on the tabs, which stay in sight on all three pages, so they are set
        // whichever page is opened.
        View.applyRedPoint.Active = Phone.CanRaiseBankLevel;
        View.mineRp.Active = RewardNum > 0;
    }

    private void RefreshBank()
    {
        ShowPage(View.tabCash, Texts.BankCashTitle, View.iconCash);
        var (cash, limit) = (BagController.GetCashNum(), Table<tWealthLimit>.Get(Phone.Data.bankLv).wealth_limit);
        View.nameCash.Text = BossName;
        (View.cashNum.Text, View.cashLimit.Text) = ($"{cash:N0}", $"{limit:N0}");
        // Cash of 150 under a limit of 200 fills 0.75 of the bar, and cash above the limit stops
        // at 1. The cast keeps the division from dropping the fraction.
        View.cashCurrent.FillAmount = Math.Min(1, (float)cash / limit);

        // Without a next level the panel with the price and the button gives way to the one for
        // the top level.
        var next = Phone.NextBankLevel;
        (View.bottomMsg.Active, View.lvlMaxGO.Active) = (next != null, next == null);
        View.cashNextLvl.Text = next == null ? AtTop : $"{next.wealth_limit:N0}";
        View.starNeed.Text = next == null ? AtTop : $"{next.fame}";
        View.btnApply.SetUsable(Phone.CanRaiseBankLevel);
    }

    private void BankLvlUp()
    {
        View.bankLvlUp.AnchorYTo(0, BannerSeconds);
        // The level has to rise before the next two calls, since both read bankLv: one for the new
        // cash limit, the other for the figures on the page.
        Phone.Data.SetBankLvl();
        GamePlayer.MainPlayer.GetModel<BagModel>().SetCashLimit(Phone.Data.bankLv);
        RefreshBank();
        RecountBadges();
    }

    private void RefreshRank()
    {
        ShowPage(View.tabRank, Texts.BankRankTitle, View.bossIcon);
        View.bossName.Text = BossName;
        View.bossForbes.Text = Figures.Shown(BagController.GetForbesNum());
        // Ranks count from zero, so rank 0 is shown as 1.
        View.rankTmp.Text = $"{Phone.GetRank() + 1}";
        View.rankScroll.UpdateData();
    }

    private void UpdateItem(int index, RankRow row)
    {
        var entry = Phone.GetRankList()[index];
        // Set for both outcomes, so that a row which showed the player before loses its highlight
        // when it is filled with somebody else.
        row.Highlight.Enabled = index == Phone.GetRank();
        (row.Place.Text, row.Person.Text, row.Wealth.Text) = ($"{index + 1}", entry.name, Figures.Shown(entry.value));
        row.Head.Sprite = View.GetSprite(entry.avatar);
    }

    private void RefreshMine()
    {
        ShowPage(View.tabMine, Texts.BankMineTitle, View.mineIcon);
        View.mineName.Text = LanguageUtility.Format(Texts.BankMineName, BossName);
        View.mineForbes.Text = Figures.Shown(BagController.GetForbesNum());
        View.mineRank.Text = $"{Phone.GetRank() + 1}";
        View.mineHouse.Text = Figures.Shown(GreatBuildingController.GetAllHouseForbes());
        View.mineCar.Text = Figures.Shown(GreatBuildingController.GetAllCarForbes());
        View.rewardNum.Text = Figures.Shown(RewardNum);
        View.rewardBtn.Owner.Active = RewardNum > 0;

        // The passed rival is the entry just below the player: at rank 3 it is index 4. At the end
        // of the list there is none, and an entry without a config has no words to say. In both
        // cases the whole bottom panel is hidden, and the reward button inside it too.
        var passed = Phone.GetRankList().ElementAtOrDefault(Phone.GetRank() + 1);
        View.bottomPanel.Active = passed?.config != null;
        if (passed?.config is not { } rival)
            return;
        View.rankTips.Text = LanguageUtility.Format(Texts.BankRivalPassed, passed.name);
        View.npcIcon.Sprite = View.GetSprite(passed.avatar);
        View.npcLog.Text = LanguageUtility.ToWords(rival.dialog);
    }

    private void GetRankReward(Vector2 pressedAt)
    {
        // Read before the loop, because marking the rivals as paid can change what RewardNum
        // gives.
        var stars = RewardNum;
        foreach (var rival in Phone.GetUnpaidRivals(Phone.GetRank()))
            Phone.AddRankReward(rival.id);
        BagController.AddItem(EAddWay.Task, BagController.GetStarSourceId(), stars, showAni: true, pressedAt.WithZ(0));
        RefreshMine();
        RecountBadges();
    }
}
