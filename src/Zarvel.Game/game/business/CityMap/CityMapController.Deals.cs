/*
 * Carries out what the buttons of the card and the bubbles ask for. BuyBtnClick works on the
 * selected building: it pays, updates the records and then announces the change. GoBtnClick and
 * MoveBtnClick take the building as an argument, as a bubble can call GoBtnClick with no card
 * open. Moving and visiting reach the rest of the game through shared event objects, whose fields
 * are filled in just before each Emit.
 */
namespace Zarvel.Game;

// Buying, raising, moving in and visiting.
public sealed partial class CityMapController
{
    private const float SquashSeconds = 0.2f;

    /// <summary>
    /// The work runs once the curtain has closed. Nothing here opens it again;
    /// FloorController.LoadFloorHouse does so when the house has loaded or failed to load.
    /// </summary>
    private static void Visit(BuildingData building, SystemEntry system) =>
        FloorController.DisplaySceneSwitchClose(() =>
        {
            if (ControllerManager.SystemIsOpened(SystemEntry.CityMap))
                ControllerManager.ExitSystem(SystemEntry.CityMap);

            var visit = EventCollection.Click2HouseEvent;
            (visit.houseName, visit.buildingId) = (building.buildingConfig.mode_name, building.buildingId);
            visit.system = (int)system;
            EventEmitter.Emit(visit);

            var way = EventCollection.ReturnBtnEvent;
            (way.currSystem, way.lastSystem) = (system, SystemEntry.CityMap);
            EventEmitter.Emit(way);
        });

    private void BuyBtnClick()
    {
        // Ownership is read before SetBuildingState below, after which a first purchase would look
        // like an upgrade.
        var (building, isUpgrade) = (Selected, Selected.IsOwned);
        var way = isUpgrade ? EPurchaseWay.NewRoom : EPurchaseWay.Property;
        if (
            building.NextPrice is not { } price
            || !BagController.TryPurchase(way, BagController.GetCashSourceId(), (uint)price)
        )
            return;

        // Reached only when there was a price and the payment went through; otherwise the method
        // has returned with the records untouched.
        Map.SetBuildingState(building.buildingId, BuildingData.Owned);
        if (building.Kind == PropertyKind.GreatBuilding)
            Raise(building);
        Player.GetModel<PropertyModel>().AddBought(building.buildingId);
        AnnounceChange(_selectIndex);
        PropertyModel.ReportPurchase();
        if (!isUpgrade)
            EventEmitter.Emit(EventCollection.hostTaskRedPointEvent);
        RefreshBtn();
    }

    private void Raise(BuildingData building)
    {
        // Kept from before the level rises because the total power takes only the difference. If
        // the first two levels gave 10 and 25, going from level 1 to 2 would add 15.
        var before = building.Yield;
        Map.SetBuildingLv(building.buildingId, building.buildingLv + 1);
        GreatBuildingController.CashEarnTimer();
        if (building.Effect == GreatEffect.Power)
            Player.GetModel<FloorModel>().AddTotalPower(building.Yield - before);
        else if (building.Effect == GreatEffect.Mood)
            EventEmitter.Emit(EventCollection.buyMoodBuildEvent);

        var model = MapView.buildingModel[building.buildingId].Owner;
        // Squashes the model flat, stretches it tall and brings it back to normal size, 0.6
        // seconds in all.
        new Sequence()
            .Append(model.ScaleTo(new Vector3(1.5f, 0.5f, 1), SquashSeconds))
            .Append(model.ScaleTo(new Vector3(0.5f, 1.5f, 1), SquashSeconds))
            .Append(model.ScaleTo(Vector3.One, SquashSeconds));
    }

    private void MoveBtnClick(BuildingData office)
    {
        var id = office.buildingId;
        PropertyModel.ReportStory(ETreeHoldType.NewBuilding, id);
        // Stored before the events go out, so that listeners who read the floor record find the
        // new office.
        Player.PlayerData.FloorData.SetBuildingId(id);
        EventCollection.MoveBuildingEvent.buildingId = id;
        EventEmitter.Emit(EventCollection.MoveBuildingEvent);

        var change = EventCollection.changeFloorSceneEvent;
        (change.floorName, change.floorId) = (Table<tRoomList>.Get(id).scene_name, id);
        EventEmitter.Emit(change);
        CloseInfo();
        BackToHost(curtainIsDrawn: true);
        ChatEventManager.ConditionToStart(ChatTrigger.BuildingEntered, id);
    }

    private void GoBtnClick(BuildingData building)
    {
        CloseInfo();
        // The only office that offers this is the headquarters, so going there just means leaving
        // the map. Great buildings and landmarks have no case and do nothing.
        switch (building.Kind)
        {
            case PropertyKind.Office:
                BackToHost(curtainIsDrawn: false);
                break;
            case PropertyKind.House:
                Visit(building, SystemEntry.House);
                break;
            case PropertyKind.CarShop:
                Visit(building, SystemEntry.Carshop);
                break;
        }
    }
}
