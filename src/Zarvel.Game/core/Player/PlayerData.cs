using System.Reflection;
using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The whole save game. Locally each record is stored by itself; only the cloud gets them as one.</summary>
[ProtoContract]
public sealed class PlayerData
{
    // The records are null only in a cloud save that is being checked.
    private PlayerData() { }

    [ProtoMember(1)]
    public BaseData BaseData { get; set; } = null!;

    [ProtoMember(2)]
    public FloorData FloorData { get; set; } = null!;

    [ProtoMember(3)]
    public CityMapData CityMapData { get; set; } = null!;

    [ProtoMember(4)]
    public CompanyData CompanyData { get; set; } = null!;

    [ProtoMember(5)]
    public SettingData SettingData { get; set; } = null!;

    [ProtoMember(6)]
    public PhoneData PhoneData { get; set; } = null!;

    [ProtoMember(7)]
    public TaskData TaskData { get; set; } = null!;

    [ProtoMember(8)]
    public ShopData ShopData { get; set; } = null!;

    [ProtoMember(9)]
    public DialogData DialogData { get; set; } = null!;

    [ProtoMember(10)]
    public ShopEmployeeData ShopEmployeeData { get; set; } = null!;

    [ProtoMember(11)]
    public NPCEventData NPCEventData { get; set; } = null!;

    [ProtoMember(12)]
    public PropertyData PropertyData { get; set; } = null!;

    [ProtoMember(13)]
    public GuideData GuideData { get; set; } = null!;

    [ProtoMember(14)]
    public ActivityData ActivityData { get; set; } = null!;

    [ProtoMember(15)]
    public PetData PetData { get; set; } = null!;

    [ProtoMember(16)]
    public TreeHoldData TreeHoldData { get; set; } = null!;

    [ProtoMember(17)]
    public LifeCycleData LifeCycleData { get; set; } = null!;

    // Every record but the play time, which older cloud saves lack.
    private DataTableBase[] RequiredRecords =>
        [
            BaseData,
            FloorData,
            CityMapData,
            CompanyData,
            SettingData,
            PhoneData,
            TaskData,
            ShopData,
            DialogData,
            ShopEmployeeData,
            NPCEventData,
            PropertyData,
            GuideData,
            ActivityData,
            PetData,
            TreeHoldData,
        ];

    /// <summary>The save game in the local store.</summary>
    public static PlayerData Creat(uint playerId) =>
        new()
        {
            BaseData = DBLiteMgr.GetData<BaseData>(playerId),
            FloorData = DBLiteMgr.GetData<FloorData>(playerId),
            CityMapData = DBLiteMgr.GetData<CityMapData>(playerId),
            CompanyData = DBLiteMgr.GetData<CompanyData>(playerId),
            SettingData = DBLiteMgr.GetData<SettingData>(playerId),
            PhoneData = DBLiteMgr.GetData<PhoneData>(playerId),
            TaskData = DBLiteMgr.GetData<TaskData>(playerId),
            ShopData = DBLiteMgr.GetData<ShopData>(playerId),
            DialogData = DBLiteMgr.GetData<DialogData>(playerId),
            ShopEmployeeData = DBLiteMgr.GetData<ShopEmployeeData>(playerId),
            NPCEventData = DBLiteMgr.GetData<NPCEventData>(playerId),
            PropertyData = DBLiteMgr.GetData<PropertyData>(playerId),
            GuideData = DBLiteMgr.GetData<GuideData>(playerId),
            ActivityData = DBLiteMgr.GetData<ActivityData>(playerId),
            PetData = DBLiteMgr.GetData<PetData>(playerId),
            TreeHoldData = DBLiteMgr.GetData<TreeHoldData>(playerId),
            LifeCycleData = DBLiteMgr.GetData<LifeCycleData>(playerId),
        };

    /// <summary>The save game in a cloud text, which then replaces the local one; null, changing nothing, when unreadable.</summary>
    public static PlayerData? Creat(uint playerId, string? remoteData)
    {
        if (Open(remoteData) is not { } data)
            return null;

        foreach (var record in data.RequiredRecords)
            record.LoadAndSaveData(playerId);
        data.LifeCycleData?.LoadAndSaveData(playerId);
        data.LifeCycleData ??= DBLiteMgr.GetData<LifeCycleData>(playerId);
        return data;
    }

    /// <summary>Whether a cloud text holds a whole save game; nothing is written.</summary>
    public static bool CanRead(string? remoteData) => Open(remoteData) is not null;

    private static PlayerData? Open(string? remoteData)
    {
        if (RemoteDataMgr.TryReadRemoteData(remoteData) is not { } text)
            return null;
        if (Decode(text) is not { } data || data.RequiredRecords.Any(record => record == null))
        {
            Log.Warn("读取存档出错");
            return null;
        }
        return data;
    }

    /// <summary>
    /// Replaces the records stored under <paramref name="damagedKeys"/> by those of a cloud text, and stores them. A
    /// record that pays or is paid for is taken alone only while the other such records are as the cloud holds them;
    /// beside newer ones it would offer again what was collected since the upload, so every one of them is then taken
    /// from the cloud, which holds them all as they were together.
    /// </summary>
    /// <returns>The damaged keys that the cloud text could not stand in for.</returns>
    public List<string> Mend(uint playerId, string? remoteData, IReadOnlyCollection<string> damagedKeys)
    {
        var cloud = RemoteDataMgr.TryReadRemoteData(remoteData) is { } text ? Decode(text) : null;
        bool IsDamaged(PropertyInfo record) => damagedKeys.Contains(DBLiteMgr.KeyOf(record.PropertyType, playerId));
        var taken = Records.Where(IsDamaged).ToList();
        var paying = Records.Where(record => !Unpaid.Contains(record.PropertyType)).ToList();
        if (
            cloud is { IsWhole: true }
            && taken.Intersect(paying).Any()
            && paying.Any(record => !IsDamaged(record) && !IsAsIn(cloud, record))
        )
            taken = [.. taken.Union(paying)];
        foreach (var property in taken)
            if (cloud != null && property.GetValue(cloud) is DataTableBase record)
            {
                record.LoadAndSaveData(playerId);
                property.SetValue(this, record);
            }
        return
        [
            .. damagedKeys.Where(key =>
                cloud == null
                || Records.FirstOrDefault(record => DBLiteMgr.KeyOf(record.PropertyType, playerId) == key)
                    is not { } property
                || property.GetValue(cloud) == null
            ),
        ];
    }

    // Records that hold nothing earned or spent: the settings and the play time.
    private static readonly Type[] Unpaid = [typeof(SettingData), typeof(LifeCycleData)];

    private bool IsWhole => RequiredRecords.All(record => record != null);

    // Whether a record of this save is the same as the cloud's, field for field.
    private bool IsAsIn(PlayerData cloud, PropertyInfo record) =>
        record.GetValue(cloud) is { } theirs
        && record.GetValue(this) is { } ours
        && theirs.ToProtobufString() == ours.ToProtobufString();

    /// <summary>The store's keys of the records.</summary>
    public static IEnumerable<string> Keys(uint playerId) =>
        Records.Select(record => DBLiteMgr.KeyOf(record.PropertyType, playerId));

    private static IEnumerable<PropertyInfo> Records =>
        typeof(PlayerData).GetProperties().Where(property => property.PropertyType.IsSubclassOf(typeof(DataTableBase)));

    private static PlayerData? Decode(string text)
    {
        try
        {
            return text.ToObjectProtoBuf<PlayerData>();
        }
        catch (Exception) // Garbled bytes fail in many ways.
        {
            return null;
        }
    }
}
