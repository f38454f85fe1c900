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
            var kinds = new HashSet<GuideFunc>();
            while (player.PlayToNextStep() is { } step)
            {
                kinds.Add(step.CurLogicData.funcType);
                if (step is GuideLogic_Pointing)
                    Assert.False(game.Host.CanTap(game.View<UIHostView>().btnMenu.Owner));
                game.DoGuideStep();
            }

            Assert.Equal((int)GuideFunc.Count, kinds.Count);
            Assert.NotEqual(0u, game.Room("Office_2").CompanyId);
            Assert.Equal(RoomState.Built, game.Room("Office_3").RoomState);
            Assert.Equal(0u, game.Room("Toilet_102").BrokenId);
            Assert.Equal(1, UIManager.GetUILayerParent(eUILayerType.Default).Get<CanvasGroup>()!.Alpha);
            Assert.DoesNotContain(ControllerManager.Controllers.Values, system => system.IsPause);
        });

    [Fact]
    public void The_tutorial_survives_a_restart_at_every_step()
    {
        using var data = new TempFolder();
        var (interrupted, isOver, now) = (new List<uint>(), false, new HeadlessOptions().Start.ToUnixTimeSeconds());
        while (!isOver)
            Fresh.Run(() =>
            {
                var options = new HeadlessOptions
                {
                    DataFolder = data.Path,
                    Start = DateTimeOffset.FromUnixTimeSeconds(now),
                };
                using var game = GameDriver.StartInFirstBuilding(options, tutorial: true);
                game.Host.FrameSeconds = 0.05f;
                var player = new Newcomer(game);
                while (player.PlayToNextStep() is { } known && interrupted.Contains(known.CurLogicData.id))
                    game.DoGuideStep();

                isOver = game.GuideStep is null;
                if (game.GuideStep is { } step)
                    interrupted = [.. interrupted, step.CurLogicData.id];
                else
                    Assert.NotEqual(0u, game.Room("Office_2").CompanyId);
                now = DateTimeExtensions.NowSeconds() + 1;
            });
        Assert.True(interrupted.Count > 20);
    }

    [Fact]
    public void Lessons_that_start_together_take_turns_and_remember_their_own_event() =>
        Fresh.Run(() =>
        {
            const uint LevelUp = 1013;
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.GuideData.FinishedGuideGroupIds.ExceptWith([LevelUp, FloorController.GuideFixId])
            );
            var guide = GamePlayer.MainPlayer.GetModel<GuideModel>();
            var (marker, tapped) = (game.Markers("Office_2").RoomTrans, "");
            EventEmitter.Register<CompanyLvUpClickEvent>(e => tapped = e.roomName);
            var menu = game.View<UIHostView>().menu;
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
            var grown = EventCollection.SceneShowCompanyLvUpEvent;
            (grown.roomName, grown.roomId, grown.clickItem) = ("Office_2", 102102, marker);
            EventEmitter.Emit(grown);
            grown.roomName = "Office_3";

            game.RunUntil(() => game.GuideStep != null);
            // The open menu folds, rather than wait behind the lesson to swallow a click.
            game.RunUntil(() => !menu.Active, seconds: 3);
            Assert.Equal([FloorController.GuideFixId], GuideLogicFactory.GroupRunningLogics.Keys);
            game.Tap(game.GuideStep!.SkipButton);
            game.RunUntil(() => game.GuideStep is GuideLogic_SceneCg);
            var mainScreen = UIManager.GetUILayerParent(eUILayerType.Default).Get<CanvasGroup>()!;
            Assert.Equal(0, mainScreen.Alpha);
            guide.SkipFixGuide();
            Assert.Equal(1, mainScreen.Alpha);

            game.RunUntil(() => game.GuideStep != null);
            game.DoGuideStep();
            Assert.Equal("Office_2", tapped);
            game.RunUntil(() => guide.IsFinished(LevelUp));
        });

    [Fact]
    public void A_lesson_waits_for_a_panel_that_is_still_loading() =>
        Fresh.Run(() =>
        {
            const uint LevelUp = 1013;
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.GuideData.FinishedGuideGroupIds.Remove(LevelUp)
            );
            UIManager.LockInput();
            var grown = EventCollection.SceneShowCompanyLvUpEvent;
            (grown.roomName, grown.roomId, grown.clickItem) = ("Office_2", 102102, game.Markers("Office_2").RoomTrans);
            EventEmitter.Emit(grown);

            game.Run(3);
            Assert.Null(game.GuideStep);
            UIManager.UnlockInput();
            game.RunUntil(() => game.GuideStep != null);
        });
}
