/*
 * Plays a game through the city map, three houses and two car shops, and takes a named picture at
 * each chosen moment. Each [Shot] method gets its own game from Start, which sets the open areas
 * and stars in the save, and disposes it on return. Steps within a method build on each other: a
 * view must be open before its buttons are tapped, and goods must be in the bag before they are
 * spent.
 */
using Zarvel.Testing;

namespace Zarvel.Tools;

/// <summary>The city map, the houses and the car shops.</summary>
internal static class CityShots
{
    [Shot]
    public static void Map(Studio studio)
    {
        using var game = Start(studio, openAreas: 1, stars: 14);
        var map = game.OpenMap();
        studio.Snap("start");
        game.OpenMapCard(101501);
        studio.Snap("great-building");
        game.Tap(map.InfoCloseBtn);

        // The stars have to be there before the unlock taps. The first area is skipped because
        // Start(openAreas: 1) already leaves it open.
        BagController.AddItem(EAddWay.Building, BagController.GetStarSourceId(), 100);
        foreach (var area in map.ListAreaNode.Skip(1))
            game.Tap(game.ScrollMapTo(area.btn_Unlock));
        BagController.AddItem(EAddWay.Building, BagController.GetForbesSourceId(), 20_000);
        foreach (var id in map.buildingModel.Keys)
        {
            game.OpenMapCard(id);
            game.Tap(map.BuildingBuyBtn);
            game.Tap(map.InfoCloseBtn);
        }
        game.City.AddBuildingCash(101504, 42_000, 42_000);
        BagController.AddItem(EAddWay.Building, BagController.GetCashSourceId(), 1);
        game.MapBubble(101504);
        game.Run(3);
        studio.Snap("middle");
        game.MapBubble(101508);
        studio.Snap("top");
        game.OpenMapCard(101203);
        studio.Snap("office");
        game.Tap(map.BuildingBuyBtn);
        studio.Snap("office-bought");
        // The move runs behind the scene switch view, so the picture waits until that view has
        // closed and two more seconds have passed.
        game.Tap(map.BuildingMoveBtn);
        game.View<UISceneSwitchView>();
        game.AwaitClosed<UISceneSwitchView>();
        game.Run(2);
        studio.Snap("moved");
    }

    [Shot]
    public static void Houses(Studio studio)
    {
        using var game = Start(studio, openAreas: 6, stars: 100);
        game.OpenMap();
        game.Visit(101301);
        studio.Snap("cottage");
        game.OpenDeed();
        game.Tap<UIHouseBuyView>(deed => deed.btn_buy);
        // Times count from the purchase: 0.6 s shows the deed, and 4.2 s more, 4.8 s in all, shows
        // the moving in.
        game.Run(0.6f);
        studio.Snap("deed");
        game.Run(4.2f);
        studio.Snap("moving-in");
        game.View<UIForbesRewardView>();
        studio.Snap("wealth");
        game.Tap<UIForbesRewardView>(popUp => popUp.btn_conform);
        game.HearOut();

        game.OpenMap();
        game.Visit(101302);
        game.Tap<UIHostView>(host => host.btnFloorUp);
        studio.Snap("villa-upstairs");

        // Ownership is written straight into the city data here, without the deed steps used for
        // the cottage, so the garage has to be added separately before the six cars are bought.
        game.City.SetBuildingState(101303, BuildingData.Owned);
        game.Property.AddGarage(Table<tHouse>.Get(101303));
        for (var car = 1u; car <= 6; car++)
            game.Property.BuyCar(car);
        game.OpenMap();
        game.Visit(101303);
        studio.Snap("manor");
        game.TapCar(2);
        studio.Snap("garage");
    }

    [Shot]
    public static void CarShops(Studio studio)
    {
        using var game = Start(studio, openAreas: 6, stars: 100);
        game.Property.AddGarage(Table<tHouse>.Get(101301));
        game.OpenMap();
        game.Visit(101401);
        studio.Snap("motors");
        game.OpenMap();
        game.Visit(101402);
        studio.Snap("showroom");
        var car = game.TapCar(2);
        studio.Snap("chosen");
        game.Tap(car.buyBtn);
        game.Run(9);
        studio.Snap("delivery");
    }

    /// <summary>
    /// The save stores a zero-based index, so 1 open area becomes 0 and 6 become 5. Pass at least
    /// 1, because the subtraction is on a uint and has no -1 to give.
    /// </summary>
    private static GameDriver Start(Studio studio, uint openAreas, uint stars) =>
        GameDriver.StartInFirstBuilding(
            studio.Options,
            save => save.WithCash(90_000_000).WithStars(stars).CityMapData.areaIndex = openAreas - 1
        );
}
