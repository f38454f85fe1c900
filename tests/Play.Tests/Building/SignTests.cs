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
}
