namespace Zarvel.LocalSdk;

/// <summary>A screen of the SDK's own, above all of the game's. It runs in real time and ends with a yes or a no.</summary>
public abstract class SdkScreen : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float EntranceSeconds = 0.2f;
    private const float EntranceScale = 0.85f;
    private const float PressedScale = 0.95f;

    private Action<bool>? _onEnded;
    private SceneObject? _pressed;

    /// <summary>All that stands on the dimmed background.</summary>
    public SceneObject Panel = null!;

    /// <summary>The button that says yes, if there is one.</summary>
    public SceneObject? Accept;

    /// <summary>The button that says no.</summary>
    public SceneObject Decline = null!;

    public void OnPointerDown(PointerEvent e)
    {
        _pressed = e.IsTapOn(Decline) ? Decline : Accept is not null && e.IsTapOn(Accept) ? Accept : null;
        _pressed?.LocalScale = new Vector3(PressedScale);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (_pressed is null)
            return;
        _pressed.LocalScale = Vector3.One;
        if (e.IsTapOn(_pressed))
            End(_pressed == Accept);
    }

    protected static T Open<T>(string resourcePath, Action<bool> onEnded)
        where T : SdkScreen
    {
        var template = BuiltIn.Load<SceneObject>(resourcePath) ?? throw new FileNotFoundException($"The package lacks {resourcePath}.");
        var screen = template.Clone().Get<T>()!;
        screen._onEnded = onEnded;
        screen.Panel.LocalScale = new Vector3(EntranceScale);
        screen.Panel.ScaleTo(1, EntranceSeconds).Eased(Ease.OutBack).InRealTime();
        return screen;
    }

    protected void End(bool answer)
    {
        var onEnded = _onEnded;
        _onEnded = null;
        Owner.Active = false;
        Owner.Destroy();
        onEnded?.Invoke(answer);
    }
}
