/*
 * Plays the task list and the daily activities in a headless game, tapping through its views and
 * reading the outcome from the player's models and from the bag. Each scenario runs inside
 * Fresh.Run. The task test runs two of them over one folder, so that the second start begins from
 * what the first saved. The activity test stays in one run and moves the host's clock on by a day
 * instead.
 */
namespace Zarvel.Tests;

public class GoalTests
{
    /// <summary>
    /// Looked up at each use rather than kept, so that after a second start it gives the new
    /// player's tasks.
    /// </summary>
    private static TaskModel Tasks => GamePlayer.MainPlayer.GetModel<TaskModel>();
    private static ActivityData Activity => GamePlayer.MainPlayer.PlayerData.ActivityData;

    [Fact]
    public void ATaskLeadsToItsFurnitureAndIsClaimedOnceAndALargeRewardCanBeDoubled()
    {
        using var folder = new TempFolder();
        // Carries the claimed task's id out of the first run, for the second to look for.
        var claimed = 0u;
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder);
            var first = Tasks.allTask[0][0].Config;
            claimed = first.id;
            // Until the task is met, its reward button leads to the room panel, where each pass
            // buys one piece.
            for (var desk = 0; desk < first.taskRequire[1]; desk++)
            {
                game.Tap<UIHostView>(v => v.BtnTask);
                game.Tap<UITaskView>(v => v.Items[0].btn_reward);
                game.Tap<UIRoomInfoView>(v => v.BtnBuy);
                game.Tap<UIRoomInfoView>(v => v.BtnClose);
            }
            game.RunUntil(() => game.View<UIHostView>().TaskRP.IsRunning);

            game.Tap<UIHostView>(v => v.BtnTask);
            // Read after the purchases, so that the difference below is the reward alone.
            var cash = BagController.GetCashNum();
            game.Tap<UITaskView>(v => v.Items[0].btn_reward);
            Assert.Equal(cash + first.reward, BagController.GetCashNum());
        });

        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder, save => save.WithStars(5));
            Assert.DoesNotContain(Tasks.allTask[0], task => task.Config.id == claimed);
            game.Tap<UIHostView>(v => v.BtnTask);
            game.View<UITaskView>();
            // Leaves only the star tasks, so that entries 0 and 1 are both star goals. The view
            // already open was filled before this, which is why it is closed and opened again
            // below.
            Tasks.allTask[0].RemoveAll(task => task.Config.taskType != TaskType.upgStar);
            var stars = Tasks.allTask[0][0].Config;
            // The bar shows the share of a goal, not its whole part.
            var later = Tasks.allTask[0][1];
            // With 5 stars, a goal of 10 would give 0.5.
            Assert.Equal(5f / later.Config.taskRequire[0], later.GetProcessValue(), 0.001f);
            // At this size a claim brings up the doubling view instead of paying at once.
            stars.reward = Table<tProperty>.Get(GamePlayer.MainPlayer.PlayerData.FloorData.BuildingId).double_reward[1];
            game.Tap<UITaskView>(v => v.btn_quit);
            game.Tap<UIHostView>(v => v.BtnTask);
            var diamonds = BagController.GetDiamondNum();

            game.Tap<UITaskView>(v => v.Items[0].btn_reward);
            game.Tap<UIDoubleRewardView>(v => v.btn_Double);
            // An advert closed early pays nothing and leaves the task unclaimed, with the offer
            // still there to be tapped again.
            game.CloseAdvert();
            Assert.False(Tasks.IsFinishTask(stars.id));
            game.Tap<UIDoubleRewardView>(v => v.btn_Double);
            game.WatchAdvert();

            Assert.Equal(diamonds + 2 * stars.reward, BagController.GetDiamondNum());
            Assert.True(Tasks.IsFinishTask(stars.id));
        });
    }

    [Fact]
    public void ActivitiesEarnPointsThatOpenABoxOnceAndTheNextDayStartsAfresh() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding();
            var furnish = Table<tActivity>.At(0)!;
            EventCollection.activityChangeEvent.id = furnish.id;
            // Two more than the threshold, so that the goal is passed and not just met.
            for (var i = 0; i < furnish.threhold + 2; i++)
                EventEmitter.Emit(EventCollection.activityChangeEvent);
            game.Tap<UIHostView>(v => v.btnMenu);
            game.Tap<UIHostView>(v => v.BtnActivity);
            var diamonds = BagController.GetDiamondNum();

            // The points are not claimed yet, so the box pays nothing; the same tap pays after the
            // claim below.
            game.Tap<UIActivityView>(v => v.dailyList[0].Icon);
            game.Tap<UIActivityView>(v => v.btnGift);
            Assert.Equal(diamonds, BagController.GetDiamondNum());
            game.Tap<UIActivityView>(v => v.scrollRect.ItemAt(0)!.Get<ActivityRow>()!.BtnClaim);
            game.Tap<UIActivityView>(v => v.dailyList[0].Icon);
            Assert.True(BagController.GetDiamondNum() > diamonds);
            Assert.False(GamePlayer.MainPlayer.GetModel<ActivityModel>().IsFinishActivity());

            game.Host.Time.UtcNow += TimeSpan.FromDays(1);
            game.Run(1.5f);
            // The new day clears the daily points, the opened boxes and the counts, while the week
            // keeps the points of the one claim.
            Assert.Equal((0, (int)furnish.reward), (Activity.dailyActivity, Activity.weeklyActivity));
            Assert.Empty(Activity.dailyGiftList);
            Assert.Equal(0, Activity.taskDict[furnish.id].current);
        });
}
