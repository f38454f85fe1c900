/*
 * Takes a company from an invitation to a signed contract for the selected room. OnItemInvite
 * stores the company in _candidate and opens the panel, Display_Contract_View fills in the terms,
 * and the buttons wired by BindContract lead to ContractConfirm, by way of a cash payment or a
 * free signing. ContractConfirm settles the company, and a short tick then hides the panel.
 * _candidate must be set before the panel opens, since later steps read it without a check.
 */
namespace Zarvel.Game;

public sealed partial class RoomInfoController
{
    private const int SecondsPerHour = 3600;
    /// <summary>
    /// How long the signed contract stays on show before the tick hides it, in seconds.
    /// </summary>
    private const float StampSeconds = 1.5f;

    private tCompany _candidate = null!;
    /// <summary>
    /// The pending automatic close. It is cancelled on a new invitation and on hiding, so an old
    /// tick cannot close a panel opened later.
    /// </summary>
    private TimeTickInfo? _stampTick;

    /// <summary>
    /// The banner goes only when Close reports true.
    /// </summary>
    private static void CloseWithBanner<T>(LazyView<T> view)
        where T : View
    {
        if (view.Close())
            NativeMgr.PlayBannerAd(false);
    }

    private static void ShowMoveInCost(EventAdaptor button, Label price, tCompany company)
    {
        price.Text = BagController.SeparateNumberWithComma((uint)company.movein_cost);
        button.SetAffordable(price, BagController.GetCashNum() >= company.movein_cost);
    }

    private static bool PayMoveInCost(EPurchaseWay way, tCompany company) =>
        BagController.TryPurchase(way, BagController.GetCashSourceId(), (uint)company.movein_cost);

    /// <summary>
    /// With isAngry false this withdraws a pending warning instead of posting one.
    /// </summary>
    private static void SetAngryWarning(bool isAngry, uint companyId, string roomName) =>
        Player.GetModel<DialogModel>().SecretaryReceiveMessage(SecretaryMsgType.Angry, isAngry, companyId, roomName);

    private void OnItemInvite(tCompany company)
    {
        _candidate = company;
        Cancel(ref _stampTick);
        _contract.Open(Display_Contract_View);
    }

    private void BindContract(UIContractView view)
    {
        view.BtnClose.OnTap(HideContractView, Sounds.PanelClose);
        view.BtnAd.OnTap(() => ShareFallback.PlayRewardAd(AdPlacement.SignCompany, view.BtnShare, SignForFree));
        view.BtnShare.OnTap(() => ShareFallback.Share(view.BtnShare, SignForFree));
        view.BtnCost.OnTap(() =>
        {
            // Signing depends on the purchase going through; on false the offer stays as it was.
            if (PayMoveInCost(EPurchaseWay.Contract, _candidate))
                ContractConfirm(paidCash: true);
        });

        void SignForFree() => ContractConfirm(paidCash: false);
    }

    private void Display_Contract_View(UIContractView view)
    {
        ReportOffer(AdPlacement.SignCompany);
        var company = Companies.GetCompanyData(_candidate.id);
        var rent = Enhanced(Floor.GetFurRent(Floor.CurSelectRoomName) + CompanyLook.BaseRent(company, company.Lvl));
        // Dividing as double keeps part hours: a stayTime of 5400 gives 1.5, shown to one decimal.
        var hours = (double)_candidate.stayTime / SecondsPerHour;

        CompanyLook.Show(view, company, view.ImgIcon, view.TmpName, view.ImgGrade, view.ListLvls);
        view.TmpRent.Text = LanguageUtility.Format(Texts.ContractRent, Figures.Amount(rent));
        view.TmpGrowth.Text = LanguageUtility.ToWords(Texts.ContractGrowth);
        view.TmpStay.Text = LanguageUtility.Format(Texts.ContractStay, Figures.Hours(Math.Round(hours, 1)));
        ShowMoveInCost(view.BtnCost, view.TmpCost, _candidate);
        // Undoes what an earlier signing left on the panel: the done mark showing and the buttons
        // hidden.
        ShowSigned(view, false);
        NativeMgr.PlayBannerAd(true);
    }

    private static void ShowSigned(UIContractView view, bool isSigned)
    {
        view.ObjDone.Active = isSigned;
        view.BtnAd.Owner.Active = view.BtnCost.Owner.Active = !isSigned;
        NativeExtension.ShowAdvertIcon(view.BtnAd.Owner.Find("Icon"));
        view.BtnShare.Owner.Active = false;
    }

    private void ContractConfirm(bool paidCash)
    {
        // Read once, so that the settlement and the warning name the same room.
        var roomName = Floor.CurSelectRoomName;
        ShowSigned(_contract.View!, true);
        AudioT.PlayGeneralAudio(Sounds.ContractStamp);
        Companies.NotifyCompanySettle(roomName, _candidate.id);
        ReportSigning(_candidate, paidCash);
        if (_panel.IsOpen)
        {
            RefreshRoomEarn();
            DisplayCompanyState();
        }
        // Satisfaction is read after the settlement, so the warning reflects the company as a
        // tenant.
        SetAngryWarning(!Companies.GetCompanyData(_candidate.id).IsSatisfy, _candidate.id, roomName);
        _stampTick = TimerMgr.StartTimeTick(StampSeconds, _ => HideContractView());
        HideCompanysView();
    }

    private void HideContractView()
    {
        // The player may close the panel before the tick fires.
        Cancel(ref _stampTick);
        CloseWithBanner(_contract);
    }

    private static void ReportSigning(tCompany company, bool paidCash)
    {
        var name = LanguageUtility.ToWords(company.company_name);
        var grade = CompanyModel.GetCompanyGradeName(company.company_quality);
        // With two dollar signs only double braces insert values, so single ones are literal JSON.
        // cost_money holds the move-in cost even for a free signing; int_type tells the two apart.
        GameAnalytics.NewBusinessEvent(
            "com_introduction",
            $$"""{"com_id":{{company.id}},"com_name":"{{name}}","com_grade":"{{grade}}","int_type":"{{(paidCash ? "cash" : "reward")}}","cost_money":{{company.movein_cost}}}"""
        );
    }
}
