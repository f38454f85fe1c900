/*
 * Pictures the main screen, first in a new game with its short effects, then crowded with nearly
 * everything it can show. NewPlayer depends on timing: each effect is started, caught part-way and
 * left to finish before the next one. Busy fills the screen mostly through events and switches on
 * the remaining nodes directly.
 */
using Zarvel.Testing;

namespace Zarvel.Tools;

internal static class MainScreenShots
{
    [Shot]
    public static void NewPlayer(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(studio.Options);
        game.Run(1.5f);
        studio.Snap();

        BagController.AddItem(EAddWay.Task, BagController.GetCashSourceId(), 1200);
        BagController.AddItem(EAddWay.Task, BagController.GetStarSourceId(), 1, viewPos: new Vector3(500, 400, 0));
        game.Run(0.7f);
        studio.Snap("gains");

        // Two seconds let the gains fly off before the next effect begins.
        game.Run(2);
        var cash = (int)BagController.GetCashSourceId();
        GamePlayer.MainPlayer.GetModel<FlyResModel>().InitResInfo(new Dictionary<int, int> { [cash] = 300 }, 25, null);
        game.Run(0.6f);
        // The burst comes 0.6 s after the flying cash was set up and uses the same item id. The
        // picture follows 0.35 s later, so 0.95 s after the start.
        EventEmitter.Emit(
            new ResBrustEvent
            {
                itemId = cash,
                content = "12000",
                uiPos = new Vector3(360, 340, 0),
            }
        );
        game.Run(0.35f);
        studio.Snap("burst");

        game.Run(2);
        EventEmitter.Emit(EventCollection.SkipNightEvent);
        game.Run(1.5f);
        studio.Snap("bats");
    }

    /// <summary>With nearly all that can be on it at once.</summary>
    [Shot]
    public static void Busy(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(
            studio.Options,
            save => save.WithCash(1_234_567_890).WithDiamonds(12_500).WithStars(128)
        );
        var view = game.View<UIHostView>();
        game.Run(1);
        EventEmitter.Emit(new OffLineRewardEvent());
        EventEmitter.Emit(new MeetingEvent { isShowed = true });
        EventEmitter.Emit(new BatChangeEvent { isCome = true });
        EventEmitter.Emit(new HostBtnFocusEvent { isActive = true });
        EventEmitter.Emit(new DisplayEarnEvent { earnNum = 248_600 });
        // These nodes are activated directly, whatever the state of the game would make of them.
        SceneObject[] others = [view.ObjStair, view.BtnTrial.Owner, view.ObjPet, view.ObjManager1];
        foreach (var node in others.Concat(view.ShopList.Owner.Children))
            node.Active = true;
        game.Run(1);
        studio.Snap();

        game.Run(2);
        game.Tap(view.btnMenu);
        game.Run(0.5f);
        studio.Snap("menu");

        // The menu is closed before the screen is dressed for its last picture.
        game.Tap(view.btnMenuExit);
        game.Run(0.5f);
        EventEmitter.Emit(new ReturnBtnEvent { currSystem = SystemEntry.CityMap, lastSystem = SystemEntry.Host });
        // The pointer goes down and is not released, so the star button is still held when the
        // picture is taken.
        view.BtnStar.OnPointerDown(new PointerEvent());
        view.houseUI.Active = true;
        game.Run(0.5f);
        studio.Snap("away");
    }
}
