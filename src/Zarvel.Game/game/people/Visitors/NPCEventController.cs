/*
 * Opens one panel for all visitor events and routes its buttons to the current Offer. OnStartup
 * gets the event id, ShowPanel picks the matching sections and builds the offer, and the buttons,
 * bound once in Bind, look that offer up when pressed. The banner advertisement is switched on
 * when the panel is shown and off again on exit.
 */
namespace Zarvel.Game;

/// <summary>The panel in which the player answers a visitor. It is opened with the id of the visitor's event.</summary>
public sealed partial class NPCEventController : Controller
{
    private const int ShopAdFreeSection = 2;

    private readonly LazyView<UINPCEventView> _panel;
    /// <summary>
    /// Null until ShowPanel has run, and replaced at each opening.
    /// </summary>
    private Offer _offer = null!;

    public NPCEventController() => _panel = new(eVIEW_ID.NPCEVENT_VIEW, Bind);

    private static GamePlayer Player => GamePlayer.MainPlayer;

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        // Undoes the cast to int with which the visitor's bubble passes the id.
        _panel.Open(view => ShowPanel(view, (uint)startupParam));
    }

    public override void OnExited()
    {
        base.OnExited();
        _panel.Close();
        NativeMgr.PlayBannerAd(false);
    }

    private static void Close() => ControllerManager.ExitSystem(SystemEntry.NPCEvent);

    private void Bind(UINPCEventView view)
    {
        BindAnswers(view.btnSure, view.btnShare, view.btnNo);
        BindAnswers(view.meetingSure, view.meetingShare, view.meetingQuit);
        view.btnBanner.OnTap(JumpToShop);
    }

    // A second press while the panel closes must not earn a second reward.
    private void BindAnswers(EventAdaptor sure, EventAdaptor share, EventAdaptor quit)
    {
        // The lambda reads the field at the press. Passing _offer.Accept itself would tie the
        // button to the offer present at binding time.
        sure.OnTap(WhileOpen(() => _offer.Accept()));
        share.OnTap(WhileOpen(() => ShareFallback.Share(share, _offer.Reward)));
        quit.OnTap(WhileOpen(() => _offer.Refuse()));

        Action WhileOpen(Action answer) =>
            () =>
            {
                if (IsOpen)
                    answer();
            };
    }

    private void JumpToShop()
    {
        if (!_panel.IsOpen || ControllerManager.SystemIsOpened(SystemEntry.Shop))
            return;
        // The event object is shared, so the index has to be set before it is emitted.
        EventCollection.JumpToShopEvent.index = ShopAdFreeSection;
        EventEmitter.Emit(EventCollection.JumpToShopEvent);
    }

    private void ShowPanel(UINPCEventView view, uint eventId)
    {
        view.meetingPanel.Active = eventId == VisitorEvents.MeetingOffer;
        view.mainPanel.Active = !view.meetingPanel.Active;
        view.nightEventPnl.Active = eventId == VisitorEvents.NightGuard;
        view.otherEventPnl.Active = !view.nightEventPnl.Active;
        view.btnShare.Owner.Active = view.meetingShare.Owner.Active = false;
        view.btnBanner.Owner.Active = NativeExtension.OffersNoAds;
        // Has to come before the offer is built, because OfferGift narrows the state that this
        // leaves on the icon.
        NativeExtension.ShowAdvertIcon(view.iconSure);
        NativeExtension.ShowAdvertIcon(view.meetingIcon);
        // An id other than these two is looked up as a row of tAD, so a new gift needs a row there
        // but no new case.
        _offer = eventId switch
        {
            VisitorEvents.MeetingOffer => OfferMeeting(view),
            VisitorEvents.NightGuard => OfferMorning(view),
            _ => OfferGift(view, Table<tAD>.Get(eventId)),
        };
        GameAnalytics.NewBusinessEvent(GameAnalyticsEvent.show_button, GameAnalytics.ViewReason(ReasonOf(eventId)));
        NativeMgr.PlayBannerAd(true);
    }

    /// <summary>
    /// Ids without a case are reported with an empty reason.
    /// </summary>
    private static string ReasonOf(uint eventId) =>
        eventId switch
        {
            VisitorEvents.Cash => AdPlacement.VisitorCash.Reason,
            VisitorEvents.NightGuard => AdPlacement.SkipNight.Reason,
            VisitorEvents.MeetingVisitor or VisitorEvents.MeetingOffer => AdPlacement.Meeting.Reason,
            _ => "",
        };

    /// <summary>What the panel's buttons do. <paramref name="Reward"/> is what sharing earns at once.</summary>
    private sealed record Offer(Action Accept, Action Reward, Action Refuse)
    {
        /// <summary>
        /// Accepting runs the reward by way of an advertisement, while sharing calls the same
        /// reward through Offer.Reward.
        /// </summary>
        public static Offer ForAdvert(AdPlacement placement, EventAdaptor share, Action reward, Action refuse) =>
            new(() => ShareFallback.PlayRewardAd(placement, share, reward), reward, refuse);
    }
}
