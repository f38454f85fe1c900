/*
 * Holds the rooms of the occupied building and sees the scene through loading. InitRoomData comes
 * first: it completes the saved records from the building's room types, publishes them as Rooms,
 * resets the count of furniture to place, and prepares emergencies and power. InitSingleFurDone
 * and AwaitFurniture then report progress in either order, and whichever completes the picture
 * ends the loading. The sums over furniture are worked out from the records at each call.
 */
namespace Zarvel.Game;

/// <summary>The building that the player occupies: its rooms, rent, power and emergencies.</summary>
public sealed partial class FloorModel(GamePlayer player) : Model(player)
{
    /// <summary>
    /// The pieces expected in the scene, fixed by InitRoomData; _curInitFurNum counts up to it.
    /// </summary>
    private int _totalInitFurNum;
    private int _curInitFurNum;
    private bool _isPlacing;

    public static uint _officeDeskId => Globals.Number(Globals.DeskKind);
    public static uint _bossDeskId => Globals.Number(Globals.BossDeskKind);
    public static uint _secretaryDeskId => Globals.Number(Globals.SecretaryDeskKind);
    public static uint _onlineManagerDeskId => Globals.Number(Globals.OnlineManagerDeskKind);
    public static uint _offlineManagerDeskId => Globals.Number(Globals.OfflineManagerDeskKind);

    /// <summary>The floor on show, from 1.</summary>
    public static int FloorNum { get; private set; } = 1;
    public static int FloorTotal { get; private set; } = 1;

    public FloorData FloorData => player.PlayerData.FloorData;

    /// <summary>The records that have a room type, in the order of the save game.</summary>
    public IReadOnlyList<RoomData> Rooms { get; private set; } = [];

    /// <summary>The room that was last opened from the scene.</summary>
    public string CurSelectRoomName { get; private set; } = "";

    /// <summary>All furniture of the scene has been placed.</summary>
    public bool isInitFurFinish { get; set; }

    /// <summary>Brings the room records in line with the current building. Runs at every scene start.</summary>
    public void InitRoomData()
    {
        var building = Table<tRoomList>.Get(FloorData.BuildingId);
        FloorNum = 1;
        FloorTotal = building.floor_count;
        foreach (var id in building.room_list)
            InitRoom(Table<tRoomType>.Get((uint)id));
        // Follows the loop, which gives the records their types; a record without one stays in the
        // save game but out of Rooms. InitPower below sums over this list.
        Rooms = [.. FloorData.DicRoomData.Values.Where(room => room.RoomConfig != null)];

        _isPlacing = false;
        _curInitFurNum = 0;
        _totalInitFurNum = Rooms.Sum(room => PlacedFurniture(room).Count());
        InitEmergencies();
        InitPower();
    }

    /// <summary>
    /// Works the progress out anew from what is bought and overwrites the saved value, so repeated
    /// scene starts do not add up: rows of 10 and 15 give 25 each time. Staff count only in a
    /// property room.
    /// </summary>
    public void InitRoomProgress(RoomData room)
    {
        room.RoomExp = BoughtRows(room).Sum(row => row.progressValue);
        if (!RoomController.IsPropertyRoom(room))
            return;
        foreach (var person in room.ListPropertyPersonData.Where(person => person.Lvl != 0))
            room.RoomExp += RoomController.GetStaffConfigByCateAndLvl(person.PersonId, person.Lvl)?.progressValue ?? 0;
    }

    /// <summary>One piece of furniture has been placed, or has turned out not to be placeable.</summary>
    public void InitSingleFurDone()
    {
        _curInitFurNum++;
        CheckFurniturePlaced();
    }

    /// <summary>The rest of the scene is set up: loading ends with the last piece, or now if none is awaited.</summary>
    public void AwaitFurniture()
    {
        _isPlacing = true;
        CheckFurniturePlaced();
    }

    /// <summary>
    /// Searches all saved records, even those without a room type, unlike the lookup by id.
    /// </summary>
    public RoomData? FindRoom(string roomName) => FloorData.DicRoomData.GetValueOrDefault(roomName);

    public RoomData? FindRoom(uint roomId) => Rooms.FirstOrDefault(room => room.RoomConfig!.id == roomId);

    public void SetCurSelectRoomName(string name) => CurSelectRoomName = name;

    public bool IsBuildingByIndex(uint buildId) => buildId == FloorData.BuildingId;

    public int GetFurAddExp(string roomName) => SumPositive(FindBuiltRoom(roomName), row => row.addexp);

    public void UpdateOfflineTime() => FloorData.SetOfflineTime(DateTimeExtensions.NowSeconds());

