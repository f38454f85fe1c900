/*
 * Declares messages that only hold data. A class without fields says just that something happened,
 * while the others carry the details in public, writable fields. Strings and the object array
 * start empty rather than null, but references marked as nullable stay null until they are set.
 * Numbers start at zero and flags at false, so a field left unset looks the same as a real zero or
 * false.
 */
namespace Zarvel.Game;

// Part of the catalogue, but no system sends or handles these.

public sealed class GuideLogicConditionEventCleanPet : Event
{
    public GuideFunc guideFunc;
    public SceneObject? viewRoot;
    public bool condition;
}

public sealed class ShowLoadingEvent : Event
{
    /// <summary>
    /// Null until set, so a reader has to check before invoking it.
    /// </summary>
    public Action? OnLoadingShowed;
}

public sealed class RayTerrainEvent : Event
{
    /// <summary>
    /// Left unset, it reads as the origin, just like a real hit at that point.
    /// </summary>
    public Vector3 HitPoint;
}

public sealed class InitiativeDisconnectEvent : Event;

public sealed class MainPlayerReset : Event
{
    public GamePlayer? oldPlayer;
}

public sealed class ShowLobbyEvent : Event;

public sealed class ShowLobbyRefreshEvent : Event;

public sealed class CGFinishEvent : Event;

public sealed class ChatActiveEvent : Event
{
    public int eventType;
    public int data;
}

public sealed class JumpCurFurEvent : Event
{
    public int index;
}

public sealed class AutoRequestServiceEvent : Event
{
    public string roomName = "";
}

public sealed class SDKRewardEvent : Event
{
    public bool isSuccess;
}

public sealed class RefreshPetInfo : Event
{
    public uint id;
}

public sealed class TreeHoldEvent : Event
{
    public uint companyId;
    public uint furIndex;
    public uint conditionId;
}

public sealed class SdkCallAppEvent : Event
{
    public string key = "";
    public string json = "";
}

public sealed class Game2SdkLoginEvent : Event
{
    public string account = "";
}

public sealed class Game2SdkLogoutEvent : Event;

public sealed class Game2SdkExitEvent : Event;

public sealed class Game2SDKOderBuyEvent : Event
{
    public string productID = "";
    /// <summary>
    /// Held as text, so it has to be parsed before any arithmetic.
    /// </summary>
    public string amount = "";
    public string giftid = "";
}

public sealed class Game2SDKPayEvent : Event;

public sealed class UnlockRoomEvent : Event;

public sealed class UnlockRegionEvent : Event;

public sealed class UpgradeFurEvent : Event
{
    public uint RoomId;
    public uint FurId;
    public uint Lvl;
}

public sealed class FinishCycleEvent : Event;

public sealed class OutPutEvent : Event
{
    public uint ItemId;
    public uint Count;
}

public sealed class BubbleOutPutEvent : Event
{
    public uint type;
}

public sealed class BubbleDoneEvent : Event
{
    public uint type;
}

public sealed class PetCreatOutputEvent : Event
{
    public uint PetId;
    public int DefaultOutput;
    public Vector3 pos;
    public Vector3 forward;
}

public sealed class ClickPetEvent : Event
{
    public bool selectEffect;
}

public sealed class DragPetEvent : Event;

public sealed class DressedEvent : Event
{
    public uint petid;
}

public sealed class StartPetBubbleEvent : Event;

public sealed class FocusToTargetFurEvent : Event
{
    public uint RoomId;
    public uint FurId;
}

/// <summary>
/// Has the same RoomId and FurId pair as FocusToTargetFurEvent, by which an end can be matched to
/// its request.
/// </summary>
public sealed class FocusToFurFinishEvent : Event
{
    public uint RoomId;
    public uint FurId;
}

public sealed class FinishGuideFurEvent : Event;

public sealed class ClickSceneItemEvent : Event
{
    public uint itemId;
    public uint itemClilckCount;
    public int itemNum;
}

public sealed class FocusToTargetPoint : Event
{
    public int type;
    /// <summary>
    /// Untyped, so sender and reader must agree on the type and order of the elements. The default
    /// has no elements, so check the length before indexing.
    /// </summary>
    public object[] objs = [];
}

public sealed class RefresAixinEvent : Event;

public sealed class SceneEnterEvent : Event
{
    public uint CopyID;
    public Vector3 brithPoint;
}

/// <summary>
/// Not sealed, because SceneLoadFinish inherits its two ids. A type test for SceneLoadStart
/// therefore matches a finish too, so test for the finish first where the two must differ.
/// </summary>
public class SceneLoadStart : Event
{
    public uint CopyID;
    public uint SceneID;
}

public sealed class SceneLoadFinish : SceneLoadStart;

public sealed class TimeDayChangeEvent : Event;

public sealed class LimitLoginEvent : Event;

public sealed class LimitLoginTipsEvent : Event;

public sealed class LoginRspEvent : Event
{
    public EVENT_TYPE type;

    public enum EVENT_TYPE
    {
        /// <summary>
        /// The first member has the value 0 and is thus the default, so a failure has to be set
        /// explicitly.
        /// </summary>
        ACCOUNT_SUCC,
        ACCOUNT_FAIL,
    }
}
