/*
 * Checks the settings screen, the cloud save and the tester console. The first test is one story
 * told in five runs over the same folder, where each run depends on the state the last one left:
 * stars are the marker that tells the local save from the cloud save. The console tests look at
 * the effects of its buttons in the models. OpenSettings starts a game with the settings already
 * open.
 */
using Zarvel.LocalSdk;

namespace Zarvel.Tests;

public class SettingsTests
{
    [Fact]
    public void Settings_and_the_cloud_save_hold_across_a_kill_a_load_a_lost_store_and_a_reset()
    {
        using var data = new TempFolder();
        Fresh.Run(() =>
        {
            using var game = OpenSettings(data);
            game.Tap<UISettingView>(view => view.btnBGM.Btn);
            game.Tap<UISettingView>(view => view.dlLanguage);
            game.Tap<UISettingView>(view => view.dlLanguage.OpenItems[(int)DebugSetting.Language.jp]);

            AddStars(2);
            game.Tap<UISettingView>(view => view.btnCloudStorage);
            game.Tap<UISettingView>(view => view.btnSave);
            // The second save follows at once and is refused, so the cloud keeps the 2 stars of
            // the first and both toasts are up.
            game.Tap<UISettingView>(view => view.btnSave);
            Assert.Equal("2", game.View<UISettingView>().saveStar.Text);
            Assert.Equal(
                [LanguageUtility.ToWords(Texts.CloudSaved), LanguageUtility.ToWords(Texts.UploadRefused)],
                game.Toasts
            );

            // The third star reaches the local save only. After the kill the device holds 3 stars
            // and the cloud 2, so the later runs can tell which of them was read.
            AddStars(1);
            game.Run(2);
            Fresh.Kill();
        });
        Fresh.Run(() =>
        {
            using var game = OpenSettings(data);
            Assert.Equal(3u, BagController.GetStarNum());
            Assert.False(AudioManager.ChannelIsActivated(AudioChannel.Background));
            Assert.True(AudioManager.ChannelIsActivated(AudioChannel.Ui));
            Assert.Equal("オン", LanguageUtility.ToWords(Texts.SwitchOn));
            Assert.EndsWith("/<size=18>30秒", game.View<UIHostView>().TmpIncome.Text);
            Assert.Equal((int)DebugSetting.Language.jp, game.View<UISettingView>().dlLanguage.Value);

            game.Tap<UISettingView>(view => view.btnCloudStorage);
            game.Tap<UISettingView>(view => view.btnLoad);
            game.Tap<UISettingView>(view => view.btnLoadSure);
            // Loading takes effect through a restart: the game asks to quit, and the next run
            // finds the 2 stars of the cloud instead of 3.
            game.RunUntil(() => game.Host.Runtime.QuitRequested);
        });
        Fresh.Run(() =>
        {
            using var game = GameDriver.Start(data);
            Assert.Equal(2u, BagController.GetStarNum());
            // Wipes the local store. The next run must still come up with 2 stars, which now can
            // only come from the cloud save.
            DBLiteMgr.ClearAll();
        });
        Fresh.Run(() =>
        {
            using var game = OpenSettings(data);
            Assert.Equal(2u, BagController.GetStarNum());

            // While the cloud save cannot be erased, however the call fails, nothing is reset and the player hears why.
            foreach (var fault in Enum.GetValues<SdkFault>())
            {
                game.Sdk.Faults[SdkCalls.DeleteSave] = fault;
                game.Tap<UISettingView>(view => view.btnReset);
                game.Tap<UISettingView>(view => view.btnResetSure);
                game.Run(2);
                Assert.Equal([LanguageUtility.ToWords(Texts.StartOverRefused)], game.Toasts);
                Assert.False(game.Host.Runtime.QuitRequested || UIManager.IsInputLocked, $"{fault}");
                Assert.True(DBLiteMgr.HasData<BaseData>(GamePlayer.PlayerID));
                // The toast has to be gone before the next fault is tried, or the check for
                // exactly one toast would see the old one.
                game.RunUntil(() => !game.Toasts.Any());
            }

            // With the faults removed the same two taps go through: the game quits, and the last
            // run starts with 0 stars.
            game.Sdk.Faults.Clear();
            game.Tap<UISettingView>(view => view.btnReset);
            game.Tap<UISettingView>(view => view.btnResetSure);
            game.RunUntil(() => game.Host.Runtime.QuitRequested);
        });
        Fresh.Run(() =>
        {
            using var game = GameDriver.Start(data);
            Assert.Equal(0u, BagController.GetStarNum());
        });
    }

