/*
 * Plays the city map and what can be bought on it: areas, great buildings, a landmark, houses,
 * cars and office buildings. Each test body runs inside Fresh.Run, arranges a save before the game
 * starts, then works the controls through GameDriver and compares the models or views with what is
 * expected. Two tests hand one TempFolder to two runs in a row, so the second run starts from what
 * the first one saved. The memory tests hold the house only through weak references, made by small
 * helpers. The move between offices is checked with snapshots, taken before it and compared after
 * it.
 */
using System.Runtime.CompilerServices;

namespace Zarvel.Tests;

public class CityTests
{
    /// <summary>
    /// Building ids, as the map cards and GetBuildingData take them. The tests visit Cottage and
    /// Motors, raise Market and Windmill by levels, and buy Lighthouse once.
    /// </summary>
    private const uint Cottage = 101301;
    private const uint Motors = 101401;
    private const uint Market = 101501;
    private const uint Windmill = 101502;
    private const uint Lighthouse = 101601;

    [Fact]
    public void Areas_open_one_after_another_and_great_buildings_are_bought_raised_and_collected() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.WithCash(80_000).WithStars(19));
            var map = game.OpenMap();
            // The slice 1..3 takes the nodes 1 and 2. Only the next area shows its lockingItem;
            // the one after it must wait its turn.
            Assert.Equal([true, false], map.ListAreaNode[1..3].Select(area => area.lockingItem.Active));

            // Both buttons appear while the map is open.
            BagController.AddItem(EAddWay.Building, BagController.GetStarSourceId(), 16);
            // The areas are tapped in their order, each scrolled to first so that its button can
            // be reached. areaIndex ends at 2, the index of the last area opened.
            game.Tap(game.ScrollMapTo(map.ListAreaNode[1].btn_Unlock));
            game.Tap(game.ScrollMapTo(map.ListAreaNode[2].btn_Unlock));
            Assert.Equal(2u, game.City.CityMapData.areaIndex);

            game.OpenMapCard(Windmill);
            // Without the Forbes points added below, the button is disabled, yet it already
            // carries the word for buying.
            Assert.False(map.BuildingBuyBtn.Enabled);
            Assert.Equal(LanguageUtility.ToWords(Texts.SlotBuy), map.BuildingBuyVerb.Text);
            BagController.AddItem(EAddWay.Building, BagController.GetForbesSourceId(), 100);
            // Read before the purchase, so that the assertion measures only the rise. After two
            // purchases the rise must be entry 1 of power_improve alone, not entries 0 and 1
            // together: an entry holds the whole gain of its level, not the step up to it.
            var power = game.Floor.TotalPower;
            BuyTwoLevels();
            Assert.Equal(
                power + game.City.GetBuildingData(Windmill).buildingConfig.power_improve[1],
                game.Floor.TotalPower
            );

            game.OpenMapCard(Market);
            BuyTwoLevels();
            var market = game.City.GetBuildingData(Market);
            // The extra second carries the run past one step. The cash must then equal a single
            // Yield, so a run long enough for two steps would fail here.
            game.Run(GreatBuildingController.StepSeconds + 1);
            Assert.Equal((2, market.Yield), (market.buildingLv, (int)market.cash));
            var reward = game.MapBubble(Market).reward;
            // The purse is read just before the tap, so that the earlier spending stays out of the
            // comparison. The tap must move the whole yield: the purse gains it and the building's
            // own cash falls to 0.
            var cash = BagController.GetCashNum();
            game.Tap(reward);
            Assert.Equal((cash + market.Yield, 0u), (BagController.GetCashNum(), market.cash));

            game.Tap(map.BtnClose);
            // The map has to be fully closed before it is opened again. That it opens with the new
            // purchases on it is all that is asked here.
            game.AwaitClosed<UICityMapView>();
            game.OpenMap();

            // Needs the card of a building that is not owned yet to be open. The first tap buys
            // level 1, the second raises it to level 2, and the card is closed at the end so that
            // the caller can open another one.
            void BuyTwoLevels()
            {
                game.Tap(map.BuildingBuyBtn);
                game.Run(0.5f);
                // The price of the next level says what it buys.
                Assert.Equal(LanguageUtility.ToWords(Texts.SlotUpgrade), map.BuildingBuyVerb.Text);
                game.Tap(map.BuildingBuyBtn);
                game.Tap(map.InfoCloseBtn);
            }
        });

    [Fact]
    public void A_landmark_says_what_owning_it_gives_and_once_bought_offers_no_way_in() =>
        Fresh.Run(() =>
        {
            // The With calls return the save, so the chain can end in an assignment. Setting
            // areaIndex directly spares the test the unlocking of three areas.
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.WithCash(900_000).WithStars(40).CityMapData.areaIndex = 3
            );
            var map = game.OpenMap();
            var gives = LanguageUtility.ToWords(Texts.LandmarkGives);
            game.OpenMapCard(Lighthouse);
            Assert.Equal(
                (true, gives, false),
                (map.GreatProjectInfo.Active, map.GreatPInfoText.Text, map.BuildingGoBtn.Owner.Active)
            );

            game.Tap(map.BuildingBuyBtn);
            Assert.True(game.City.GetBuildingData(Lighthouse).IsOwned);
            // The text on what it gives stays, but the buy button goes instead of turning into an
            // upgrade as a great building's does, and the go button stays hidden.
            Assert.Equal(
                (true, false, false),
                (map.GreatProjectInfo.Active, map.BuildingBuyBtn.Owner.Active, map.BuildingGoBtn.Owner.Active)
            );
        });

    [Fact]
    public void The_wealth_that_a_purchase_brings_is_written_as_the_deed_wrote_it() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding();
            // This event object is shared through EventCollection, so its fields are filled in
            // right before it is emitted. The pop-up opens in answer to the event, without a
            // purchase.
            var wealth = EventCollection.forbesEvent;
            (wealth.buildingId, wealth.num) = (Market, 4000);
            EventEmitter.Emit(wealth);
            // The number 4000 must come out with a separator between the thousands.
            Assert.Equal("4,000", game.View<UIForbesRewardView>().tx_num.Text);
        });

    [Fact]
    public void A_house_that_was_left_is_let_go_of_and_comes_back_whole() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.WithStars(20).CityMapData.areaIndex = 1
            );
            game.OpenMap();
            game.Visit(Cottage);
            // Both references have to be taken while the house is open, because the helpers read
            // houseRoot. They are weak, so the test itself does not keep the house alive.
            var left = HouseTemplate(game);
            var made = HouseMade(game);
            game.OpenMap();
            // A weak reference loses its target only when a collection runs, so one is forced
            // here. Without it the assertions would depend on when the runtime happens to collect.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            // Its bundle, which the building uses too, stays open; the house in it need not stay in memory.
            Assert.False(left.IsAlive, "The house that was left is still in memory.");
            // Nor what was made of it, though the pointer has not moved since the tap that left it.
            Assert.False(made.IsAlive, "What was made of the house is still in memory.");

            // Letting go must not spoil the next visit: the house is built again with its Focus
            // child, and the loader cache has its template again.
            game.Visit(Cottage);
            Assert.NotNull(game.Property.houseRoot!.Find("Focus"));
            Assert.NotNull(HouseTemplate(game).Target);
        });

    [Fact]
    public void A_house_that_was_left_is_gone_before_the_map_is_drawn_again() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.WithStars(20).CityMapData.areaIndex = 1
            );
            game.OpenMap();
            game.Visit(Cottage);
            var left = HouseTemplate(game);
            var made = HouseMade(game);
            // Unlike the test above, this one forces no collection. The game itself has to have
            // let go of the house and had it collected by the first frame that shows the map.
            game.Tap<UIHostView>(host => host.btnReturn);
            // The end of the frame in which the map is shown again, before it is drawn.
            game.RunUntil(game.IsShowing<UICityMapView>, what: "the map is back");
            Assert.False(made.IsAlive, "What was made of the house is in memory as the map is drawn again.");
            Assert.False(left.IsAlive, "The house that was left is in memory as the map is drawn again.");
            // The switch view is waited out before the next tap, and again after it, so that the
            // last two assertions see the building at rest.
            game.AwaitClosed<UISceneSwitchView>();
            // The map came back whole: its way back still leads to the building.
            game.Tap<UICityMapView>(map => map.BtnClose);
            game.AwaitClosed<UISceneSwitchView>();
            Assert.False(game.IsShowing<UICityMapView>());
            Assert.True(game.View<UIHostView>().BtnMap.Owner.ActiveInTree);
        });

    // Not inlined, so that nothing of the house is left on the stack when it is collected.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference HouseMade(GameDriver game) => new(game.Property.houseRoot);

    /// <summary>
    /// Finds the cached prefab by the name of the open house: a root named X gives the key
    /// "Model/building/X.prefab". A house must be open, since houseRoot is read without a null
    /// check. It is kept from being inlined for the same reason as HouseMade.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference HouseTemplate(GameDriver game) =>
        new(LoaderMgr.LoaderCaches[$"Model/building/{game.Property.houseRoot!.Name}.prefab"]);

    [Fact]
    public void A_house_survives_quitting_in_its_cut_scene_and_takes_cars_that_are_bought_driven_and_sold()
    {
        // Lives outside both runs, so that the second game opens the save the first one left
        // behind.
        using var data = new TempFolder();
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(
                data,
                save => save.WithCash(120_000).WithStars(20).CityMapData.areaIndex = 1
            );
            game.OpenMap();
            game.Visit(Motors);
            // No house has been bought yet, so the tap on the price ends in a dialog and Slots
            // stays empty.
            game.Tap(game.TapCar(1).buyBtn);
            game.View<UIDialogView>();
            game.HearOut();
            Assert.Empty(game.Property.Slots);

            game.OpenMap();
            game.Visit(Cottage);
            game.OpenDeed();
            // The deed's price says what it does, as a great building's does.
            Assert.Equal(
                LanguageUtility.ToWords(Texts.SlotBuy),
                game.View<UIHouseBuyView>().btn_buy.Owner.FindByType<Label>("verb")?.Text
            );
            game.Tap<UIHouseBuyView>(deed => deed.btn_buy);
            // Three seconds into the cut scene the house does not yet count as bought, and the run
            // ends right there. The next run must nevertheless find it bought, so quitting at this
            // point loses nothing.
            game.Run(3);
            Assert.False(game.Property.IsBoughtBuilding(Cottage));
        });
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(data);
            Assert.True(game.Property.IsBoughtBuilding(Cottage));
            // Each car is bought on a visit of its own. The newest car becomes the one that is
            // driven, so bossCar goes to 1 and then to 2.
            foreach (var place in (int[])[1, 2])
            {
                game.OpenMap();
                game.Visit(Motors);
                game.Tap(game.TapCar(place).buyBtn);
                game.Run(12);
                game.Tap<UIForbesRewardView>(popUp => popUp.btn_conform);
                game.HearOut();
                // The visit ends by itself after the purchase. The loop waits for houseRoot to
                // become null before it opens the map for the next car.
                game.RunUntil(() => game.Property.houseRoot == null);
                Assert.Equal((uint)place, game.Property.PropertyData.bossCar);
            }
            // The parts are kept apart on purpose: 40 comes from the first car and 80 from the
            // second, 220 in all. Selling the first car below takes its 40 away again and leaves
            // 180.
            Assert.Equal(100u + 40 + 80, BagController.GetForbesNum());

            game.OpenMap();
            game.Visit(Cottage);
            // A slow click is a tap too.
            var second = game.TapCar(2, holdSeconds: 0.4f);
            Assert.True(second.bottomUI.Active);
            // A click away from the car must put its buttons away.
            game.Host.Click(new(360, 1100));
            game.Run(0.3f);
            Assert.False(second.bottomUI.Active);
            var first = game.TapCar(1);
            game.Tap(first.driveBtn);
            // The car being driven cannot be chosen again, so its button is disabled while the
            // other car's is enabled.
            Assert.Equal(
                (1u, false, true),
                (game.Property.PropertyData.bossCar, first.driveBtn.Enabled, second.driveBtn.Enabled)
            );

            game.OpenMap();
            game.Visit(Cottage);
            // The car is looked up again, because the object from the earlier visit belongs to a
            // house that has been left.
            first = game.TapCar(1);
            game.Tap(first.sellBtn);
            game.Tap<UIBtnTipsView>(question => question.btnYes);
            game.RunUntil(() => !first.Owner.Active);
            // Selling the car that is driven sets bossCar to 0; the second car does not take its
            // place by itself.
            Assert.Equal((0u, 100u + 80), (game.Property.PropertyData.bossCar, BagController.GetForbesNum()));
            // The sold car drives off before it disappears: it must have come to rest at point 2
            // of its CarPath, to within 0.01.
            Assert.Equal(first.Place.Find("CarPath")!.Get<WaypointPath>()![2].X, first.Owner.Position.X, 0.01);
            Assert.Equal(1, game.Property.PropertyData.carDatas[1].num);
        });
    }

    [Fact]
    public void The_names_of_the_areas_stay_whole_on_the_screen_and_clear_of_the_counters() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.WithStars(14).CityMapData.areaIndex = 1
            );
            var map = game.OpenMap();
            var counters = map.Purse.Rect.ScreenBounds;
            var faults = new List<string>();
            // From the left end of the map to its right end, and back.
            foreach (var move in new[] { 120, -120 })
            {
                // Eight drags of 120 one way and eight back give sixteen positions. The names are
                // checked before each drag, so the starting position counts too.
                for (var step = 0; step < 8; step++)
                {
                    foreach (var area in map.ListAreaNode)
                    {
                        // A name without ink, or wholly off the screen, has nothing to show and is
                        // skipped. One that shows at all must show whole, so a name cut by the
                        // edge overlaps the screen but has a corner outside it and is a fault.
                        if (WorldSigns.InkOf(area.areaName.Owner) is not { } ink || !ink.Overlaps(Screen.Bounds))
                            continue;
                        if (
                            !Screen.Bounds.Contains(ink.Min)
                            || !Screen.Bounds.Contains(ink.Max)
                            || ink.Overlaps(counters)
                        )
                            faults.Add($"{area.areaName.Text} at {ink.Min}-{ink.Max}");
                    }
                    game.Host.Drag(new Vector2(360, 700), new Vector2(360 + move, 700), restSeconds: 0.2f);
                    game.Run(0.3f);
                }
            }
            // Faults are gathered rather than asserted one by one, so that a failure lists each
            // bad name with its place.
            Assert.Empty(faults);
        });

    [Fact]
    public void Nothing_that_the_house_cut_scene_hides_takes_a_press() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.WithCash(120_000).WithStars(20).CityMapData.areaIndex = 1
            );
            game.OpenMap();
            game.Visit(Cottage);
            game.OpenDeed();
            game.Tap<UIHouseBuyView>(deed => deed.btn_buy);
            var screens = UIManager.GetUILayerParent(eUILayerType.Default).Get<CanvasGroup>()!;
            game.RunUntil(() => screens.Alpha == 0);
            // The alpha is checked again a second later, so that the controls are examined in the
            // middle of the cut scene and not in a passing flicker.
            game.Run(1);
            Assert.Equal(0, screens.Alpha);

            var (shown, inReach) = game.ScreenControls();
            // Guards the next assertion: with no controls shown at all, an empty list of reachable
            // ones would prove nothing.
            Assert.NotEqual(0, shown);
            Assert.Empty(inReach);
            game.RunUntil(() => screens.Alpha == 1);
            game.Tap<UIForbesRewardView>(popUp => popUp.btn_conform);
            game.HearOut();
            // The hiding must also end: once the scene and its pop-up are over, at least one
            // control of the layer takes a tap again.
            Assert.Contains(GameDriver.ControlsOn(eUILayerType.Default), game.Host.CanTap);
        });

    [Fact]
    public void Rooms_tenants_and_staff_move_through_all_four_buildings_and_survive_a_restart()
    {
        using var data = new TempFolder();
        // Declared outside the runs, because the second run compares its rooms with those of the
        // first.
        string[] belongings = [];
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(
                data,
                save => save.WithCash(70_000_000).WithStars(180).Furnished(level: 2).Let().CityMapData.areaIndex = 5
            );
            // By ten the staff are in the building. The count must not be 0, or comparing it after
            // each move would prove nothing.
            game.SkipToHour(10);
            game.Run(3);
            belongings = Belongings(game);
            var people = Headcount();
            Assert.NotEqual(0, people);
            foreach (var office in (uint[])[101202, 101203, 101204])
            {
                var map = game.OpenMap();
                game.OpenMapCard(office);
                game.Tap(map.BuildingBuyBtn);
                game.Tap(map.BuildingMoveBtn);
                // The switch view is asked for before its closing is awaited; otherwise the wait
                // could pass before the switch had begun.
                game.View<UISceneSwitchView>();
                game.AwaitClosed<UISceneSwitchView>();
                game.Run(3);
                Assert.Equal((office, people), (game.Floor.FloorData.BuildingId, Headcount()));
                // Except works one way: rooms may be added in the new building, but a room from
                // before that is missing or changed fails the test.
                Assert.Empty(belongings.Except(Belongings(game)));
            }
        });
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(data);
            Assert.Equal(101204u, game.Floor.FloorData.BuildingId);
            Assert.Empty(belongings.Except(Belongings(game)));
            Assert.Equal(3, (int)FloorModel.FloorTotal);
        });
    }

    [Fact]
    public void Upstairs_tenants_come_down_to_the_street_in_the_evening() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.InBuilding(101204).Furnished(level: 1).Let()
            );
            game.SkipToHour(11);
            // FloorBelong is the floor a person belongs to, FloorNum the one they are on now. The
            // query is evaluated anew at each use, so people who arrive during the wait are seen
            // too.
            var staff = PersonManager.Entities.OfType<EntityEmployee>().Where(person => person.FloorBelong == 3);
            game.RunUntil(() => staff.Any(person => person.FloorNum == 3), 90);
            // First fixes one person, so that the evening's wait follows that same person down
            // instead of accepting anyone on floor 1.
            var upstairs = staff.First(person => person.FloorNum == 3);

            game.SkipToHour(21);
            game.RunUntil(() => upstairs.FloorNum == 1, 90);
        });

    private static int Headcount() => PersonManager.Entities.OfType<EntityEmployee>().Count();

    /// <summary>
    /// Writes one line for each room whose furniture levels add up to more than 0: name, sum of
    /// levels, company and number of people. Pieces at levels 2, 2 and 0 give a sum of 4. A change
    /// in any of the four makes a different line, which is how a loss is noticed.
    /// </summary>
    private static string[] Belongings(GameDriver game) =>
        [
            .. from room in game.Floor.FloorData.DicRoomData.Values
            let levels = room.ListFurData.Sum(piece => piece.Lvl)
            where levels > 0
            orderby room.RoomName
            select $"{room.RoomName} {levels} {room.CompanyId} {room.ListPropertyPersonData.Count}",
        ];
}
