namespace Zarvel.Game;

/// <summary>The collection book: every company and every member of the shop staff, and which of them the player has.</summary>
public sealed partial class CollectionController : Controller
{
    private static readonly Color ChosenTabInk = Color.Hex("#845423");
    private static readonly Color OtherTabInk = Color.Hex("#fcfff0");

    private readonly LazyView<UICollectionView> _uICollectionView;

    public CollectionController() => _uICollectionView = new(eVIEW_ID.COLLECTION_VIEW, _ => BindControls());

    private UICollectionView Book => _uICollectionView.View!;

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _uICollectionView.Open(_ => Show());
    }

    public override void OnExited()
    {
        base.OnExited();
        _uICollectionView.Close();
    }

    private static void BindPage(EventAdaptor tab, Toggle toggle, Label caption, SceneObject page, EventAdaptor quit)
    {
        tab.onPointerClick += (_, _) => toggle.IsOn = true;
        toggle.Changed += ShowPage;
        ShowPage(toggle.IsOn);
        quit.OnTap(() => ControllerManager.ExitSystem(SystemEntry.Collection), Sounds.PanelClose);

        void ShowPage(bool on) => (page.Active, caption.Color) = (on, on ? ChosenTabInk : OtherTabInk);
    }

    private static void Fill(ScrollRectEx list, int count, string template, Vector2 size, Action<int, SceneObject> fill)
    {
        list.SetItemCountFunc(() => count);
        list.SetItemNameFunc(_ => template);
        list.SetItemSizeFunc(_ => size);
        list.SetUpdateFunc(fill);
        list.UpdateData(recalculate: true);
    }

    private static void ShowShare(Slider bar, Label figures, int owned, int all) =>
        (bar.Value, figures.Text) = ((float)owned / all, $"{owned}/{all}");

    private void BindControls()
    {
        BindPage(Book.btn_comPage, Book.tog_comPage, Book.name_comPage, Book.go_comPanel, Book.btn_comQuit);
        BindPage(Book.btn_empPage, Book.tog_empPage, Book.name_empPage, Book.go_empPanel, Book.btn_empQuit);
        Book.dl_com.Changed += RefreshComPanel;
    }

    private void Show()
    {
        // Filled at each opening, since the language may have changed.
        Book.dl_com.SetOptions(Globals.List(Globals.CollectionSortTexts).Select(LanguageUtility.ToWords));
        Book.dl_com.SetValueQuietly(ByGrade);
        Book.tog_comPage.IsOn = true;
        RefreshComPanel(ByGrade);
        RefreshEmpPanel();
        UIManager.UnlockInput();
    }
}
