/*
 * Offers companies for the selected room and lets the player invite one or deal a new list, for
 * free after a wait, or else by an advert or a share. Opening and refreshing both end in
 * DisplayCompanys, which fills the cards; RefreshShortlist clears the stored ids first. Only the
 * free refresh starts the wait anew.
 */
namespace Zarvel.Game;

public sealed partial class RoomInfoController
{
    /// <summary>
    /// Relies on the shortlist's view being there, so use it only from the opening callback or the
    /// view's own buttons.
    /// </summary>
    private UICompanysView List => _shortlist.View!;

    private static void ReportOffer(AdPlacement placement) =>
        GameAnalytics.NewBusinessEvent(GameAnalyticsEvent.show_button, GameAnalytics.ViewReason(placement.Reason));

    private void CreateCompanysView() =>
        _shortlist.Open(view =>
        {
            ReportOffer(AdPlacement.RefreshCompanies);
            view.ObjHelp.Active = view.BtnShare.Owner.Active = false;
            DisplayCompanys();
        });

    private void BindShortlist(UICompanysView view)
    {
        view.BtnHelp.ShowWhileHeld(view.ObjHelp);
        OnceDealt(view.BtnClose, HideCompanysView);
        OnceDealt(view.BtnFree, RefreshForFree);
        OnceDealt(
            view.BtnAd,
            () => ShareFallback.PlayRewardAd(AdPlacement.RefreshCompanies, view.BtnShare, RefreshShortlist)
        );
        view.BtnShare.OnTap(() => ShareFallback.Share(view.BtnShare, RefreshShortlist));
        // Config is read at the tap, not here, so a card filled anew invites the company it shows
        // by then.
        foreach (var card in view.ListItem)
            card.BtnInvite.OnTap(() => OnItemInvite(card.Config));

        // Taps are dropped, without a sound, while the view's animation runs, so a refresh or a
        // close cannot cut into it.
        void OnceDealt(EventAdaptor button, Action action) =>
            button.onPointerClick += (_, _) =>
            {
                if (view.IsAnimation)
                    return;
                AudioT.PlayGeneralAudio(Sounds.ButtonPress);
                action();
            };
    }

    private void DisplayCompanys()
    {
        // No stored ids means a fresh deal, and only that plays the clip. The check has to come
        // before the ids are fetched below.
        if (Companies.GetRefreshCompanyIds().Count == 0)
            List.Animation.Play(UICompanysView.DealClip);
        RefreshCompanyViewBtn();

        var ids = Shortlist.GetCompanysId(Companies, Rooms.FloorData.BuildingId);
        var desks = RoomController.GetFurnitureNum(Floor.CurSelectRoomName, Globals.Number(Globals.DeskKind), 1);
        foreach (var (i, card) in List.ListItem.Index())
        {
            // Cards beyond the number of ids are hidden; with 2 ids, those from index 2 on.
            card.Owner.Active = i < ids.Count;
            if (i < ids.Count)
                card.Show(
                    List,
                    Companies.GetCompanyData((uint)ids[i]),
                    Companies.CompanyHasInvite((uint)ids[i]),
                    desks
                );
        }
    }

    private void RefreshCompanyViewBtn()
    {
        var (data, now) = (Player.PlayerData.BaseData, DateTimeExtensions.NowSeconds());
        // A time of 0 or less becomes now, which makes the wait 0 and the refresh free at once.
        if (data.FreeRefreshCompanysTime <= 0)
            data.SetFreeRefreshCompanysTime(now);
        var wait = data.FreeRefreshCompanysTime - now;
        List.BtnFree.Owner.Active = wait <= 0;
        List.BtnAd.Owner.Active = wait > 0;
        NativeExtension.ShowAdvertIcon(List.BtnAd.Owner.Find("Icon"));
        if (wait > 0)
            List.TmpTime.Text = Figures.Left(wait);
    }

    private void RefreshForFree()
    {
        // With a wait of 600, a refresh at second 1000 makes the next one free at 1600. The time
        // is stored before RefreshShortlist, which redraws the buttons from it.
        var next = DateTimeExtensions.NowSeconds() + Globals.Number(Globals.FreeRefreshSeconds);
        Player.PlayerData.BaseData.SetFreeRefreshCompanysTime(next);
        RefreshShortlist();
    }

    private void RefreshShortlist()
    {
        Companies.ClearRefreshConpanyIds();
        DisplayCompanys();
    }

    // Opened from a renewal, the list has no room panel behind it to go back to.
    private void HideCompanysView()
    {
        if (_panel.IsOpen)
            _shortlist.Close();
        else
            Exit();
    }
}
