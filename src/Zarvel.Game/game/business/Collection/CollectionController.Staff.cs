using static Zarvel.Game.EnumDefine;

namespace Zarvel.Game;

public sealed partial class CollectionController
{
    public const string StaffTemplate = "employeeItem";
    public static readonly Vector2 StaffItemSize = new(630, 216);

    private List<tShopEmployee> _sortEmpList = [];

    private static HashSet<uint> Hired =>
        GamePlayer.MainPlayer.GetModel<ShopEmployeeModel>().ShopEmployeeData.employees;

    public static int GetBuffLangID(ValueProperty bonus) =>
        bonus switch
        {
            ValueProperty.MoneyEnhance => Texts.StaffBonusIncome,
            ValueProperty.OfflineLimit => Texts.StaffBonusOffline,
            ValueProperty.MoodImprove => Texts.StaffBonusMood,
            _ => 0,
        };

    private static IEnumerable<tShopEmployee> SortEmployeeList() =>
        Table<tShopEmployee>
            .TableValues.OrderByDescending(row => Hired.Contains(row.id))
            .ThenBy(row => row.propertyType);

    private void RefreshEmpPanel()
    {
        _sortEmpList = [.. SortEmployeeList()];
        Fill(Book.sr_empList, _sortEmpList.Count, StaffTemplate, StaffItemSize, UpdateEmployeeItem);
        ShowShare(Book.sld_emp, Book.tx_empValue, Hired.Count, _sortEmpList.Count);
    }

    private void UpdateEmployeeItem(int index, SceneObject root)
    {
        var (row, item) = (_sortEmpList[index], root.GetOrAdd<UICollectionView.EmployeeItem>());
        item.tx_name.Text = LanguageUtility.ToWords(row.name);
        item.tx_desc.Text = LanguageUtility.ToWords(row.desc);
        item.img_icon.Sprite = Book.GetSprite(row.icon);
        item.tx_income.Text = Figures.Bonus(row.propertyNum, row.propertyType);
        item.BonusName.Text = LanguageUtility.ToWords(GetBuffLangID(row.propertyType));
        item.BonusIcon.Sprite = Book.GetSprite(row.propertyType.ToString());
        item.go_locked.Active = !Hired.Contains(row.id);
    }
}
