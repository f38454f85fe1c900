/*
 * Fills one card of the shortlist with a company and decides whether the player may invite it.
 * Show leaves the look shared with other panels to CompanyLook and stores the company's Config,
 * which the shortlist's invite handler reads at the tap.
 */
namespace Zarvel.Game;

/// <summary>One company's card on the shortlist.</summary>
public sealed class CompanyItem : ViewPart
{
    public Image ImgFrame => Bind<Image>("qua_frame");
    public Image ImgBack => Bind<Image>("qua_back");
    public Image ImgBackFill => Bind<Image>("qua_back/qua_backfill");
    public Image ImgIcon => Bind<Image>("icon");
    public Label TmpName => Bind<Label>("name");
    public Image ImgGrade => Bind<Image>("name/qua_icon");
    public IReadOnlyList<SceneObject> ListLvls => Node("lvls").Children;
    public Label TmpRent => Bind<Label>("rent");
    public Label TmpRequire => Bind<Label>("require");
    public SceneObject ObjExist => Node("ObjExist");
    public EventAdaptor BtnInvite => Bind<EventAdaptor>("BtnInvite");

    /// <summary>
    /// Null until the first Show, then the company shown last.
    /// </summary>
    public tCompany Config { get; private set; } = null!;

    public void Show(View view, EnterpriseData company, bool isTaken, int desks)
    {
        Config = company.Config;
        CompanyLook.Show(view, company, ImgIcon, TmpName, ImgGrade, ListLvls, widestName: 200);
        var (strong, soft) = CompanyLook.ColoursOf(Config.company_quality);
        ImgFrame.Color = ImgBackFill.Color = strong;
        ImgBack.Color = soft;
        TmpRent.Text = CompanyLook.RentAt(company, company.Lvl);
        TmpRequire.Text = LanguageUtility.Format(Texts.NeedsDesks, Config.deskNeed);
        // Exactly one of these three shows: the taken mark, the unmet need or the invite button.
        // For a free company that needs 4 desks, 3 desks show the need and 4 show the button.
        ObjExist.Active = isTaken;
        TmpRequire.Owner.Active = !isTaken && desks < Config.deskNeed;
        BtnInvite.Owner.Active = !isTaken && desks >= Config.deskNeed;
    }
}
