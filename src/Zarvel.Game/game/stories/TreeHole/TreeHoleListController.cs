/*
 * Shows the endings the player has reached as a scrolling list, and a panel with the letter and
 * reward of the one tapped. Opening the view fills _rows from the Model, and the scroll callbacks
 * set up in Bind draw from that field. While the list is open, a ticker moves endings whose time
 * has come out of the waiting state. Claiming marks the ending in the Model, grants the reward and
 * then rebuilds the list.
 */
namespace Zarvel.Game;

/// <summary>The endings that were reached. Each arrives as a letter some time after its story, with a present.</summary>
public sealed class TreeHoleListController : Controller
{
    public static readonly Vector2 RowSize = new(620, 132);

    private readonly LazyView<UITreeHoleListView> _list;
    private List<TreeHoleEndInfo> _rows = [];
    private TimeTickInfo? _ticker;

    public TreeHoleListController() => _list = new(eVIEW_ID.TREEHOLELIST_VIEW, Bind);

    private static TreeHoldModel Model => GamePlayer.MainPlayer.GetModel<TreeHoldModel>();

    /// <summary>
    /// Only read once _list has opened its view: in the open callback, in the ticker started there
    /// and in the handlers bound to the view.
    /// </summary>
    private UITreeHoleListView View => _list.View!;

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _list.Open(_ =>
        {
            UIManager.UnlockInput();
            InitTreeHoleList();
            // InitTreeHoleList has just filled _rows, so an empty list starts no ticker. The ??=
            // keeps a ticker that already runs from being doubled.
            if (_rows.Count > 0)
                _ticker ??= TimerMgr.StartTimeTick(0, _ => CountDown(), _ => CountDown(), null, int.MaxValue, 1);
        });
    }

    public override void OnExited()
    {
        base.OnExited();
        if (_ticker != null)
            TimerMgr.CancelTicker(_ticker.TickId);
        // Cleared so that the ??= in OnStartup starts a new ticker next time.
        _ticker = null;
        _list.Close();
    }

    private static GroupAwardInfo RewardOf(uint endingId) =>
        GamePlayer.MainPlayer.GetModel<HostModel>().GetGroupAwardInfo(Table<tTreeholeEnding>.Get(endingId).rewardType);

    private void Bind(UITreeHoleListView view)
    {
        view.RewardTemplate.Owner.Active = false;
        view.btn_quit.OnTap(() => ControllerManager.ExitSystem(SystemEntry.TreeHoleList), Sounds.PanelClose);
        view.btnClose.OnTap(() => view.endingPanel.Active = false, Sounds.PanelClose);
        // The callbacks read the _rows field when they run, so they see the new list that
        // RefreshRows assigns.
        view.scrollect_treehole.SetItemCountFunc(() => _rows.Count);
        view.scrollect_treehole.SetItemNameFunc(_ => "item");
        view.scrollect_treehole.SetItemSizeFunc(_ => RowSize);
        view.scrollect_treehole.SetUpdateFunc((index, item) => ShowRow(item.GetOrAdd<EndingRow>(), _rows[index]));
    }

    private void InitTreeHoleList()
    {
        View.endingPanel.Active = false;
        RefreshRows();
    }

    private void RefreshRows()
    {
        // Endings without a table row are dropped, because the panel and RewardOf look their id up
        // there. The sort is stable: endings of equal state keep the Model's order.
        _rows =
        [
            .. Model
                .Endings.Where(ending => Table<tTreeholeEnding>.ContainsID(ending.id))
                .OrderBy(ending => ending.State),
        ];
        View.scrollect_treehole.UpdateData(recalculate: true);
    }

    private void ShowRow(EndingRow row, TreeHoleEndInfo ending)
    {
        row.Show(ending, View);
        // The click is set on each update, null included, so a row object used before does not
        // keep the handler of another ending.
        row.Button.SetClick(ending.State == EndingState.Waiting ? null : () => OpenEndingPanel(ending));
    }

    private void CountDown()
    {
        // Taken before award times are zeroed, so the tick on which the last letter falls due
        // still refreshes the list. With awardTime 1000, the tick at second 1000 sets it to 0, and
        // an unclaimed ending becomes Claimable.
        var waiting = _rows.FindAll(ending => ending.State == EndingState.Waiting);
        foreach (var ending in waiting.Where(ending => ending.awardTime <= DateTimeExtensions.NowSeconds()))
            Model.SetEndInfoAwardTime(ending.id, 0);
        if (waiting.Count > 0)
            RefreshRows();
    }

    private void OpenEndingPanel(TreeHoleEndInfo ending)
    {
        AudioT.PlayGeneralAudio(Sounds.ButtonPress);
        var letter = Table<tTreeholeEnding>.Get(ending.id);
        View.endingTitle.Text = LanguageUtility.ToWords(letter.eventTitle);
        View.endingDesc.Text = LanguageUtility.ToWords(letter.eventEndingReply);
        View.endingReply.Text = LanguageUtility.ToWords(letter.eventEndingDec);
        View.charIcon.Sprite = View.GetSprite(letter.characterImage);
        ShowRewards(RewardOf(ending.id));
        // Claimed letters can still be opened and read, but without the button.
        View.btnGet.Owner.Active = ending.State == EndingState.Claimable;
        View.btnGet.SetClick(() => Claim(ending.id));
        View.endingPanel.Active = true;
    }

    private void ShowRewards(GroupAwardInfo reward)
    {
        // The view keeps its cells between openings, so those of the previous letter must go
        // first.
        View.rewardItems.ForEach(cell => cell.Owner.Destroy());
        View.rewardItems.Clear();
        foreach (var (item, amount) in reward.DicItemNum)
            View.RewardTemplate.CopyInto(View.rewardItems)
                .SetItemInfo(View.GetSprite(Table<tItem>.Get(item).icon), Figures.Amount(amount));
    }

    private void Claim(uint endingId)
    {
        AudioT.PlayGeneralAudio(Sounds.ButtonPress);
        View.btnGet.Enabled = false;
        Model.SetEndInfoAward(endingId, claimed: true);
        RewardOf(endingId).GrantAndReveal(EAddWay.TreeHole, afterReveal: InitTreeHoleList);
    }
}
