using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The building that the player occupies, and every room of it.</summary>
[ProtoContract]
public sealed class FloorData : DataTableBase
{
    /// <summary>A row of <see cref="tRoomList"/> and of <see cref="tProperty"/>; 0 until one is chosen.</summary>
    [ProtoMember(1)]
    public uint BuildingId;

    /// <summary>By room name. The records carry over when the player moves.</summary>
    [ProtoMember(2)]
    public Dictionary<string, RoomData> DicRoomData = [];

    /// <summary>The room types whose construction finished, in that order.</summary>
    [ProtoMember(3)]
    public List<uint> listUnlockRoom = [];

    /// <summary>
    /// The last offline stamp as the local clock read it. Saves written before <see cref="OfflineStamp"/> have only
    /// this, and it is still written for the dates of the daily resets.
    /// </summary>
    [ProtoMember(4)]
    public DateTime OfflineTime;

    /// <summary>Time away that is carried over from a postponed offline reward.</summary>
    [ProtoMember(5)]
    public TimeSpan OfflineSpan;

    /// <summary>X is the hired <see cref="tShopEmployee"/> or 0; Y is 1 once they have been placed in the scene.</summary>
    [ProtoMember(6)]
    public Vector2 HireOnlineManager;

    /// <summary>As <see cref="HireOnlineManager"/>.</summary>
    [ProtoMember(7)]
    public Vector2 HireOfflineManager;

    /// <summary>The talk that introduces the shop staff was shown.</summary>
    [ProtoMember(8)]
    public bool IsGuideBuyManager;

    [ProtoMember(9, IsRequired = true)]
    public string BuildingName = "楼宇之星";

    /// <summary>The forced first emergency has happened.</summary>
    [ProtoMember(10)]
    public bool IsHadGuideFix;

    /// <summary>
    /// The last offline stamp in Unix seconds, which a change of time zone or of summer time leaves alone; 0 before the
    /// first stamp, and in saves written before it.
    /// </summary>
    [ProtoMember(11)]
    public long OfflineStamp;

    /// <summary>
    /// The latest moment, in Unix seconds, that the game was seen running on this save, written about once a second;
    /// 0 in saves written before it. Time away is counted from here, so the seconds after the last offline stamp are
    /// not counted again.
    /// </summary>
    [ProtoMember(12)]
    public long SeenStamp;

    /// <summary>The seconds of the present rent cycle already played, kept so that a quit does not lose them.</summary>
    [ProtoMember(13)]
    public float RentCycleSeconds;

    public bool HasOfflineStamp => OfflineStamp != 0 || OfflineTime > DateTime.MinValue;

    /// <summary>The latest moment that the save has seen, in Unix seconds; 0 when none.</summary>
    public long LatestSeenSeconds => Math.Max(LastStampSeconds, SeenStamp);

    /// <summary>The last offline stamp in Unix seconds, an older save's local reading taken in the present zone; 0 when none.</summary>
    public long LastStampSeconds =>
        OfflineStamp != 0 ? OfflineStamp
        : OfflineTime > DateTime.MinValue ? OfflineTime.ToTimeStamp()
        : 0;

    public void SetBuildingId(uint id)
    {
        BuildingId = id;
        SaveData();
    }

    public void SetBuildingName(string name)
    {
        BuildingName = name;
        SaveData();
    }

    public void SetOfflineTime(long seconds)
    {
        (OfflineStamp, OfflineTime) = (seconds, seconds.ToDateTime());
        SaveData();
    }

    /// <summary>Notes that the game runs at that moment.</summary>
    public void SetSeen(long seconds)
    {
        SeenStamp = Math.Max(SeenStamp, seconds);
        SaveData();
    }

    public void SetRentCycle(float seconds)
    {
        RentCycleSeconds = seconds;
        SaveData();
    }

    public void SetOfflineSpan(TimeSpan span)
    {
        OfflineSpan = span;
        SaveData();
    }

    public void CompanySettle(string roomName, uint companyId)
    {
        DicRoomData[roomName].CompanyId = companyId;
        SaveData();
    }

    public void CompanyQuit(string roomName) => CompanySettle(roomName, 0);

    public void ChangeRoomState(string roomName, RoomState state, long time)
    {
        var room = DicRoomData[roomName];
        room.RoomState = state;
        room.BuildTime = time;
        SaveData();
    }

    public void AddUnlockRoom(uint roomId)
    {
        listUnlockRoom.Add(roomId);
        SaveData();
    }

    public void AddRoomExp(string roomName, int value, bool isUpLvl)
    {
        var room = DicRoomData[roomName];
        room.RoomExp += value;
        if (isUpLvl)
            room.RoomLvl++;
        SaveData();
    }

    public void FurLvlUp(string roomName, int listIndex, uint lvl)
    {
        DicRoomData[roomName].ListFurData[listIndex].Lvl += lvl;
        SaveData();
    }

    public void PropertyPersonNew(string roomName, uint propertyCategory, uint furCategory, uint furIndex)
    {
        var person = new PropertyPersonData
        {
            PersonId = propertyCategory,
            Lvl = 1,
            FurCategory = furCategory,
            FurIndex = furIndex,
        };
        DicRoomData[roomName].ListPropertyPersonData.Add(person);
        SaveData();
    }

    public void PropertyPersonLvlUp(string roomName, PropertyPersonData data)
    {
        if (!DicRoomData[roomName].ListPropertyPersonData.Contains(data))
            return;
        data.Lvl++;
        SaveData();
    }

    public void FixBrokenRoomComplete(string roomName, long cdTime)
    {
        var room = DicRoomData[roomName];
        room.BrokenCDTimer[room.BrokenId] = cdTime;
        room.BrokenId = 0;
        room.UseCount = 0;
        room.RepairLeft = 0;
        SaveData();
    }

    public void SetRepairLeft(string roomName, float seconds)
    {
        if (!DicRoomData.TryGetValue(roomName, out var room) || room.BrokenId == 0)
            return;
        room.RepairLeft = seconds;
        SaveData();
    }

    public void SetOnlineManager(uint id, int newHire)
    {
        HireOnlineManager = new Vector2(id, newHire);
        SaveData();
    }

    public void SetOfflineManager(uint id, int newHire)
    {
        HireOfflineManager = new Vector2(id, newHire);
        SaveData();
    }

    public void SetGuideFix()
    {
        IsHadGuideFix = true;
        SaveData();
    }

    public void SetGuideBuyManager()
    {
        IsGuideBuyManager = true;
        SaveData();
    }
}
