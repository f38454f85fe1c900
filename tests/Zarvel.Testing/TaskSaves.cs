namespace Zarvel.Testing;

public static class TaskSaves
{
    /// <summary>Marks the first tasks of a chain as claimed.</summary>
    public static PlayerData WithTasksDone(this PlayerData save, int chain, int count)
    {
        foreach (var task in Table<tTask>.TableValues.Where(task => task.type == chain).Take(count))
            save.TaskData.AddFinishTask(task.id);
        return save;
    }
}
