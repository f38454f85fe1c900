/*
 * Turns a task into its line of text. FormatTaskName picks values from taskRequire by task type,
 * in the order the placeholders of taskCopy expect, and replaces ids and grades with words.
 */
namespace Zarvel.Game;

/// <summary>What a task says, and where its go-to button leads.</summary>
public static partial class TaskInfo
{
    /// <summary>
    /// Indexed by grade from 0, so 4 gives "S"; a grade outside 0 to 6 throws.
    /// </summary>
    private static readonly string[] _companyRank = ["D", "C", "B", "A", "S", "SS", "SSS"];

    public static string GetRank(int lvl) => _companyRank[lvl];

    public static string FormatTaskName(TaskBase task)
    {
        var r = task.Config.taskRequire;
        // For upgTargetStreamer, [5, 4, 10] becomes 5, "S", 10. Unlisted types supply no values.
        object[] values = task.Config.taskType switch
        {
            TaskType.unlockRoom => [RoomName(r[0])],
            TaskType.getStreamer or TaskType.AD or TaskType.upgStar => [r[0]],
            TaskType.upgStreamer or TaskType.buyFur or TaskType.getStaff or TaskType.targetAD => [r[0], r[1]],
            TaskType.upgTargetStreamer => [r[0], GetRank((int)r[1]), r[2]],
            TaskType.buyBuilding => [LanguageUtility.ToWords(Table<tProperty>.Get(r[0]).name)],
            TaskType.roomBuyFur =>
            [
                RoomName(r[0]),
                r[1],
                LanguageUtility.ToWords(RoomController.GetFurConfigByCateAndLvl(r[3], r[2])!.name),
            ],
            _ => [],
        };
        return LanguageUtility.Format(task.Config.taskCopy, values);
    }

    private static string RoomName(uint roomType) => LanguageUtility.ToWords(Table<tRoomType>.Get(roomType).name);
}
