namespace Zarvel.Game;

// Leaving the building for the city, and coming back.
public sealed partial class HostController
{
    private static void BehindCurtain(Action change)
    {
        FloorController.DisplaySceneSwitchClose(() =>
        {
            FloorController.SceneSwitchSetTriggerOpen();
            change();
        });
    }

    private static void PointReturnAtBuilding()
    {
        var way = EventCollection.ReturnBtnEvent;
        (way.currSystem, way.lastSystem) = (SystemEntry.CityMap, SystemEntry.Host);
        EventEmitter.Emit(way);
    }

    private static void WelcomeNewCar()
    {
        var story = EventCollection.ActiveTreeHoleEvent;
        (story.eTreeHoldType, story.objectId) = (ETreeHoldType.BuyCar, Saved.PropertyData.bossCar);
        EventEmitter.Emit(story);
        EventEmitter.Emit(EventCollection.finishBuyCarEvent);
        EventCollection.BackHostEvent.doCarAni = false;
        CarController.NotifyNewCarComeToGate();
    }

    private void OpenCityMap()
    {
        Saved.BaseData.SetBtmMapGuide(true);
        HostView.BtnMapGuide.Active = false;
        // The map opens the curtain once it is ready.
        FloorController.DisplaySceneSwitchClose(() =>
        {
            ControllerManager.OpenSystem(SystemEntry.CityMap);
            PointReturnAtBuilding();
        });
    }

    private void ShowBuildingButtons(bool inBuilding)
    {
        HostView.bottom.Active = HostView.middle.Active = inBuilding;
        HostView.btnReturn.Owner.Active = !inBuilding;
    }

    private void ChangeReturnBtn(ReturnBtnEvent way)
    {
        var (from, to) = (way.currSystem, way.lastSystem);
        ShowBuildingButtons(false);
        HostView.btnReturn.ClearEvent();
        Action goBack = to == SystemEntry.Host ? () => ReturnToBuilding(from) : () => ReturnToScreen(from, to);
        HostView.btnReturn.OnTap(() => BehindCurtain(goBack));
    }

    private void ReturnToBuilding(SystemEntry from)
    {
        if (!ExitIfOpen(from))
            return;
        ShowBuildingButtons(true);
        EventEmitter.Emit(EventCollection.ShowAreaEvent);
        EventCollection.openCashPackageEvent.isByMap = true;
        EventEmitter.Emit(EventCollection.openCashPackageEvent);
    }

    // The house or car shop that is left goes at the end of this frame, and what it held is collected late in the next.
    // The screen that it goes back to, such as the map, comes at the start of that next frame, so that it is first
    // drawn once the house has gone, and not on top of all that it held.
    private static void ReturnToScreen(SystemEntry from, SystemEntry to)
    {
        ExitIfOpen(from);
        App.Post(() =>
        {
            if (!OpenPanel(to))
                return;
            PointReturnAtBuilding();
            EventEmitter.Emit(EventCollection.ResumeBoundsEvent);
        });
    }

    private void BackHost(BackHostEvent back)
    {
        var (from, bringsCar) = (back.currSystem, back.doCarAni);
        if (back.byClickBuilding != 0)
            Arrive();
        else
            BehindCurtain(() =>
            {
                Arrive();
                if (bringsCar)
                    WelcomeNewCar();
            });
        back.byClickBuilding = 0;
        EventEmitter.Emit(EventCollection.ShowAreaEvent);

        void Arrive()
        {
            ExitIfOpen(from);
            ShowBuildingButtons(true);
            // Buttons that came while the player was away get their places.
            EventEmitter.Emit(EventCollection.ShowAreaEvent);
        }
    }
}
