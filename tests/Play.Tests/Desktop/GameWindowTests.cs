/*
 * Plays one scripted session in a real window and fails if the game exits with a code other than 0
 * or reports faults. Script chains the stages into one sequence of waits, and WindowedGame.Play
 * runs it; a stage yields a wait whenever the game needs time to react. The stages share one
 * running game, so their order matters: Enter must first bring up the main screen and let the
 * camera rest, and each later stage starts from what the one before it left. Controls are pressed
 * through game.Click, while drags and wheel turns go through game.Move at points of the screen.
 */
namespace Zarvel.Tests;

/// <summary>The building, a panel, a bubble, an effect and a long list, worked with the real mouse in the game's window.</summary>
[Collection(XWindow.Collection)]
public class GameWindowTests
{
    private const int ManyRows = 10_000;

    // The typical frame while a list scrolls; drawing in software on a busy machine keeps well inside it.
    private const float SmoothFrameSeconds = 0.05f;

    // Points on the building that no control of the main screen covers.
    private static readonly Vector2 Ground = new(360, 560);
    /// <summary>
    /// 60 to the left of Ground and 140 above it, so a drag between the two moves the camera along
    /// both axes.
    /// </summary>
    private static readonly Vector2 GroundHigher = new(300, 700);

    // Where a bubble over a person shows whole, clear of the main screen's controls.
    private static readonly Rect MiddleOfTheScreen = new(120, 300, 480, 500);

    [Fact]
    public void The_building_its_panels_bubbles_and_a_long_list_answer_the_mouse()
    {
        XWindow.SkipUnlessAvailable();
        Fresh.Run(() =>
        {
            using var folder = new TempFolder();
            var game = new WindowedGame();
            Assert.Equal(0, game.Play(folder.Path, Script));
            // The faults are read after Play has returned, and the message lists them one to a
            // line, so a single run shows them together.
            Assert.True(game.Faults.Count == 0, string.Join('\n', game.Faults));
        });
    }

    /// <summary>
    /// Concat is lazy: a stage's body starts when the stage before it has run out, so what it reads
    /// first, such as the camera or a view, is as the earlier stages left it. The bubble comes
    /// before the drag because the drag stage ends with the camera moved and zoomed right in.
    /// </summary>
    private static IEnumerator<Wait> Script(WindowedGame game) =>
        Enter(game)
            .Concat(BubbleAndEffect(game))
            .Concat(DragAndZoom(game))
            .Concat(OpenAndClosePanel(game))
            .Concat(ScrollLongList(game))
            .GetEnumerator();

    private static IEnumerable<Wait> Enter(WindowedGame game)
    {
        yield return game.Until(() => UIManager.GetView<UILoginView>() is { IsShowed: true }, "the title screen");
        // The save is arranged while the title screen waits, before the press that starts play.
        SaveArranging.Arrange(SaveArranging.FinishTutorial);
        foreach (
            var wait in game.Click(() => UIManager.GetView<UILoginView>()!.Platforms[LoginPlatform.Visitor], "Play")
        )
            yield return wait;
        yield return game.Until(() => IsShowing<UIOpenSelectView>() || IsShowing<UIHostView>(), "the boss choice");
        // The wait above accepts either screen, so a boss is picked only if the choice is showing;
        // otherwise the main screen is already there.
        if (IsShowing<UIOpenSelectView>())
            foreach (var wait in game.Click(() => UIManager.GetView<UIOpenSelectView>()!.BtnSelect1, "a boss"))
                yield return wait;
        // The four conditions must hold in the same check: the main screen can be showing while
        // the scene switch still covers it or input is still locked, and a click would then be
        // lost.
        yield return game.Until(
            () =>
                ControllerManager.SystemIsOpened(SystemEntry.TipsController)
                && IsShowing<UIHostView>()
                && !IsShowing<UISceneSwitchView>()
                && !UIManager.IsInputLocked,
            "the main screen"
        );
        // The camera flies to the building first.
        var camera = Camera.Main!;
        // Holds the last position seen and the real time at which it was seen.
        var (still, since) = (camera.Owner.Position, Clock.RealSeconds);
        yield return game.Until(
            () =>
            {
                // A move restarts the count, so the wait ends once the position has stayed the
                // same for over a second: a last move at 4.0 s lets it end just after 5.0 s.
                if (camera.Owner.Position != still)
                    (still, since) = (camera.Owner.Position, Clock.RealSeconds);
                return Clock.RealSeconds - since > 1;
            },
            "the camera to settle"
        );
    }

