/*
 * Pictures buildings by day and night, and situations inside the first building: a new game, a
 * return after absence, broken rooms and the naming panel. Four shots only choose a building and a
 * furnishing level and leave the rest to DayAndNight; the others arrange their own save or change
 * rooms while the game runs.
 */
using Zarvel.Testing;

namespace Zarvel.Tools;

/// <summary>The buildings in play, and the panels that belong to them.</summary>
internal static class FloorShots
{
    [Shot]
    public static void Suburb(Studio studio) => DayAndNight(studio, 101201, level: 2);

    [Shot]
    public static void Town(Studio studio) => DayAndNight(studio, 101202, level: 3);

    [Shot]
    public static void Downtown(Studio studio) => DayAndNight(studio, 101203, level: 4);

    [Shot]
    public static void Skyline(Studio studio) => DayAndNight(studio, 101204, level: 6);

    [Shot]
    public static void NewPlayer(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(studio.Options);
        game.Run(3);
        studio.Snap();
        // The same curtain is caught twice: 0.3 s after its view is there, while still closing,
        // and a second later.
        FloorController.DisplaySceneSwitchClose(null);
        game.View<UISceneSwitchView>();
        game.Run(0.3f);
        studio.Snap("curtain-closing");
        game.Run(1);
        studio.Snap("curtain");
    }

    [Shot]
    public static void Offline(Studio studio)
    {
        // The absence of 85 minutes is part of the save, so the game meets it on starting.
        using var game = GameDriver.StartInFirstBuilding(
            studio.Options,
            save => save.Furnished(level: 2).Let().AwayFor(TimeSpan.FromMinutes(85))
        );
        game.Run(3);
        studio.Snap();
    }

    [Shot]
    public static void Breakdowns(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(studio.Options, save => save.Furnished(level: 1).Let());
        game.Room("Office_2").BrokenId = Emergencies.Overheat;
        // Office_5 first gets the same fault as Office_3 and is then put under repair, so the
        // picture holds three different states. The refresh event tells listeners about the change
        // to Office_5.
        game.Room("Office_3").BrokenId = game.Room("Office_5").BrokenId = Emergencies.OfficeFault;
        RoomController.SetFixingBroken("Office_5", Emergencies.UnderRepair);
        EventEmitter.Emit(new RoomStateRefresh { roomName = "Office_5" });
        game.Run(2);
        Camera.Main!.Size = Camera2DFollow.SIZEMAX;
        game.Run(0.1f);
        studio.Snap();
    }

    [Shot]
    public static void Rename(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(studio.Options);
        UIManager.CreateView<UIBuildingNameView>(
            eVIEW_ID.BUILDINGNAME_VIEW,
            view => new BuildingNamePanel(view).Show(isFree: false)
        );
        game.Run(3);
        studio.Snap();
    }

    /// <summary>
    /// Takes both pictures from one game. The 30 s after the skip to 10 o'clock let the building
    /// fill with life; the camera size is set once and serves the night too. The short 0.1 s runs
    /// let the new size or hour take effect before each picture.
    /// </summary>
    private static void DayAndNight(Studio studio, uint building, uint level)
    {
        using var game = GameDriver.StartInFirstBuilding(
            studio.Options,
            save => save.InBuilding(building).Furnished(level).Let()
        );
        game.SkipToHour(10);
        game.Run(30);
        Camera.Main!.Size = Camera2DFollow.SIZEMAX;
        game.Run(0.1f);
        studio.Snap("day");
        game.SkipToHour(22);
        game.Run(0.1f);
        studio.Snap("night");
    }
}
