/*
 * Pictures what happens on the street by moving the clock, waiting for a condition and then
 * letting the game run a little longer before each snap. Every shot starts from the same furnished
 * and let building through StartLet. Visitors are called or awaited, then greeted to get the panel
 * whose buttons answer them.
 */
using Zarvel.Testing;

namespace Zarvel.Tools;

/// <summary>The street: the bus, the visitors, and the panel that answers them.</summary>
internal static class VisitorShots
{
    [Shot]
    public static void Gifts(Studio studio)
    {
        using var game = StartLet(studio);
        foreach (var row in Table<tAD>.TableValues)
        {
            var visitor = game.CallVisitor(row.id);
            game.Run(1);
            studio.Snap(row.npcPrefab);
            var panel = game.Greet(visitor);
            game.Run(0.5f);
            studio.Snap($"{row.npcPrefab}-panel");
            // Only the cash visitor is accepted; the others are refused. The run after it gives
            // the answer time to play out before the next visitor is called.
            game.Tap(row.id == VisitorEvents.Cash ? panel.btnSure : panel.btnNo);
            game.Run(4);
        }

        // This panel is opened directly by its event number, with no visitor to greet.
        ControllerManager.OpenSystem(SystemEntry.NPCEvent, (int)VisitorEvents.MeetingOffer);
        game.Run(1);
        studio.Snap("meeting-panel");
    }

    [Shot]
    public static void Night(Studio studio)
    {
        using var game = StartLet(studio);
        game.LookAtBusStop();
        game.SkipToHour(23);
        // Waits for the bat itself, as the jump to hour 23 does not show that it is already
        // active.
        game.RunUntil(() => SceneObject.FindActive("Bat0") != null);
        game.Run(1);
        studio.Snap("bats");
        var guard = game.AwaitVisitor(VisitorEvents.NightGuard);
        studio.Snap("guard");
        var panel = game.Greet(guard);
        game.Run(0.5f);
        studio.Snap("panel");
        game.Tap(panel.btnSure);
        game.WatchAdvert();
        game.Run(0.9f);
        studio.Snap("spell");
    }

    [Shot]
    public static void Bus(Studio studio)
    {
        using var game = StartLet(studio);
        game.LookAtBusStop();
        game.SkipToHour(12);
        game.Run(45);
        game.SkipToHour(21);
        game.RunUntil(() => BusController.IsAtGate, seconds: 60);
        game.Run(12);
        studio.Snap("evening");
        // Passes the night first. Without this wait, the next check could be met at once by the
        // evening bus still standing at the gate.
        game.RunUntil(() => GameTimeManager.GetCurrGameTime()[0] == 7, seconds: 600);
        game.RunUntil(() => BusController.IsAtGate, seconds: 120);
        game.Run(5);
        studio.Snap("morning");
    }

    [Shot]
    public static void NewCar(Studio studio)
    {
        using var game = StartLet(studio);
        game.SkipToHour(11);
        // The car must be set before the notice that a new one is coming. The last key of the
        // table picks it.
        GamePlayer.MainPlayer.GetModel<PropertyModel>().SetBossCar(Table<tCar>.TableKeys.Last());
        CarController.NotifyNewCarComeToGate();
        game.Run(3);
        studio.Snap("driving");
        game.RunUntil(() => CarController.IsAtGate);
        game.Run(0.8f);
        studio.Snap("parked");
    }

    private static GameDriver StartLet(Studio studio) =>
        GameDriver.StartInFirstBuilding(studio.Options, save => save.Furnished(level: 2).Let());
}
