/*
 * Checks that the signs drawn over the building can be read and tapped wherever the camera puts
 * them. Proofreader.Read gives the faults found in the words on screen, so an empty result is a
 * pass, while WorldSigns.InkOf gives the area a sign really covers after the layout has moved it.
 * Signs are placed as the game runs, so each test lets some time pass after a change before it
 * measures.
 */
namespace Zarvel.Tests;

public sealed class SignTests
{
    [Fact]
    public void Words_in_the_building_stay_whole_on_the_screen_clear_of_the_buttons_and_of_each_other() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.Furnished(1).Let());
            // By day and at night the building shows different signs, such as the one for staff
            // gone home, and both ends of the zoom are tried for each.
            foreach (var hour in new[] { 10, 22 })
            {
                game.SkipToHour(hour);
                foreach (var size in new[] { Camera2DFollow.SIZEMIN, Camera2DFollow.SIZEMAX })
                {
                    Camera.Main!.Size = size;
                    game.Run(1);
                    Assert.Empty(Proofreader.Read());
                    Assert.Equal(0, AllocatedByArrange());
                }
            }
        });

    [Fact]
    public void A_room_name_keeps_clear_of_the_words_under_a_side_button() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.WithPackagesOnOffer());
            game.Run(1);
            var caption = game.View<UIHostView>().BtnGroup.Owner.Find("name")!;
            // Read once, before the loop: the caption is the fixed target and only the room name
            // is moved.
            var words = WorldSigns.InkOf(caption)!.Value;
            var name = game.Markers("MeetingRoom_101").roomNametxt.Owner;
            var sign = name.Get<WorldSign>()!;
            Assert.True(name.ActiveInTree);

            // The name is brought to where the caption stands, and must find a place beside it.
            var camera = Camera.Main!;
            for (var tries = 0; tries < 3; tries++)
            {
                // Taking off the shift gives the place the name would have without the layout's
                // push: ink centred at x 300 with a shift of 40 belongs at 260. Aiming with the
                // shifted place would chase the layout's own correction. Each try measures anew
                // after the last move has been laid out.
                var ink = WorldSigns.InkOf(name)!.Value.Center - sign.Shift;
                name.Parent!.Position += camera.ScreenToWorld(words.Center) - camera.ScreenToWorld(ink);
                game.Run(0.1f);
            }
            Assert.False(sign.IsWaiting);
            Assert.False(WorldSigns.InkOf(name)!.Value.Overlaps(words), $"{WorldSigns.InkOf(name)} meets {words}");
        });

    // The layout runs every frame, so it must leave nothing for the collector.
    private static long AllocatedByArrange()
    {
        // This first call is left out of the count, so that one-time allocations do not show. The
        // ten that follow must add up to zero bytes on this thread.
        WorldSigns.Arrange();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
            WorldSigns.Arrange();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void A_new_player_reads_every_room_name_whole() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding();
            game.Run(2);
            Assert.Empty(Proofreader.Read());
        });

    // At the start the office stands off the right edge, furnished and empty; the toilet, ready to build, is then put
    // off the left one. Without stars, one office upstairs shows the stars it needs, and another its lock and its name.
    [Theory]
    [InlineData("Office_3", "for rent", 0, 0.25f)]
    [InlineData("Toilet_102", "to build", -100, 0.1f)]
    [InlineData("Office_3", "gone home", 0, 0.1f)]
    [InlineData("Office_4", "stars needed", -390, 0.1f)]
    [InlineData("Office_5", "lock", -60, 0.25f)]
    [InlineData("Office_5", "name", -100, 0.1f)]
    public void A_sign_pulled_in_from_the_edge_answers_a_tap_where_it_is_drawn(
        string room,
        string sign,
        int pan,
        float hold
    ) =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
            {
                // Zero stars keep the two upstairs offices locked; the other cases get 30 so that
                // stars do not stand in the way.
                save.WithStars(room is "Office_4" or "Office_5" ? 0u : 30u).Furnished(1, "Office_3");
                if (sign == "gone home")
                    save.Let("Office_3");
            });
            if (sign == "gone home")
                game.SkipToHour(22);
            game.Run(1);
            // A negative pan drags the finger left: -390 goes from x 650 to 260. Zero means the
            // opening view already has the room off the edge.
            if (pan != 0)
                game.Host.Drag(new Vector2(650, 900), new Vector2(650 + pan, 900), restSeconds: 0.2f);
            game.Run(0.5f);
            var markers = game.Markers(room);
            var drawn = sign switch
            {
                "for rent" => markers.emptyOfficeNotice,
                "to build" => markers.tobuildTrans,
                "gone home" => markers.offdutyTrans,
                "lock" => markers.lockModel,
                "stars needed" => markers.roomStarTrans,
                _ => markers.roomNametxt.Owner,
            };
            Assert.True(drawn.ActiveInTree, $"the {sign} sign is shown");
            // The room's own point must be off the screen while its sign is on it; otherwise the
            // sign was not pulled in and the tap would prove nothing.
            Assert.False(Screen.Bounds.Contains(Camera.Main!.WorldToScreen(markers.RoomTrans.Position)));
            var spot = WorldSigns.InkOf(drawn)!.Value.Center;
            Assert.True(Screen.Bounds.Contains(spot));

            // Press and release are apart by the case's hold, so both a 0.1 s and a 0.25 s touch
            // must count as a tap.
            game.Host.Press(spot);
            game.Run(hold);
            game.Host.Release(spot);
            game.Run(0.5f);
            Assert.Equal(room, game.Floor.CurSelectRoomName);
            // A locked room is selected but opens no panel, so there is nothing to wait for and
            // the expected type below is null.
            if (game.Room(room).RoomState != RoomState.Locked)
                game.RunUntil(() => game.TopPanel != null, seconds: 2, what: "a tap on the sign opens its room");
            Type? opens = game.Room(room).RoomState switch
            {
                RoomState.Built => typeof(UIRoomInfoView),
                _ when sign == "to build" => typeof(UINewRoomView),
                _ => null,
            };
            Assert.Equal(opens, game.TopPanel?.GetType());
        });
}
