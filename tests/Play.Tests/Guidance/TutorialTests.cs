/*
 * Plays the guided lessons in a headless game and checks what shows, what can be tapped and what
 * is remembered. Some tests start with the tutorial on and let a Newcomer play up to each step,
 * which DoGuideStep then carries out. Others take a single lesson's group out of the finished ones
 * in the save and raise the event that sets it off. GuideStep is the step now on the screen, and
 * is null while none shows, even if a lesson is waiting or standing aside. The restart tests share
 * a data folder and a clock between runs, so that each start follows on from the one before.
 */
namespace Zarvel.Tests;

public class TutorialTests
{
    [Fact]
    public void A_new_player_is_led_through_every_lesson() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(tutorial: true);
            game.Host.FrameSeconds = 0.05f;
            var player = new Newcomer(game);
            // A set, so that a kind met many times counts once; the total is held against
            // GuideFunc.Count at the end, which fails if a kind of step was never met.
            var kinds = new HashSet<GuideFunc>();
            while (player.PlayToNextStep() is { } step)
            {
                kinds.Add(step.CurLogicData.funcType);
                // While a step only points at something, the menu must not answer a tap, or the
                // player could wander out of the lesson.
                if (step is GuideLogic_Pointing)
                    Assert.False(game.Host.CanTap(game.View<UIHostView>().btnMenu.Owner));
                // Only the steps with this mask are checked for a frame that covers the side
                // controls.
                if (step is GuideLogic_SceneClick { CurLogicData.maskType: 1 })
                    Assert.Empty(SideControlsUnder(game, step));
                game.DoGuideStep();
            }

