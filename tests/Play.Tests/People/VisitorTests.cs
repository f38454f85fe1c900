/*
 * Calls visitors into a driven game and checks their gifts, adverts, bubbles and limits through
 * the panel that a player would see. Visitors come either by waiting for them with AwaitVisitor or
 * at once with CallVisitor, and Greet then gives the panel whose buttons the tests tap. How many
 * visits are left is read from NPCEventModel through Counts. The tests also cover the night guard,
 * who skips the night, and a move to another building, which must clear the old visitors away.
 */
namespace Zarvel.Tests;

public class VisitorTests
{
    private const uint Jeweller = 2;

    private static NPCEventModel Counts => GamePlayer.MainPlayer.GetModel<NPCEventModel>();

    [Fact]
    public void The_first_gift_is_free_later_ones_take_an_advert_and_each_shows_its_own_amount() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.Furnished(level: 1).Let());
            var tycoon = Table<tAD>.Get(VisitorEvents.Cash);
            // The wait is the visitor's own time from the table plus 15 seconds to spare.
            var panel = game.Greet(game.AwaitVisitor(tycoon.id, tycoon.eventTime + 15));
            // Both amounts are read before the tap, since the tap changes the cash at once.
            var (cash, gift) = (BagController.GetCashNum(), game.Floor.GetTotalRent() * tycoon.eventReward);
            game.Tap(panel.btnSure);
            Assert.Equal(cash + gift, BagController.GetCashNum());
            Assert.Equal(tycoon.eventLimit - 1, Counts.TimesLeft(tycoon.id));
            game.AwaitClosed<UINPCEventView>();

            var diamonds = BagController.GetDiamondNum();
            game.Greet(game.CallVisitor(Jeweller));
            Assert.Equal(("+5", ""), (panel.rewardNum.Text, panel.efficiency.Text));
            game.Tap(panel.btnSure);
            // Giving up the advert pays nothing and leaves the panel open, so the same button can
            // be tapped again.
            game.CloseAdvert();
            Assert.Equal(diamonds, BagController.GetDiamondNum());
            game.Tap(panel.btnSure);
            game.WatchAdvert();
            game.AwaitClosed<UINPCEventView>();
            // The count stands at 2 after one free gift and one advert watched to its end; the
            // advert that was closed is not in it.
            Assert.Equal((diamonds + 5, 2), (BagController.GetDiamondNum(), Counts.NPCEventData.cashADTimes));

            // He comes again after his cool-down, but not once the day's visits are used up.
            Counts.NPCEventData.eventTimes[tycoon.id] = 1;
            // One visit is left, and turning him away uses it up too, so neither the wait nor the
            // event below may bring him back.
            game.Tap(game.Greet(game.AwaitVisitor(tycoon.id, tycoon.eventCD[0] + 30)).btnNo);
            game.Run(15);
            EventEmitter.Emit(new NPCAnimaEvent { eventId = tycoon.id });
            game.Run(15);
            Assert.Null(NpcEventMgr.GetNpc(tycoon.id));

            // A day away restores the full number of visits.
            game.Host.Suspend(TimeSpan.FromDays(1));
            game.Run(2);
            Assert.Equal(tycoon.eventLimit, Counts.TimesLeft(tycoon.id));
        });

    [Fact]
    public void A_visitors_bubble_stands_clear_of_the_buttons_that_call_the_visitors() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.Furnished(level: 1).Let());
            uint[] events = [VisitorEvents.Cash, Jeweller, VisitorEvents.MeetingVisitor];
            var visitors = events.Select(game.CallVisitor).ToList();
            var buttons = events.Select(id => game.View<UIHostView>().FindVisitorButton(id)!.Owner).ToList();
            // A hidden button could cover nothing, and the test would then pass without checking
            // anything.
            Assert.All(buttons, button => Assert.True(button.ActiveInTree));
            // Faults are gathered rather than asserted one by one, so a failure lists each visitor
            // and what covered the bubble.
            var faults = new List<string>();
            // The street passes under the columns of buttons at the sides, a step at a time.
            foreach (var size in new[] { Camera2DFollow.SIZEMIN, Camera2DFollow.SIZEMAX })
            {
                Camera.Main!.Size = size;
                game.Run(0.2f);
                for (var step = 0; step < 10; step++)
                {
                    // Each drag moves 50 across, so ten of them carry the street 500 past the
                    // buttons at each zoom.
                    game.Host.Drag(new Vector2(300, 700), new Vector2(350, 690), restSeconds: 0.2f);
                    game.Run(0.3f);
                    foreach (var visitor in visitors)
                    {
                        var alert = visitor.bubbleMsg!.NpcBubbleBtn.Owner;
                        // A hit on the bubble or on something inside it is fine, and so is no hit
                        // at all; only another control on top counts as a fault.
                        if (
                            PointerRouter.Current!.TopHit(game.Host.ScreenCenterOf(alert)) is { } top
                            && !top.IsUnder(alert)
                        )
                            faults.Add($"{visitor.UId} under {top.Name}");
                    }
                }
            }
            Assert.Empty(faults);
        });

    [Theory]
    [InlineData(Camera2DFollow.SIZEMIN, 0.1f)]
    [InlineData(Camera2DFollow.SIZEMAX, 0.25f)]
    public void A_visitor_answers_a_tap_on_his_body_as_on_his_bubble(float zoom, float hold) =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.Furnished(level: 1).Let());
            var tycoon = game.CallVisitor(VisitorEvents.Cash);
            Camera.Main!.Size = zoom;
            game.Run(0.5f);
            // Worked out anew on each call, because the drag moves the camera and with it his
            // place on the screen. The point lies half a unit above his root, on the body and not
            // at the feet.
            Vector2 Body() => Camera.Main!.WorldToScreen(tycoon.Root.Position + new Vector3(0, 0.5f, 0));

            // A drag that begins on him moves the view, as on the building, and calls nobody, however short.
            var (from, view) = (Body(), Camera.Main.Owner.Position);
            game.Host.Drag(from, from + new Vector2(-30, 12), restSeconds: hold);
            game.Run(0.5f);
            Assert.NotEqual(view, Camera.Main.Owner.Position);
            Assert.False(game.IsShowing<UINPCEventView>());

            var body = Body();
            game.Host.Press(body);
            game.Run(hold);
            game.Host.Release(body);
            // Getting the view is itself the check that the tap opened the panel.
            game.View<UINPCEventView>();
        });

    [Fact]
    public void Once_the_adverts_are_bought_away_no_panel_shows_their_icon_or_offers_to_sell_them() =>
        Fresh.Run(() =>
        {
            // A first gift is free and asks for no advert, so the save is marked as past it;
            // otherwise the first panel would have no icon to show.
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.Furnished(level: 1).Let().WithStars(8).NPCEventData.cashFirst = 1
            );
            Assert.Equal([true, true, true], Shown(Jeweller));

            // The item takes effect in the running game: the panels opened after this must already
            // be without adverts.
            BagController.AddItem(EAddWay.Task, NativeExtension.AdFreeItem, 1);
            Assert.Equal([false, false, false], Shown(VisitorEvents.Cash));

            // The visitor's button, the visitor's banner and the wheel's button for an advertised turn.
            bool[] Shown(uint visitor)
            {
                var panel = game.Greet(game.CallVisitor(visitor));
                // The states are copied before the panel is closed by the tap below.
                var shown = new[] { panel.iconSure.Active, panel.btnBanner.Owner.Active };
                game.Tap(panel.btnNo);
                game.AwaitClosed<UINPCEventView>();
                var wheel = game.OpenWheel();
                var icon = wheel.BtnAd.Owner.Find("Icon")!.Active;
                game.Tap(wheel.BtnClose);
                game.Run(1);
                return [.. shown, icon];
            }
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_night_is_skipped_and_the_guard_goes_whether_or_not_he_has_landed(bool hasLanded) =>
        Fresh.Run(() =>
        {
            // Owning this item keeps adverts out of the way, so the guard's button can act
            // directly.
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.WithItem(NativeExtension.AdFreeItem, 1)
            );
            var hasGone = false;
            EventEmitter.Register<SkipDayEvent>(_ => hasGone = true);
            game.SkipToHour(23);
            var button = game.View<UIHostView>().btnSkipNight;
            game.RunUntil(() => button.Owner.ActiveInTree);
            // Without this wait the button is tapped as soon as it appears, while the guard may
            // still be on his way.
            if (hasLanded)
                game.AwaitVisitor(VisitorEvents.NightGuard);
            game.Tap(button);
            game.Tap<UINPCEventView>(view => view.btnSure);

            // The event and the daylight are both required, so a night that merely runs out does
            // not pass.
            game.RunUntil(() => hasGone && GameTimeManager.IsDay(), seconds: 12);
            Assert.Null(NpcEventMgr.GetNpc(VisitorEvents.NightGuard));
        });

    [Fact]
    public void A_move_leaves_the_old_visitors_behind_and_meetings_are_offered_in_the_new_building() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
            {
                // Offers come after a minute at least and at most, which keeps the waits of 130
                // and 190 seconds below long enough. It has to be set before the game starts.
                Table<tGlobal>.Get(Globals.MeetingOfferMinutes).intArrValue = [1, 1];
                save.Furnished(level: 2).Let();
                save.NPCEventData.eventTimes[VisitorEvents.Cash] = 5;
            });
            // The count set for one visitor must not touch another's, which is still at its limit.
            Assert.Equal(Table<tAD>.Get(Jeweller).eventLimit, Counts.TimesLeft(Jeweller));
            var tycoon = game.CallVisitor(VisitorEvents.Cash);

            // The new building must be in the data before the event asks for the scene to change.
            game.Floor.FloorData.SetBuildingId(101202);
            EventEmitter.Emit(new ChangeFloorSceneEvent());
            // The switch screen has to be seen open first, or waiting for it to close could end
            // before the move began.
            game.View<UISceneSwitchView>();
            game.AwaitClosed<UISceneSwitchView>();
            Assert.True(tycoon.Root.IsDestroyed);
            Assert.Null(NpcEventMgr.GetNpc(VisitorEvents.Cash));

            var button = game.View<UIHostView>().btnMeeting;
            var offers = Counts.TimesLeft(VisitorEvents.MeetingOffer);
            game.RunUntil(() => button.Owner.Active, seconds: 130);
            game.Tap(button);
            Assert.NotEqual("+0", game.View<UINPCEventView>().expTxt.Text);
            game.Tap<UINPCEventView>(view => view.meetingSure);
            game.WatchAdvert();
            game.AwaitClosed<UINPCEventView>();
            // An accepted offer hides the button and uses up one of the day's offers, and the next
            // one must show it again.
            Assert.False(button.Owner.Active);
            Assert.Equal(offers - 1, Counts.TimesLeft(VisitorEvents.MeetingOffer));
            game.RunUntil(() => button.Owner.Active, seconds: 190);
        });
}
