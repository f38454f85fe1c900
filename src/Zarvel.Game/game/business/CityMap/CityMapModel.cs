namespace Zarvel.Game;

/// <summary>The open areas of the city, and the state of every building in it.</summary>
public sealed class CityMapModel : Model
{
    private static readonly DateTime StampEpoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Local);

    public CityMapModel(GamePlayer player)
        : base(player)
    {
        CityMapData = player.PlayerData.CityMapData;
        InitBuildingData();
    }

    public CityMapData CityMapData { get; }

    /// <summary>The houses and car shops that are loaded, by the name of their model.</summary>
    public Dictionary<string, SceneObject> properties { get; } = new(32);

    public IEnumerable<BuildingData> Buildings => CityMapData.dicBuildingData.Values;

    /// <summary>The great buildings with this effect that have been bought.</summary>
    public IEnumerable<BuildingData> Giving(GreatEffect effect) =>
        Buildings.Where(building => building.buildingLv > 0 && building.Effect == effect);

    public void InitBuildingData()
    {
        var records = CityMapData.dicBuildingData;
        var missing = Table<tProperty>.TableValues.Where(row => !records.ContainsKey(row.id)).ToList();
        foreach (var row in missing)
            records[row.id] = NewRecord(row);
        if (missing.Count > 0)
            CityMapData.SaveData();
    }

    /// <param name="seconds">Unix seconds.</param>
    public void SetOfflineTime(long seconds)
    {
        CityMapData.offlineStamp = seconds;
        CityMapData.offlineTime = (float)Math.Round((seconds.ToDateTime() - StampEpoch).TotalSeconds, 2);
        CityMapData.SaveData();
    }

    /// <summary>The map's last time stamp in Unix seconds; an older save's local reading is taken in the present zone.</summary>
    public long GetOfflineTime() =>
        CityMapData.offlineStamp != 0
            ? CityMapData.offlineStamp
            : StampEpoch.AddSeconds(CityMapData.offlineTime).ToTimeStamp();

    public BuildingData GetBuildingData(uint id) => CityMapData.dicBuildingData[id];

    public void SetBuildingState(uint id, int state) => Change(id, building => building.buildingState = state);

    public void SetBuildingLv(uint id, int level) => Change(id, building => building.buildingLv = level);

    public void ResetBuildingCash(uint id) => Change(id, building => building.cash = 0);

    public void AddBuildingCash(uint id, uint cash, uint maxCash) =>
        Change(id, building => building.cash = (uint)Math.Min((long)building.cash + cash, maxCash));

    public long GetAllBuildingCash() => Buildings.Sum(building => building.cash);

    public bool CanEarnCash() => Giving(GreatEffect.Cash).Any();

    /// <summary>Whether the stars suffice for the next area.</summary>
    public bool CheckMapProgress() =>
        Table<tRegion>.TableValues.ElementAtOrDefault((int)CityMapData.areaIndex + 1) is { } next
        && BagController.GetStarNum() >= next.starNeed;

    private static BuildingData NewRecord(tProperty row)
    {
        var kind = (PropertyKind)row.type;
        return new BuildingData
        {
            buildingId = row.id,
            buildingType = row.type,
            buildingState = kind == PropertyKind.Office && row.unlock_require[0] == 0 ? BuildingData.Owned : 0,
            buildingLv = kind == PropertyKind.GreatBuilding ? 0 : -1,
        };
    }

    private void Change(uint id, Action<BuildingData> change)
    {
        change(GetBuildingData(id));
        CityMapData.SaveData();
    }
}
