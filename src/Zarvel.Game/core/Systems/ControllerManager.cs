/*
 * Keeps one controller per SystemEntry and guards its life cycle. GameSystems registers them
 * during start-up, and the other methods then look them up through Find, which logs an entry that
 * has no controller. IsOpen decides whether a system may be opened or closed, while pausing is
 * tracked apart from it.
 */
namespace Zarvel.Game;

/// <summary>The registry through which systems open, pause and close each other.</summary>
public static class ControllerManager
{
    /// <summary>In registration order.</summary>
    public static OrderedDictionary<SystemEntry, Controller> Controllers { get; } = new(64);

    public static void RegisterController(SystemEntry entry, Controller controller)
    {
        // Registering an entry again replaces its controller but keeps its place in the order.
        Controllers[entry] = controller;
        controller.OnRegisterPersistentEvent();
    }

    public static void OpenSystem(SystemEntry entry, int startupParam = 0)
    {
        if (Find(entry) is not { } controller)
            return;
        if (controller.IsOpen)
        {
            ULogger.Error(0, $"SystemEntry {entry} is areadly Opened!");
            return;
        }
        // IsOpen turns true in the base OnStartup, so an override that leaves out the base call
        // could be opened twice.
        controller.OnStartup(startupParam);
        AnalyticsEventInfo.xitong_Info.xt_type = entry.ToString();
    }

    public static void ExitSystem(SystemEntry entry)
    {
        if (Find(entry) is not { } controller)
            return;
        if (controller.IsOpen)
            controller.OnExited();
        else
            ULogger.Error(0, $"SystemEntry {entry} is not Opened!");
    }

    /// <summary>
    /// An entry without a controller gives false, and Find logs an error as well.
    /// </summary>
    public static bool SystemIsOpened(SystemEntry entry) => Find(entry) is { IsOpen: true };

    public static void PauseSystem(SystemEntry entry, bool isPause)
    {
        if (Find(entry) is { } controller)
            Pause(controller, isPause);
    }

    /// <summary>Pauses or resumes open and closed systems alike.</summary>
    public static void PauseAllSystem(bool isPause)
    {
        // OnLogicPause must not register new systems, since changing the dictionary during this
        // loop makes it throw.
        foreach (var controller in Controllers.Values)
            Pause(controller, isPause);
    }

    private static void Pause(Controller controller, bool isPause)
    {
        // OnLogicPause is called on a real change only, so pausing twice needs just one resume.
        if (controller.IsPause == isPause)
            return;
        controller.IsPause = isPause;
        controller.OnLogicPause(isPause);
    }

    private static Controller? Find(SystemEntry entry)
    {
        if (!Controllers.TryGetValue(entry, out var controller))
            ULogger.Error(0, $"systementry {entry} is not bind with controller");
        return controller;
    }
}
