/*
 * Follows the start of the game from the splash through the loading page to the entry callback.
 * Tests start the services, load the first scene with its loading page, and either let
 * FirmWare.Entry drive the page or create a UIPatcherView and report progress to it by hand.
 * Progress is handed over in static members of UIPatcherView, and the bar moves towards it as the
 * host runs frames. One test launches the whole game instead and steps in nowhere.
 */
namespace Zarvel.Tests;

public class BootTests
{
    [Theory]
    [InlineData("en-GB", 60)]
    [InlineData("ko-KR", 5)]
    public void TheSplashGivesWayToAFullLoadingPageBeforeTheGameIsStartedOnce(string language, int framesPerSecond) =>
        Fresh.Run(() =>
        {
            using var host = GameServices.Start(new HeadlessOptions { SystemLanguage = language });
            // Frames of 1/60 s and 1/5 s must lead through the same stages, so nothing may rely on
            // a number of frames.
            host.FrameSeconds = 1f / framesPerSecond;
            GameServices.LoadFirstScene(withLoadingPage: true);
            var starts = 0;
            FirmWare.Entry.Start((_, _) => starts++);

            host.RunUntil(() => SplashManager.CanDestroySplash);
            // When the splash may go, the page behind it must already have its pictures and the
            // game must not have started, so no empty screen shows in between.
            Assert.Equal(0, starts);
            var view = ((UIPatcherView)Patcher.UISync).LoadingView!;
            Assert.All([view.Logo, view.LoadingBg, view.LoadingTopSp], image => Assert.NotNull(image.Sprite));
            Assert.NotNull(view.RawImageBg.Texture);

            host.Run(2);
            Assert.Equal(1, starts);
            Assert.Null(UINode.UiRoot.Find("#Layer-Splash"));

            Assert.Equal(LocalCode.SUCCESS, host.Await(LoaderMgr.PreloadShaderBundle));
            Assert.Equal(LocalCode.SUCCESS, host.Await(DefaultFont.LoadDefaultFont));
            // LoadUseFont reports no result, so its callback is turned into a SUCCESS for Await.
            host.Await(done => DefaultFont.LoadUseFont("jp", () => done(LocalCode.SUCCESS)));
            Assert.EndsWith("JP", Assert.Single(Font.Default.Fallbacks).Family);
        });

    /// <summary>
    /// The bar is hidden until the stage becomes UpdateCompleted. It rests 0.02 above the reported
    /// share, as 45 gives 0.47, except that 0 stays at 0, and it follows a report that falls, from
    /// 45 to 21.
    /// </summary>
    [Fact]
    public void TheBarFollowsTheGamesReportsAndOnlyAFullOneClosesThePage() =>
        Fresh.Run(() =>
        {
            using var host = GameServices.Start();
            GameServices.LoadFirstScene(withLoadingPage: true);
            var page = new UIPatcherView();
            host.Await(done => page.Init(() => done(LocalCode.SUCCESS)));
            var bar = page.LoadingView!.Progress;
            Assert.False(bar.Owner.Active);

            page.OnStageChange(Patcher.Stage.UpdateCompleted);
            foreach (var (percent, restsAt) in new[] { (0, 0f), (45, 0.47f), (21, 0.23f), (89, 0.91f) })
            {
                UIPatcherView.InitialProgressBar = percent;
                host.Run(3);
                Assert.Equal(restsAt, bar.Value, 0.001f);
                Assert.True(bar.Owner.ActiveInTree);
            }

            // Switching the bar off must not keep a full report from closing the page.
            UIPatcherView.ShowProgressBar = false;
            UIPatcherView.InitialProgressBar = 100;
            host.RunUntil(() => bar.IsDestroyed, seconds: 1);
        });

