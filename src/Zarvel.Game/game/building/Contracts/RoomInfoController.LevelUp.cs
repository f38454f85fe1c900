/*
 * Presents a company's new level when CompanyUpEvent arrives: the view opens through _levelUp and
 * is filled from the company's data. Closing it sends the star flying before the view goes.
 */
namespace Zarvel.Game;

public sealed partial class RoomInfoController
{
    private void OnCompanyUpEvent(CompanyUpEvent e)
    {
        var company = Companies.GetCompanyData(e.id);
        _levelUp.Open(view => RefreshCompanyUpView(view, company));
    }

    // The star is in the bag already; it only flies to the counter now.
    private void BindLevelUp(UICompanyUpView view) =>
        view.BtnClose.onPointerClick += (_, pointer) =>
        {
            // Source and start are set before Emit, so the star sets out from the point that was
            // tapped.
            var flight = EventCollection.DisplayFlyIconEvent;
            (flight.sourceId, flight.startPos) = (BagController.GetStarSourceId(), new Vector3(pointer.Position, 0));
            EventEmitter.Emit(flight);
            AudioT.PlayGeneralAudio(Sounds.PanelClose);
            AudioT.PlayGeneralAudio(Sounds.CompanyLevelUp);
            CloseWithBanner(_levelUp);
        };

    private static void RefreshCompanyUpView(UICompanyUpView view, EnterpriseData company)
    {
        view.TmpName.Text = LanguageUtility.ToWords(company.Config.company_name);
        view.ImgIcon.Sprite = view.GetSprite(company.Config.company_logo);
        view.TmpStarNum.Text = "1";
        // The company already has its new level here, so Lvl gives the new rent and Lvl - 1 the
        // one before it.
        view.TmpRentNum.Text = $"+{CompanyLook.RentAt(company, company.Lvl)}";
        view.TmpRentNum1.Text = $"+{CompanyLook.RentAt(company, company.Lvl - 1)}";
        CompanyLook.ShowLevels(company, view.ListLvls);
        // Pips count from 0: on reaching level 3 the pip at index 2 plays the gain clip, and the
        // others play the rest clip.
        foreach (var (i, pip) in view.ListLvls.Index())
            pip.Get<Animator>()!.Play(i == company.Lvl - 1 ? UICompanyUpView.GainClip : UICompanyUpView.RestClip);
        NativeMgr.PlayBannerAd(true);
    }
}
