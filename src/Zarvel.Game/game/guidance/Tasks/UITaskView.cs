/*
 * Describes the full-screen task panel and binds its parts by path; TaskController fills it
 * through Items and DailyItem.
 */
namespace Zarvel.Game;

public sealed class UITaskView : View
{
    public override eVIEW_ID ViewId => eVIEW_ID.TASK_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override string[] UIAtlasNames => ["RoomInfo"];

    public Label tx_title => Bind<Label>("RootPanel/TitlePanel/title/tx_title");
    public EventAdaptor btn_quit => Bind<EventAdaptor>("RootPanel/btn_quit");
    public TaskItem DailyItem => Part<TaskItem>("RootPanel/taskView/DailyPanel");

    /// <summary>A row for each chain.</summary>
    public TaskItem[] Items => field ??= [Row("Panel"), Row("2Panel"), Row("3Panel")];

    /// <summary>
    /// Names are listed in chain order, so chain 1 gets "2Panel" and index and name differ by one.
    /// </summary>
    private TaskItem Row(string name) => Part<TaskItem>($"RootPanel/taskView/{name}");
}
