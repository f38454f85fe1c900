/*
 * Finds rooms in the player's floor record and hands level-ups on to that record, which makes the
 * change. Beside it, three collections keyed by room name carry a fixing state, a work state and a
 * request mark; they start empty with the model and ResetRoomBrokenState empties them together. A
 * furniture level-up goes through NotifyFurUp so that the activity event and the piggy bank follow
 * it, and NotifyPersonUp picks between hiring and promoting by looking at the seat.
 */
namespace Zarvel.Game;

/// <summary>Applies level-ups to the floor record, and holds the state of the rooms that is not saved.</summary>
public sealed class RoomModel(GamePlayer player) : Model(player)
{
    private const uint UpgradeFurnitureActivity = 1001;

    private readonly Dictionary<string, int> _dicRoomFixingBorken = [];
    private readonly HashSet<string> _listIsRequestProperty = [];
    private readonly Dictionary<string, int> _dicRoomWorkState = [];

    public FloorData FloorData => player.PlayerData.FloorData;

    public RoomData? GetRoomData(string roomName) => FloorData.DicRoomData.GetValueOrDefault(roomName);

    /// <summary>
    /// Walks the rooms because the dictionary is keyed by name. A room whose RoomConfig is null
    /// never matches, since null does not equal a uint.
    /// </summary>
    public RoomData? GetRoomData(uint roomId) =>
        FloorData.DicRoomData.Values.FirstOrDefault(room => room.RoomConfig?.id == roomId);

    /// <summary>The room that the player has tapped.</summary>
    public RoomData? GetSelectedRoom()
    {
        var roomName = player.GetModel<FloorModel>().CurSelectRoomName;
        if (roomName == "")
            Log.Error("Need set CurSelectRoomName");
        // Runs even after the error above, which only logs, so callers must be ready for null.
        return GetRoomData(roomName);
    }

    /// <summary>The room's first piece of a category.</summary>
    public Furniture? GetFurInfo(string roomName, uint category) =>
        GetRoomData(roomName)?.ListFurData.Find(piece => piece.Category == category);

    public void AddRoomExp(string roomName, int exp, bool isUpLvl) => FloorData.AddRoomExp(roomName, exp, isUpLvl);

    public void NotifyFurUp(RoomData room, Furniture furniture, uint step)
    {
        // The record takes a position, not the piece, so the furniture must come from this room's
        // own list; for any other piece IndexOf gives -1.
        FloorData.FurLvlUp(room.RoomName, room.ListFurData.IndexOf(furniture), step);
        EventCollection.activityChangeEvent.id = UpgradeFurnitureActivity;
        EventEmitter.Emit(EventCollection.activityChangeEvent);

        var baseData = player.PlayerData.BaseData;
        if (!baseData.IsNowPiggyBankCanGet())
            baseData.SetPiggyBankCurrent(isReset: false);
    }

    /// <summary>Hires for the seat at a piece of furniture, or promotes whoever sits there.</summary>
    public void NotifyPersonUp(string roomName, uint staffCategory, uint furCategory, uint furIndex)
    {
        if (GetRoomData(roomName) is not { } room)
            return;
        // An occupied seat leads to a promotion, where staffCategory plays no part; it matters
        // only when someone new is hired.
        if (RoomController.GetPersonDataByFurIndex(room, furCategory, furIndex) is { } person)
            FloorData.PropertyPersonLvlUp(roomName, person);
        else
            FloorData.PropertyPersonNew(roomName, staffCategory, furCategory, furIndex);
    }

    public void SetFixingBroken(string roomName, int state) => _dicRoomFixingBorken[roomName] = state;

    public int GetFixingBrokenState(string roomName) => _dicRoomFixingBorken.GetValueOrDefault(roomName);

    public void SetRequestProperty(string roomName, bool add)
    {
        if (add)
            _listIsRequestProperty.Add(roomName);
        else
            _listIsRequestProperty.Remove(roomName);
    }

    public bool IsRequestRoom(string roomName) => _listIsRequestProperty.Contains(roomName);

    public void SetWorkState(string roomName, int state) => _dicRoomWorkState[roomName] = state;

    /// <summary>
    /// A room without an entry gives 0, which is neither OnDuty (1) nor OffDuty (2).
    /// </summary>
    public int GetWorkState(string roomName) => _dicRoomWorkState.GetValueOrDefault(roomName);

    public void ResetRoomBrokenState()
    {
        _dicRoomFixingBorken.Clear();
        _listIsRequestProperty.Clear();
        _dicRoomWorkState.Clear();
    }
}
