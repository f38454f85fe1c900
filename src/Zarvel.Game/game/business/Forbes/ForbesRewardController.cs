/*
 * Waits for a ForbesEvent, shows its points, and on the tap of the button chooses the next step by
 * the kind of property. _propertyId carries the building from OpenPanel to Confirm, so the pop-up
 * serves one purchase at a time. After a car, DriveToWork runs as the callback of the dialogue;
 * after a house, the purchase is recorded here.
 */
namespace Zarvel.Game;

/// <summary>Shows the wealth points of a purchase after its cut-scene, and leads on from there.</summary>
public sealed class ForbesRewardController : Controller
{
    private readonly LazyView<UIForbesRewardView> _popUp;
    private uint _propertyId;

    public ForbesRewardController() => _popUp = new(eVIEW_ID.FORBES_VIEW, view => view.btn_conform.OnTap(Confirm));

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<ForbesEvent>(OpenPanel);

    private static void DriveToWork()
    {
        // Once the car shop is no longer open, there is nowhere to send the player back from.
        if (!ControllerManager.SystemIsOpened(SystemEntry.Carshop))
            return;

        EventEmitter.Emit(EventCollection.ResumeBoundsEvent);
        var back = EventCollection.BackHostEvent;
        (back.currSystem, back.doCarAni) = (SystemEntry.Carshop, true);
        EventEmitter.Emit(back);
    }

    private void OpenPanel(ForbesEvent e)
    {
        var points = Figures.Amount(e.num);
        _propertyId = e.buildingId;
        _popUp.Open(view => view.tx_num.Text = points);
    }

    private void Confirm()
    {
        // When Close returns false, neither the dialogue nor the record follows.
        if (!_popUp.Close())
            return;

        var property = GamePlayer.MainPlayer.GetModel<PropertyModel>();
        switch ((PropertyKind)Table<tProperty>.Get(_propertyId).type)
        {
            case PropertyKind.CarShop:
                DialogController.DisplayDialog("talk_car_bought", null, null, DriveToWork);
                break;
            // A house already recorded as bought brings no dialogue, only the event below.
            case PropertyKind.House when !property.IsBoughtBuilding(_propertyId):
                property.AddBought(_propertyId);
                DialogController.DisplayDialog("talk_house_bought");
                break;
        }
        EventEmitter.Emit(EventCollection.getNumHostEvent);
    }
}
