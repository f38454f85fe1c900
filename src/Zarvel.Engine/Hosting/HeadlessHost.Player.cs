using SkiaSharp;

namespace Zarvel.Engine;

// What a player does and sees. Every action goes through the input queue and takes at least a frame.
public sealed partial class HeadlessHost
{
    public void MovePointer(Vector2 point) => Play(InputEvent.MouseMove(point));

    public void Press(Vector2 point) => Play(InputEvent.MouseDown(point));

    public void Release(Vector2 point) => Play(InputEvent.MouseUp(point));

    /// <summary>A finger on a touch screen, as the platform reports it.</summary>
    public void Touch(int finger, TouchPhase phase, Vector2 point) => Play(InputEvent.Finger(finger, phase, point));

    /// <summary>A press in one frame and a release in the next.</summary>
    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Presses, moves evenly and lets go: at speed, unless the pointer rests first.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f, float restSeconds = 0)
    {
        Press(from);
        int steps = Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
        for (int i = 1; i <= steps; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / steps));
        Run(restSeconds);
        Release(to);
    }

    /// <summary>Turns the wheel forward, or back for a negative count.</summary>
    public void Wheel(Vector2 point, float notches) => Play(InputEvent.Wheel(point, new Vector2(0, notches)));

    public void Type(string text) => Play(InputEvent.Typed(text));

    public void PressKey(Key key)
    {
        Play(InputEvent.KeyDown(key));
        Play(InputEvent.KeyUp(key));
    }

    /// <summary>Clicks the middle of a UI object or of an object with a collider.</summary>
    /// <exception cref="InvalidOperationException">A player could not; the message says why.</exception>
    public void Tap(SceneObject target)
    {
        if (WhyUntappable(target) is { } reason)
            throw new InvalidOperationException($"\"{target.Path}\" cannot be tapped: {reason}.");
        Click(ScreenCenterOf(target));
    }

    public void Tap(Component target) => Tap(target.Owner);

    public bool CanTap(SceneObject target) => WhyUntappable(target) is null;

    /// <summary>What keeps a press on the middle of an object from reaching it, or null when nothing does.</summary>
    public string? WhyUntappable(SceneObject target)
    {
        if (!target.ActiveInTree)
            return "it is not active";
        if (PointerRouter.Current is not { } router)
            return "no pointer router is running";
        bool isUi = Canvas.RootOf(target) is not null;
        if (!isUi && Camera.Main is null)
            return "there is no main camera";

        var point = ScreenCenterOf(target);
        if (!Screen.Bounds.Contains(point))
            return $"it is off the screen, at {point}";
        var hit = router.TopHit(point) ?? (isUi ? null : router.TopWorldHit(point));
        if (hit is null)
            return $"nothing catches the pointer at {point}";
        if (!hit.IsUnder(target))
            return $"the pointer at {point} lands on \"{hit.Path}\"";
        var taker = PointerRouter.FindPressHandler(hit);
        return
            taker is not null
            && taker != target
            && taker.IsUnder(target)
            && PointerRouter.FindPressHandler(target) == target
            ? $"\"{taker.Path}\" takes the press at {point}"
            : null;
    }

    /// <summary>Where the middle of an object's rectangle or collider is on the screen.</summary>
    public Vector2 ScreenCenterOf(SceneObject target)
    {
        if (Canvas.RootOf(target) is { } canvas)
            return target.Get<UiRect>()?.ScreenBounds.Center ?? canvas.WorldToScreen(target.Position);
        var middle = target.GetInChildren<Collider>()?.Bounds.Center ?? target.Position.XY();
        return Vector2.Transform(middle, Canvas.ViewOf(Camera.Main));
    }

    private void Play(InputEvent input)
    {
        Input.Post(input);
        Step();
    }
}