    public void SetBuildingName(string buildingName)
    {
        FloorData.SetBuildingName(buildingName);
        EventCollection.buildingNameEvent.buildingName = buildingName;
        EventEmitter.Emit(EventCollection.buildingNameEvent);
    }

    public void SetFloorNum(int directFloorNum)
    {
        // With three floors, 5 becomes 3 and 0 becomes 1; the event goes out even if the floor
        // stays the same.
        FloorNum = Math.Clamp(directFloorNum, 1, FloorTotal);
        EventEmitter.Emit(EventCollection.RefreshFloorEvent);
    }

    public void SetFloorNum(bool isUp)
    {
        var next = FloorNum + (isUp ? 1 : -1);
        // A step past either end is dropped here, because the clamp would keep the floor but still
        // send the event.
        if (next >= 1 && next <= FloorTotal)
            SetFloorNum(next);
    }

    /// <summary>What stands in the room: its bought furniture, once it is built.</summary>
    public static IEnumerable<Furniture> PlacedFurniture(RoomData room) =>
        room.RoomState == RoomState.Built ? room.ListFurData.Where(piece => piece.Lvl != 0) : [];

    /// <summary>The level rows of the room's bought furniture.</summary>
    public static IEnumerable<tFurniture> BoughtRows(RoomData room) =>
        room
            .ListFurData.Where(piece => piece.Lvl != 0)
            .Select(piece => RoomController.GetFurConfigByCateAndLvl(piece.Category, piece.Lvl))
            .OfType<tFurniture>();

    /// <summary>
    /// Negative entries count as 0 rather than lowering the sum: 5, -3 and 7 give 12.
    /// </summary>
    private static int SumPositive(RoomData? room, Func<tFurniture, int> column) =>
        room == null ? 0 : BoughtRows(room).Sum(row => Math.Max(0, column(row)));

    private RoomData? FindBuiltRoom(string roomName) =>
        FindRoom(roomName) is { RoomState: RoomState.Built } room ? room : null;

    private void InitRoom(tRoomType type)
    {
        type.ReInitFloorList();
        if (FindRoom(type.object_name) is not { } room)
        {
            // Only a new record gets a starting state, and any unlock condition makes it start
            // locked; an existing record keeps its own.
            var isFree = type is { unlock_require: 0, unlock_room: 0 };
            room = new RoomData
            {
                RoomName = type.object_name,
                RoomState = isFree ? RoomState.Built : RoomState.Locked,
            };
            // Must be in the dictionary before SeatManagers runs, as PropertyPersonNew finds the
            // room there by name.
            FloorData.DicRoomData.Add(room.RoomName, room);
        }
        room.InitRoomConfig(type);
        AddPresetFurniture(room, type);
        if (type.room_category == RoomCategory.Manager)
            SeatManagers(room, type);
        // Comes after the preset furniture so that its progress is counted too.
        InitRoomProgress(room);
    }

    private static void AddPresetFurniture(RoomData room, tRoomType type)
    {
        foreach (var slot in type.floor_list ?? [])
        {
            var (category, level, index) = ((uint)slot[0], (uint)slot[1], (uint)slot[2]);
            // Fills only a slot that has no record, so a preset of level 1 does not pull a piece
            // raised to 4 back down. GetFurnitureData yields a record to write to where the lookup
            // before it found none.
            if (level > 0 && RoomController.GetFurnitureByCategoryAndIndex(room, category, index) == null)
                RoomController.GetFurnitureData(room, category, index).Lvl = level;
        }
    }

    private void SeatManagers(RoomData room, tRoomType type)
    {
        foreach (var (i, staff) in (type.propertystaff_list ?? []).Index())
        {
            // Entry i of the staff, slot and seat lists belong together, so the other two may not
            // be shorter than the staff list.
            var (category, seat) = ((uint)type.floor_list![i][0], (uint)type.propertystaff_seat[i]);
            // An occupied seat is skipped, so later scene starts add nobody twice.
            if (RoomController.GetPersonDataByFurIndex(room, category, seat) == null)
                FloorData.PropertyPersonNew(room.RoomName, (uint)staff[0], category, seat);
        }
    }

    private void CheckFurniturePlaced()
    {
        // Pieces can be done before AwaitFurniture runs, so the count alone does not end the
        // loading.
        if (!_isPlacing || _curInitFurNum < _totalInitFurNum)
            return;
        // Cleared so that a later InitSingleFurDone cannot send the login and finish events again.
        _isPlacing = false;
        FloorController.SceneSwitchSetTriggerOpen();
        UIPatcherView.InitialProgressBar = 100;
        GameAnalytics.NewBusinessEvent(GameAnalyticsEvent.login);
        EventEmitter.Emit(EventCollection.InitFurFinishEvent);
        isInitFurFinish = true;
    }
}
