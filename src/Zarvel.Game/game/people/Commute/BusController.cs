/*
 * Runs one shared bus through a cycle of load, drive in, serve, drive off and unload. A call books
 * the person and starts the cycle if no model exists or is loading; OnUpdate does the serving and
 * decides when to leave. Init must find the bus first, since without one the calls do nothing.
 */
namespace Zarvel.Game;

/// <summary>The commute bus: it comes when called, serves one passenger at a time, and leaves once nobody is left.</summary>
public static class BusController
{
    public const string TemplatePath = "Model/vehicle/Bus.prefab";

    private static Vehicle? _bus;
    private static bool _isRecallIn;
    private static float _waitTimer;
    private static float _totalTimer;
    private static float _timeInterval;
    private static float _timeInterTotal;

    public static bool IsAtGate => _bus is { IsAtGate: true };

    public static void Init()
    {
        _bus = Vehicle.Find("Bus");
        _isRecallIn = false;
        _totalTimer = Globals.Number(Globals.BusWaitSeconds);

        // Whole seconds: a shorter gap means a passenger every frame.
        _timeInterval = _timeInterTotal = Globals.Number(Globals.PassengerGapMilliseconds) / 1000;
    }

    public static void OnRelease()
    {
        _bus?.Release();
        _bus = null;
    }

    public static void CallBusToWork(EntityPerson person) => CommonBusToGate(person);

    public static void CallBusToLeave(EntityPerson person) => CommonBusToGate(person);

    /// <summary>Does nothing unless the bus stands at the gate.</summary>
    public static void RunToBus(EntityPerson person) => _bus?.Summon(person);

    public static void OnUpdate(float dt)
    {
        if (_bus is not { IsAtGate: true } bus)
            return;
        // Runs only at the gate, so the gap left from one visit carries over to the next.
        if ((_timeInterval -= dt) <= 0)
        {
            _timeInterval = _timeInterTotal;
            bus.ServeNext();
        }

        // When the wait runs out with people still listed, a whole new wait begins; the list is
        // looked at again only after that.
        if ((_waitTimer -= dt) > 0)
            return;
        if (bus.Passengers.Count > 0)
            _waitTimer = _totalTimer;
        else
            bus.DriveOff(OnGone);
    }

    private static void CommonBusToGate(EntityPerson person)
    {
        if (_bus == null)
            return;
        _bus.Book(person);
        // A call during loading needs only the booking, but one made while the model exists also
        // asks for another trip after this one.
        if (_bus.Body != null)
            _isRecallIn = true;
        else if (!_bus.IsLoading)
            CommonCallIn(_bus);
    }

    private static void CommonCallIn(Vehicle bus) =>
        bus.Load(TemplatePath, () => bus.DriveIn(() => _waitTimer = _totalTimer));

    private static void OnGone()
    {
        _bus!.Unload();
        if (_isRecallIn)
            CommonCallIn(_bus);
        _isRecallIn = false;
    }
}