    /// <summary>
    /// Both frame lengths exceed a tick, so the counts of steps are the same at 30 and at 10 frames
    /// a second.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(10)]
    public void TheBarTakesOneStepATickAndClosesWhenNearlyFull(int framesPerSecond) =>
        Fresh.Run(() =>
        {
            using var host = GameServices.Start();
            GameServices.LoadFirstScene(withLoadingPage: true);
            var page = new UIPatcherView();
            host.Await(done => page.Init(() => done(LocalCode.SUCCESS)));
            page.OnStageChange(Patcher.Stage.UpdateCompleted);
            var bar = page.LoadingView!.Progress;
            // Frames longer than the tick's 0.02 s bring one tick each.
            host.FrameSeconds = 1f / framesPerSecond;
            host.Step();

            UIPatcherView.InitialProgressBar = 40;
            // Ten ticks of 0.02 make 0.2. The next twenty would reach 0.6, but the bar stops at
            // 0.42, one step past the reported 0.4.
            host.Step(10);
            Assert.Equal(0.2f, bar.Value, 0.001f);
            host.Step(20);
            Assert.Equal(0.42f, bar.Value, 0.001f);

            // 0.96 is the first step within 0.05 of full.
            UIPatcherView.InitialProgressBar = 100;
            // From 0.42, 26 steps give 0.42 + 0.52 = 0.94, which is not yet near enough to full;
            // one more closes the page.
            host.Step(26);
            Assert.Equal(0.94f, bar.Value, 0.001f);
            host.Step();
            Assert.True(bar.IsDestroyed);
        });

    [Fact]
    public void TheLoadingPagesPicturesStayLoadedButLetGoOfTheirPixelsWhenThePageCloses() =>
        Fresh.Run(() =>
        {
            using var host = GameServices.Start();
            GameServices.LoadFirstScene(withLoadingPage: true);
            FirmWare.Entry.Start((_, _) => { });
            host.RunUntil(() => SplashManager.CanDestroySplash);
            var page = (UIPatcherView)Patcher.UISync;
            var view = page.LoadingView!;
            Texture[] pictures =
            [
                SplashManager.LoadingBg!,
                .. new[]
                {
                    SplashManager.LogoSprite,
                    SplashManager.LoadingTopSprite,
                    SplashManager.AgeIconSprite,
                    SplashManager.HealthTextSprite,
                }.Select(sprite => sprite!.Texture!),
            ];
            // Taken while the page is open, so that the check after closing looks at these very
            // images. SkiaSharp sets Handle to zero when an object is disposed.
            var shown = pictures.Select(Pixels).ToArray();

            page.OnStageChange(Patcher.Stage.UpdateCompleted);
            UIPatcherView.InitialProgressBar = 100;
            host.RunUntil(() => view.ViewRoot.IsDestroyed, seconds: 2);
            Assert.All(shown, image => Assert.Equal(IntPtr.Zero, image.Handle));
            // The first-run boss choice shows the background again.
            Assert.All(pictures, picture => Assert.NotEqual(IntPtr.Zero, Pixels(picture).Handle));

            static SkiaSharp.SKImage Pixels(Texture picture) => picture.Rasterise(picture.Width, picture.Height)!;
        });

    [Fact]
    public void TheGameIsStartedEvenWithoutBundlesOrPictures() =>
        Fresh.Run(() =>
        {
            // Declared before the host, so it is disposed after it and the folder outlives the
            // services that read from it.
            using var package = new TempFolder();
            // The built-in file is the only content of the package, which leaves the bundles and
            // pictures out.
            File.Copy(
                Path.Combine(AppContext.BaseDirectory, "Package", BuiltIn.FileName),
                package.PathOf(BuiltIn.FileName)
            );
            using var host = GameServices.Start(new HeadlessOptions { PackageFolder = package.Path });
            GameServices.LoadFirstScene(withLoadingPage: true);

            host.Await(done => FirmWare.Entry.Start((_, _) => done(LocalCode.SUCCESS)));
            // Without its picture the logo is switched off, and the start callback still arrives.
            Assert.False(((UIPatcherView)Patcher.UISync).LoadingView!.Logo.Enabled);
        });

    /// <summary>
    /// Nothing is loaded or started by hand here; launching alone must bring the patcher view to
    /// UpdateCompleted.
    /// </summary>
    [Fact]
    public void TheFirstSceneBootsByItself() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.Launch();
            Assert.True(game.IsLoading);
            game.RunUntil(() => Patcher.UISync is UIPatcherView { CurStage: Patcher.Stage.UpdateCompleted });
        });
}
