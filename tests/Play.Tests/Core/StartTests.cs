/*
 * Plays the game's start-up through its own screens, from consent or the real-name form to the
 * login, and checks what happens when a step is left out or the installation is damaged. Each test
 * works inside Fresh.Run, where it launches a GameDriver, switches on an optional step through
 * DebugSetting if it needs one, and then taps views or steps frames. The first test gives one data
 * folder to two launches, so that the second starts from what the first left there.
 */
using Zarvel.LocalSdk;

namespace Zarvel.Tests;

public class StartTests
{
    [Fact]
    public void A_first_start_goes_through_consent_a_failed_login_and_the_boss_choice_and_a_second_skips_them()
    {
        using var data = new TempFolder();
        Fresh.Run(() =>
        {
            using var game = GameDriver.Launch(data);
            DebugSetting.Instance.UsePrivace = true;
            game.Host.Click(game.Host.ScreenCenterOf(game.View<UISDKStartUpView>().AgreeBtn.Owner));
            // AgreeBtn was clicked before BtnRead1, so a login view that opened wrongly gets time
            // to show before the check.
            game.Run(0.5f);
            Assert.False(game.IsShowing<UILoginView>());
            game.Tap<UISDKStartUpView>(view => view.BtnRead1);
            game.Tap<UISDKStartUpView>(view => view.AgreeBtn);

            foreach (var call in new[] { SdkCalls.Login, SdkCalls.FetchSave })
            {
                game.Sdk.Faults[call] = SdkFault.Refuse;
                game.Tap<UILoginView>(view => view.Platforms[LoginPlatform.Visitor]);
                game.Tap<UILoginView>(view => view.RetryBtn);
                Assert.False(GamePlayer.HasMainPlayer);
                // Left in place, the refused Login would also stop the second pass, which has to
                // get past it to reach FetchSave.
                game.Sdk.Faults.Clear();
            }

            game.PressPlay();
            game.Tap<UIOpenSelectView>(view => view.BtnSelect2);
            game.AwaitClosed<UIOpenSelectView>();
        });
        Fresh.Run(() =>
        {
            using var game = GameDriver.Launch(data);
            DebugSetting.Instance.UsePrivace = true;
            game.PressPlay().EnterBuilding();

            Assert.False(OpenSelectController.IsOpenSelect);
            // The name follows from BtnSelect2, tapped in the first run; nothing in this run makes
            // a choice.
            Assert.Equal("nvjuese06", GamePlayer.MainPlayer.GetModel<OpenSelectModel>().GetBossPrefabName());
        });
    }

    [Fact]
    public void The_real_name_form_holds_the_login_back_until_it_is_filled_in() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.Launch();
            DebugSetting.Instance.UseRealName = true;
            // The form is opened by hand below, so the start-up must first have set the handler
            // for its finish.
            game.RunUntil(() => NativeMgr.Current.onRealNameFinish != null);
            ((SDKStartUpController)ControllerManager.Controllers[SystemEntry.SDKStartUp]).DisplayRealNameView();

            game.Tap<UISDKRealNameView>(view => view.AgreeBtn);
            game.Tap<UISDKRealNameView>(view => view.BtnSure);
            // Both buttons were tapped while the name and the number were still empty.
            Assert.False(game.IsShowing<UILoginView>());

            game.Tap<UISDKRealNameView>(view => view.InputName);
            game.Host.Type("Sam");
            game.Tap<UISDKRealNameView>(view => view.InputID);
            game.Host.Type("12345");
            game.Tap<UISDKRealNameView>(view => view.AgreeBtn);
            game.View<UILoginView>();
            // A newly made model is asked, so the name must have got further than the form's text
            // field.
            Assert.Equal("Sam", new SDKStartUpModel().SDKStartUpData.RealName);
        });

    [Theory]
    [InlineData("", false)]
    [InlineData("ui/view.ih", false)]
    [InlineData("shared.ih", true)]
    public void Without_its_bundles_or_with_one_missing_or_spoilt_the_game_says_so_and_ends(
        string bundle,
        bool isGarbled
    ) =>
        Fresh.Run(() =>
        {
            using var package = BrokenInstall.Spoilt(
                Path.Combine("Desktop", "AssetBundles", bundle),
                isGarbled,
                seed: 1
            );
            using var game = GameDriver.Launch(new HeadlessOptions { PackageFolder = package.Path });

            // The limit of 600 frames turns a game that never quits into a failed check below
            // rather than an endless loop.
            for (var frame = 0; frame < 600 && !game.Host.Runtime.QuitRequested; frame++)
                game.Host.Step();

            Assert.NotEmpty(game.Host.TakeErrors());
            Assert.Contains("could not be loaded", Assert.Single(game.Host.Alerts));
            Assert.True(game.Host.Runtime.QuitRequested);
        });
}
