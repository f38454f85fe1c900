/*
 * Runs the visit from entry to the end of a purchase. OnStartup lays out the cars if the house has
 * a garage, then loads the cut-scene, whose salesperson and bubble appear only while the house is
 * unowned; the bubble opens the deed. Buy takes the money and records the house at once, and after
 * the stamp Celebrate closes the deed and plays the cut-scene. HouseBoughtEvent, raised through
 * PropertyCGEvent, then ends it.
 */
namespace Zarvel.Game;

/// <summary>A visit to a house: buying it, or seeing to the cars in its garage.</summary>
public sealed partial class HouseController : PropertyVisitController
{
    private const float StampSeconds = 1.5f;

    private readonly LazyView<UIHouseBuyView> _deed;
    private SceneObject? _salesperson;
    private BubbleMsg? _bubble;

    public HouseController() => _deed = new(eVIEW_ID.HOUSEBUY_VIEW, BindDeed);

    private tHouse House => HouseConfig(Building.buildingId)!;

    /// <summary>
    /// Searches by building, not by the row's own id, and gives null for a property without a
    /// tHouse row.
    /// </summary>
    public static tHouse? HouseConfig(uint propertyId) =>
        Table<tHouse>.TableValues.FirstOrDefault(house => house.buildingId == propertyId);

    public override void OnRegisterPersistentEvent()
    {
        // Building is read when the event arrives, not at registration, so the visit of that
        // moment counts.
        EventEmitter.Register<HouseBoughtEvent>(_ => EndCutScene(Building.buildingConfig.wealth_buff));
        EventEmitter.Register<SwitchFloorEvent>(SwitchFloor);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        // The garage comes with the purchase; without an entry no cars are laid out.
        if (Property.PropertyData.garageDict.TryGetValue(Building.buildingId, out var garage))
            LayOutCars(garage.Select(slot => slot.carId), isCarShop: false);
        Introduce("talk_enter_house");
        LoadCutScene($"Model/Timeline/HouseBuyTimeline{BossNumber}.prefab", PlaceSalesperson);
        EventCollection.enterHouseEvent.buildingId = House.id;
        EventEmitter.Emit(EventCollection.enterHouseEvent);
    }

    public override void OnExited()
    {
        FreeBubble();
        _deed.Close();
        _salesperson = null;
        base.OnExited();
    }

    private static void SwitchFloor(SwitchFloorEvent e)
    {
        // The old floor is hidden first, so if both numbers are equal the floor ends up visible.
        // Floor 2 is the child named 2F.
        Property.houseRoot?.Find($"{e.lastFloor}F")?.Active = false;
        Property.houseRoot?.Find($"{e.currFloor}F")?.Active = true;
    }

    private void PlaceSalesperson(SceneObject cutScene)
    {
        _salesperson = cutScene.Find("People/SalesPersons")!;
        _salesperson.Active = !Building.IsOwned;
        LookAt(_salesperson);
        if (Building.IsOwned)
            return;

        _bubble = BubbleManager.Alloc(_salesperson);
        _bubble?.ShowNpcBubble();
        _bubble?.NpcBubbleBtn.OnTap(() => _deed.Open(FillDeed));
    }

    private void FreeBubble()
    {
        // Both Celebrate and OnExited come here; setting the field to null afterwards keeps the
        // bubble from being freed twice.
        if (_bubble != null)
            BubbleManager.Free(_bubble);
        _bubble = null;
    }

    private void BindDeed(UIHouseBuyView view)
    {
        view.btn_quit.OnTap(() => _deed.Close());
        view.btn_buy.OnTap(() => Buy(view));
    }

    private void FillDeed(UIHouseBuyView view)
    {
        var house = House;
        view.go_done.Active = false;
        view.img_icon.Sprite = view.GetSprite(house.icon);
        view.tx_name.Text = LanguageUtility.ToWords(house.name);
        view.tx_desc.Text = LanguageUtility.ToWords(house.desc);
        view.tx_cost.Text = Figures.Shown(house.price);
        // Reads back the text set just before, so the cost has to be filled in first.
        view.tx_priceDesc.Text = LanguageUtility.Format(Texts.HousePrice, view.tx_cost.Text);
        view.tx_parkingDesc.Text = LanguageUtility.Format(Texts.HouseParking, house.garage.Length);
        view.tx_pointDesc.Text = LanguageUtility.Format(
            Texts.WealthGain,
            Figures.Shown(Building.buildingConfig.wealth_buff)
        );
        // Undoes what Buy switched off, should the same view be filled again.
        view.btn_quit.Enabled = true;
        view.btn_buy.SetUsable(BagController.IsEnough(BagController.GetCashSourceId(), (uint)house.price));
    }

    private void Buy(UIHouseBuyView view)
    {
        var house = House;
        // Nothing is changed before the payment succeeds, so a refused one leaves the deed open as
        // it was.
        if (!BagController.TryPurchase(EPurchaseWay.Property, BagController.GetCashSourceId(), (uint)house.price))
            return;

        // Stops a second payment, while the disabled quit button keeps the deed open until
        // Celebrate closes it.
        view.btn_buy.SetUsable(false);
        view.btn_quit.Enabled = false;
        view.go_done.Active = true;
        AddWealth(Building.buildingConfig.wealth_buff);
        Map.SetBuildingState(house.buildingId, BuildingData.Owned);
        Property.AddGarage(house);
        ChatEventManager.ConditionToStart(ChatTrigger.HouseBought, house.buildingId);
        AudioT.PlayGeneralAudio(Sounds.ContractStamp);
        TimerMgr.StartTimeTick(StampSeconds, _ => Celebrate());
        PropertyModel.ReportStory(ETreeHoldType.BuyHouse, house.id);
        PropertyModel.ReportPurchase();
    }

    private void Celebrate()
    {
        // The stamp takes 1.5 seconds, and the cut-scene may be gone by then.
        if (CutScene == null)
            return;

        _deed.Close();
        LookAt(_salesperson!);
        CutScene.Play();
        Applaud();
        ShowScreens(false);
        FreeBubble();
    }
}
