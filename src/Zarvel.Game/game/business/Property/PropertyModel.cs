namespace Zarvel.Game;

/// <summary>The player's houses, their garages, the cars in them, and the cars still for sale.</summary>
public sealed class PropertyModel : Model
{
    private const uint BuyPropertyActivity = 1005;

    public PropertyModel(GamePlayer player)
        : base(player)
    {
        PropertyData = player.PlayerData.PropertyData;

        // A house is listed when its pop-up is confirmed, which a player who quit in the cut-scene never did.
        foreach (var building in player.PlayerData.CityMapData.dicBuildingData.Values)
            if (building is { IsOwned: true, buildingType: (uint)PropertyKind.House })
                AddBought(building.buildingId);
    }

    public PropertyData PropertyData { get; }

    /// <summary>The house or car shop that is being visited.</summary>
    public SceneObject? houseRoot { get; set; }

    /// <summary>Every garage slot, house by house in order of purchase.</summary>
    public IEnumerable<GarageData> Slots => PropertyData.garageDict.Values.SelectMany(garage => garage);

    /// <summary>Counts a purchase in the city towards the day's activities.</summary>
    public static void ReportPurchase()
    {
        EventCollection.activityChangeEvent.id = BuyPropertyActivity;
        EventEmitter.Emit(EventCollection.activityChangeEvent);
    }

    /// <summary>Gives the staff something to talk about.</summary>
    public static void ReportStory(ETreeHoldType occasion, uint objectId)
    {
        var story = EventCollection.ActiveTreeHoleEvent;
        (story.eTreeHoldType, story.objectId) = (occasion, objectId);
        EventEmitter.Emit(story);
    }

    public void InitCars()
    {
        foreach (var car in Table<tCar>.TableValues)
            PropertyData.carDatas.TryAdd(car.id, new CarData { id = car.id, num = car.num });
        PropertyData.SaveData();
    }

    public bool GetFirstTime(uint id) => PropertyData.propertyfirstTime.GetValueOrDefault(id, true);

    public void AddFirstTime(uint id)
    {
        PropertyData.propertyfirstTime.TryAdd(id, false);
        PropertyData.SaveData();
    }

    public void AddBought(uint id)
    {
        if (IsBoughtBuilding(id))
            return;

        PropertyData.boughtList.Add(id);
        PropertyData.SaveData();
    }

    public bool IsBoughtBuilding(uint id) => PropertyData.boughtList.Contains(id);

    public void AddGarage(tHouse house)
    {
        if (PropertyData.garageDict.TryAdd(house.buildingId, [.. house.garage.Select(_ => new GarageData())]))
            PropertyData.SaveData();
    }

    public bool GarageAvailable() => Slots.Any(slot => slot.carId == 0);

    public bool IsCarEnought(uint carId) => PropertyData.carDatas.GetValueOrDefault(carId) is { num: > 0 };

    public void ReduceCar(uint carId)
    {
        PropertyData.carDatas[carId].num--;
        PropertyData.SaveData();
    }

    /// <summary>Parks the car in the first free slot, and makes it the boss's car.</summary>
    public void CarParked(uint carId)
    {
        if (Slots.FirstOrDefault(slot => slot.carId == 0) is not { } free)
            return;

        free.carId = carId;
        Drive(free);
    }

    /// <summary>The caller has made sure of the stock and of a free slot.</summary>
    public void BuyCar(uint carId)
    {
        ReduceCar(carId);
        CarParked(carId);
    }

    public void DriveCar(uint houseId, int garageIndex) => Drive(PropertyData.garageDict[houseId][garageIndex]);

    /// <summary>Empties the slot. The shop does not get the car back.</summary>
    public void SellCar(uint houseId, int garageIndex)
    {
        var slot = PropertyData.garageDict[houseId][garageIndex];
        if (slot.inUse)
            PropertyData.bossCar = 0;
        (slot.carId, slot.inUse) = (0, false);
        PropertyData.SaveData();
    }

    public void SetBossCar(uint carId)
    {
        PropertyData.bossCar = carId;
        PropertyData.SaveData();
    }

    private void Drive(GarageData chosen)
    {
        foreach (var slot in Slots)
            slot.inUse = slot == chosen;
        SetBossCar(chosen.carId);
    }
}
