/*
 * Messages that drive the tutorial and report on tasks and activities. Most are shared objects
 * from EventCollection, while the last two classes have no entry there and need an instance of
 * their own. Some carry a callback, through which the handler can answer the sender.
 */
namespace Zarvel.Game;

// The tutorial, tasks and activities.

public sealed class GuideLogicConditionEvent : Event
{
    public GuideLogicOperationConditionType type;
    public bool condition;
}

public sealed class DoubleTipsEvent : Event
{
    public uint rewardType;
    public uint rewardNum;
    public Action? callback;
}

public sealed class GuideGroupFinishEvent : Event
{
    public uint guideId;
}

public sealed class OpenSelectFinishEvent : Event;

public sealed class FinishTaskEvent : Event;

public sealed class MainCameraFocusEvent : Event
{
    public uint targetId;
    public Vector3 targetPos;
}

public sealed class GuideInputEvent : Event
{
    public uint roomId;
    public bool IsDown;
    public bool IsUp;

    /// <summary>
    /// Leaves roomId alone, so only the press state is cleared between inputs.
    /// </summary>
    public void Reset() => IsDown = IsUp = false;
}

public sealed class TaskModelChangeEvent : Event;

public sealed class ActivityChangeEvent : Event
{
    public uint id;
}

public sealed class RefreshActivityEvent : Event;

public sealed class GuiLogicUINodeStatusChangeEvent : Event
{
    public eVIEW_ID viewId;
    public SceneObject? changedUINode;
    public bool status;
}

public sealed class StartNewGuideGroupEvent : Event
{
    /// <summary>
    /// Required, so the compiler rejects a creation that doesn't name the record; FinishCallback
    /// may stay null.
    /// </summary>
    public required GuideGroupEventRecord EventRecord;
    public Action<uint, int>? FinishCallback;
}
