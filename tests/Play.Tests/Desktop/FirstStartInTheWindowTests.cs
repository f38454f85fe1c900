using System.Diagnostics;

namespace Zarvel.Tests;

[Collection(XWindow.Collection)]
public class FirstStartInTheWindowTests
{
    // Lines that the game writes to its log: the player has chosen how to log in, and the building is loading.
    private const string LoggedIn = "选择登陆方式Visitor";
    private const string BuildingLoads = "加载场景";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(2);

    [Fact]
    public void A_new_player_starts_in_the_window_and_goes_on_in_the_same_save_headless()
    {
        XWindow.SkipUnlessAvailable();
        using var data = new TempFolder();
        float[] play = [],
            boss = [];

        // Both hosts lay the screen out alike, so the headless one says where the controls are.
        Fresh.Run(() =>
        {
            using var game = GameDriver.Launch();
            play = Centre(game, game.View<UILoginView>().Platforms[LoginPlatform.Visitor]);
            game.PressPlay();
            boss = Centre(game, game.View<UIOpenSelectView>().BtnSelect1);
        });

        using var process = DesktopGame.Start(["--data-dir", data.Path], ("SDL_AUDIO_DRIVER", "none"));
        try
        {
            var window = new XWindow(process.Id);
            var log = Path.Combine(data.Path, "game.log");
            ClickUntilLogged(window, log, new Vector2(play[0], play[1]), LoggedIn);
            ClickUntilLogged(window, log, new Vector2(boss[0], boss[1]), BuildingLoads);

            Process.Start("kill", ["-TERM", $"{process.Id}"]).Dispose();
            Assert.True(process.WaitForExit(Patience));
            Assert.Equal(0, process.ExitCode);
        }
        finally
        {
            process.Kill();
        }

        Fresh.Run(() =>
        {
            using var game = GameDriver.Launch(data).PressPlay();
            Assert.False(ControllerManager.SystemIsOpened(SystemEntry.OpenSelect));
            Assert.Equal(
                OpenSelectModel.BossPrefabNames[0],
                GamePlayer.MainPlayer.GetModel<OpenSelectModel>().GetBossPrefabName()
            );
        });
    }

    private static float[] Centre(GameDriver game, Component control)
    {
        var point = game.Host.ScreenCenterOf(control.Owner);
        return [point.X, point.Y];
    }

    /// <summary>Clicks again until the game logs what the click should lead to; a click on a page still loading is lost.</summary>
    private static void ClickUntilLogged(XWindow window, string log, Vector2 point, string line)
    {
        var waited = Stopwatch.StartNew();
        while (!Logged(log, line))
        {
            Assert.True(waited.Elapsed < Patience, $"The game never logged \"{line}\".");
            window.Click(point);
            Thread.Sleep(Pause);
        }
    }

    private static bool Logged(string log, string line)
    {
        if (!File.Exists(log))
            return false;
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(line);
    }
}
