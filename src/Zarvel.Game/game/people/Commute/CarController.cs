namespace Zarvel.Game;

/// <summary>The boss's car: it brings the boss, waits at the gate all day, and takes them home.</summary>
public static partial class CarController
{
    private static Vehicle? _car;

    public static bool IsAtGate => _car is { IsAtGate: true, Body: not null };

    private static uint BossCar => GamePlayer.MainPlayer.GetModel<PropertyModel>().PropertyData.bossCar;

    public static string TemplateOf(tCar car) => $"Model/vehicle/{car.pfbName}.prefab";

    public static void Init() => _car = Vehicle.Find("Car");

    public static void OnRelease()
    {
        EndShowcase();
        _car?.Release();
        _car = null;
    }

    public static bool IsByBossCar(EntityPerson person) => person.EntityType == EntityType.Mananger && BossCar != 0;

    /// <summary>Puts the car where it is when the scene starts: at the gate if the boss is at work.</summary>
    public static void SetInitPos(bool isDuty)
    {
        if (_car is { IsLoading: false } car)
            CreateCar(isDuty ? car.ParkAtGate : car.ParkOutOfSight);
    }

    public static void NotifyToCome(EntityPerson person)
    {
        CommonToGate(person);
        if (_car is { Body: not null, IsAtGate: false })
            _car.DriveIn();
    }

    public static void NotifyToLeave(EntityPerson person)
    {
        CommonToGate(person);
        _car?.ParkAtGate();
    }

    /// <summary>Does nothing unless the car stands at the gate.</summary>
    public static void RunToCar(EntityPerson person) => _car?.Summon(person);

    public static void PassengerReachCar()
    {
        if (!IsAtGate)
            return;
        _car!.Passengers.Clear();
        _car.DriveOff();
    }

    public static void OnUpdate()
    {
        if (_car is not { Body: not null, Passengers.Count: > 0 } car)
            return;
        if (car.IsAtGate)
            car.ServeNext();
        else if (!car.IsDriving)
            car.DriveIn(); // It was called while it loaded.
    }

    public static void ChangeOtherCar() => CreateCar(null);

    /// <summary>To be called while the car is still the boss's.</summary>
    public static void SellCar(uint carId)
    {
        if (_car == null || carId != BossCar)
            return;
        _car.Release();
        foreach (var stranded in _car.Passengers)
        {
            stranded.RemoveFlag(EntityFlag.onWaybus);
            BusController.CallBusToLeave(stranded);
        }

        _car.Passengers.Clear();
    }

    private static void CommonToGate(EntityPerson person)
    {
        _car?.Book(person);
        if (_car is { Body: null, IsLoading: false })
            CreateCar(null);
    }

    private static void CreateCar(Action? onLoaded)
    {
        if (Table<tCar>.FindItemByID(BossCar) is { } row)
            _car?.Load(TemplateOf(row), onLoaded);
    }
}
