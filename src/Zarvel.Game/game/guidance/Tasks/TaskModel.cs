namespace Zarvel.Game;

/// <summary>The three chains of tasks, of which only the first unclaimed one is ever shown, and the daily share task.</summary>
public sealed class TaskModel(GamePlayer player) : Model(player)
{
    public const int ChainCount = 3;

    /// <summary>The unclaimed tasks by chain, each with its head first.</summary>
    public Dictionary<int, List<TaskBase>> allTask { get; } =
        Enumerable.Range(0, ChainCount).ToDictionary(chain => chain, _ => new List<TaskBase>());

    private TaskData Data => player.PlayerData.TaskData;

    public void InitTaskList()
    {
        foreach (var chain in allTask.Values)
            chain.Clear();
        foreach (var row in Table<tTask>.TableValues.Where(row => !IsFinishTask(row.id)))
            allTask.GetValueOrDefault((int)row.type)?.Add(CreatTask(row.id));
    }

    public TaskBase CreatTask(uint tid)
    {
        var row = Table<tTask>.Get(tid);
        TaskBase task = row.taskType switch
        {
            TaskType.unlockRoom => new Task_0(),
            TaskType.getStreamer => new Task_1(),
            TaskType.AD => new Task_2(),
            TaskType.upgStreamer => new Task_3(),
            TaskType.upgTargetStreamer => new Task_4(),
            TaskType.upgStar => new Task_5(),
            TaskType.buyBuilding => new Task_6(),
            TaskType.buyFur => new Task_7(),
            TaskType.getStaff => new Task_8(),
            TaskType.targetAD => new Task_9(),
            TaskType.roomBuyFur => new Task_10(),
            _ => throw new InvalidOperationException($"Task {tid} is of the unknown kind {row.taskType}."),
        };
        task.Init(row);
        return task;
    }

    public bool IsFinishTask(uint taskId) => Data.GetTaskIsFinish(taskId);

    public void AddFinishTask(uint taskId) => Data.AddFinishTask(taskId);

    public void FinishiTask(List<TaskBase> list, uint taskId) => list.RemoveAll(task => task.Config.id == taskId);

    /// <summary>Whether the head of any chain can be claimed.</summary>
    public bool ContainsFinishTask()
    {
        foreach (var chain in allTask.Values)
        {
            if (chain is not [var head, ..])
                continue;
            head.Refresh();
            if (head.IsFinish())
                return true;
        }
        return false;
    }

    /// <summary>1 once today's share reward was claimed or given up.</summary>
    public int IsShareTaskFinish() => Data.shareTaskState;

    public void SetShareTaskFinish(bool isReset)
    {
        Data.shareTaskState = isReset ? 0 : 1;
        Data.SaveData();
    }

    public void SetNewShareLastTime()
    {
        Data.shareLastTime = DateTimeExtensions.LocalNow();
        Data.SaveData();
    }

    /// <summary>Opens the share task again when the date has changed.</summary>
    public void CheckShareDay()
    {
        if (Data.shareLastTime.Date == DateTimeExtensions.LocalNow().Date)
            return;
        SetNewShareLastTime();
        SetShareTaskFinish(isReset: true);
        player.PlayerData.BaseData.SetShareCount(isReset: true);
    }
}
