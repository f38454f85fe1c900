/*
 * Carries the messages of chats, tree-hole stories and pets as plain data, with ids to say which
 * one is meant and bare signals where no detail is needed.
 */
namespace Zarvel.Game;

// Phone chats, tree-hole stories and pets.

public sealed class RefreshChatEvent : Event;

public sealed class GetNumPhoneEvent : Event;

public sealed class SaveProbabilityEvent : Event
{
    public uint id;
    public int probability;
}

public sealed class LoadProbabilityEvent : Event
{
    public uint id;
    /// <summary>
    /// Null until set; as a reference, it lets a handler work on the sender's own selector.
    /// </summary>
    public PhoneChatRandomSelector? selector;
}

public sealed class AddNewPetEvent : Event
{
    public uint id;
}

public sealed class DisplayTreeChatEvent : Event
{
    public uint conditionId;
    public int hashCode;
}

public sealed class TreeChatFinishEvent : Event
{
    public int hashCode;
}

public sealed class ActiveTreeHoleEvent : Event
{
    public ETreeHoldType eTreeHoldType;
    public uint objectId;
}

public sealed class TreeHoleRedDotEvent : Event
{
    public bool isActive;
}

public sealed class TreeHoleEndAddEvent : Event;

public sealed class OpenTreeHoleNoticeEvent : Event
{
    public int uid;
}

public sealed class EmployeeTreeHoleEvent : Event
{
    public int uid;
}