            Assert.Equal((int)GuideFunc.Count, kinds.Count);
            // The lessons must have had their effect on the building: a company moved in, an
            // office built and a toilet repaired. The two checks after these make sure that no
            // lesson left the main screen faded out or a controller paused.
            Assert.NotEqual(0u, game.Room("Office_2").CompanyId);
            Assert.Equal(RoomState.Built, game.Room("Office_3").RoomState);
            Assert.Equal(0u, game.Room("Toilet_102").BrokenId);
            Assert.Equal(1, UIManager.GetUILayerParent(eUILayerType.Default).Get<CanvasGroup>()!.Alpha);
            Assert.DoesNotContain(ControllerManager.Controllers.Values, system => system.IsPause);
        });

    [Fact]
    public void A_bubble_shows_each_letter_on_its_beat() =>
        Fresh.Run(() =>
        {
            // Frames of 10 ms put the letters of the welcome, 0.1 s in and then 0.02 s apart, exactly on frames.
            const int FrameMilliseconds = 10;
            // This and the letter time are written out here for the arithmetic below, and are
            // checked against the step's own row before they are used.
            const int DelayMilliseconds = 100;
            const int LetterMilliseconds = 20;
            using var game = GameDriver.StartInFirstBuilding(tutorial: true);
            game.Host.FrameSeconds = 0.05f;
            Assert.IsType<GuideLogic_SceneCg>(new Newcomer(game).PlayToNextStep());
            game.DoGuideStep();
            // Set before the bubble's step begins, so that its whole delay is counted in short
            // frames.
            game.Host.FrameSeconds = FrameMilliseconds / 1000f;
            game.RunUntil(() => game.GuideStep is GuideLogic_UITalk);

            var step = game.GuideStep!;
            // If the row's timing is ever changed, this fails first and tells why the beats no
            // longer fit. The seconds are floats, so they are rounded to whole milliseconds before
            // they are compared.
            Assert.Equal(
                (DelayMilliseconds, LetterMilliseconds),
                (
                    (int)MathF.Round(step.CurLogicData.bubbleTextDelay * 1000),
                    (int)MathF.Round(step.CurLogicData.bubbleTextSpeed * 1000)
                )
            );
            var bubble = step.StepObject.Get<GuideOverlay>()!.Bubble;
            var letters = bubble.BubbleText.CharacterCount;
            // Starts at one frame rather than zero, because the step inside the loop is taken
            // before the check.
            for (var elapsed = FrameMilliseconds; bubble.IsTyping; elapsed += FrameMilliseconds)
            {
                game.Host.Step();
                // Nothing shows before 100 ms; then the first letter shows at 100 and 110, and the
                // second from 120.
                var expected = elapsed < DelayMilliseconds ? 0 : 1 + (elapsed - DelayMilliseconds) / LetterMilliseconds;
                // Both sides are capped at the length of the text, since the expected count runs
                // one past it on the last pass.
                Assert.Equal(Math.Min(expected, letters), Math.Min(bubble.BubbleText.VisibleCharacters, letters));
                // Typing ends one beat after the last letter. With 3 letters, the third shows at
                // 140 ms and the bubble still counts as typing; at 160 ms the expected count is 4
                // and typing is over.
                Assert.Equal(expected <= letters, bubble.IsTyping);
            }
        });

    [Fact]
    public void The_tutorial_survives_a_restart_at_every_step()
    {
        using var data = new TempFolder();
        // The ids of the steps at which a run has been broken off, whether the tutorial has been
        // played out, and the time at which the next run starts.
        var (interrupted, isOver, now) = (new List<uint>(), false, new HeadlessOptions().Start.ToUnixTimeSeconds());
        // Each pass is one start of the game. It carries out the steps already in the list, stops
        // at the first new one without doing it, and notes its id. If the first run stops at step
        // A, the second does A and stops at the step after it, until a run meets no new step.
        while (!isOver)
            Fresh.Run(() =>
            {
                using var game = Restart(data, now);
                var player = new Newcomer(game);
                while (player.PlayToNextStep() is { } known && interrupted.Contains(known.CurLogicData.id))
                    game.DoGuideStep();

                // The loop above ends either at a new step or with no step left, and only the
                // latter means that the tutorial is over.
                isOver = game.GuideStep is null;
                if (game.GuideStep is { } step)
                    interrupted = [.. interrupted, step.CurLogicData.id];
                else
                    Assert.NotEqual(0u, game.Room("Office_2").CompanyId);
                // A second after this run's last moment, so that the clock does not go back
                // between starts.
                now = DateTimeExtensions.NowSeconds() + 1;
            });
        // A tutorial that ended at once would also leave the loop, so the number of interruptions
        // shows that it was really played.
        Assert.True(interrupted.Count > 20);
    }

    [Fact]
    public void A_restart_during_the_second_desk_does_not_ask_again_for_the_first()
    {
        // The ids of the rows for buying the first desk, for going on to the next slot and for
        // buying the second desk.
        const uint FirstDeskStep = 202;
        const uint NextSlotStep = 203;
        const uint SecondDeskStep = 204;
        using var data = new TempFolder();
        var (now, asked, levels) = (
            new HeadlessOptions().Start.ToUnixTimeSeconds(),
            new List<uint>(),
            new List<uint>()
        );
        foreach (var restarted in new[] { false, true })
            Fresh.Run(() =>
            {
                using var game = Restart(data, now);
                var player = new Newcomer(game);
                // The first run stops as the second desk is asked for; the second plays until it is bought.
                while (player.PlayToNextStep() is { CurLogicData.id: var id } && (restarted || id != NextSlotStep))
                {
                    // Only the steps asked for after the restart matter, so the first run records
                    // none.
                    if (restarted)
                        asked = [.. asked, id];
                    game.DoGuideStep();
                    // The second desk has just been bought, and playing further could change the
                    // furniture that is counted below.
                    if (id == SecondDeskStep)
                        break;
                }
                game.Run(1);
                // Written anew by each run, so the check below sees the second run's furniture.
                // Pieces not yet bought have level 0 and are left out.
                levels = [.. game.Room("Office_2").ListFurData.Select(piece => piece.Lvl).Where(lvl => lvl > 0)];
                now = DateTimeExtensions.NowSeconds() + 1;
            });

        Assert.Contains(SecondDeskStep, asked);
        Assert.DoesNotContain(FirstDeskStep, asked);
        // Two pieces at level 1: had the first desk been asked for again, there would be another
        // piece or a higher level.
        Assert.Equal([1u, 1u], levels);
    }

    [Fact]
    public void Lessons_that_start_together_take_turns_and_remember_their_own_event() =>
        Fresh.Run(() =>
        {
            const uint LevelUp = 1013;
            // Both lessons are taken out of the finished ones, so that the two events below can
            // each set one off.
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.GuideData.FinishedGuideGroupIds.ExceptWith([LevelUp, FloorController.GuideFixId])
            );
            var guide = GamePlayer.MainPlayer.GetModel<GuideModel>();
            var (marker, tapped) = (game.Markers("Office_2").RoomTrans, "");
            EventEmitter.Register<CompanyLvUpClickEvent>(e => tapped = e.roomName);
            var menu = game.View<UIHostView>().menu;
            // Opens the side menu before the lessons begin, so that there is something for the
            // lesson to fold.
            game.Tap<UIHostView>(host => host.btnMenu);
            game.Run(0.5f);

            EventEmitter.Emit(
                new SceneShowRoomBrokerEvent
                {
                    roomName = "Office_2",
                    roomId = 102102,
                    clickItem = marker,
                }
            );
            // This event object is shared and filled anew for each use, which is what the change
            // of room below relies on.
            var grown = EventCollection.SceneShowCompanyLvUpEvent;
            (grown.roomName, grown.roomId, grown.clickItem) = ("Office_2", 102102, marker);
            EventEmitter.Emit(grown);
            // Changed while the second lesson is still waiting its turn. A lesson that kept the
            // shared object instead of its values would now press Office_3, and the check on the
            // tapped room would fail.
            grown.roomName = "Office_3";

            game.RunUntil(() => game.GuideStep != null);
            // The open menu folds, rather than wait behind the lesson to swallow a click.
            game.RunUntil(() => !menu.Active, seconds: 3);
            // Only the repair lesson runs; the one on levelling up is held back until it is over.
            Assert.Equal([FloorController.GuideFixId], GuideLogicFactory.GroupRunningLogics.Keys);
            // Skipping leads to the picture step, which hides the main screen. Skipping that too
            // must bring the screen back, or the next lesson would point at something unseen.
            game.Tap(game.GuideStep!.SkipButton);
            game.RunUntil(() => game.GuideStep is GuideLogic_SceneCg);
            var mainScreen = UIManager.GetUILayerParent(eUILayerType.Default).Get<CanvasGroup>()!;
            Assert.Equal(0, mainScreen.Alpha);
            guide.SkipFixGuide();
            Assert.Equal(1, mainScreen.Alpha);

            // With the repair lesson out of the way, the next step to show belongs to the lesson
            // on levelling up.
            game.RunUntil(() => game.GuideStep != null);
            game.DoGuideStep();
            Assert.Equal("Office_2", tapped);
            game.RunUntil(() => guide.IsFinished(LevelUp));
        });

    [Fact]
    public void A_lesson_whose_marker_hides_keeps_its_place_until_the_player_presses_there() =>
        Fresh.Run(() =>
        {
            const uint LevelUp = 1013;
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.GuideData.FinishedGuideGroupIds.Remove(LevelUp)
            );
            var guide = GamePlayer.MainPlayer.GetModel<GuideModel>();
            var tapped = "";
            EventEmitter.Register<CompanyLvUpClickEvent>(e => tapped = e.roomName);
            var marker = game.Markers("Office_2").companyupTrans;
            marker.Active = true;
            var grown = EventCollection.SceneShowCompanyLvUpEvent;
            (grown.roomName, grown.roomId, grown.clickItem) = ("Office_2", 102102, marker);
            EventEmitter.Emit(grown);
            var step = Assert.IsType<GuideLogic_SceneClick>(WaitForStep(game));
            // Gives the spotlight time to settle before its place is measured.
            game.Run(0.5f);
            var spot = game.Host.ScreenCenterOf(step.RaycastAdaptor.Owner);

            // As when the room breaks: the level-up marker gives way to the repair marker.
            marker.Active = false;
            game.Run(2);
            Assert.Same(step, game.GuideStep);
            Assert.Equal(spot, game.Host.ScreenCenterOf(step.RaycastAdaptor.Owner));
            Assert.False(guide.IsFinished(LevelUp));
            // The marker is still hidden, yet a press on the spot must raise the click for the
            // room that the lesson was started with.
            game.DoGuideStep();
            Assert.Equal("Office_2", tapped);
            game.RunUntil(() => guide.IsFinished(LevelUp));
        });

    [Fact]
    public void A_lesson_whose_control_hides_stands_aside_and_points_again_when_it_is_back() =>
        Fresh.Run(() =>
        {
            const uint FirstDesk = 1002;
            using var game = GameDriver.StartInFirstBuilding(tutorial: true);
            game.Host.FrameSeconds = 0.05f;
            var (player, guide) = (new Newcomer(game), GamePlayer.MainPlayer.GetModel<GuideModel>());
            // Carries out each step until the first that points at a control on a panel, which
            // here is the button that buys a desk.
            while (player.PlayToNextStep() is not GuideLogic_UIControl)
                game.DoGuideStep();
            var step = (GuideLogic_UIControl)game.GuideStep!;
            var (row, panel) = (step.CurLogicData, game.View<UIRoomInfoView>());
            Assert.Equal(panel.BtnBuy.Owner, step.Target);

            panel.BtnBuy.Owner.Active = false;
            game.Run(3);
            // The step keeps its row while it stands aside, so it can go on later, but it no
            // longer counts as the step on the screen.
            Assert.Equal((true, row), (step.IsStandingAside, step.CurLogicData));
            Assert.Null(game.GuideStep);
            // The player must not be shut in while the lesson has nothing to point at.
            Assert.True(game.Host.CanTap(panel.BtnClose.Owner));
            Assert.DoesNotContain(game.Room("Office_2").ListFurData, piece => piece.Lvl > 0);
            Assert.False(guide.IsFinished(FirstDesk));

            panel.BtnBuy.Owner.Active = true;
            game.Run(0.1f);
            // The very same step comes back, not a new one made from its row, and within a tenth
            // of a second.
            Assert.Same(step, game.GuideStep);
            game.DoGuideStep();
            Assert.Single(game.Room("Office_2").ListFurData, piece => piece.Lvl > 0);
            game.RunUntil(() => guide.IsFinished(FirstDesk));
        });

    [Fact]
    public void A_lesson_waits_for_a_panel_that_is_still_loading() =>
        Fresh.Run(() =>
        {
            const uint LevelUp = 1013;
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.GuideData.FinishedGuideGroupIds.Remove(LevelUp)
            );
            // Input is locked here in place of a real panel being loaded; the lesson must hold
            // back for as long as the lock lasts.
            UIManager.LockInput();
            var grown = EventCollection.SceneShowCompanyLvUpEvent;
            (grown.roomName, grown.roomId, grown.clickItem) = ("Office_2", 102102, game.Markers("Office_2").RoomTrans);
            EventEmitter.Emit(grown);

            // Long enough for a lesson that ignored the lock to have shown itself.
            game.Run(3);
            Assert.Null(game.GuideStep);
            UIManager.UnlockInput();
            game.RunUntil(() => game.GuideStep != null);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lesson_on_hurrying_a_build_ends_with_the_build(bool panelOpenThroughout) =>
        Fresh.Run(() =>
        {
            const uint HurryBuilders = 1010;
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.GuideData.FinishedGuideGroupIds.Remove(HurryBuilders)
            );
            var guide = GamePlayer.MainPlayer.GetModel<GuideModel>();
            // With a room's panel open from before the build starts until after it ends, the
            // lesson gets no chance to show, and must count as finished all the same.
            if (panelOpenThroughout)
                game.OpenRoom("Office_2");
            RoomController.NotifyBuildRoom_Start("Toilet_102");
            var buildSeconds = game.Room("Toilet_102").RoomConfig!.unlock_times;

            // The lesson is shown but not followed, so that the build runs its full time and ends
            // by itself.
            if (!panelOpenThroughout)
                Assert.IsType<GuideLogic_SceneClick>(WaitForStep(game));
            // A second more than the build takes, so that it is over before the panel is closed.
            game.Run(buildSeconds + 1);
            if (panelOpenThroughout)
                game.CloseRoom();
            game.Run(2);

            Assert.Null(game.GuideStep);
            Assert.True(guide.IsFinished(HurryBuilders));
            Assert.Equal(RoomState.Built, game.Room("Toilet_102").RoomState);
        });

    // The offer of cash that coming back from the city brings, at the moment a room breaks or once its lesson shows.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lesson_on_the_building_and_an_offer_that_opens_by_itself_take_the_screen_in_turn(bool lessonFirst) =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.Furnished(1)
                    .Let()
                    .WithPackagesOnOffer()
                    .GuideData.FinishedGuideGroupIds.Remove(FloorController.GuideFixId)
            );
            var guide = GamePlayer.MainPlayer.GetModel<GuideModel>();
            var offerSeen = false;
            // Steps one frame at a time and looks at each, so that a lesson and an offer that
            // overlap for a single frame are caught. It returns early once the condition holds,
            // and does not fail when the time runs out, so callers check the outcome themselves.
            void Watch(float seconds, Func<bool>? until = null)
            {
                for (var waited = 0f; waited < seconds && until?.Invoke() != true; waited += game.Host.FrameSeconds)
                {
                    game.Host.Step();
                    var offer = game.IsShowing<UICashPackageView>();
                    offerSeen |= offer;
                    Assert.False(offer && game.GuideStep != null, "A lesson runs with an offer up.");
                }
            }
            void Offer()
            {
                EventCollection.openCashPackageEvent.isByMap = true;
                EventEmitter.Emit(EventCollection.openCashPackageEvent);
            }

            game.Floor.GMBroken();
            // In one case the lesson is already on the screen when the offer comes; in the other
            // the offer follows the breakage at once.
            if (lessonFirst)
                Watch(4, () => game.GuideStep != null);
            Offer();
            Watch(3);
            // Which of the two gets the screen first is left open: the offer is closed if it came
            // up, and otherwise the lesson simply goes on.
            if (game.IsShowing<UICashPackageView>())
            {
                var close = game.Host.ScreenCenterOf(game.View<UICashPackageView>().btn_quit.Owner);
                // Pressed and released by hand rather than with a tap of the driver, so that the
                // frames in between are watched as well.
                game.Host.Press(close);
                Watch(0.12f);
                game.Host.Release(close);
                Watch(2, () => !game.IsShowing<UICashPackageView>());
            }
            // Waits until the step accepts touches, since it can be on the screen before that.
            Watch(4, () => game.GuideStep is GuideLogic_SceneClick { CanNotTouch: false });
            var step = Assert.IsType<GuideLogic_SceneClick>(game.GuideStep);
            var spotlight = game.Host.ScreenCenterOf(step.RaycastAdaptor.Owner);
            game.Host.Press(spotlight);
            Watch(0.12f);
            game.Host.Release(spotlight);
            // The time allowed covers the repair itself, not just the press that starts it.
            Watch(90, () => guide.IsFinished(FloorController.GuideFixId) && !GuideLogicFactory.IsGuiding);
            Assert.True(guide.IsFinished(FloorController.GuideFixId));
            // Returns at once if the offer was seen earlier; otherwise it must appear now that the
            // lesson is over.
            Watch(4, () => offerSeen);
            Assert.True(offerSeen);
        });

    // The room breaks behind an open panel; the lesson on the repair waits, whether its group asks to or not.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lesson_on_the_building_waits_until_the_panel_over_it_has_closed(bool asksToWait) =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.Furnished(1).Let().GuideData.FinishedGuideGroupIds.Remove(FloorController.GuideFixId)
            );
            // Overrides the group's own setting, so that both values are tried on the same lesson.
            Table<tGuideGroup>.Get(FloorController.GuideFixId).delayShow = asksToWait;
            game.TapRoom("Office_2");
            var panel = game.View<UIRoomInfoView>();
            game.Floor.GMBroken();
            // The panel is still open, so no step may show, however long the room has been broken.
            game.Run(4);
            Assert.Null(game.GuideStep);

            game.Tap(panel.BtnClose);
            game.AwaitClosed<UIRoomInfoView>();
            Assert.IsType<GuideLogic_SceneClick>(WaitForStep(game));
        });

    // The frame round a room, once it has closed in, passes over none of the buttons at the sides or the words under
    // them, which may be wider than the buttons.
    private static List<string> SideControlsUnder(GameDriver game, GuideLogic_Base step)
    {
        var masker = step.StepObject.Get<GuideOverlay>()!.Masker.Owner;
        // The frame starts at another scale and closes in, so measuring it earlier would give the
        // wrong bounds.
        game.RunUntil(() => masker.LocalScale == Vector3.One);
        var frame = WorldSigns.InkOf(masker)!.Value;
        // Gives the paths of the controls in the way rather than a count, so that a failed check
        // names them. Controls that are hidden are passed over.
        return game.View<UIHostView>()
            .HudControls.Where(control => control.ActiveInTree)
            .SelectMany(control => control.GetAllInChildren<UiRect>(false))
            .Where(rect => rect.ScreenBounds.Overlaps(frame))
            .Select(rect => rect.Owner.Path)
            .ToList();
    }

    private static GuideLogic_Base WaitForStep(GameDriver game)
    {
        game.RunUntil(() => game.GuideStep != null);
        return game.GuideStep!;
    }

    // The clock of each start goes on from where the run before it stopped.
    private static GameDriver Restart(TempFolder data, long now)
    {
        // The folder is the same for each start, so the game takes up the progress that the run
        // before saved.
        var options = new HeadlessOptions { DataFolder = data.Path, Start = DateTimeOffset.FromUnixTimeSeconds(now) };
        var game = GameDriver.StartInFirstBuilding(options, tutorial: true);
        game.Host.FrameSeconds = 0.05f;
        return game;
    }
}