    private static IEnumerable<Wait> DragAndZoom(WindowedGame game)
    {
        var camera = Camera.Main!;
        // The world point under the mouse before the drag. If the ground follows the mouse, the
        // same point lies under GroundHigher afterwards, to within 0.05 world units.
        var held = camera.ScreenToWorld(Ground);
        yield return game.Move(window => window.Drag(Ground, GroundHigher));
        game.Expect(
            Vector3.Distance(held, camera.ScreenToWorld(GroundHigher)) < 0.05f,
            "The ground stays under the mouse while it drags."
        );

        List<Vector3> stops = [];
        // Each drag pulls 600 up the screen. The first two should bring the camera to the bound,
        // so the third must leave it exactly where the second did; the first stop is not compared.
        for (var drag = 0; drag < 3; drag++)
        {
            yield return game.Move(window => window.Drag(Ground, Ground + new Vector2(0, 600)));
            stops.Add(camera.Owner.Position);
        }
        game.Expect(stops[1] == stops[2], "Dragging on stops at the building's bounds.");

        yield return game.Move(window => window.Wheel(Ground, -10));
        game.Expect(
            camera.Size == Camera2DFollow.SIZEMAX,
            $"The wheel zooms out as far as it may, not to {camera.Size}."
        );
        // This starts from the widest zoom, so ten notches must cross the whole range and then be
        // held at its end.
        yield return game.Move(window => window.Wheel(Ground, 10));
        game.Expect(
            camera.Size == Camera2DFollow.SIZEMIN,
            $"The wheel zooms in as far as it may, not to {camera.Size}."
        );
    }

    private static IEnumerable<Wait> OpenAndClosePanel(WindowedGame game)
    {
        var host = UIManager.GetView<UIHostView>()!;
        game.Expect(
            host.ViewRoot.GetAllInChildren<Image>().Any(image => image.Owner.Name == "RedPoint"),
            "The main screen's badges are lit."
        );
        foreach (var wait in game.Click(() => host.BtnTask, "the tasks button"))
            yield return wait;
        yield return game.Until(() => IsShowing<UITaskView>(), "the task panel");
        // Kept in a local because the checks after closing still read this view: that it is
        // hidden, and where its root went.
        var tasks = UIManager.GetView<UITaskView>()!;
        game.Expect(
            tasks.ViewRoot.Parent == UIManager.GetUILayerParent(tasks.LayerType)
                && host.ViewRoot.Parent == UIManager.GetUILayerParent(host.LayerType)
                && tasks.LayerType > host.LayerType,
            "The panel opens on its layer, over the main screen on its own."
        );
        foreach (var wait in game.Click(() => tasks.btn_quit, "the panel's close button"))
            yield return wait;
        yield return game.Until(() => !tasks.IsShowed, "the panel to close");
        game.Expect(tasks.ViewRoot.Parent == UINode.PoolRoot && host.IsShowed, "A closed panel goes back to the pool.");
    }