    [Fact]
    public void Twenty_hidden_taps_reveal_the_tester_console_whose_shortcuts_work() =>
        Fresh.Run(() =>
        {
            using var data = new TempFolder();
            using var game = OpenSettings(data);
            var reveals = 0;
            EventEmitter.Register<GMEvent>(_ => reveals++);
            foreach (var enabled in new[] { false, true })
            {
                SystemSetting.Instance.EnableGM = enabled;
                // Thirty-nine taps are one short of twice twenty, so the enabled round must reveal
                // the console exactly once. In the round with EnableGM off, the same taps reveal
                // nothing.
                for (var tap = 0; tap < 39; tap++)
                    game.Tap<UISettingView>(view => view.BtnLeft);
                Assert.Equal(enabled ? 1 : 0, reveals);
            }
            game.Tap<UISettingView>(view => view.btnClose);

            GMParser.HandleCommand($"#OpenView {(int)SystemEntry.GMController}");
            var diamonds = BagController.GetDiamondNum();
            game.Tap<UIGMView>(view => view.InputItem);
            // The comma typed here is the full-width one, and the console must accept it: the
            // entry adds 30 diamonds.
            game.Host.Type("1，30");
            game.Tap<UIGMView>(view => view.BtnSure);
            Assert.Equal(diamonds + 30, BagController.GetDiamondNum());

            game.Tap<UIGMView>(view => view.BtnFull);
            var rooms = GamePlayer.MainPlayer.PlayerData.FloorData.DicRoomData.Values;
            // After BtnFull no piece of furniture may be left at level 0.
            Assert.DoesNotContain(rooms.SelectMany(room => room.ListFurData), furniture => furniture.Lvl == 0);
            game.Tap<UIGMView>(view => view.BtnClose);
            game.AwaitClosed<UIGMView>();
        });

    [Fact]
    public void Every_console_shortcut_works_in_a_busy_building() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.Furnished(1).Let());
            ControllerManager.OpenSystem(SystemEntry.GMController);

            // Presses whatever buttons the console's Content holds, so a new one is covered
            // without a change here. The results are checked only after the last press, since one
            // press may undo or add to another.
            foreach (var button in game.View<UIGMView>().ViewRoot.Find("Content")!.GetAllInChildren<EventAdaptor>())
            {
                game.Tap(button);
                game.Run(0.3f);
            }

            var player = GamePlayer.MainPlayer;
            Assert.True(BagController.GetDiamondNum() >= 99_999);
            Assert.All(Table<tPets>.TableKeys, id => Assert.NotNull(player.GetModel<PetModel>().GetPetInfo(id)));
            Assert.All(
                Table<tCompany>.TableKeys,
                id => Assert.True(player.GetModel<CompanyModel>().IsCompanyUnlock(id))
            );
            Assert.True(GMController.IsGmAdOff);
        });

    /// <summary>
    /// The caller owns the returned game and has to dispose of it before another run uses the
    /// folder.
    /// </summary>
    private static GameDriver OpenSettings(TempFolder data)
    {
        var game = GameDriver.StartInFirstBuilding(data);
        ControllerManager.OpenSystem(SystemEntry.SettingController);
        return game;
    }

    private static void AddStars(uint count) =>
        BagController.AddItem(EAddWay.GM, BagController.GetStarSourceId(), count);
}
