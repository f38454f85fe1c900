namespace Zarvel.Tests;

public sealed class SignTests
{
    [Fact]
    public void Words_in_the_building_stay_whole_on_the_screen_clear_of_the_buttons_and_of_each_other() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.Furnished(1).Let());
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
            var words = WorldSigns.InkOf(caption)!.Value;
            var name = game.Markers("MeetingRoom_101").roomNametxt.Owner;
            var sign = name.Get<WorldSign>()!;
            Assert.True(name.ActiveInTree);

            // The name is brought to where the caption stands, and must find a place beside it.
            var camera = Camera.Main!;
            for (var tries = 0; tries < 3; tries++)
            {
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
    // off the left one.
    [Theory]
    [InlineData("Office_3", 0, 0.25f)]
    [InlineData("Toilet_102", -100, 0.1f)]
    public void A_notice_pulled_in_from_the_edge_answers_a_tap_where_it_is_drawn(string room, int pan, float hold) =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.WithStars(30).Furnished(1, "Office_3")
            );
            game.Run(1);
            if (pan != 0)
                game.Host.Drag(new Vector2(400, 900), new Vector2(400 + pan, 900), restSeconds: 0.2f);
            game.Run(0.5f);
            var markers = game.Markers(room);
            var notice = room == "Office_3" ? markers.emptyOfficeNotice : markers.tobuildTrans;
            Assert.False(Screen.Bounds.Contains(Camera.Main!.WorldToScreen(markers.RoomTrans.Position)));
            var spot = WorldSigns.InkOf(notice)!.Value.Center;
            Assert.True(Screen.Bounds.Contains(spot));

            // A short drag that begins on it moves the view, as one on the room does, and opens nothing.
            var view = Camera.Main!.Owner.Position;
            game.Host.Drag(spot, spot + new Vector2(0, 25), restSeconds: hold);
            game.Run(0.5f);
            Assert.NotEqual(view, Camera.Main!.Owner.Position);
            Assert.Null(game.TopPanel);

            spot = WorldSigns.InkOf(notice)!.Value.Center;
            game.Host.Press(spot);
            game.Run(hold);
            game.Host.Release(spot);
            game.RunUntil(() => game.TopPanel != null, seconds: 2, what: "a tap on the notice opens its room");
            Assert.IsType(room == "Office_3" ? typeof(UIRoomInfoView) : typeof(UINewRoomView), game.TopPanel);
        });
}
