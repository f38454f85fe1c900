/*
 * Runs a visit to a car shop from laying out the cars to the end of the purchase scene. OnStartup
 * loads the cut scene, sets out the cars and hooks FollowCar to the frame. A buy button leads to
 * BuyCar, which takes the cash, notes the car in _bought and drives it off; the end of the drive
 * starts Celebrate, and CarBoughtEvent lets FinishBuyCar close the scene.
 */
namespace Zarvel.Game;

/// <summary>A visit to a car shop: a tapped car rolls forward, and a bought one drives off to be celebrated.</summary>
public sealed class CarShopController : PropertyVisitController
{
    public const float SecondsToApplause = 5;

    private const float ForwardSeconds = 0.6f;
    private const float BackSeconds = 1;

    /// <summary>
    /// Null until a purchase goes through in this visit, which is how FinishBuyCar tells that there
    /// is no scene to end.
    /// </summary>
    private tCar? _bought;

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<CarBoughtEvent>(FinishBuyCar);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        LoadCutScene(
            $"Model/Timeline/BuyCarCg_{Building.buildingId}_{BossNumber}.prefab",
            cutScene => LookAt(cutScene.Find("People/Boss")!)
        );
        var range = Table<tCarShop>.Get(Building.buildingId).sellCar.Select(id => (uint)id);
        // A car that fails the check goes in as 0 and is not dropped, so the cars after it keep
        // their positions in the row.
        LayOutCars(range.Select(id => Property.IsCarEnought(id) ? id : 0), isCarShop: true);
        Introduce("talk_enter_carshop");
        GlobalAdaptor.Instance.callbackAdaptor.onFrame += FollowCar;
    }

    public override void OnExited()
    {
        // The hook sits on a global adaptor that does not end with the visit, so it would go on
        // running if it were not taken off here.
        GlobalAdaptor.Instance.callbackAdaptor.onFrame -= FollowCar;
        _bought = null;
        base.OnExited();
    }

    public void BuyCar(uint carId, CarEntity car)
    {
        if (!Property.IsCarEnought(carId))
            return;
        // Checked before the payment, so that a player without room for the car is not charged.
        if (!Property.GarageAvailable())
        {
            DialogController.DisplayDialog("talk_car_lackPlace");
            return;
        }
        if (!BagController.TryPurchase(EPurchaseWay.BuyCar, BagController.GetCashSourceId(), (uint)car.Config.price))
            return;

        Property.BuyCar(carId);
        _bought = car.Config;
        AddWealth(_bought.wealthBuff);
        ShowScreens(false);
        DriveOff(car, Celebrate);
        ChatEventManager.ConditionToStart(ChatTrigger.CarBought, carId);
    }

    protected override void SetUp(CarEntity car, int index) => car.buyBtn.OnTap(() => BuyCar(car.carId, car));

    protected override void OnSelected(CarEntity car)
    {
        car.buyBtn.SetUsable(BagController.IsEnough(BagController.GetCashSourceId(), (uint)car.Config.price));
        // Stops a roll back that OnDeselected may have started, so that two moves do not pull at
        // the same car.
        car.Owner.KillTweens();
        car.Owner.MoveTo(car.Place.Find("forwardPos")!.Position, ForwardSeconds).OnComplete(() => LookAt(car.Owner));
    }

    protected override void OnDeselected(CarEntity car)
    {
        car.Owner.KillTweens();
        car.Owner.MoveTo(car.Place.Position, BackSeconds);
    }

    private void FollowCar(CallbackAdaptor adaptor)
    {
        if (MovingCar != null)
            LookAt(MovingCar.Owner);
    }

    private void Celebrate()
    {
        CutScene!.Play();
        TimerMgr.StartTimeTick(SecondsToApplause, _ => Applaud());
    }

    private void FinishBuyCar(CarBoughtEvent e)
    {
        // Lets go of the car so that FollowCar no longer turns the view to it.
        MovingCar = null;
        if (_bought != null)
            EndCutScene(_bought.wealthBuff);
    }
}
