/*
 * Pictures the task panel with a double reward offer, and the activity panel with a gift preview.
 * Progress is put into the save or the model before a panel opens, so that it opens partly filled.
 */
using Zarvel.Testing;

namespace Zarvel.Tools;

internal static class GoalShots
{
    [Shot]
    public static void Tasks(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(
            studio.Options,
            save => save.WithTasksDone(chain: 0, count: 3).WithStars(2)
        );
        game.Tap<UIHostView>(v => v.BtnTask);
        game.View<UITaskView>();
        studio.Snap("panel");

        // The reward, 12,500 of the cash item, has to be filled in before the event is emitted.
        var offer = EventCollection.DoubleTipsEvent;
        (offer.rewardType, offer.rewardNum) = (BagController.GetCashSourceId(), 12_500);
        EventEmitter.Emit(offer);
        game.View<UIDoubleRewardView>();
        studio.Snap("double");
    }

    [Shot]
    public static void Activity(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(studio.Options);
        var activity = GamePlayer.MainPlayer.GetModel<ActivityModel>();
        // Each id appears twice, so both tasks are counted up by two.
        foreach (var id in new uint[] { 1001, 1001, 1002, 1002 })
            activity.AddActivityTaskCount(id);
        activity.AddDailyActivity(55);
        activity.AddWeeklyActivity(135);
        activity.AddDailyGift(1);
        ControllerManager.OpenSystem(SystemEntry.Activity);
        game.View<UIActivityView>();
        game.Run(1);
        studio.Snap("panel");

        game.Tap<UIActivityView>(v => v.dailyList[^1].Icon);
        studio.Snap("preview");
    }
}
