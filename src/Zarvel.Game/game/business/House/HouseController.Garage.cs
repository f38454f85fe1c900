/*
 * Lets the owner drive or sell the cars parked in the visited house. A place's index is also its
 * index in Garage, so the cars on show and the slots must keep the same order; Drive and Sell pass
 * it on to the property model and then bring the places into line.
 */
namespace Zarvel.Game;

// Choosing which car to drive, and selling one.
public sealed partial class HouseController
{
    private const int ResaleDivisor = 10;

    private List<GarageData> Garage => Property.PropertyData.garageDict[Building.buildingId];

    protected override void SetUp(CarEntity car, int index)
    {
        var question = LanguageUtility.Format(Texts.CarSellQuestion, Figures.Shown(ResalePrice(car.Config)));
        car.SetInUse(Garage[index].inUse);
        car.driveBtn.OnTap(() => Drive(index));
        car.sellBtn.OnTap(() => Tips.ShowBtnTips(question, (_, _) => Sell(car, index)));
    }

    // The panel of an outer place would be half off the screen.
    protected override void OnSelected(CarEntity car) => LookAt(car.Owner);

    /// <summary>
    /// Whole-number division drops the rest: 12345 gives 1234.
    /// </summary>
    private static int ResalePrice(tCar car) => car.price / ResaleDivisor;

    private void Drive(int index)
    {
        Property.DriveCar(Building.buildingId, index);
        // All panels are redone, as the car driven before has to lose its mark.
        foreach (var (car, slot) in Cars.Zip(Garage))
            car.SetInUse(slot.inUse);
        CarController.ChangeOtherCar();
    }

    private void Sell(CarEntity car, int index)
    {
        // Kept because Config looks the car up by carId, which is set to 0 before the payment
        // below needs the price.
        var sold = car.Config;
        if (Garage[index].inUse)
            CarController.SellCar(sold.id);
        Property.SellCar(Building.buildingId, index);
        DriveOff(car, () => (MovingCar, car.Owner.Active) = (null, false));
        car.carId = 0;
        BagController.AddItem(EAddWay.SellCar, BagController.GetCashSourceId(), (uint)ResalePrice(sold), showAni: true);
        BagController.TryPurchase(EPurchaseWay.BuyCar, BagController.GetForbesSourceId(), (uint)sold.wealthBuff);
    }
}
