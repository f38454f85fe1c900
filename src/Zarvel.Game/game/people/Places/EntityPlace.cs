namespace Zarvel.Game;

/// <summary>A break room: its seats and queue, joined to the room's record and type.</summary>
public sealed class EntityPlace(PlaceEntry entry) : EntityBase
{
    private RoomData? _roomData;

    public PlaceEntry Entry { get; } = entry;

    /// <summary>The office that has this meeting room to itself; empty while it is free.</summary>
    public string MeetingByRoom { get; private set; } = "";

    /// <summary>The game hour from which a meeting may start.</summary>
    public uint MeetingTime => Globals.Number(Globals.EarliestMeetingHour);

    private RoomData Room => _roomData!;
    private tRoomType RoomType => Room.RoomConfig!;

    /// <summary>Whether nobody in an office has a meeting left today.</summary>
    public static bool CheckRoomDailyMeetingComplete(string targetRoomName) =>
        RoomController.GetRoomEntity(targetRoomName)?.Employees.Any(each => each.CheckDailyMeetingValid()) != true;

    public EPlaceType GetEntityPlaceType() => Entry.placeType;

    /// <inheritdoc cref="PlaceEntry.IsCanDirectToFurPos"/>
    public bool IsCanDirectToFurPos(uint entityUID, out Vector3 queuePos) =>
        Entry.IsCanDirectToFurPos(entityUID, Room.BrokenId, out queuePos);

    public bool HasEmptyFurPos() => Entry.HasEmptyFurPos();

    public Vector3 GetLocationPos() => Entry.location.Position;

    public Vector3 GetLocationFace() => Entry.location.Children[0].Position;

    public Vector3 GetSingleFurForcePos(int index) => Entry.GetSingleFurPos(index)?.forcePos ?? Vector3.Zero;

    /// <summary>What a visit to a seat gives and takes: its own furniture's values plus the room's.</summary>
    public PlaceFurBuff GetPlaceBuf(int index)
    {
        if (Entry.GetSingleFurPos(index) is not { } seat)
            return default;
        var (row, buff) = (Table<tFurniture>.Get(seat.furId), RoomController.GetRoomFurBuff(Room));
        buff.pleasure += row.pleasure;
        buff.addexp += row.addexp;
        buff.time += row.time;
        return buff;
    }

    /// <summary>The chance in per cent that a need of this size sends somebody here.</summary>
    public float GetProbability(float count) => count - RoomType.formula;

    public int GetThreshold() => RoomType.threshold;

    /// <summary>Rows of [need from which, change of mood in a second].</summary>
    public int[][] GetPersionMood() => RoomType.person_mood;

    /// <summary>The least and most milliseconds that somebody lingers.</summary>
    public int[] GetTimeRange() => RoomType.time_range;

    /// <summary>The range of the need that an employee starts with.</summary>
    public Vector2 GetBehaviourInit() => AsRange(RoomType.behaviour_init);

    /// <summary>The range of the need after a visit.</summary>
    public Vector2 GetBehaviourReset() => AsRange(RoomType.behaviour_reset);

    public void AddUseCount() => Room.UseCount++;

    public void SetMeetingRoom(string roomName) => MeetingByRoom = roomName;

    /// <summary>Frees the meeting room, if that office has it.</summary>
    public void ReleaseMeetingRoom(string roomName)
    {
        if (MeetingByRoom == roomName)
            MeetingByRoom = "";
    }

    protected override void OnInit()
    {
        _roomData = GamePlayer.MainPlayer.GetModel<FloorModel>().FindRoom(RoomName);
        FloorBelong = RoomType.floor_belong;
    }

    // The queue of a broken room stands still.
    protected override void OnUpdate(float dt)
    {
        if (Room.BrokenId == 0)
            Entry.OnUpdate();
    }

    private static Vector2 AsRange(int[] column) => column is [var low, var high, ..] ? new(low, high) : Vector2.Zero;
}
