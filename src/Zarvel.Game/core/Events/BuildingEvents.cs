/*
 * Carries news and requests about the building between systems that don't call each other
 * directly. The classes hold data only: a sender fills the shared object from EventCollection, and
 * EventEmitter hands it to the handlers registered for that exact class. Those without fields say
 * only that something happened, so their handlers look up the state themselves. Rooms are named by
 * roomName, by a numeric id or by both, depending on the event.
 */
namespace Zarvel.Game;

// The building: its floors, rooms, furniture and camera.

public sealed class SwitchFloorEvent : Event
{
    public int currFloor;
    public int lastFloor;
}

public sealed class BuildRoomStartEvent : Event
{
    public string roomName = "";
    public int roomId;
    public long buildTime;
}

public sealed class BuildRoomEndEvent : Event
{
    public string roomName = "";
    public int roomId;
}

public sealed class PowerChangeEvent : Event
{
    public int curResume;
    public int totalPower;
    public bool notEnoughtPower;
}

public sealed class RoomBrokenEvent : Event
{
    public string roomName = "";
    /// <summary>
    /// Unsigned here, while BuildRoomStartEvent and BuildRoomEndEvent hold the room id as int, so
    /// moving an id from one to the other takes an explicit cast.
    /// </summary>
    public uint roomId;
    public uint brokenId;
}

public sealed class RoomInfoViewCloseEvent : Event;

public sealed class SelectCurFurEvent : Event
{
    public string roomName = "";
    public int category;
    public int index;
    public string furprefabName = "";
}

public sealed class ChangeFurIndexEvent : Event
{
    public int index;
}

public sealed class MoveCameraEvent : Event
{
    public Vector3 pos;
    /// <summary>
    /// Applies only until a sender writes another speed. If one sender sets 1 and the next writes
    /// just pos on the shared object, the second move also carries 1, not 0.2.
    /// </summary>
    public float speed = 0.2f;
}

public sealed class BuyFurEvent : Event
{
    public string roomName = "";
    public uint category;
    public uint lvl;
    public uint index;
    public bool isGMBuy;
}

public sealed class RoomStateRefresh : Event
{
    public bool fromBroken;
    public string roomName = "";

    /// <summary>
    /// Writes both fields in one call, so nothing from the previous sender is left on the shared
    /// object.
    /// </summary>
    public void UpdateData(bool fromBroken, string roomName) =>
        (this.fromBroken, this.roomName) = (fromBroken, roomName);
}

public sealed class ChangeFloorSceneEvent : Event
{
    public string floorName = "";
    public uint floorId;
}

public sealed class PlaceNewFurEvent : Event
{
    public string roomName = "";
    public int hashCode;
    public uint furId;
}

public sealed class OffLineRewardEvent : Event
{
    public bool isGet;
}

public sealed class OpenOfflineViewEvent : Event;

public sealed class BuyPropertyEvent : Event
{
    public string roomName = "";
    public uint furIndex;
    public uint furCategory;
}

public sealed class RoomUpEvent : Event
{
    public string roomName = "";
}

public sealed class JumpToRoomEvent : Event
{
    public uint roomid;
}

public sealed class RecyclePreBuyEvent : Event;

public sealed class MoveCameraResumeEvent : Event;

public sealed class RefreshSecretaryDialogEvent : Event;

public sealed class SceneSwitchCloseAniFinishEvent : Event
{
    public int step;
}

public sealed class BuildingNameEvent : Event
{
    public string buildingName = "";
}

public sealed class NotEnoughPowerEvent : Event;

public sealed class RoomFixClickEvent : Event
{
    public string roomName = "";
}

public sealed class ResumeBoundsEvent : Event;

public sealed class SceneShowRoomBrokerEvent : Event
{
    public string roomName = "";
    public uint roomId;
    public SceneObject? clickItem;
}

public sealed class ChangeFloorEvent : Event
{
    public bool isUp;
    public int directFloorNum;
}

public sealed class InitFurFinishEvent : Event;

public sealed class RefreshFloorEvent : Event;

public sealed class FurUpLvlEvent : Event;
