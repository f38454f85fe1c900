/*
 * Fills the card of a company from its table row and its saved progress. The startup parameter is
 * the company id, which OnStartup passes into the callback that opens the view. BindControls sizes
 * the view for the largest rows in the table, so ShowInfo can serve any company by hiding what it
 * doesn't need. The tag colours and texts are static, so they can be used without an open card.
 */
namespace Zarvel.Game;

/// <summary>Shows the card of the company whose id it is opened with.</summary>
public sealed class CompanyInfoController : Controller
{
    /// <summary>
    /// Labels count from 1, so label 1 has the text 2176.
    /// </summary>
    private const int TextBeforeFirstTag = 2175;

    private static readonly string[] _companyTag =
    [
        "#8263e2",
        "#d92437",
        "#00d6b4",
        "#df8e01",
        "#d74d80",
        "#7d90dd",
        "#565752",
        "#6fba22",
        "#3a5a80",
        "#de664b",
        "#dd4601",
    ];

    private readonly LazyView<UICompanyInfoView> _uICompanyInfoView = new(eVIEW_ID.COMPANYINFO_VIEW, BindControls);

    public static int TagCount => _companyTag.Length;

    public static uint GetTagLangID(int label) => (uint)(TextBeforeFirstTag + label);

    /// <summary>
    /// Counts from 0, unlike GetTagLangID: label 3 takes index 2, which is #00d6b4. An index
    /// outside the array throws.
    /// </summary>
    public static Color GetTagColor(int index) => Color.Hex(_companyTag[index]);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _uICompanyInfoView.Open(view => ShowInfo(view, (uint)startupParam));
    }

    public override void OnExited()
    {
        base.OnExited();
        _uICompanyInfoView.Close();
    }

    private static void BindControls(UICompanyInfoView view)
    {
        var all = Table<tCompany>.TableValues;
        view.BuildItems(all.Max(row => row.expMax.Length), all.Max(row => row.company_label.Length));
        view.btn_quit.onPointerClick += (_, _) => ControllerManager.ExitSystem(SystemEntry.CompanyInfo);
    }

    private static void ShowInfo(UICompanyInfoView view, uint companyId)
    {
        var companies = GamePlayer.MainPlayer.GetModel<CompanyModel>();
        var company = companies.GetCompanyData(companyId);
        var (row, progress) = (company.Config, companies.GetCompanyExpProgress(company));

        view.img_icon.Sprite = view.GetSprite(row.company_logo);
        view.go_invited.Active = companies.IsCompanyInContract(companyId);
        view.tx_name.Text = LanguageUtility.ToWords(row.company_name);
        view.img_quality.Sprite = view.GetSprite($"icon_Grade{row.company_quality}");
        view.sld_prog.Value = progress;
        view.tx_pro.Text = CompanyLook.Percent(progress);
        view.tx_desc.Text = LanguageUtility.ToWords(row.company_desc);
        // With 5 levels and Lvl 2, the first five stars are visible and two of them are lit.
        foreach (var (i, star) in view.lvlItems.Index())
            (star.Owner.Active, star.on.Active) = (i < row.expMax.Length, i < company.Lvl);
        ShowTags(view, row.company_label);
        UIManager.UnlockInput();
    }

    private static void ShowTags(UICompanyInfoView view, int[] labels)
    {
        foreach (var (i, tag) in view.tagItems.Index())
        {
            // Tested before labels[i] is read, as the view may hold more tags than the company has
            // labels.
            tag.Owner.Active = i < labels.Length;
            if (tag.Owner.Active)
                (tag.img_tag.Color, tag.tx_name.lang) = (GetTagColor(labels[i] - 1), GetTagLangID(labels[i]));
        }
    }
}
