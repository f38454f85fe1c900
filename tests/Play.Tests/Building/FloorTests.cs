/*
 * Plays the floor of a building through the game driver: earnings while away, furniture previews,
 * room markers, repairs, renaming, moving to another building, and clicks on rooms. Each test runs
 * inside Fresh.Run, and those about quitting use two runs that share one data folder, so what the
 * second sees must have come from the save. An arrange callback shapes the save before the
 * building is entered, which spares the test playing up to that point. Expected amounts are mostly
 * computed from the game's tables and current rent, while displayed times are compared as literal
 * text.
 */
using System.Globalization;

namespace Zarvel.Tests;

public class FloorTests
{
    private const string Office = "Office_2";

    [Theory]
    // A new building's rent is so small that each 30 s away pays the least there is, 1.
    [InlineData(false)]
    // In a let building it pays the share of the rent that comes in while away.
    [InlineData(true)]
    public void Earnings_while_away_can_be_put_off_until_the_next_start_and_tripled(bool isLet)
    {
        using var data = new TempFolder();
        Fresh.Run(() =>
        {
            // The save is furnished and let before the time away is set, or left as new, and 65
            // minutes show as "01:05".
            using var game = GameDriver.StartInFirstBuilding(
                data,
                save => (isLet ? save.Furnished(level: 2).Let() : save).AwayFor(TimeSpan.FromMinutes(65))
            );
            Assert.Equal("01:05", game.View<UIOfflineView>().offLineTxt.Text);
            game.Tap<UIOfflineView>(view => view.btnQuit);
            game.AwaitClosed<UIOfflineView>();
            // Closing the view does not give up the reward: the button on the main screen brings
            // the same earnings back.
            game.Tap<UIHostView>(view => view.btnOffLine);
            Assert.Equal("01:05", game.View<UIOfflineView>().offLineTxt.Text);
        });
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(data);
            // The view groups digits with commas, which uint.Parse would refuse.
            var reward = uint.Parse(game.View<UIOfflineView>().rewardNum.Text.Replace(",", ""));
            // The table holds the share in thousandths.
            var share = Table<tProperty>.Get(101201).reward_index / 1000.0;
            // 65 minutes hold 130 periods of 30 s. A new building pays 1 for each, so about 130; a
            // let one pays its share of the total rent for each. The tolerance allows for rounding
            // and the short time between the runs.
            Assert.Equal(65 * 2 * (isLet ? share * game.Floor.GetTotalRent() : 1), reward, tolerance: 5);

            game.Tap<UIOfflineView>(view => view.btnGetReward3);
            // An advert closed early must pay nothing and leave the view open, so that the same
            // button can be tapped again.
            game.CloseAdvert();
            var cash = BagController.GetCashNum();
            game.Tap<UIOfflineView>(view => view.btnGetReward3);
            game.WatchAdvert();
            game.AwaitClosed<UIOfflineView>();
            // The cash was read after the abandoned advert, so exactly three times the reward must
            // come from the watched one.
            Assert.Equal(cash + 3 * reward, BagController.GetCashNum());
            // Once paid out, the time away is used up and cannot be claimed again.
            Assert.Equal(TimeSpan.Zero, game.Floor.FloorData.OfflineSpan);
        });
    }

    [Fact]
    public void Quitting_with_the_earnings_on_show_keeps_them()
    {
        using var data = new TempFolder();
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(data, save => save.AwayFor(TimeSpan.FromMinutes(65)));
            // Only makes sure that the view is up; the run then ends with no button pressed.
            game.View<UIOfflineView>();
        });
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(data);
            Assert.Equal("01:05", game.View<UIOfflineView>().offLineTxt.Text);
        });
    }

    /// <summary>
    /// The London case shows why local clocks cannot be subtracted. The game closes at 01:30 summer
    /// time and starts at 01:35:30 winter time, 5.5 minutes apart on the wall clock, although 65.5
    /// minutes have passed. In the Tokyo case the wall clock would instead claim more than nine
    /// hours for 20 seconds.
    /// </summary>
    [Theory]
    // Twenty seconds away, started again nine hours east: no time away at all.
    [InlineData("UTC", "2030-01-08T10:00:00Z", "Asia/Tokyo", "2030-01-08T10:00:20Z", null)]
    // An hour and five minutes away, started again nine hours west; the first visit stamps a few seconds in.
    [InlineData("UTC", "2030-01-08T10:00:00Z", "Pacific/Gambier", "2030-01-08T11:05:30Z", "01:05")]
    // An hour away across the autumn change of summer time, when the clocks go back an hour.
    [InlineData("Europe/London", "2030-10-27T00:30:00Z", "Europe/London", "2030-10-27T01:35:30Z", "01:05")]
    public void Time_away_is_the_real_time_that_passed_whatever_the_zone(
        string zoneBefore,
        string closed,
        string zoneAfter,
        string started,
        string? shown
    )
    {
        using var data = new TempFolder();
        // Both runs use the same folder and differ in zone and starting instant; the times end in
        // Z, so they are instants in UTC whatever the zone.
        HeadlessOptions At(string zone, string time) =>
            new()
            {
                DataFolder = data.Path,
                TimeZone = zone,
                Start = DateTimeOffset.Parse(time, CultureInfo.InvariantCulture),
            };
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(At(zoneBefore, closed));
            // Lets the game run long enough to stamp the time from which the absence is counted.
            game.Run(2);
        });
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(At(zoneAfter, started));
            game.Run(2);
            // No view at all is the expected outcome when the time away is too short, and it is
            // compared as null.
            Assert.Equal(shown, game.IsShowing<UIOfflineView>() ? game.View<UIOfflineView>().offLineTxt.Text : null);
        });
    }

    [Fact]
    public void A_stamp_saved_on_the_local_clock_alone_still_counts_as_time_away() =>
        Fresh.Run(() =>
        {
            // A stamp of 0 stands for a save without one, so the absence has to be worked out from
            // OfflineTime, which holds local time.
            using var game = GameDriver.StartInFirstBuilding(
                new HeadlessOptions { TimeZone = "Asia/Tokyo" },
                save => (save.FloorData.OfflineStamp, save.FloorData.OfflineTime) = (0, Clock.Now.AddMinutes(-65))
            );
            Assert.Equal("01:05", game.View<UIOfflineView>().offLineTxt.Text);
        });

    [Fact]
    public void During_a_lesson_the_earnings_wait_behind_their_button() =>
        Fresh.Run(() =>
        {
            // Every guide group is marked finished first, so the one set running below is the only
            // lesson that can hold the view back.
            using var game = GameDriver.Start(arrange: save =>
                save.AwayFor(TimeSpan.FromHours(1)).GuideData.BatchAddFinishGuideGroup(Table<tGuideGroup>.TableKeys)
            );
            // Has to be set before the building is entered, since entering is when the view would
            // come up.
            GamePlayer.MainPlayer.PlayerData.GuideData.RunningGuideGroupIds.Add(FloorController.GuideFixId);
            game.EnterBuilding();
            Assert.False(game.IsShowing<UIOfflineView>());
            game.Tap<UIHostView>(view => view.btnOffLine);
            Assert.Equal("01:00", game.View<UIOfflineView>().offLineTxt.Text);
        });

    [Fact]
    public void Time_away_is_capped_and_a_full_bank_can_only_let_the_reward_go() =>
        Fresh.Run(() =>
        {
            const uint Fortune = 1_900_000_000;
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
            {
                // The limit is changed in the loaded table before the building is entered. At 26
                // hours it also shows that the display does not wrap at a day: 40 hours away must
                // read "26:00", not "02:00".
                Table<tGlobal>.Get(Globals.OfflineHours).intValue = 26;
                save.WithCash(Fortune).AwayFor(TimeSpan.FromHours(40));
            });
            Assert.Equal("26:00", game.View<UIOfflineView>().offLineTxt.Text);

            game.Tap<UIOfflineView>(view => view.btnGetReward);
            // Collecting with so much cash brings up a question first, and agreeing to it closes
            // the earnings without adding to the cash.
            game.Tap<UIBtnTipsView>(view => view.btnYes);
            game.AwaitClosed<UIOfflineView>();
            Assert.Equal(Fortune, BagController.GetCashNum());
        });

    [Fact]
    public void A_preview_that_arrives_late_is_dropped_and_only_the_last_level_bought_stands() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding();
            var desk = FloorModel._officeDeskId;
            // Furniture hangs below the first child of the slot's marker, so the children of that
            // child are what is shown in the slot.
            SceneObject Slot(uint index) => game.Markers(Office).FindSlot(desk, index)!.Children[0];

            // Both selections are sent without a frame between them, so the second is made before
            // the first preview can have been awaited.
            foreach (var (index, level) in new[] { (0, 1), (1, 2) })
                EventEmitter.Emit(
                    new SelectCurFurEvent
                    {
                        roomName = Office,
                        category = (int)desk,
                        index = index,
                        furprefabName = $"{desk}_{level}",
                    }
                );
            game.Run(1);
            // The preview for slot 0 was overtaken and must not be placed when it arrives.
            Assert.Empty(Slot(0).Children);
            var preview = Assert.Single(Slot(1).Children).GetInChildren<Renderer>()!;
            // A preview is told from bought furniture by being translucent and faintly glowing.
            Assert.True(preview.Material!.GetColor(Material.Tint).A < 1);
            Assert.InRange(preview.Material.GetColor(Material.Glow).R, 0.15f, 0.25f);

            foreach (var level in new uint[] { 3, 4 })
            {
                // The level is written to the room's data before the event that announces it, and
                // both levels are bought within one frame.
                RoomController.GetFurnitureData(game.Room(Office), desk, 1).Lvl = level;
                EventEmitter.Emit(
                    new BuyFurEvent
                    {
                        roomName = Office,
                        category = desk,
                        index = 1,
                        lvl = level,
                    }
                );
            }
            game.Run(1);
            // One child means that the preview and the level 3 desk are both gone and have not
            // piled up under level 4.
            var bought = Assert.Single(Slot(1).Children);
            Assert.StartsWith($"{desk}_4_", bought.Name);
            Assert.True(bought.GetInChildren<GlintEffect>()!.IsGlinting);
            // If the preview's material still exists its tint must be opaque again; if it is gone,
            // the fallback of 1 passes.
            Assert.Equal(1, preview.Material?.GetColor(Material.Tint, Color.White).A ?? 1);

            // The glint marks what was just bought and lasts until the room's panel closes.
            EventEmitter.Emit(new RoomInfoViewCloseEvent());
            Assert.False(bought.GetInChildren<GlintEffect>()!.IsGlinting);
        });

    [Fact]
    public void Markers_show_what_is_most_urgent_and_a_room_finishes_while_the_game_is_closed() =>
        Fresh.Run(() =>
        {
            const string Site = "Office_3";
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
            {
                save.Furnished(level: 1, Office, Site, "ShuiDianFang_103").Let(Office);
                // The building work is due to end one second ago, so the room has to finish by
                // itself after the start.
                save.FloorData.ChangeRoomState(Site, RoomState.Building, DateTimeExtensions.NowSeconds() - 1);
                // The tenant has the full experience of its first level, which makes it ready to
                // be upgraded and brings up the company marker.
                var tenant = save.CompanyData.DicCompanyData.Values.Single();
                (tenant.Exp, tenant.ListAwardLvl) = (tenant.Config.expMax[0], [1]);
            });
            game.RunUntil(() => game.Markers(Site).emptyOfficeTrans.Active);
            game.Run(1);
            // The finished room shows its furniture once, not once for the save and again for the
            // completion.
            Assert.Single(game.Markers(Site).FindSlot(FloorModel._officeDeskId, 0)!.Children[0].Children);

            var markers = game.Markers(Office);
            Assert.True(markers.LogoTrans.Active);
            // With the tenant ready, the contract full and the power lacking, three markers
            // compete for one room, and the repair comes first.
            game.Floor.GMContractFull();
            game.Floor.GMPowerLack();
            game.RunUntil(() => markers.fixTrans.Active);
            Assert.False(markers.companyupTrans.Active);

            game.Floor.FixBrokenRoomComplete(Office);
            // After the repair the upgrade outranks the full contract, whose marker appears only
            // once the upgrade has been taken.
            Assert.False(markers.contractFullTrans.Active);
            game.LookAt(Office);
            game.Tap(markers.companyupTrans);
            game.View<UICompanyUpView>();
            Assert.Equal(1, game.Floor.TenantOf(game.Room(Office))!.Lvl);
            Assert.True(markers.contractFullTrans.Active);
        });

    [Fact]
    public void A_repair_cut_off_by_a_quit_goes_on_from_where_it_was()
    {
        const float Before = 8;
        using var data = new TempFolder();
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(data, save => save.Furnished(level: 1).Let());
            // The fault is written straight into the room's data and saved, so that the repair can
            // start without waiting for a random event.
            game.Room(Office).BrokenId = Emergencies.Overheat;
            game.Floor.FloorData.SaveData();
            AwaitTheRepair(game);
            game.Run(Before);
            // Makes sure that 8 s were not enough to finish, or the second run would have nothing
            // to resume.
            Assert.NotEqual(0u, game.Room(Office).BrokenId);
        });
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(data);
            // The order matters: the rest is measured on the fault that came with the save, and a
            // new fault then gives a whole repair to compare with.
            var rest = TimeToRepair(game);
            game.Room(Office).BrokenId = Emergencies.Overheat;
            var whole = TimeToRepair(game);
            // If a whole repair took 20 s, the rest would have to lie between 10.5 and 13.5 s. The
            // margin covers the frames between the repair's beginning or saving and the measuring.
            Assert.InRange(rest, whole - Before - 1.5f, whole - Before + 1.5f);
        });
    }

    // The building's property staff come to the broken office, and the repair begins.
    private static void AwaitTheRepair(GameDriver game) =>
        game.RunUntil(() => PersonManager.Entities.Any(person => person.CurState is State_PropertyService));

    // How long the repair of the broken office takes, once it has begun.
    private static float TimeToRepair(GameDriver game)
    {
        AwaitTheRepair(game);
        // The clock starts when the staff are at work, so the way they walk to the office is not
        // part of the measure.
        var began = Clock.Seconds;
        game.RunUntil(() => game.Room(Office).BrokenId == 0, 120);
        return Clock.Seconds - began;
    }

    [Fact]
    public void Renaming_takes_six_letters_and_its_price() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.WithDiamonds(100));
            // Opened directly and not as a free rename, so that the price is charged.
            UIManager.CreateView<UIBuildingNameView>(
                eVIEW_ID.BUILDINGNAME_VIEW,
                view => new BuildingNamePanel(view).Show(isFree: false)
            );
            game.Tap<UIBuildingNameView>(view => view.BtnName);
            game.Tap<UIBuildingNameView>(view => view.InputField);
            // Seven letters are typed, and the last is dropped: "Beehive" becomes "Beehiv".
            game.Host.Type("Beehive");
            game.Tap<UIBuildingNameView>(view => view.BtnName);

            Assert.Equal("Beehiv", game.Floor.FloorData.BuildingName);
            // The price is read from the game's globals, so the test holds when it changes, up to
            // the 100 diamonds given.
            Assert.Equal(100 - Globals.Number(Globals.RenameDiamonds), BagController.GetDiamondNum());
        });

    [Fact]
    public void Night_falls_the_player_moves_to_a_taller_building_and_a_missing_house_does_not_trap_them() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.Furnished(level: 2).Let());
            game.SkipToHour(22);
            // At 22:00 the light value has reached its lowest, and at least one outdoor sprite
            // must have taken the current colour.
            Assert.Equal(0, LightManager.currValue);
            Assert.Contains(
                Renderer.All.OfType<SpriteRenderer>(),
                outdoors => outdoors.Color == LightManager.CurrentColor
            );
            // Kept for comparison, since the move must carry the tenants and their rent over.
            var rent = game.Floor.GetTotalRent();

            // The new building is set before the event, because the scene change loads whichever
            // building the data names.
            game.Floor.FloorData.SetBuildingId(101203);
            EventEmitter.Emit(new ChangeFloorSceneEvent());
            game.View<UISceneSwitchView>();
            game.AwaitClosed<UISceneSwitchView>();
            // The number of room entities must equal the new building's list, so none of the old
            // building's rooms may be left registered.
            Assert.Equal(Table<tRoomList>.Get(101203).room_list.Length, RoomController.DicRoomEntity.Count);
            Assert.Equal(rent, game.Floor.GetTotalRent());
            // One desk in the slot shows that the furniture was rebuilt once for the new scene.
            Assert.Single(game.Markers(Office).FindSlot(FloorModel._officeDeskId, 0)!.Children[0].Children);

            // Taken before going up, so that the floor number and the camera can both be seen to
            // change.
            var ground = Camera.Main!.Owner.Position;
            game.Tap<UIHostView>(view => view.BtnUp);
            Assert.Equal(2, FloorModel.FloorNum);
            Assert.NotEqual(ground, Camera.Main.Owner.Position);

            // A house that does not exist is asked for while the transition covers the screen. The
            // error must be logged, and the cover must still come off and leave the main screen
            // usable.
            FloorController.DisplaySceneSwitchClose(() =>
                EventEmitter.Emit(new Click2HouseEvent { houseName = "Nowhere" })
            );
            game.Host.Run(5);
            Assert.Contains(game.Host.TakeErrors(), error => error.Contains("Nowhere"));
            Assert.False(game.IsShowing<UISceneSwitchView>());
            Assert.True(game.IsShowing<UIHostView>());
        });

    [Fact]
    public void A_click_on_a_room_opens_it_however_long_the_button_is_held_but_a_drag_does_not() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.Furnished(1, Office).Let(Office));
            // With the mouse, the time held makes no difference as long as the pointer stays put.
            foreach (var holdSeconds in (float[])[0.06f, 0.3f, 0.5f])
            {
                game.TapRoom(Office, holdSeconds);
                game.Run(0.5f);
                Assert.True(game.IsShowing<UIRoomInfoView>(), $"held {holdSeconds} s");
                // Each round has to start without the panel, or the next one would pass on the old
                // one.
                game.CloseRoom();
            }

            // Down the screen and back: the view moved, though the button is let go where it went down.
            var spot = game.RoomFloorSpot(Office);
            game.Host.Press(spot);
            // The pointer goes 60 away and returns to 0, so comparing where the button went down
            // and up would take this for a click; the movement between has to count.
            foreach (var step in (float[])[20, 40, 60, 40, 20, 0])
                game.Host.MovePointer(spot + new Vector2(0, step));
            game.Host.Release(spot);
            game.Run(0.5f);
            Assert.False(game.IsShowing<UIRoomInfoView>());

            // A finger that rests has begun to move the view, so only a quick touch opens the room.
            foreach (var (holdSeconds, opens) in ((float, bool)[])[(0.3f, false), (0.06f, true)])
            {
                // Worked out anew each time, because the drag and the resting finger can have
                // moved the view.
                spot = game.RoomFloorSpot(Office);
                game.Host.Touch(0, TouchPhase.Began, spot);
                game.Run(holdSeconds);
                game.Host.Touch(0, TouchPhase.Ended, spot);
                game.Run(0.5f);
                Assert.Equal(opens, game.IsShowing<UIRoomInfoView>());
            }
        });

    [Fact]
    public void A_panel_that_opens_or_closes_under_a_resting_pointer_decides_at_once_where_the_next_click_goes() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.Furnished(1, Office).Let(Office));
            var spot = game.RoomFloorSpot(Office);
            // The pointer is placed once and stays there, so no movement can refresh what lies
            // under it when the panel opens or closes.
            game.Host.MovePointer(spot);
            game.Run(1);

            ControllerManager.OpenSystem(SystemEntry.SettingController);
            game.View<UISettingView>();
            // The router must find the panel at this spot as soon as it shows, although the room
            // lies at the same place behind it.
            Assert.NotNull(PointerRouter.Current!.TopHit(spot));
            game.Host.Click(spot);
            game.Run(0.5f);
            Assert.False(game.IsShowing<UIRoomInfoView>(), "The room took a click meant for the panel over it.");

            ControllerManager.ExitSystem(SystemEntry.SettingController);
            game.AwaitClosed<UISettingView>();
            game.Run(1);
            // The same click now has to reach the room, so nothing remembered from the closed
            // panel may take it.
            game.Host.Click(spot);
            game.Run(0.5f);
            Assert.True(game.IsShowing<UIRoomInfoView>(), "The click went to a panel that had closed.");
        });
}
