/*
 * Plays DemoScene and checks what it does, how it is drawn and what a still frame allocates. Two
 * tests make the same gestures, one in a headless host and one from outside a real window, and
 * hold the result to the same Outcome. The others step a headless host themselves and look at the
 * picture through a Photographer, comparing whole captures or single pixels. Tests that draw or
 * open a window first ask XWindow whether they can run.
 */
using SkiaSharp;
using Zarvel.Desktop;

namespace Zarvel.Tests;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, so the tests here take turns.
/// </summary>
[Collection(XWindow.Collection)]
public class DemoSceneTests
{
    /// <summary>
    /// Serves both as the list's drag and as the measure of how far it should have scrolled.
    /// </summary>
    private static readonly Vector2 Pull = new(0, 200);

    [Fact]
    public void The_scene_plays_headless() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            var scene = new DemoScene();
            host.Step();

            host.Click(DemoScene.ButtonPoint);
            host.Drag(DemoScene.ListPoint, DemoScene.ListPoint + Pull);
            host.Click(DemoScene.FieldPoint);
            host.Type("Hi there");
            host.PressKey(Key.Backspace);
            // The walk takes many frames after the click, so the outcome is read only once the
            // figure has arrived.
            host.RunUntil(() => scene.Walker.HasArrived);

            Outcome.Of(scene).Check();
        });

    [Fact]
    public void The_scene_plays_the_same_in_a_letterboxed_window()
    {
        XWindow.SkipUnlessAvailable();
        Fresh.Run(() =>
        {
            using var folder = new TempFolder();
            Outcome? outcome = null;
            Task? player = null;

            int exitCode = DesktopHost.Run(
                ["--data-dir", folder.Path],
                () =>
                {
                    var scene = new DemoScene();
                    // DesktopHost.Run keeps this thread until the game quits, so the input has to
                    // come from another one.
                    player = Task.Run(Play);
                    scene.Camera.StartRoutine(Watch(scene));
                },
                isWatched: false
            );

            // Rethrows whatever went wrong in Play. A failed task counts as completed too, so
            // Watch can still end the game and the real error is reported here.
            player!.GetAwaiter().GetResult();
            Assert.Equal(0, exitCode);
            outcome!.Check();

            IEnumerator<Wait> Watch(DemoScene scene)
            {
                yield return Wait.Until(() => player!.IsCompleted && !scene.Walker.IsMoving);
                // Input sent last may still be on its way when Play returns, so the game gets a
                // little longer to handle it.
                yield return Wait.RealSeconds(0.3f);
                // Read while the scene still runs; the checks wait until the host has returned,
                // back on the test's own thread.
                outcome = Outcome.Of(scene);
                App.Quit();
            }
        });

        static void Play()
        {
            // The points below are the headless test's own, although the window has another shape,
            // so a wrong step from window to scene coordinates would spoil the outcome.
            var window = new XWindow(Environment.ProcessId, width: 600, height: 640);
            window.Click(DemoScene.ButtonPoint);
            window.Drag(DemoScene.ListPoint, DemoScene.ListPoint + Pull);
            window.Click(DemoScene.FieldPoint);
            window.Type("Hi there\b");
        }
    }

    [Fact]
    public void The_kept_picture_follows_pans_moves_and_removals()
    {
        XWindow.SkipUnlessAvailable();
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            var scene = new DemoScene();
            SKBitmap kept;
            using (var photographer = new Photographer(360, 640, DrawQuality.Fast))
            {
                // Drawing after each frame makes this photographer carry its picture through every
                // change below, instead of meeting only the final scene.
                host.FrameEnded += photographer.Draw;
                scene.Camera.Owner.MoveTo(new Vector3(2, -2, -10), 0.2f);
                scene.Sofa.Owner.MoveTo(Ground.ToPlane(3, -1.5f), 0.2f);
                host.Run(0.3f);
                Renderer.All[3].Owner.Destroy();
                Renderer.All[5].Tint = Color.Magenta;
                host.Run(0.6f);
                // The handler must go before the photographer is disposed, or a later frame would
                // call on a disposed one.
                host.FrameEnded -= photographer.Draw;
                kept = photographer.Capture();
            }

            // This one has seen none of the changes and draws the finished scene, which stands
            // still because the host takes no more steps. Anything stale in the first picture
            // shows up as a difference; up to 30 of the 230,400 pixels may differ.
            using var another = new Photographer(360, 640, DrawQuality.Fast);
            for (int frame = 0; frame < 20; frame++)
                another.Draw();
            Assert.InRange(Differences(kept, another.Capture()), 0, 30);
        });
    }

    [Fact]
    public void Shadows_fall_away_from_the_sun_as_strongly_as_the_light_says()
    {
        XWindow.SkipUnlessAvailable();
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            using var photographer = new Photographer();
            var scene = new DemoScene(rooms: 0);
            var light = new SceneObject("Sun").Add<Light>();
            // A spot on the ground beside the tree at (-2.5, -2.5), shifted by 0.36 in x and -0.9
            // in z to where its shadow should fall.
            var shade = scene.Camera.WorldToScreen(Ground.ToPlane(-2.5f + 0.36f, -2.5f - 0.9f));

            int shadowed = RedAt(shade);
            light.ShadowStrength = 0;

            // The same pixel is read with and without shadow, so the ground's own colour cancels
            // out. The lower bound catches a missing or misplaced shadow, the upper one a shadow
            // that is too dark.
            Assert.InRange(RedAt(shade) - shadowed, 35, 65);

            // Screen points count upwards from the bottom but bitmap rows downwards from the top,
            // hence the subtraction.
            int RedAt(Vector2 point) => photographer.Capture().GetPixel((int)point.X, Screen.Height - (int)point.Y).Red;
        });
    }

    [Fact]
    public void A_moving_figure_has_soft_edges_without_multisampling()
    {
        XWindow.SkipUnlessAvailable();
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            using var photographer = new Photographer(360, 640, DrawQuality.Fast);
            var camera = new SceneObject("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0.5f, -10) }.Add(
                new Camera { Size = 2 }
            );
            new SceneObject("Person").Add(new SpriteRenderer { Model = new DemoModels().Person });
            host.Step();

            using var overBlack = photographer.Capture();
            camera.ClearColor = Color.White;
            // No step comes between the two captures, so the pose is the same and only the
            // background differs.
            using var overWhite = photographer.Capture();

            // How much a pixel lightens when black turns to white is the share of it that the figure leaves uncovered.
            var uncovered = new int[overBlack.Width, overBlack.Height];
            var coveredRows = new List<int>();
            for (int y = 0; y < overBlack.Height; y++)
            for (int x = 0; x < overBlack.Width; x++)
            {
                // A pixel that the figure covers fully gives 0 and an empty one 255; below 128 the
                // figure covers about half or more, which marks the row as its own.
                uncovered[x, y] = overWhite.GetPixel(x, y).Green - overBlack.GetPixel(x, y).Green;
                if (uncovered[x, y] < 128 && !coveredRows.Contains(y))
                    coveredRows.Add(y);
            }

            // The head and shoulders, well clear of the soft shadow at the feet.
            int top = coveredRows.Min();
            int partly = 0;
            // Takes the upper half of the figure: with rows 200 to 400 covered, it looks at 200 to
            // 299.
            for (int y = top; y < top + (coveredRows.Max() - top) / 2; y++)
            for (int x = 0; x < overBlack.Width; x++)
                partly += uncovered[x, y] is > 16 and < 239 ? 1 : 0;
            Assert.InRange(partly, 40, int.MaxValue);
        });
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing_in_the_engine_or_its_drawing()
    {
        XWindow.SkipUnlessAvailable();
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            using var photographer = new Photographer(360, 640, DrawQuality.Fast);
            _ = new DemoScene(rooms: 2);
            // The first frames may allocate while buffers and caches fill, so they are left out of
            // the measurement.
            for (int frame = 0; frame < 10; frame++)
            {
                host.Step();
                photographer.Draw();
            }

            long allocated = 0;
            for (int frame = 0; frame < 5; frame++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                host.Step();
                photographer.Draw();
                // Each pass overwrites the last, so the check judges the fifth frame. The count
                // covers this thread, on which both the step and the drawing are called.
                allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            }
            Assert.Equal(0, allocated);
        });
    }

    /// <summary>
    /// Counts pixels whose green values lie more than 24 apart, so slight differences in shading do
    /// not matter. Pixels are paired by index, which needs two pictures of the same size.
    /// </summary>
    private static int Differences(SKBitmap first, SKBitmap second) =>
        first.Pixels.Zip(second.Pixels).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 24);

    /// <summary>
    /// Copies the results out of the scene as plain values, so that they can still be checked after
    /// the game has ended.
    /// </summary>
    private sealed record Outcome(float DistanceToGoal, bool Trespassed, float Scrolled, string Typed)
    {
        public static Outcome Of(DemoScene scene) =>
            new(
                Vector3.Distance(scene.Walker.Owner.Position, DemoScene.Goal),
                scene.Trespassed,
                scene.List.Content.AnchoredPosition.Y,
                scene.Field.Text
            );

        public void Check()
        {
            Assert.InRange(DistanceToGoal, 0, 0.05f);
            Assert.False(Trespassed);
            // With a pull of 200 this accepts 170 to 202, so a drag may fall a little short but
            // hardly overshoot.
            Assert.InRange(Scrolled, Pull.Y - 30, Pull.Y + 2);
            // Both tests type "Hi there" and then delete one character, so the last letter is
            // missing.
            Assert.Equal("Hi ther", Typed);
        }
    }
}
