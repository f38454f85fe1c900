namespace Zarvel.Testing;

// The city map, and the houses and car shops on it.
public sealed partial class GameDriver
{
    public CityMapModel City => GamePlayer.MainPlayer.GetModel<CityMapModel>();

    public PropertyModel Property => GamePlayer.MainPlayer.GetModel<PropertyModel>();

    /// <summary>Opens the map from the building, or goes back to it from a house or a car shop.</summary>
    public UICityMapView OpenMap()
    {
        Tap<UIHostView>(host => Property.houseRoot == null ? host.BtnMap : host.btnReturn);
        var map = View<UICityMapView>();
        AwaitClosed<UISceneSwitchView>();
        return map;
    }

    /// <summary>Scrolls the map until a node of it is in the middle of the screen.</summary>
    public T ScrollMapTo<T>(T node)
        where T : Component
    {
        var map = View<UICityMapView>().MapRoot;
        map.LocalPosition = -map.ToLocal(node.Owner.Position).WithZ(0);
        Run(0.2f);
        return node;
    }

    public CityBubble MapBubble(uint propertyId) =>
        ScrollMapTo(View<UICityMapView>().cityBubble.Single(bubble => bubble.Building.buildingId == propertyId));

    public void OpenMapCard(uint propertyId)
    {
        Tap(MapBubble(propertyId).bg);
        RunUntil(() => View<UICityMapView>().InfoRoot.Active, what: "the card is open");
    }

    /// <summary>Goes from the map into a house or a car shop, and hears the secretary out.</summary>
    public void Visit(uint propertyId)
    {
        if (City.GetBuildingData(propertyId).IsOwned)
            Tap(MapBubble(propertyId).OwnBg);
        else
        {
            OpenMapCard(propertyId);
            Tap<UICityMapView>(map => map.BuildingGoBtn);
        }
        RunUntil(() => Property.houseRoot != null, what: "the scene is loaded");
        AwaitClosed<UISceneSwitchView>();
        HearOut();
        Run(1);
    }

    /// <summary>Taps the bubble of the house's seller; the bubbles of the people at home stay behind, off the screen.</summary>
    public void OpenDeed() =>
        Tap(
            BubbleManager
                .viewRoot!.GetAllInChildren<BubbleMsg>(false)
                .Where(bubble => bubble.npcBubble.Active)
                .OrderBy(bubble => Screen.Bounds.Contains(Host.ScreenCenterOf(bubble.NpcBubbleBtn.Owner)))
                .Last()
                .NpcBubbleBtn
        );

    /// <summary>A real press on the car at a place of the scene, counted from 1, held down for a while if asked.</summary>
    public CarEntity TapCar(int place, float holdSeconds = 0)
    {
        var car = Property.houseRoot!.Find($"Cars/pos{place}/carPos")!.Get<CarEntity>()!;
        var spot = Camera.Main!.WorldToScreen(car.Owner.Position + Ground.ToPlane(0, 0, 0.5f));
        Host.Press(spot);
        Run(holdSeconds);
        Host.Release(spot);
        Run(1.5f);
        return car;
    }

    /// <summary>Taps through the talk that is on, or about to begin.</summary>
    public void HearOut()
    {
        const int MostTaps = 40;
        Run(0.5f);
        for (var taps = 0; taps < MostTaps && IsShowing<UIDialogView>(); taps++)
        {
            Host.Click(Screen.Size / 2);
            Run(0.3f);
        }
    }
}
