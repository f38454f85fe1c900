/*
 * Builds the Offer for each kind of event: it fills in the view's texts and icons and returns what
 * accepting, sharing and refusing do. ShowPanel calls one of the three Offer methods at each
 * opening, and the amounts are worked out then and kept by the local functions. Gifts and the
 * night guard end through Leave, which tells NpcEventMgr to send the visitor off; a meeting has no
 * visitor and ends by letting its timer run again.
 */
using static Zarvel.Game.LanguageUtility;

namespace Zarvel.Game;

// What each kind of event shows, and what it gives.
public sealed partial class NPCEventController
{
    private static FloorModel Floor => Player.GetModel<FloorModel>();
    private static CompanyModel Companies => Player.GetModel<CompanyModel>();
    private static NPCEventModel Visitors => Player.GetModel<NPCEventModel>();

    /// <summary>
    /// Looks only at the first place whose room is a meeting room, and gives 0 when there is none.
    /// </summary>
    private static int GetMeetingRoomBuff() =>
        PlaceManager
            .Places.Select(place => Floor.FloorData.DicRoomData[place.RoomName])
            .FirstOrDefault(RoomController.IsMeetingRoom)
            is { } room
            ? Floor.GetFurAddExp(room.RoomName)
            : 0;

    /// <summary>
    /// Takes the first desk count above zero and does not add them up: rooms with 0, 4 and 6 desks
    /// give 4.
    /// </summary>
    private static int GetStaffCount() =>
        Floor.Rooms.Select(room => (int)room.RoomConfig!.deskNeed).FirstOrDefault(desks => desks > 0);

    private static Offer OfferMeeting(UINPCEventView view)
    {
        // Worked out once, so that Hold pays the same figure that the label shows.
        var exp = GetMeetingRoomBuff() * GetStaffCount();
        view.expTxt.Text = Figures.Gain(exp);
        return Offer.ForAdvert(AdPlacement.Meeting, view.meetingShare, Hold, EndOffer);

        void Hold()
        {
            Companies.AddExpByNum(exp);
            EndOffer();
        }

        // Runs after a reward and after a refusal alike. OfferMeeting in NpcEventMgr paused the
        // timer, so without the restart here no further meeting would be offered.
        static void EndOffer()
        {
            EventEmitter.Emit(new MeetingEvent { isShowed = false });
            NpcEventMgr.ReStartMeetingTimer();
            Close();
        }
    }

    private static Offer OfferMorning(UINPCEventView view)
    {
        view.avatar.Sprite = view.GetSprite(UINPCEventView.NightGuardIcon);
        view.nightEventDesc.Text = ToWords(Texts.NightGuardOffer);
        view.nightEventName.Text = view.txSure.Text = ToWords(Texts.NightGuardSkip);
        view.txNo.Text = ToWords(Texts.NightGuardStayUp);
        return Offer.ForAdvert(AdPlacement.SkipNight, view.btnShare, SkipNight, Close);

        static void SkipNight()
        {
            // The morning may have come by itself while the panel was open.
            if (GameTimeManager.ChangeBatMan())
                GameTimeManager.skipTheNightAway();
            Leave(VisitorEvents.NightGuard, doAnima: true);
        }
    }

    private static Offer OfferGift(UINPCEventView view, tAD row)
    {
        var amount = AmountOf(row);
        var isExp = row.rewardType == VisitorRewards.CompanyExp;
        // The flag is shared by the gifts that are not experience: whichever is claimed first is
        // free, and the later ones cost an advertisement.
        var isFree = !isExp && Visitors.NPCEventData.cashFirst == 0;
        view.avatar.Sprite = view.GetSprite(row.eventIcon);
        view.eventDesc.Text = ToWords(row.eventName);
        view.rewardIcon.Sprite = view.GetSprite(Table<tItem>.Get((uint)row.rewardType).icon);
        view.rewardNum.Text = "+" + Figures.Shown(amount);
        view.efficiency.Text =
            row.rewardType == VisitorRewards.Cash
                ? Format(Texts.VisitorRent, Figures.Amount(Floor.GetTotalRent()))
                : "";
        // Combines with what ShowAdvertIcon has already set, so a free gift hides the icon but a
        // paid one does not force it to show.
        view.iconSure.Active &= !isFree;
        view.txSure.Text = ToWords(isFree ? Texts.VisitorFreeGift : Texts.Claim);
        view.txNo.Text = ToWords(isExp ? Texts.VisitorNotNow : Texts.VisitorNoThanks);
        return isExp
            ? Offer.ForAdvert(AdPlacement.Meeting, view.btnShare, Give, Refuse)
            : new Offer(() => ClaimItems(view, row, Give), Give, Refuse);

        void Refuse() => Leave(row.id);

        void Give()
        {
            if (isExp)
                Companies.AddExp(row.eventReward, EAddWay.ADMeeting);
            else
                BagController.AddItem(EAddWay.AD, (uint)row.rewardType, amount, showAni: true);
            Leave(row.id);
        }
    }

    /// <summary>
    /// The rent is widened to long before the multiplication, and the result is then clamped to the
    /// range of uint. A rent of 2,000,000 times 3,000 makes 6,000,000,000 and gives 4,294,967,295;
    /// a negative result gives 0.
    /// </summary>
    private static uint AmountOf(tAD row) =>
        uint.CreateSaturating(
            row.rewardType switch
            {
                VisitorRewards.Diamonds => row.eventReward,
                VisitorRewards.Cash => (long)Floor.GetTotalRent() * row.eventReward,
                VisitorRewards.CompanyExp => Companies.ExpEarnedIn(row.eventReward),
                _ => 0,
            }
        );

    /// <summary>
    /// The cash limit is tested before the free gift, so a player whose cash is full gets the
    /// warning and keeps the free gift for another visit.
    /// </summary>
    private static void ClaimItems(UINPCEventView view, tAD row, Action give)
    {
        if (row.rewardType == VisitorRewards.Cash && BagController.GetCashNum() >= BagController.GetCashLimit())
        {
            Tips.ShowBtnTips(ToWords(Texts.CashCapForfeitsReward), (_, _) => WatchForNothing(row.id));
        }
        else if (Visitors.NPCEventData.cashFirst == 0)
        {
            Visitors.SetCashFirst();
            give();
        }
        else
        {
            Visitors.SetCashTimes();
            ShareFallback.PlayRewardAd(AdPlacement.VisitorCash, view.btnShare, give);
        }
    }

    // It still counts towards the tasks that ask for advertisements.
    private static void WatchForNothing(uint eventId)
    {
        Visitors.SetCashTimes();
        NativeExtension.PlayRewardAd(
            AdPlacement.VisitorCash,
            answer =>
            {
                // Unless the advertisement was finished, the panel stays open and the visitor goes
                // on waiting.
                if (answer.adResult == ADResult.AD_Reward_Finished)
                    Leave(eventId);
            }
        );
    }

    private static void Leave(uint eventId, bool doAnima = false)
    {
        EventEmitter.Emit(new NPCAwayEvent { eventId = eventId, doAnima = doAnima });
        Close();
    }
}
