/*
 * Builds one tab button for each row of tShopTag and switches the frame list between them.
 * _tabIndex is the zero-based position of the selected row; CurTag, the buttons and the red dots
 * all rely on that same order. A click goes to DoTabTo, which resizes the two tabs, clears the
 * running animations and rebuilds the frames.
 */
namespace Zarvel.Game;

public sealed partial class ShopController
{
    /// <summary>
    /// Positions in TabList, and so in the table: moving a row there means changing these too.
    /// </summary>
    private const int DiamondTab = 1;
    private const int PetTab = 2;
    private const float TabShrinkSeconds = 0.3f;
    private const float TabGrowSeconds = 0.5f;
    private static readonly Vector2 TabSize = new(122, 48);
    private static readonly Vector2 SelectedTabSize = new(122, 56);

    private int _tabIndex;

    private tShopTag CurTag => Table<tShopTag>.At(_tabIndex)!;

    private void InitIndexButtons()
    {
        foreach (var (index, row) in Table<tShopTag>.TableValues.Index())
        {
            var tab = OfferUi.ShowChild(_shopView.IndexPanelRoot, index);
            tab.Name = PriceText.Plain(index);
            tab.FindByType<Label>("name")!.Text = LanguageUtility.ToWords(row.tab_name);
            GameKits.SetCommonImg($"common_tab{index}", tab.Get<Image>()!);
            tab.Get<EventAdaptor>()!.SetClick(() => DoTabTo(index));
            _shopView.TabList.Add(tab.FindByType<Image>("RedPoint")!);
        }
    }

    private void DoTabTo(int index)
    {
        // Back to the top first: the list fills the old tab's frames on its way.
        _shopView.FrameScrollRect.ScrollTo(0);
        // The old tab shrinks while _tabIndex still names it. A click on the current tab shrinks
        // and then grows the same one, and it ends up selected.
        TabSelect(_tabIndex, isLast: true);
        _tabIndex = index;
        TabSelect(index, isLast: false);

        // The frames are made anew, and must not take the animations with them.
        StopCarousel();
        _animations.ParkAll();
        _animations.Backgrounds.Images.Clear();
        _shopView.FrameScrollRect.UpdateData(recalculate: true);
        RefreshTabRD();
    }

    private void TabSelect(int index, bool isLast)
    {
        var tab = _shopView.IndexPanelRoot.Children[index];
        tab.Find("select")!.Active = !isLast;
        // Without this, quick clicks would leave two tweens resizing one tab.
        tab.KillTweens();
        if (isLast)
            tab.Rect.SizeTo(TabSize, TabShrinkSeconds);
        else
            tab.Rect.SizeTo(SelectedTabSize, TabGrowSeconds).Eased(Ease.OutBack);
    }

    private void RefreshTabRD()
    {
        _shopView.TabList[DiamondTab].Owner.Active = Shop.GetShopRedDot() > 0;
        _shopView.TabList[PetTab].Owner.Active = SecondsToFreeSnack <= 0;
    }
}
