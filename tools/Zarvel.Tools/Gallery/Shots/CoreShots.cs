/*
 * Pictures the screens around play: start-up and login, the boss scene, settings, notices and the
 * tester's panel. How far each game is taken differs: Title launches from the very beginning, Boss
 * goes through loading, and the others begin in the first building. Rare states are brought about
 * by hand, through an SDK fault, a direct controller call or an emitted event.
 */
using Zarvel.LocalSdk;
using Zarvel.Testing;

namespace Zarvel.Tools;

internal static class CoreShots
{
    [Shot]
    public static void Title(Studio studio)
    {
        using var game = GameDriver.Launch(studio.Options);
        DebugSetting.Instance.UsePrivace = true;
        game.Tap<UISDKStartUpView>(view => view.BtnRead1);
        studio.Snap("consent");
        game.Tap<UISDKStartUpView>(view => view.AgreeBtn);
        game.View<UILoginView>();
        studio.Snap();

        // The fault must be in place before the visitor button is tapped, so that this login is
        // refused and the retry button appears.
        game.Sdk.Faults[SdkCalls.Login] = SdkFault.Refuse;
        game.Tap<UILoginView>(view => view.Platforms[LoginPlatform.Visitor]);
        game.Run(1);
        studio.Snap("retry");
        game.Tap<UILoginView>(view => view.RetryBtn);

        ((SDKStartUpController)ControllerManager.Controllers[SystemEntry.SDKStartUp]).DisplayRealNameView();
        game.View<UISDKRealNameView>();
        studio.Snap("real-name");
        // Emitted by hand, so the time-out view comes up without any waiting.
        EventEmitter.Emit(EventCollection.SDKTimeOutEvent);
        game.View<UISDKTimeOutView>();
        studio.Snap("time-out");
    }

    [Shot]
    public static void Boss(Studio studio)
    {
        using var game = GameDriver.Start(studio.Options);
        game.FinishLoading().Run(0.3f);
        studio.Snap();
    }

    [Shot]
    public static void Settings(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(studio.Options, save => save.WithStars(7));
        ControllerManager.OpenSystem(SystemEntry.SettingController);
        SnapAfter(view => view.btnSound.Btn, "");
        SnapAfter(view => view.btnReset, "reset");
        // Backs out of the reset question, so nothing is reset and the remaining buttons can be
        // tapped.
        game.Tap<UISettingView>(view => view.btnResetCancel);
        SnapAfter(view => view.btnCloudStorage, "cloud");
        SnapAfter(view => view.btnLoad, "load");

        void SnapAfter(Func<UISettingView, Component> control, string name)
        {
            game.Tap(control);
            game.Run(1);
            studio.Snap(name);
        }
    }

    [Shot]
    public static void Notices(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(studio.Options);
        // The first text has been up for 2.2 s (1 + 0.2 + 1) and the second for 1 s when the
        // picture is taken, which puts both in it.
        foreach (var text in new[] { Texts.CloudUnreachable, Texts.UploadRefused })
        {
            game.Run(0.2f);
            Tips.ShowTips(text);
            game.Run(1);
        }
        studio.Snap("toasts");
        game.Run(4);

        Tips.ShowBtnTips(LanguageUtility.Format(Texts.LoadCloudSaveQuestion, "2026-03-14 09:30"), null);
        game.View<UIBtnTipsView>();
        studio.Snap("question");
        game.Tap<UIBtnTipsView>(view => view.btnCancel);

        // These initialisers add entries to dictionaries that the new object already holds. Icon
        // and description belong together through the shared key 1.
        var award = new GroupAwardInfo { DicItemIcon = { [1] = "icon_diamond_pile" }, DicItemDes = { [1] = "x120" } };
        BagController.OpenGetAwardView(award, null);
        game.Run(1);
        studio.Snap("award");
    }

    [Shot]
    public static void Tester(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(studio.Options);
        ControllerManager.OpenSystem(SystemEntry.GMController);
        game.View<UIGMView>();
        studio.Snap();
    }
}
