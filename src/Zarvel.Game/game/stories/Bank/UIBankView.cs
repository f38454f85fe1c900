/*
 * Gives the nodes of the bank screen typed names and switches between its three pages. The
 * constants hold the shared beginnings of the paths, one for the whole screen and one for each
 * page, so a page that moves in the layout needs a change in one place. BankController writes to
 * the properties and calls SwitchPage whenever a tab is chosen. SwitchPage does not use the named
 * tabs: it walks the children of the head and panel nodes, so their order in the layout matters.
 */
namespace Zarvel.Game;

public sealed class UIBankView : View
{
    private const string Bank = "bg2";
    private const string Cash = "bg2/panel/panel_cash";
    private const string Rank = "bg2/panel/panel_rank";
    private const string Mine = "bg2/panel/panel_mine";
    private const float RestingTabAlpha = 0.5f;

    public override eVIEW_ID ViewId => eVIEW_ID.BANK_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override string[] UIAtlasNames => ["Phone"];

    public Label title => Bind<Label>(Bank + "/bottom/title");
    public EventAdaptor tabCash => Bind<EventAdaptor>(Bank + "/head/tab_cash");
    public EventAdaptor tabRank => Bind<EventAdaptor>(Bank + "/head/tab_rank");
    public EventAdaptor tabMine => Bind<EventAdaptor>(Bank + "/head/tab_mine");
    public SceneObject applyRedPoint => Node(Bank + "/head/tab_cash/notify");
    public SceneObject mineRp => Node(Bank + "/head/tab_mine/notify");
    /// <summary>
    /// Lies outside the three pages, so the clock stays in sight when the page changes.
    /// </summary>
    public Label bankTime => Bind<Label>(Bank + "/bottom/tx_time");
    public EventAdaptor btnBankQuit => Bind<EventAdaptor>(Bank + "/bottom/quitBtn");
    public SceneObject rankTipsPage => Node(Bank + "/HelpInfo_forbes");

    public UiRect bankLvlUp => Bind<UiRect>(Cash + "/top/lvlup");
    public Label nameCash => Bind<Label>(Cash + "/top/name");
    public Image iconCash => Bind<Image>(Cash + "/top/head");
    public Image cashCurrent => Bind<Image>(Cash + "/mid/cash_current");
    public Label cashNum => Bind<Label>(Cash + "/mid/num");
    public Label cashLimit => Bind<Label>(Cash + "/bottom/num1");
    public Label cashNextLvl => Bind<Label>(Cash + "/bottom/msg/num2");
    public Label starNeed => Bind<Label>(Cash + "/bottom/msg/star/lvl");
    public EventAdaptor btnApply => Bind<EventAdaptor>(Cash + "/bottom/msg/btn");
    /// <summary>
    /// Contains the next limit, the stars needed and the apply button, so hiding it hides them
    /// together. The node max beside it is shown in its place at the top level.
    /// </summary>
    public SceneObject bottomMsg => Node(Cash + "/bottom/msg");
    public SceneObject lvlMaxGO => Node(Cash + "/bottom/max");

    public Image rankIcon => Bind<Image>(Rank + "/info_player/rank/icon");
    public Label rankTmp => Bind<Label>(Rank + "/info_player/rank/other");
    public Image bossIcon => Bind<Image>(Rank + "/info_player/head");
    public Label bossName => Bind<Label>(Rank + "/info_player/name");
    public Label bossForbes => Bind<Label>(Rank + "/info_player/wealth");
    public ScrollRectEx rankScroll => Bind<ScrollRectEx>(Rank + "/RankList");
    public EventAdaptor rankTipsBtn => Bind<EventAdaptor>(Rank + "/title/index/tipsBtn");

    public Image mineIcon => Bind<Image>(Mine + "/info_player/head");
    public Label mineName => Bind<Label>(Mine + "/info_player/name");
    public Label mineForbes => Bind<Label>(Mine + "/info_player/wealth");
    public Label mineRank => Bind<Label>(Mine + "/info_player/rank");
    public Label mineHouse => Bind<Label>(Mine + "/mid/houseForbes");
    public Label mineCar => Bind<Label>(Mine + "/mid/carForbes");
    /// <summary>
    /// Contains the rival's picture and words as well as the reward button, so the button can be
    /// seen only while this panel is active.
    /// </summary>
    public SceneObject bottomPanel => Node(Mine + "/bottom");
    public Image npcIcon => Bind<Image>(Mine + "/bottom/head");
    public Label npcLog => Bind<Label>(Mine + "/bottom/log/logTxt");
    public EventAdaptor rewardBtn => Bind<EventAdaptor>(Mine + "/bottom/rewardBtn");
    public Label rewardNum => Bind<Label>(Mine + "/bottom/rewardBtn/num");
    public Label rankTips => Bind<Label>(Mine + "/bottom/rankTips");

    /// <summary>Shows a tab's page. Tabs and pages are paired by position.</summary>
    public void SwitchPage(EventAdaptor chosen)
    {
        // The first child of head goes with the first child of panel, the second with the second,
        // and so on. A tab added in one place needs its page at the same position in the other.
        // Zip stops at the shorter side, so a child without a partner is left alone.
        foreach (var (tab, page) in Node(Bank + "/head").Children.Zip(Node(Bank + "/panel").Children))
        {
            // The children are scene objects, so the chosen tab is compared by its Owner and not
            // by the adaptor itself.
            page.Active = tab == chosen.Owner;
            tab.GetOrAdd<CanvasGroup>().Alpha = page.Active ? 1 : RestingTabAlpha;
        }
    }
}
