namespace Zarvel.Game;

/// <summary>Press feedback and short slides for UI elements.</summary>
public static class UIHelper
{
    public const float aniTime = 0.5f;

    private const float PressedScale = 1.2f;
    private const float PressSeconds = 0.1f;

    /// <summary>Makes the control swell while it is held down.</summary>
    public static void AddScaleAnimationToUIEventAdaptor(EventAdaptor e)
    {
        var startScale = e.Owner.LocalScale;
        var isDown = false;
        e.onPointerDown += (_, _) => SetDown(true);
        e.onPointerUp += (_, _) => SetDown(false);

        void SetDown(bool down)
        {
            if (isDown == down)
                return;
            isDown = down;
            Rescale(e.Owner, down ? startScale * PressedScale : startScale);
        }
    }

    public static void AddClickScaleAnimationToUIEventAdaptor(EventAdaptor e) =>
        e.onPointerClick += (_, _) => Rescale(e.Owner, new Vector3(PressedScale));

    /// <summary>Shifts the element along x, then slides it to <paramref name="cachePos"/>.</summary>
    public static void DoRectXMove(UiRect rect, Vector3 cachePos, float xDis, Action? callback, float time) =>
        Slide(rect, rect.Owner.LocalPosition + Vector3.UnitX * xDis, cachePos, callback, time);

    /// <summary>Shifts the element along y, then slides it to <paramref name="cachePos"/>.</summary>
    public static void DoRectYMove(UiRect rect, Vector3 cachePos, float yDis, Action? callback, float time) =>
        Slide(rect, rect.Owner.LocalPosition + Vector3.UnitY * yDis, cachePos, callback, time);

    /// <summary>Puts the element at <paramref name="cachePos"/>, then slides it away along x.</summary>
    public static void DobackXMove(UiRect rect, Vector3 cachePos, float xDis, Action? callback, float time) =>
        Slide(rect, cachePos, cachePos + Vector3.UnitX * xDis, callback, time);

    /// <summary>Puts the element at <paramref name="cachePos"/>, then slides it away along y.</summary>
    public static void DobackYMove(UiRect rect, Vector3 cachePos, float yDis, Action? callback, float time) =>
        Slide(rect, cachePos, cachePos + Vector3.UnitY * yDis, callback, time);

    private static void Slide(UiRect rect, Vector3 from, Vector3 to, Action? callback, float seconds)
    {
        rect.Owner.LocalPosition = from;
        rect.Owner.MoveLocalTo(to, seconds).OnComplete(callback);
    }

    private static void Rescale(SceneObject control, Vector3 scale)
    {
        control.KillTweens();
        control.ScaleTo(scale, PressSeconds);
    }
}