    private static IEnumerable<Wait> BubbleAndEffect(WindowedGame game)
    {
        // Someone in the middle of the screen, where the bubble shows whole and clear of the main screen's controls.
        SceneObject? person = null;
        // The condition also stores the person it finds, so the search is repeated until someone
        // stands there and the result is not null below.
        yield return game.Until(() => (person = PersonInTheMiddle()) != null, "a person in the middle of the screen");
        var bubble = BubbleManager.Alloc(person!)!;
        var presses = 0;
        bubble.ShowNpcBubble();
        // Counts presses instead of setting a flag, so a click delivered twice fails the check for
        // exactly one.
        bubble.SetClickEvent((_, _) => presses++);
        foreach (var wait in game.Click(() => bubble.NpcBubbleBtn, "a bubble over a person"))
            yield return wait;
        game.Expect(presses == 1, "A bubble over a person takes a press.");
        var where = bubble.Owner.Position;
        BubbleManager.Free(bubble);

        // A copy of the effects already playing; the sparkle is then found as the first one that
        // is not in it.
        var playing = EffectManager.ActivateEffects.ToList();
        FlyResController.Sparkle(where);
        Effect? sparkle = null;
        yield return game.Until(
            () => (sparkle = EffectManager.ActivateEffects.Except(playing).FirstOrDefault()) is { IsRunning: true },
            "a sparkle to play"
        );
        yield return game.Until(
            () => !EffectManager.ActivateEffects.Contains(sparkle!),
            "the sparkle to end by itself"
        );
    }

    private static IEnumerable<Wait> ScrollLongList(WindowedGame game)
    {
        var list = RowList.New(ManyRows, parent: UIManager.GetUILayerParent(eUILayerType.GM));
        List<float> frames = [];
        var wrongFrames = 0;
        var watching = true;
        // Watch runs beside this stage, frame by frame, and shares its locals: it fills frames and
        // wrongFrames until watching turns false.
        RoutineHost.Instance.StartRoutine(Watch());

        var zoom = Camera.Main!.Size;
        // The drag covers 200 upwards, from 100 below the centre to 100 above it; the check asks
        // for more than half of that.
        yield return game.Move(window =>
            window.Drag(Screen.Center - new Vector2(0, 100), Screen.Center + new Vector2(0, 100))
        );
        game.Expect(list.Content.AnchoredPosition.Y > 100, "The list follows the drag.");
        var dragged = list.Content.AnchoredPosition.Y;
        yield return game.Move(window => window.Wheel(Screen.Center, -5));
        game.Expect(list.Content.AnchoredPosition.Y > dragged, "The wheel scrolls the list.");
        game.Expect(Camera.Main.Size == zoom, "The wheel over a list leaves the building's zoom alone.");
        // No wait follows, so the figures below stay as they are, and Watch ends at its next step
        // without touching the destroyed list.
        watching = false;

        game.Expect(wrongFrames == 0, $"In {wrongFrames} frames the rows alive were not those in view.");
        // Inactive labels are counted too, so rows made and then hidden cannot slip past the
        // limit.
        game.Expect(
            list.Owner.GetAllInChildren<Label>(includeInactive: true).Count <= RowList.RowsInViewport + 3,
            "Only a few rows of the list are ever made."
        );
        // The middle of the sorted times, the third of five or the upper middle one of four, so a
        // few slow frames do not fail the test.
        var median = frames.Order().ElementAt(frames.Count / 2);
        game.Expect(median < SmoothFrameSeconds, $"The list scrolls smoothly, not at {median:0.000} s a frame.");
        list.Owner.Destroy();

        IEnumerator<Wait> Watch()
        {
            while (watching)
            {
                frames.Add(Clock.RealDelta);
                // The order of the rows counts as well as which they are.
                if (!RowList.InView(list).SequenceEqual(RowList.Shown(list)))
                    wrongFrames++;
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>
    /// Gives the active person nearest the centre of the screen, or null when nobody stands inside
    /// the rectangle.
    /// </summary>
    private static SceneObject? PersonInTheMiddle() =>
        PersonManager
            .Entities.Select(entity => entity.Root)
            .Where(root => root.ActiveInTree && MiddleOfTheScreen.Contains(Camera.Main!.WorldToScreen(root.Position)))
            .MinBy(root => Vector2.Distance(Screen.Center, Camera.Main!.WorldToScreen(root.Position)));

    /// <summary>
    /// False also when the view does not exist yet, since the pattern does not match null.
    /// </summary>
    private static bool IsShowing<TView>()
        where TView : View => UIManager.GetView<TView>() is { IsShowed: true };
}
