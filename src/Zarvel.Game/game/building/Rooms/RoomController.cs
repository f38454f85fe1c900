/*
 * Lets other code ask about and change rooms through static methods, which pass the work to one
 * shared RoomModel. Init has to run first, since _roomModel is null until then and the other parts
 * of this class use it too. Questions about state look the room up by name, while questions about
 * its type take the RoomData and go through Is.
 */
namespace Zarvel.Game;

/// <summary>What the rest of the game asks of the rooms. A room is known by its name.</summary>
public static partial class RoomController
{
    private static RoomModel _roomModel = null!;

    /// <summary>
    /// Holds on to the model found at this moment, so it must run again if the main player is
    /// replaced.
    /// </summary>
    public static void Init() => _roomModel = GamePlayer.MainPlayer.GetModel<RoomModel>();

    /// <summary>
    /// Resets only the broken state; the reference to the model stays.
    /// </summary>
    public static void OnRelease() => _roomModel.ResetRoomBrokenState();

    /// <summary>
    /// An unknown name gives null, which does not equal Built, so the answer is false.
    /// </summary>
    public static bool IsRoomUnLock(string roomName) => _roomModel.GetRoomData(roomName)?.RoomState == RoomState.Built;

    /// <summary>
    /// Falls back to floor 1 both for an unknown room and for one whose RoomConfig is not set yet.
    /// </summary>
    public static int GetBelongFloor(string roomName) =>
        _roomModel.GetRoomData(roomName)?.RoomConfig?.floor_belong ?? 1;

    public static bool IsOffice(RoomData room) => Is(room, RoomCategory.Office);

    public static bool IsPropertyRoom(RoomData room) => Is(room, RoomCategory.Property);

    public static bool IsMeetingRoom(RoomData room) => Is(room, RoomCategory.Meeting);

    public static bool IsToilet(RoomData room) => Is(room, RoomCategory.Toilet);

    public static bool IsPowerRoom(RoomData room) => Is(room, RoomCategory.Power);

    public static bool IsManagerRoom(RoomData room) => Is(room, RoomCategory.Manager);

    public static bool IsRestRoom(RoomData room) => Is(room, RoomCategory.Rest);

    public static bool IsGameRoom(RoomData room) => Is(room, RoomCategory.Game);

    public static bool IsGymRoom(RoomData room) => Is(room, RoomCategory.Gym);

    public static bool IsRoomBroken(RoomData room) => room.BrokenId != 0;

    /// <summary>
    /// A tenant alone is not enough: the work state, kept in the model under the room's name, must
    /// be on duty as well.
    /// </summary>
    public static bool IsOfficeWorking(RoomData room) =>
        room.CompanyId != 0 && GetWorkState(room.RoomName) == WorkState.OnDuty;

    public static void SetFixingBroken(string roomName, int state) => _roomModel.SetFixingBroken(roomName, state);

    public static int GetFixingBrokenState(string roomName) => _roomModel.GetFixingBrokenState(roomName);

    public static void SetRequestProperty(string roomName, bool add) => _roomModel.SetRequestProperty(roomName, add);

    /// <summary>Whether the room waits for a visit of the property staff.</summary>
    public static bool IsRequestRoom(string roomName) => _roomModel.IsRequestRoom(roomName);

    public static void SetWorkState(string roomName, int state) => _roomModel.SetWorkState(roomName, state);

    public static int GetWorkState(string roomName) => _roomModel.GetWorkState(roomName);

    /// <summary>
    /// While RoomConfig is null the comparison is false, so the room belongs to no category until
    /// its building is set up.
    /// </summary>
    private static bool Is(RoomData room, int category) => room.RoomConfig?.room_category == category;
}
