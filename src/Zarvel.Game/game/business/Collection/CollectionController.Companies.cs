namespace Zarvel.Game;

public sealed partial class CollectionController
{
    public const string CompanyTemplate = "companyItem";
    public static readonly Vector2 CompanyItemSize = new(162, 202);

    private const int ByGrade = 0;
    private const float UnknownAlpha = 0.6f;

    private List<tCompany> _sortComList = [];

    private static CompanyModel Companies => GamePlayer.MainPlayer.GetModel<CompanyModel>();

    private static IEnumerable<tCompany> SortCompanyList(int option)
    {
        var all = Table<tCompany>.TableValues;
        if (option == ByGrade)
            return all.OrderBy(row => row.company_quality);
        return Companies.CompanyData.ListUnLockCompany.Count == 0
            ? all
            : all.OrderByDescending(row => Companies.IsCompanyUnlock(row.id)).ThenBy(row => row.company_quality);
    }

    private static void OpenCompany(uint id)
    {
        if (ControllerManager.SystemIsOpened(SystemEntry.CompanyInfo))
            return;
        UIManager.LockInput();
        ControllerManager.OpenSystem(SystemEntry.CompanyInfo, (int)id);
    }

    private void RefreshComPanel(int option)
    {
        _sortComList = [.. SortCompanyList(option)];
        Fill(Book.sr_comList, _sortComList.Count, CompanyTemplate, CompanyItemSize, UpdateCompanyItem);
        ShowShare(Book.sld_com, Book.tx_comValue, Companies.CompanyData.ListUnLockCompany.Count, _sortComList.Count);
    }

    private void UpdateCompanyItem(int index, SceneObject root)
    {
        var (row, item) = (_sortComList[index], root.GetOrAdd<UICollectionView.CompanyItem>());
        var owned = Companies.IsCompanyUnlock(row.id);
        item.tx_name.Text = owned ? LanguageUtility.ToWords(row.company_name) : "???";
        item.img_icon.Sprite = Book.GetSprite(owned ? row.company_logo : "icon_colleciton_locked");
        item.img_quality.Sprite = Book.GetSprite($"icon_Grade{row.company_quality}");
        item.Group.Alpha = owned ? 1 : UnknownAlpha;

        item.btn_item.ClearEvent();
        item.btn_item.PenetrateTarget = Book.sr_comList.Owner;
        item.btn_item.Enabled = owned;
        item.btn_item.onPointerClick += (_, _) => OpenCompany(row.id);
    }
}
