using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The tasks whose rewards were claimed.</summary>
[ProtoContract]
public sealed class TaskData : DataTableBase
{
    [ProtoMember(1)]
    public HashSet<uint> finishTask = [];

    /// <summary>1 once today's share reward was claimed or forfeited.</summary>
    [ProtoMember(2)]
    public int shareTaskState;

    /// <summary>When the current share day started.</summary>
    [ProtoMember(3)]
    public DateTime shareLastTime;

    public bool GetTaskIsFinish(uint taskId) => finishTask.Contains(taskId);

    public void AddFinishTask(uint taskId)
    {
        finishTask.Add(taskId);
        SaveData();
    }
}
