/*
 * Renewal runs in a view of its own and works on the selected room: it charges the move-in cost,
 * or dismisses the tenant and opens the shortlist. Cancellation is an offer inside the room panel
 * and works on the panel's Room. Both ways of losing a tenant go through Dismiss.
 */
namespace Zarvel.Game;

// The two ends of a contract: it runs out, or the player cancels it.
public sealed partial class RoomInfoController
{
    private static void Dismiss(RoomData room)
    {
        // Read first, so that both calls below name the same company whatever the quit does to the
        // room's data.
        var companyId = room.CompanyId;
        Companies.NotifyCompanyQuit(room.RoomName, companyId);
        SetAngryWarning(false, companyId, room.RoomName);
    }

    private void BindRenewal(UIReContractView view)
    {
        view.BtnClose.OnTap(Exit, Sounds.PanelClose);
        view.BtnCost.OnTap(Renew);
        view.BtnReInvite.OnTap(() =>
        {
            // The tenant is dismissed at this tap, not once a successor is invited; closing the
            // shortlist without a choice does not undo it.
            Dismiss(Rooms.GetSelectedRoom()!);
            CloseWithBanner(_renewal);
            CreateCompanysView();
        });
    }

    private static void Display_ReContract_View(UIReContractView view, RoomData room)
    {
        var tenant = Companies.GetCompanyData(room.CompanyId);
        var progress = Companies.GetCompanyExpProgress(tenant);
        // At the top level Lvl + 1 may lie past the rent table. BaseRent clamps the index, so with
        // five rents levels 5 and 6 both read the last one, at index 4.
        var (rent, nextRent) = (CompanyLook.RentAt(tenant, tenant.Lvl), CompanyLook.RentAt(tenant, tenant.Lvl + 1));

        CompanyLook.Show(view, tenant, view.ImgIcon, view.TmpName, view.ImgGrade, view.ListLvls);
        view.Slider.Value = tenant.IsMaxLvl ? 1 : progress;
        view.TmpPro.Text = CompanyLook.Percent(progress);
        view.ObjMaxTip.Active = tenant.IsMaxLvl;
        view.TmpDes.Text = LanguageUtility.Format(
            tenant.IsMaxLvl ? Texts.RenewTopRent : Texts.RenewRent,
            rent,
            nextRent
        );
        ShowMoveInCost(view.BtnCost, view.TmpCost, tenant.Config);
        NativeMgr.PlayBannerAd(true);
    }

    private static void Renew()
    {
        var room = Rooms.GetSelectedRoom()!;
        // If the cost is not paid, nothing is renewed and the view stays open for another choice.
        if (!PayMoveInCost(EPurchaseWay.ReContract, Table<tCompany>.Get(room.CompanyId)))
            return;
        Companies.NotifyCompanyReContract(room.RoomName, room.CompanyId);
        Exit();
    }

    private void BindCancellation(UIContractCancel offer)
    {
        offer.BtnClose.OnTap(() => offer.Owner.Active = false);
        offer.BtnFree.OnTap(ContractCancel);
        offer.BtnCost.OnTap(() =>
        {
            // The price is looked up again at the tap, and the tenant goes only if the purchase
            // succeeds.
            var price = Globals.Number(Globals.CancelContractDiamonds);
            if (BagController.TryPurchase(EPurchaseWay.ContractCancel, BagController.GetDiamondSourceId(), price))
                ContractCancel();
        });
    }

    private void Display_UIContractCancel()
    {
        var offer = Panel.UIContractCancel;
        var price = Globals.Number(Globals.CancelContractDiamonds);
        offer.Owner.Active = true;
        offer.TmpTime.Text = Figures.HoursAndMinutes(Tenant.ContractTime - DateTimeExtensions.NowSeconds());
        // Only one button shows: a tenant at its top level can be dismissed for free, one below it
        // costs diamonds.
        offer.BtnFree.Owner.Active = Tenant.IsMaxLvl;
        offer.BtnCost.Owner.Active = !Tenant.IsMaxLvl;
        offer.TmpCost.Text = Figures.Amount(price);
        offer.BtnCost.SetAffordable(offer.TmpCost, BagController.GetDiamondNum() >= price);
    }

    private void ContractCancel()
    {
        // Dismissal comes before the two refreshes, so that they draw the room from the state it
        // leaves.
        Dismiss(Room);
        RefreshRoomEarn();
        DisplayCompanyState();
        Panel.UIContractCancel.Owner.Active = false;
    }
}
