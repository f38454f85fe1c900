/*
 * Claims the reward of a finished task at the head of its chain, opening the task panel first if
 * no panel is open.
 */
namespace Zarvel.Testing;

internal sealed record ClaimTask(int Chain, uint TaskId) : Errand
{
    /// <summary>
    /// Empty chains are dropped before the first element is read, which would otherwise throw.
    /// </summary>
    public static IEnumerable<TaskBase> Heads =>
        Model<TaskModel>().allTask.Values.Where(chain => chain.Count > 0).Select(chain => chain[0]);

    /// <summary>
    /// The task's type number serves as Chain, and later picks the row in the panel.
    /// </summary>
    public static IEnumerable<ClaimTask> Ready =>
        from task in Heads
        where task.IsFinish()
        select new ClaimTask((int)task.Config.type, task.Config.id);

    // At the bank's limit the reward would be forfeited.
    public override bool IsWanted => !Model<TaskModel>().IsFinishTask(TaskId) && Cash < BagController.GetCashLimit();

    public override bool Advance(GameDriver game, View? panel) =>
        panel switch
        {
            null => Press(game, MainScreen.BtnTask),
            UITaskView tasks => Press(game, tasks.Items[Chain].btn_reward),
            _ => false,
        };
}
